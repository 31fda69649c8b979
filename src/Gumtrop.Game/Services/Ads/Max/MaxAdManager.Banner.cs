/*
 * Handles the banner of the mediator from set-up to destruction. InitializeBannerAds subscribes to
 * the mediator's events, creates the banner and starts the first load; the event handlers then
 * keep isBannerLoaded up to date and retry after a failure. TryShowBanner shows a banner only when
 * it is set up and loaded, and otherwise returns false, so callers have to ask again later.
 * DestroyBanner undoes the set-up, after which it can run once more.
 */
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

public partial class MaxAdManager
{
    private MediationBannerPosition bannerPosition;
    private Color? bannerBackground;
    /// <summary>
    /// Set by Init. While it is false, InitializeBannerAds refuses to create a banner, even when
    /// TryShowBanner asks for one.
    /// </summary>
    private bool usesBanners;
    private bool isBannerSetUp;
    private bool isBannerLoaded;

    public event Action? BannerAdInitialized;

    public event Action? BannerAdLoaded;

    public event Action? BannerAdLoadFailed;

    public event Action? BannerAdShown;

    public event Action? BannerAdDestroyed;

    public event Action? BannerAdClicked;

    /// <summary>
    /// The interface uses other event names, so these accessors pass subscribers on to the class's
    /// own events. One invocation thus reaches both kinds of listener.
    /// </summary>
    event Action? IAdSource.BannerViewLoaded
    {
        add => BannerAdLoaded += value;
        remove => BannerAdLoaded -= value;
    }

    event Action? IAdSource.BannerViewLoadFailed
    {
        add => BannerAdLoadFailed += value;
        remove => BannerAdLoadFailed -= value;
    }

    event Action? IAdSource.BannerViewShown
    {
        add => BannerAdShown += value;
        remove => BannerAdShown -= value;
    }

    event Action? IAdSource.BannerViewClicked
    {
        add => BannerAdClicked += value;
        remove => BannerAdClicked -= value;
    }

    public bool IsBannerAdVisible { get; private set; }

    bool IAdSource.IsBannerViewVisible => IsBannerAdVisible;

    /// <summary>
    /// Created on first use because a field initializer cannot refer to this. The same instance
    /// serves successive failures until a load succeeds or the banner is destroyed.
    /// </summary>
    private Backoff BannerBackoff => field ??= new Backoff(this, Backoff.UpTo32Seconds);

    public bool TryShowBanner()
    {
        if (!Require(InitializationState == InitState.Initialized, $"MaxAdManager --> TryShowBanner() --> {InitializationState}!")
            || !HasUnit(BannerAdUnitId, nameof(TryShowBanner), AdFormat.Banner))
        {
            return false;
        }

        // The first call after DestroyBanner lands here: it starts set-up and returns false, since
        // the load has only just begun. A call made after OnBannerLoaded gets through to Show.
        if (!isBannerSetUp)
        {
            InitializeBannerAds();
            return false;
        }

        if (!Require(isBannerLoaded, "MaxAdManager --> TryShowBanner() --> Not loaded!"))
        {
            return false;
        }

        IsBannerAdVisible = true;
        Sdk.Banner.Show(BannerAdUnitId);
        BannerAdShown?.Invoke();
        return true;
    }

    public void HideBanner()
    {
        // Hiding leaves isBannerLoaded as it is, so a later TryShowBanner can show the same banner
        // without a new load.
        if (IsBannerAdVisible)
        {
            Sdk.HideBanner(BannerAdUnitId);
            IsBannerAdVisible = false;
        }
    }

    public void DestroyBanner()
    {
        BannerBackoff.Reset();
        isBannerSetUp = isBannerLoaded = IsBannerAdVisible = false;
        // These removals must mirror the subscriptions in InitializeBannerAds. One left behind
        // would be doubled at the next set-up, and its handler would run twice per event.
        Sdk.Banner.Loaded -= OnBannerLoaded;
        Sdk.Banner.LoadFailed -= OnBannerLoadFailed;
        Sdk.Banner.Clicked -= OnBannerClicked;
        Sdk.Banner.RevenuePaid -= OnRevenuePaid;
        Sdk.DestroyBanner(BannerAdUnitId);
        BannerAdDestroyed?.Invoke();
    }

    bool IAdSource.TryShowBannerView() => TryShowBanner();

    void IAdSource.HideBannerView() => HideBanner();

    void IAdSource.DestroyBannerView() => DestroyBanner();

    private protected void InitializeBannerAds()
    {
        // The already-set-up test comes last and is silent, while a missing unit id or a banner
        // that is switched off is logged.
        if (!HasUnit(BannerAdUnitId, nameof(InitializeBannerAds), AdFormat.Banner)
            || !Require(usesBanners, $"MaxAdManager --> InitializeBannerAds() --> InitializeBannerView is : {usesBanners}")
            || isBannerSetUp)
        {
            return;
        }

        // Set before anything else, so that a repeated call cannot subscribe the handlers twice or
        // create a second banner.
        isBannerSetUp = true;
        Sdk.Banner.Loaded += OnBannerLoaded;
        Sdk.Banner.LoadFailed += OnBannerLoadFailed;
        Sdk.Banner.Clicked += OnBannerClicked;
        Sdk.Banner.RevenuePaid += OnRevenuePaid;
        Sdk.CreateBanner(BannerAdUnitId, bannerPosition);
        // Without a configured colour the background is white with zero alpha, which is fully
        // transparent.
        Sdk.SetBannerBackgroundColor(BannerAdUnitId, bannerBackground ?? Color.White.WithAlpha(0));
        Sdk.Banner.Load(BannerAdUnitId);
        BannerAdInitialized?.Invoke();
    }

    private void OnBannerLoaded(string adUnitId)
    {
        BannerBackoff.Reset();
        isBannerLoaded = true;
        BannerAdLoaded?.Invoke();
    }

    private void OnBannerLoadFailed(string adUnitId, string error)
    {
        // The flag is cleared before listeners are told, so one that calls TryShowBanner at once
        // gets false instead of showing a banner that failed to load.
        isBannerLoaded = false;
        BannerAdLoadFailed?.Invoke();
        BannerBackoff.Retry(() => Sdk.Banner.Load(adUnitId));
    }

    private void OnBannerClicked(string adUnitId) => BannerAdClicked?.Invoke();
}
