using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.Core;
using RodurOroviv.KelvoLibs.General;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

/// <summary>
/// The game's one way to advertising. It waits for consent, paces interstitials, spares players who have bought the ads off,
/// and grants the rewards of rewarded ads. The plain calls answer only on success; the awaitable ones always do.
/// </summary>
public sealed partial class MyAdManager : PersistentService<MyAdManager>
{
    private const string FirstSceneWithAds = "MainMenu";
    private const int HoursBetweenStartAds = 24;
    private const int ResumeAdCooldownSeconds = 60;
    private const int QuickReturnSeconds = 2;

    private bool isInitialized;

    public static event Action? RewardedAdLoaded
    {
        add => Current.RewardedAdLoaded += value;
        remove => Current.RewardedAdLoaded -= value;
    }

    /// <summary>The manager's event, for listeners that come before consent has brought a manager about.</summary>
    public static event Action? BannerAdShown
    {
        add => Current.BannerAdShown += value;
        remove => Current.BannerAdShown -= value;
    }

    /// <inheritdoc cref="BannerAdShown"/>
    public static event Action? BannerAdHidden
    {
        add => Current.BannerAdHidden += value;
        remove => Current.BannerAdHidden -= value;
    }

    /// <summary>Null while consent is pending or refused.</summary>
    public static AbstractAdManager? AdManager => Current.AdManager;

    public static bool IsBannerViewVisible => AdManager is { IsBannerViewVisible: true };

    public static bool ShouldDisplayBannerView => AdManager is { ShouldDisplayBannerView: true };

    public AdManagerSettings ADManagerSettings { get; init; } = new(Settings.All.GetSection("Ads"));

    private static State Current => Host.State<State>();

    private static UserSettings Player => UserSettings.instance;

    private static bool AreAdsWelcome => !Current.IsSwitchedOffForTesting && Player.IsShowAds() && !Player.IsPlayPassActive();

    public static void ShowBanner() => AdManager?.ShowBanner();

    public static void HideBanner() => AdManager?.HideBanner();

    public static void DestroyBanner() => AdManager?.DestroyBanner();

    /// <summary>The extra room that a tablet leaves for the banner: none, as every layout already has a strip for it.</summary>
    public static float GetBannerLayoutHeight() => 0;

    public static void EnableSafeResume() => AppOpenAdManager.SetSafeExit();

    /// <summary>Test mode's switch: false keeps banners, interstitials and app-open ads away until it is switched on again.</summary>
    public static void OnShowAdsToggledTemporary(bool enabled)
    {
        Current.IsSwitchedOffForTesting = !enabled;
        if (!enabled)
        {
            HideBanner();
        }
    }

    /// <summary>Asks for consent, and starts the ads once that is settled. Only the first call counts.</summary>
    public void Init()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            KelvoGdprManager.Instance.Init(InitAdManager);
        }
    }

    protected override void OnEnabled()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        TestModeController.ONShowAdToggled += OnShowAdsToggledTemporary;
    }

    protected override void OnDisabled()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        TestModeController.ONShowAdToggled -= OnShowAdsToggledTemporary;
    }

    private static void StartAppOpenAds() => AppOpenAdManager.Init(
        shouldShowAppOpenAdGetter: () => AreAdsWelcome,
        shouldShowOnStartGetter: () => Player.GetActiveLevel() > 1,
        shouldShowOnResumeGetter: () => true,
        onStartShowIntervalInHoursGetter: () => HoursBetweenStartAds,
        onResumeShowIntervalInSecondsGetter: () => ResumeAdCooldownSeconds,
        safeExitIntervalInSecondsGetter: () => QuickReturnSeconds,
        logFirebaseEventAction: FirebaseEventController.SendEvent);

    private void OnSceneLoaded(string scene)
    {
        if (scene == FirstSceneWithAds)
        {
            Init();
        }
    }

    private void InitAdManager()
    {
        Log.Info("MyAdManager.InitAdManager Init called...");
        var manager = Current.AdManager = AdManagerFactory.GetAdManager();
        manager.AdMobInitialized += StartAppOpenAds;
        manager.RewardedAdLoaded += () => Current.RewardedAdLoaded?.Invoke();
        manager.BannerAdShown += () => Current.BannerAdShown?.Invoke();
        manager.BannerAdHidden += () => Current.BannerAdHidden?.Invoke();
        manager.Init(
            ADManagerSettings,
            BannerPosition.BottomCenter,
            Color.White.WithAlpha(0),
            shouldLoadBannerViewGetter: () => Player.IsShowAds(),
            shouldShowBannerViewGetter: () => AreAdsWelcome,
            shouldLoadInterstitialGetter: () => Player.IsShowAds() && !Player.IsPlayPassActive(),
            shouldShowInterstitialGetter: () => AreAdsWelcome,
            cmpDoNotSell: KelvoGdprManager.IsDoNotSell);
    }

    private sealed class State
    {
        public AbstractAdManager? AdManager;
        public Action? RewardedAdLoaded;
        public Action? BannerAdShown;
        public Action? BannerAdHidden;
        public Action<RewardType>? RewardedAdWatched;
        public double InterstitialShowTime;
        public bool IsSwitchedOffForTesting;
    }
}
