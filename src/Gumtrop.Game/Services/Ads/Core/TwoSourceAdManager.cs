/*
 * Presents two ad sources to the game as one manager. Init stores the settings and the game's
 * getters, then StartSources, supplied by the derived class, starts the sources, which are
 * registered with SetPrimary and SetSecondary. From then on their events are passed on as the
 * manager's own, and a banner load leads to OfferBanner, which decides whether it may appear.
 * Interstitials pass the pacing check here before ServeInterstitial picks a source.
 * ShouldDisplayBannerView carries a banner request over until a source can meet it.
 */
using RodurOroviv.KelvoLibs.Utilities;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>
/// Asks a primary source first and lets a secondary one fill in. At most one banner is on screen, and the primary's replaces
/// the secondary's as soon as it has an ad.
/// </summary>
public abstract class TwoSourceAdManager : AbstractAdManager
{
    private Func<bool>? shouldLoadBanner;
    private Func<bool>? shouldShowBanner;
    private Func<bool>? shouldLoadInterstitial;
    private Func<bool>? shouldShowInterstitial;
    private Func<int>? interstitialInterval;

    // Seconds of real time since start, which setting the device's clock does not move: a clock set back would otherwise keep
    // interstitials away for as long as it was set back, and one set forward would skip the gap between them.
    private double? lastInterstitialClosed;

    public override event Action? AdMobInitialized;

    public override event Action? BannerAdClicked;

    public override event Action<AdValue>? AdMobAdPaid;

    public override event Action? InterstitialAdClosed;

    public override event Action? RewardedAdLoaded;

    public override event Action? BannerAdShown;

    public override event Action? BannerAdHidden;

    public override event Action? AnyBannerAdLoadFailed;

    public override event Action? AdMobBannerAdLoadFailed;

    public override bool IsInterstitialAdReady => ShouldShowInterstitial && Sources.Any(source => source.IsInterstitialReady());

    /// <summary>
    /// Unlike interstitials, rewarded ads are not held back by the getters or the interval.
    /// </summary>
    public override bool IsRewardedAdReady => Primary?.IsRewardedReady() == true || Secondary?.IsRewardedReady() == true;

    private protected IAdSource? Primary { get; private set; }

    private protected IAdSource? Secondary { get; private set; }

    /// <summary>Those that exist so far, the primary first.</summary>
    private protected IEnumerable<IAdSource> Sources => new[] { Primary, Secondary }.OfType<IAdSource>();

    private protected bool LoadsBanners => Allows(shouldLoadBanner);

    private protected bool LoadsInterstitials => Allows(shouldLoadInterstitial);

    /// <summary>
    /// The negated comparison matters: before the first close the elapsed time is null, the
    /// comparison is false and the ad is let through, which a plain &gt;= would refuse. With an
    /// interval of 30 and a close at 100, time 120 is refused and 130 passes. An absent interval
    /// counts as 0.
    /// </summary>
    private bool ShouldShowInterstitial =>
        LoadsInterstitials
        && Allows(shouldShowInterstitial)
        && !(Clock.RealTimeSinceStart - lastInterstitialClosed < (interstitialInterval?.Invoke() ?? 0));

    public sealed override void Init(
        AdManagerSettings adManagerSettings,
        BannerPosition bannerPosition,
        Color? bannerBackgroundColor = null,
        Func<bool>? shouldLoadBannerViewGetter = null,
        Func<bool>? shouldShowBannerViewGetter = null,
        Func<bool>? shouldLoadInterstitialGetter = null,
        Func<bool>? shouldShowInterstitialGetter = null,
        Func<int>? interstitialShowIntervalGetter = null,
        Action<bool>? audioMuteStateSetter = null,
        bool cmpDoNotSell = false)
    {
        // Comes before StartSources, because the ad-unit ids are read from this shared property.
        // The getters are kept as functions and asked at each use, so the game can change its
        // answers later.
        ADManagerSettings = adManagerSettings;
        shouldLoadBanner = shouldLoadBannerViewGetter;
        shouldShowBanner = shouldShowBannerViewGetter;
        shouldLoadInterstitial = shouldLoadInterstitialGetter;
        shouldShowInterstitial = shouldShowInterstitialGetter;
        interstitialInterval = interstitialShowIntervalGetter;
        StartSources(bannerPosition, bannerBackgroundColor, audioMuteStateSetter, cmpDoNotSell);
    }

    public override void ShowBanner()
    {
        if (LoadsBanners && Allows(shouldShowBanner) && !IsBannerViewVisible && !ShouldDisplayBannerView)
        {
            // Set before the sources are tried, so a banner that loads during or after the attempt
            // finds the request in OfferBanner. While it is set, further calls do nothing.
            ShouldDisplayBannerView = true;
            // Any stops at the first source that succeeds, so the secondary is asked only when the
            // primary has nothing to show. If neither has, the request stays open.
            IsBannerViewVisible = Sources.Any(source => source.TryShowBannerView());
        }
    }

    public override void HideBanner()
    {
        Primary?.HideBannerView();
        Secondary?.HideBannerView();
        // Withdraws the request as well, so a banner that finishes loading later is not put on
        // screen.
        IsBannerViewVisible = ShouldDisplayBannerView = false;
        // Raised even if no banner was visible. DestroyBanner raises no such event.
        BannerAdHidden?.Invoke();
    }

