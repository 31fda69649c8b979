/*
 * Runs two ad sources behind one manager and passes each show request to the first source that has
 * an ad ready. StartSources creates the preload source, and the backfill source is created only
 * when the preload source reports that it is initialized. Until then there is no secondary source
 * to fall back on. Revenue events from both sources meet in OnAdMobAdPaid, which reports them to
 * attribution and then raises them again.
 */
using Gumtrop.Services;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>The manager that the game runs on: preloaded ads first, the backfill when there are none.</summary>
public sealed class AdManagerAdmobOnly : TwoSourceAdManager
{
    private const double MicrosPerUnit = 1_000_000;

    public static AdManagerAdmobOnly Instance => GetOrCreate<AdManagerAdmobOnly>();

    public bool CanUseAdMobPreload => Primary is not null;

    public bool CanUseAdMobBackfill => Secondary is not null;

    public override void ShowRewardedAd(Action<RewardedAdResult> onComplete)
    {
        if (Sources.FirstOrDefault(source => source.IsRewardedReady()) is { } ready)
        {
            ready.ShowRewardedAd(onComplete);
        }
        else
        {
            // With no source ready the callback is still invoked, so a caller waiting for the
            // result is not left hanging.
            onComplete(RewardedAdResult.FailedToDisplay);
        }
    }

    private protected override void ServeInterstitial(Action<bool> onComplete)
    {
        if (Sources.FirstOrDefault(source => source.IsInterstitialReady()) is { } ready)
        {
            ready.ShowInterstitial(onComplete);
        }
        else
        {
            onComplete(false);
        }
    }

    private protected override void StartSources(
        BannerPosition position,
        Color? bannerBackground,
        Action<bool>? setMuted,
        bool doNotSell)
    {
        var preload = Node.Attach(new AdMobMediationManager());
        SetPrimary(preload);
        preload.Initialized += OnAdMobInitialized;
        preload.BannerViewLoadFailed += RaiseAdMobBannerAdLoadFailed;
        preload.BannerViewAdPaid += OnAdMobAdPaid;
        preload.InterstitialAdPaid += OnAdMobAdPaid;
        preload.RewardedAdPaid += OnAdMobAdPaid;
        Log.Info("AdManager: _adMobMediationManager (Preload) Initializing...");
        // Init comes after the subscriptions, so no event that it leads to can be missed.
        preload.Init(ToAdPosition(position), LoadsBanners, LoadsInterstitials);
    }

    private void OnAdMobInitialized()
    {
        RaiseAdMobInitialized();
        var backfill = Node.Attach(new AdMobBackfillManager());
        SetSecondary(backfill);
        backfill.InterstitialAdPaid += OnAdMobAdPaid;
        backfill.RewardedAdPaid += OnAdMobAdPaid;
        Log.Info("AdManager: _adMobBackfillManager (Backfill) Initializing...");
        backfill.InitWithoutMobileAdsInitialization(AdPosition.Bottom, LoadsBanners, LoadsInterstitials);
    }

    private void OnAdMobAdPaid(AdValue value)
    {
        // The network reports micros, so a value of 2,500,000 is tracked as 2.5 in the given
        // currency.
        VendorCalls.Try(
            "AdManager Adjust TrackAdRevenue Exception!!!",
            () => Host.Service<IAttribution>().TrackAdRevenue("admob_sdk", value.Value / MicrosPerUnit, value.CurrencyCode));
        RaiseAdMobAdPaid(value);
    }
}
