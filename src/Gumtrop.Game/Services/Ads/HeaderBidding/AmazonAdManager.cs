/*
 * Runs one header-bidding round per ad format and passes the outcome to the mediator as a local
 * parameter on the ad unit. Init starts the library, waits until it reports ready and then calls
 * the Request methods that the settings and flags allow. A Request method builds a bid request and
 * gives it to Bid, which stores the answer on the unit and only then calls the matching Create or
 * Load method. The unit ids come from AdManagerMaxAdmob, so that manager must have its mediator
 * source before a request is made.
 */
using AmazonAds;
using Gumtrop.Services;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>Asks for header bids and hands each bid, or its error, to the mediator before the matching unit is loaded.</summary>
public sealed class AmazonAdManager : Component
{
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;
    private const int VideoWidth = 320;
    private const int VideoHeight = 480;
    private const float SecondsBetweenChecks = 1;

    private APSBannerAdRequest? bannerRequest;
    private APSVideoAdRequest? interstitialRequest;
    private APSVideoAdRequest? rewardedRequest;

    private static IMediationSdk Sdk => Host.Service<IMediationSdk>();

    /// <returns>False when header bidding is not configured.</returns>
    public async Task<bool> Init(bool initializeBannerView, bool initializeInterstitial)
    {
        // Since the method is async, an exception from the library ends up in the returned task
        // and not at the call, so the caller has to observe that task.
        var settings = ADManagerSettings;
        if (settings.AmazonAppId == "")
        {
            return false;
        }

        Amazon.Initialize(settings.AmazonAppId);
        Amazon.SetMRAIDPolicy(Amazon.MRAIDPolicy.CUSTOM);
        Amazon.SetAdNetworkInfo(new AdNetworkInfo(DTBAdNetwork.MAX));
        Amazon.SetMRAIDSupportedVersions(["1.0", "2.0", "3.0"]);
        // Readiness is polled once a second because no callback is used here. The loop has no
        // limit, so the requests below wait for as long as the library reports that it is not
        // ready.
        while (!Amazon.IsInitialized())
        {
            await Wait.Seconds(SecondsBetweenChecks, this, unscaled: true);
        }

        // Rewarded video has no flag of its own among the parameters: a filled slot id is enough
        // to request it.
        if (settings.AmazonRewardedVideoSlotId != "")
        {
            RequestRewardedVideo();
        }

        if (initializeBannerView && settings.AmazonBannerSlotId != "")
        {
            RequestBanner();
        }

        if (initializeInterstitial && settings.AmazonVideoInterstitialSlotId != "")
        {
            RequestVideoInterstitial();
        }

        if (settings.IsAmazonTestModeActive)
        {
            Amazon.EnableTesting(true);
            Amazon.EnableLogging(true);
        }

        Log.Info("========> AMAZON MAX SDK INITIALIZED");
        return true;
    }

    public void RequestBanner() => VendorCalls.Try(nameof(RequestBanner), () =>
    {
        // A banner request is replaced on each call, so the earlier one has to give up its fetch
        // manager before the reference to it is lost.
        bannerRequest?.DestroyFetchManager();
        bannerRequest = new APSBannerAdRequest(BannerWidth, BannerHeight, ADManagerSettings.AmazonBannerSlotId);
        bannerRequest.onSuccess += _ => Log.Info("=== Amazon Banner Request SUCCESS");
        bannerRequest.onFailedWithError += _ => Log.Info("=== Amazon Banner Request FAILED");
        Bid(bannerRequest, Sdk.Banner, AdManagerMaxAdmob.BannerAdUnitIdForAmazon, CreateMaxBannerAd);
    });

    public void RequestRewardedVideo() => VendorCalls.Try(nameof(RequestRewardedVideo), () =>
    {
        // The bid is asked for once in the life of this component. A later call finds the request
        // and loads the mediator's unit directly, without a new bid.
        if (rewardedRequest is not null)
        {
            LoadMaxRewardedAd();
            return;
        }

        rewardedRequest = new APSVideoAdRequest(VideoWidth, VideoHeight, ADManagerSettings.AmazonRewardedVideoSlotId);
        rewardedRequest.onSuccess += _ => Log.Info("========> AMAZON REWARDED VIDEO LOADED");
        rewardedRequest.onFailedWithError += error => Log.Info($"========> AMAZON REWARDED VIDEO LOADING FAILED ===> {error}");
        Bid(rewardedRequest, Sdk.Rewarded, AdManagerMaxAdmob.RewardedAdUnitIdForAmazon, LoadMaxRewardedAd);
    });

    public void RequestVideoInterstitial() => VendorCalls.Try(nameof(RequestVideoInterstitial), () =>
    {
        if (interstitialRequest is not null)
        {
            LoadMaxVideoInterstitialAd();
            return;
        }

        interstitialRequest = new APSVideoAdRequest(VideoWidth, VideoHeight, ADManagerSettings.AmazonVideoInterstitialSlotId);
        Bid(interstitialRequest, Sdk.Interstitial, AdManagerMaxAdmob.InterstitialAdUnitIdForAmazon, LoadMaxVideoInterstitialAd);
    });

    public void CreateMaxBannerAd()
    {
        // The slot is checked again because this method is public and can be reached without
        // passing through Init.
        if (ADManagerSettings.AmazonBannerSlotId != "")
        {
            Sdk.CreateBanner(AdManagerMaxAdmob.BannerAdUnitIdForAmazon, MediationBannerPosition.BottomCenter);
            Sdk.SetBannerPlacement(AdManagerMaxAdmob.BannerAdUnitIdForAmazon, "MY_BANNER_PLACEMENT");
        }
    }

    public void LoadMaxRewardedAd()
    {
        if (ADManagerSettings.AmazonRewardedVideoSlotId != "")
        {
            Sdk.Rewarded.Load(AdManagerMaxAdmob.RewardedAdUnitIdForAmazon);
        }
    }

    public void LoadMaxVideoInterstitialAd()
    {
        if (ADManagerSettings.AmazonVideoInterstitialSlotId != "")
        {
            Sdk.Interstitial.Load(AdManagerMaxAdmob.InterstitialAdUnitIdForAmazon);
        }
    }

    /// <summary>
    /// Both outcomes end in loadUnit, so a failed bid delays the unit but does not keep it from
    /// loading. The handlers must be attached before LoadAd, or an early answer would be missed.
    /// </summary>
    private static void Bid(BidRequest request, IMediatedFormat format, string adUnitId, Action loadUnit)
    {
        request.onSuccess += response => HandOver("amazon_ad_response", response.GetResponse());
        request.onFailedWithError += error => HandOver("amazon_ad_error", error.GetAdError());
        request.LoadAd();

        void HandOver(string key, object value)
        {
            // The parameter goes first, because a load started before it would go out without the
            // bid.
            format.SetLocalExtraParameter(adUnitId, key, value);
            loadUnit();
        }
    }
}