    public override void DestroyBanner()
    {
        Primary?.DestroyBannerView();
        Secondary?.DestroyBannerView();
        IsBannerViewVisible = ShouldDisplayBannerView = false;
    }

    public override void ShowInterstitial(Action<bool>? interstitialCallback)
    {
        if (!ShouldShowInterstitial)
        {
            // Answers within the call itself, so a caller must be ready to hear back before
            // ShowInterstitial returns.
            interstitialCallback?.Invoke(false);
            return;
        }

        ServeInterstitial(wasShown =>
        {
            if (wasShown)
            {
                // Comes before the event and the callback, so a listener that checks
                // IsInterstitialAdReady already sees the new interval. A failed showing leaves the
                // old time, and the next try is not delayed.
                ResetInterstitialShownTime();
                InterstitialAdClosed?.Invoke();
            }

            interstitialCallback?.Invoke(wasShown);
        });
    }

    public override Task<bool> ShowInterstitialAsync() => AsTask<bool>(ShowInterstitial);

    public override Task<RewardedAdResult> ShowRewardedAdAsync() => AsTask<RewardedAdResult>(ShowRewardedAd);

    /// <summary>
    /// Can also be called without an ad having been shown, which restarts the interval from now.
    /// </summary>
    public void ResetInterstitialShownTime() => lastInterstitialClosed = Clock.RealTimeSinceStart;

    /// <summary>
    /// Looks under the persistent stage first, so repeated calls for one type give the same manager
    /// while it remains there.
    /// </summary>
    private protected static T GetOrCreate<T>()
        where T : TwoSourceAdManager, new() => Stage.Persistent.GetInChildren<T>() ?? Stage.Persistent.Add(new T());

    /// <summary>
    /// The last arm takes in Centered, CenterLeft and CenterRight: a banner asked for at either
    /// side of the middle row appears in its centre.
    /// </summary>
    private protected static AdPosition ToAdPosition(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopCenter => AdPosition.Top,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        BannerPosition.BottomCenter => AdPosition.Bottom,
        BannerPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Center,
    };

    private protected abstract void StartSources(
        BannerPosition position,
        Color? bannerBackground,
        Action<bool>? setMuted,
        bool doNotSell);

    /// <summary>Finds a source for an interstitial that the pacing has let through.</summary>
    private protected abstract void ServeInterstitial(Action<bool> onComplete);

    /// <summary>
    /// Meant for one call per manager: an earlier source would keep its handlers and go on raising
    /// events here.
    /// </summary>
    private protected void SetPrimary(IAdSource source)
    {
        Primary = source;
        // Secondary is looked up when the event comes, so the two sources can be set in either
        // order. Subscribed before Forward, so the secondary's banner is told to hide before the
        // game hears BannerAdShown.
        source.BannerViewShown += () => Secondary?.HideBannerView();
        source.BannerViewLoaded += () => OfferBanner(source);
        Forward(source);
    }

    private protected void SetSecondary(IAdSource source)
    {
        Secondary = source;
        source.BannerViewLoaded += () => OfferBanner(source);
        Forward(source);
    }

    private protected void RaiseAdMobInitialized() => AdMobInitialized?.Invoke();

    private protected void RaiseAdMobBannerAdLoadFailed() => AdMobBannerAdLoadFailed?.Invoke();

    private protected void RaiseAdMobAdPaid(AdValue value) => AdMobAdPaid?.Invoke(value);

    /// <summary>
    /// An absent getter counts as permission.
    /// </summary>
    private static bool Allows(Func<bool>? getter) => getter?.Invoke() ?? true;

    private static Task<T> AsTask<T>(Action<Action<T>> show)
    {
        var result = new TaskCompletionSource<T>();
        // Awaiting code can run inside TrySetResult, so completion goes through the dispatcher,
        // which keeps that code out of the ad's own callback. TrySetResult ignores a second answer
        // instead of throwing. If show gives no answer, the task stays incomplete.
        show(value => ThreadDispatcher.AddAction(() => result.TrySetResult(value)));
        return result.Task;
    }

    private void Forward(IAdSource source)
    {
        // The lambdas read the manager's events when they are raised, so listeners that subscribe
        // after the sources were set are heard too.
        source.BannerViewLoadFailed += () => AnyBannerAdLoadFailed?.Invoke();
        source.BannerViewShown += () => BannerAdShown?.Invoke();
        source.BannerViewClicked += () => BannerAdClicked?.Invoke();
        source.RewardedAdLoaded += () => RewardedAdLoaded?.Invoke();
    }

    private void OfferBanner(IAdSource loaded)
    {
        // If the secondary's banner is up when the primary loads, the primary is shown and its
        // BannerViewShown hides the other. If the primary's is up, a load from the secondary
        // changes nothing. A source that reloads while visible is left alone.
        if (ShouldDisplayBannerView && !loaded.IsBannerViewVisible && Primary is not { IsBannerViewVisible: true })
        {
            loaded.TryShowBannerView();
        }
    }
}
