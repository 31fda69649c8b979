/*
 * Starts the mediator and sets up its ad formats in stages. Init stores the options, passes on the
 * privacy flags and calls StartSdk; when the mediator reports back, SetUpFormatsAsync announces
 * readiness and then sets up the banner, interstitial and rewarded ads with pauses between them.
 * The other parts of the class use the state, the checks and the loader factory kept here. A
 * subclass can replace StartSdk, but has to call FinishStarting itself, or InitializationState
 * stays at Initializing and show requests are refused.
 */
using static Gumtrop.Services.VendorCalls;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>Drives the mediator: one banner, one interstitial and one rewarded unit, each loaded and retried here.</summary>
public partial class MaxAdManager : Component, IAdSource
{
    /// <summary>
    /// Counted from the banner's set-up. The rewarded wait starts after this one, so rewarded ads
    /// are set up about 3 + 2 = 5 seconds after the start.
    /// </summary>
    private const float SecondsBeforeInterstitials = 3;
    private const float SecondsBeforeRewarded = 2;

    private Action<bool>? setMuted;

    public event Action? Initialized;

    public event Action<string, MediatedAdInfo>? AdRevenuePaid;

    public InitState InitializationState { get; private set; }

    public string BannerAdUnitIdForAmazon => BannerAdUnitId;

    public virtual string InterstitialAdUnitIdForAmazon => InterstitialAdUnitId;

    public string RewardedAdUnitIdForAmazon => RewardedAdUnitId;

    private protected static IMediationSdk Sdk => Host.Service<IMediationSdk>();

    private protected static string BannerAdUnitId => ADManagerSettings.MaxBannerAdUnitId;

    private protected static string RewardedAdUnitId => ADManagerSettings.MaxRewardedAdUnitId;

    private static string InterstitialAdUnitId => ADManagerSettings.MaxInterstitialAdUnitId;

    public void Init(
        MediationBannerPosition position,
        bool initializeBannerView,
        bool initializeInterstitialAd,
        Color? bannerBackgroundColor,
        Action<bool>? audioMuteStateSetter,
        bool cmpDoNotSell)
    {
        // Only the first call has an effect; later ones return without changing the options, even
        // while the start is still under way.
        if (InitializationState != InitState.NotInitialized)
        {
            return;
        }

        InitializationState = InitState.Initializing;
        (bannerPosition, bannerBackground, usesBanners) = (position, bannerBackgroundColor, initializeBannerView);
        (usesInterstitials, setMuted) = (initializeInterstitialAd, audioMuteStateSetter);
        // Consent and the do-not-sell choice are passed on before StartSdk, so they are in place
        // when the mediator starts.
        Sdk.SetHasUserConsent(true);
        Sdk.SetDoNotSell(cmpDoNotSell);
        Sdk.SetCreativeDebuggerEnabled(false);
        StartSdk();
    }

    public void OnInitialized() => Initialized?.Invoke();

    public void ShowMediationDebugger()
    {
        if (InitializationState == InitState.Initialized)
        {
            Sdk.ShowMediationDebugger();
        }
    }

    /// <summary>
    /// An empty id means the unit is not configured. The log then names the setting: for
    /// AdFormat.Banner it reads MaxBannerAdUnitId.
    /// </summary>
    private protected static bool HasUnit(string adUnitId, string operation, AdFormat format) =>
        Require(adUnitId != "", $"MaxAdManager --> {operation}() --> Max{format}AdUnitId is : {adUnitId}!");

    private protected virtual void StartSdk()
    {
        Sdk.SdkInitialized += Posted(() => SetUpFormatsAsync().Forget());
        Sdk.InitializeSdk();
    }

    private protected void FinishStarting()
    {
        // The state changes before the event is raised, so listeners can already show ads or open
        // the debugger.
        InitializationState = InitState.Initialized;
        OnInitialized();
    }

    private static bool Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            Log.Info(otherwise);
        }

        // The condition is handed back so that checks can be chained with && and ||, where the
        // first failure is logged and the rest are skipped.
        return condition;
    }

    private async Task SetUpFormatsAsync()
    {
        FinishStarting();
        InitializeBannerAds();
        await Wait.Seconds(SecondsBeforeInterstitials, this, unscaled: true);
        // A show request during the pauses may already have set up this format or the rewarded
        // one. The Initialize methods then find the loader and return.
        InitializeInterstitialAds();
        await Wait.Seconds(SecondsBeforeRewarded, this, unscaled: true);
        InitializeRewardedAds();
    }

    private void OnRevenuePaid(string adUnitId, MediatedAdInfo info) => AdRevenuePaid?.Invoke(adUnitId, info);

    /// <summary>
    /// Call this once per format, since the handlers stay attached. They ignore the unit id, so
    /// events of any unit of the format drive this loader.
    /// </summary>
    private AdLoader CreateLoader(IMediatedFormat format, string adUnitId)
    {
        var loader = new AdLoader(new Backoff(this, Backoff.UpTo32Seconds), () => format.Load(adUnitId));
        format.Loaded += _ => loader.OnLoaded();
        format.LoadFailed += (_, _) => loader.OnLoadFailed();
        // A failed display and a closed ad both use up the loaded ad, so each leads to a reload
        // for the next show.
        format.DisplayFailed += (_, _) => loader.Reload();
        format.Hidden += _ => loader.Reload();
        return loader;
    }
}
