/*
 * Combines two ad sources, the mediator as primary and AdMob as secondary, behind one manager.
 * StartSources creates the sources that the settings switch on, forwards their events and starts
 * them; header bidding follows once the mediator reports that it is initialized. Show requests go
 * through Serve, which asks the primary and turns to the secondary when the primary's result does
 * not count as served. Either source may be absent, and its field then stays null.
 */
using Gumtrop.Services;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>The other manager that a build can choose: the mediator first, and the backfill for whatever that cannot serve.</summary>
public sealed class AdManagerMaxAdmob : TwoSourceAdManager
{
    private MaxAdManager? max;
    private AdMobBackfillManager? adMob;

    public event Action? MaxAdInitialized;

    public event Action? MaxBannerAdLoadFailed;

    public event Action? MaxAdRevenuePaid;

    public static AdManagerMaxAdmob Instance => GetOrCreate<AdManagerMaxAdmob>();

    /// <summary>
    /// The ids are read through the current mediator source and are empty until StartSources has
    /// created it, so header bidding must not ask for them earlier.
    /// </summary>
    public static string BannerAdUnitIdForAmazon => Instance.max?.BannerAdUnitIdForAmazon ?? "";

    public static string InterstitialAdUnitIdForAmazon => Instance.max?.InterstitialAdUnitIdForAmazon ?? "";

    public static string RewardedAdUnitIdForAmazon => Instance.max?.RewardedAdUnitIdForAmazon ?? "";

    public bool CanUseMax => max is not null;

    public bool CanUseAdMob => adMob is not null;

    /// <summary>
    /// A source that is switched off counts as ready, so with both off this is true. A source that
    /// is switched on but not yet created counts as not ready.
    /// </summary>
    public bool HasInit =>
        (!ADManagerSettings.IsUseMax || max is { InitializationState: InitState.Initialized })
        && (!ADManagerSettings.IsUseAdMob || adMob is { InitializationState: InitState.Initialized });

    /// <summary>
    /// Cancelled counts as served because the player has already had an ad on screen; falling back
    /// then would show a second one. NotLoaded, for example, moves on to the secondary.
    /// </summary>
    public override void ShowRewardedAd(Action<RewardedAdResult> onComplete) => Serve(
        (source, answer) => source.ShowRewardedAd(answer),
        wasServed: result => result is RewardedAdResult.Rewarded or RewardedAdResult.Cancelled,
        withoutSources: RewardedAdResult.FailedToDisplay,
        onComplete);

    private protected override void ServeInterstitial(Action<bool> onComplete) =>
        Serve((source, answer) => source.ShowInterstitial(answer), wasServed: wasShown => wasShown, withoutSources: false, onComplete);

    private protected override void StartSources(
        BannerPosition position,
        Color? bannerBackground,
        Action<bool>? setMuted,
        bool doNotSell)
    {
        if (ADManagerSettings.IsUseAdMob)
        {
            // Handlers are attached before Init, so that an event raised during Init is not lost.
            adMob = Node.Attach(new AdMobBackfillManager());
            SetSecondary(adMob);
            adMob.Initialized += RaiseAdMobInitialized;
            adMob.BannerViewLoadFailed += RaiseAdMobBannerAdLoadFailed;
            adMob.BannerViewAdPaid += RaiseAdMobAdPaid;
            adMob.InterstitialAdPaid += RaiseAdMobAdPaid;
            adMob.RewardedAdPaid += RaiseAdMobAdPaid;
            adMob.Init(ToAdPosition(position), LoadsBanners, LoadsInterstitials);
        }

        if (ADManagerSettings.IsUseMax)
        {
            // The field must be set before Init, since the header-bidding requests that follow
            // initialization read their unit ids through it.
            max = Node.Attach(new MaxAdManager());
            var headerBidding = Node.Attach(new AmazonAdManager());
            SetPrimary(max);
            max.Initialized += () =>
            {
                MaxAdInitialized?.Invoke();
                // The task is not awaited: listeners of MaxAdInitialized have already been told,
                // and a failure of header bidding goes to LogFailure without holding up the
                // mediator.
                headerBidding.Init(LoadsBanners, LoadsInterstitials).LogFailure();
            };
            max.AdRevenuePaid += OnMaxAdRevenuePaid;
            max.BannerAdLoadFailed += () => MaxBannerAdLoadFailed?.Invoke();
            // The two enums are matched by name, so a BannerPosition name that
            // MediationBannerPosition lacks makes Parse throw. Rename members in both.
            var maxPosition = Enum.Parse<MediationBannerPosition>(position.ToString());
            max.Init(maxPosition, LoadsBanners, LoadsInterstitials, bannerBackground, setMuted, doNotSell);
        }
    }

    /// <summary>The caller hears only the answer of the last source that was asked.</summary>
    private void Serve<T>(Action<IAdSource, Action<T>> show, Func<T, bool> wasServed, T withoutSources, Action<T> onComplete)
    {
        if (Primary is null)
        {
            FallBack(withoutSources);
        }
        else
        {
            // Example for a rewarded ad: the primary answers NotLoaded, so FallBack runs. With a
            // secondary, its answer alone reaches onComplete; without one, onComplete gets
            // NotLoaded.
            show(Primary, result => (wasServed(result) ? onComplete : FallBack)(result));
        }

        void FallBack(T resultSoFar)
        {
            // With neither source present, resultSoFar is withoutSources, so the caller still gets
            // an answer.
            if (Secondary is null)
            {
                onComplete(resultSoFar);
            }
            else
            {
                show(Secondary, onComplete);
            }
        }
    }

    private void OnMaxAdRevenuePaid(string adUnitId, MediatedAdInfo info)
    {
        // The unit name is taken from info and not from adUnitId, and the revenue is logged with
        // USD as a fixed currency.
        VendorCalls.Try("AdManagerMaxAdmob --> OnMaxAdRevenuePaid() --> ", () => Host.Service<IAnalytics>().LogEvent(
            "ad_impression",
            new("ad_platform", "AppLovin"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitIdentifier),
            new("ad_format", info.AdFormat),
            new("value", info.Revenue),
            new("currency", "USD")));
        MaxAdRevenuePaid?.Invoke();
    }
}
