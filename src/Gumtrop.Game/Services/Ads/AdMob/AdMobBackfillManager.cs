/*
 * Loads and holds full-screen ads unit by unit, as the fallback behind the preloaded source. After
 * a staggered start, each Unit owns one ad, and its AdLoader decides when to load and when to try
 * again. Show calls present an ad that is already held; when they find none, they request a load
 * and report failure at once instead of waiting. A shown ad triggers the reload of its own unit
 * through onSpent. Load results are posted to ThreadDispatcher before they touch a unit's state.
 */
using RodurOroviv.KelvoLibs.Utilities;
using static Gumtrop.Services.VendorCalls;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>
/// The second choice: loads each ad itself, one interstitial and one rewarded ad for each unit, in order of priority.
/// </summary>
public sealed class AdMobBackfillManager : AdMobSource
{
    private const float SecondsBeforeInterstitial = 8;
    private const float SecondsBeforeRewarded = 10;

    private readonly Unit interstitial;
    /// <summary>
    /// Stays empty until the delayed start fills it, so rewarded ads count as not ready before
    /// then. The order is the configured priority.
    /// </summary>
    private readonly List<Unit> rewarded = [];

    /// <summary>
    /// The unit id is read once here, so a later change of the setting does not reach this unit.
    /// </summary>
    public AdMobBackfillManager() => interstitial = new Unit(this, AdFormat.Interstitial, InterstitialAdUnitId);

    public override string BannerAdUnitId => ADManagerSettings.AdMobBackfillBannerAdUnitId;

    public override string InterstitialAdUnitId => ADManagerSettings.AdMobBackfillInterstitialAdUnitId;

    /// <summary>The configured units without the empty and the repeated ones.</summary>
    public IReadOnlyList<string> RewardedAdUnitIds => field ??= Clean(ADManagerSettings.AdMobBackfillRewardedAdUnitIds);

    private protected override string BannerDestroyedNote => "--> Destroy banner...";

    public void InitWithoutMobileAdsInitialization(
        AdPosition bannerViewPosition,
        bool initializeBannerView,
        bool initializeInterstitialAd)
    {
        if (TryBegin(bannerViewPosition, initializeBannerView, initializeInterstitialAd))
        {
            // Goes straight to OnNetworkReady, so the network has to be initialized already.
            // AdManagerAdmobOnly ensures this by calling from the first source's Initialized
            // event.
            ThreadDispatcher.AddAction(OnNetworkReady);
        }
    }

    public override bool IsInterstitialReady() => interstitial.ReadyAd is not null;

    public override bool IsRewardedReady() => rewarded.Exists(static unit => unit.ReadyAd is not null);

    public override void ShowInterstitial(Action<bool>? onComplete)
    {
        if (Require(InitializationState == InitState.Initialized, "ShowInterstitial() --> Not initialized!")
            && HasUnit(InterstitialAdUnitId, nameof(ShowInterstitial), "AdMobInterstitialAdUnitId"))
        {
            if (interstitial.ReadyAd is { } ad)
            {
                PresentInterstitial(ad, onComplete, onSpent: interstitial.Loader.Reload);
                return;
            }

            // This request serves a later call; the present one still ends with false.
            RequestInterstitialAd();
        }

        onComplete?.Invoke(false);
    }

    public override void ShowRewardedAd(Action<RewardedAdResult> callback)
    {
        if (IsStarted(nameof(ShowRewardedAd)) && Require(rewarded.Count > 0, "ShowRewardedAd() _rewardedAdElements is NULL or EMPTY!"))
        {
            // Walks the units by priority and requests a load for each empty one that it passes.
            // With three units and only the second ready, the first starts loading, the second is
            // shown and the third is left alone.
            foreach (var unit in rewarded)
            {
                if (unit.ReadyAd is { } ad)
                {
                    PresentRewarded(ad, callback, onSpent: unit.Loader.Reload);
                    return;
                }

                unit.Loader.Request();
            }
        }

        callback(RewardedAdResult.NotLoaded);
    }

    /// <summary>
    /// Spreads the first requests out: the banner at once, the interstitial after 8 seconds and the
    /// rewarded units after 8 + 10 = 18. Initialized is raised only after that, even when no
    /// rewarded unit is configured.
    /// </summary>
    private protected override async Task RequestFirstAdsAsync()
    {
        RequestBanner();
        await Wait.Seconds(SecondsBeforeInterstitial, this, unscaled: true);
        RequestInterstitialAd();
        await Wait.Seconds(SecondsBeforeRewarded, this, unscaled: true);
        if (RewardedAdUnitIds.Count > 0)
        {
            Note($"Rewarded IDs Size : {RewardedAdUnitIds.Count}");
            rewarded.AddRange(RewardedAdUnitIds.Select(id => new Unit(this, AdFormat.Rewarded, id)));
            rewarded.ForEach(unit => unit.Loader.Request());
        }

        RaiseInitialized();
    }

    private void RequestInterstitialAd()
    {
        if (HasUnit(InterstitialAdUnitId, nameof(RequestInterstitialAd), "AdMobInterstitialAdUnitId")
            && Require(UsesInterstitials, $"RequestInterstitialAd() --> AdmobInitializeInterstitial is : {UsesInterstitials}"))
        {
            interstitial.Loader.Request();
        }
    }

    /// <summary>
    /// Keeps the first occurrence of each id in its configured order and logs the rest. For "a",
    /// "", "a", "b" the result is "a", "b", with errors for index 1 (empty) and index 2 (repeated).
    /// The property caches the list, so the errors are logged once for each manager.
    /// </summary>
    private List<string> Clean(IReadOnlyList<string> configured)
    {
        var ids = new List<string>();
        foreach (var (index, id) in configured.Index())
        {
            if (id == "" || ids.Contains(id))
            {
                Log.Error($"{LogPrefix}adMobAndroidRewardedAdUnitIds {index}. Element is {(id == "" ? "EMPTY" : "used BEFORE")}!!!");
            }
            else
            {
                ids.Add(id);
            }
        }

        if (ids.Count == 0)
        {
            Log.Error(
                LogPrefix + (configured.Count == 0 ? "AdMobRewardedAdUnitIds is EMPTY" : "_tempAdMobRewardedAdUnitIds is EMPTY or NULL"));
        }

        return ids;
    }

    /// <summary>One ad unit, and the ad that it holds.</summary>
    private sealed class Unit(AdMobBackfillManager manager, AdFormat format, string adUnitId)
    {
        private IFullScreenAd? ad;

        /// <summary>
        /// Created on first use, since its callbacks need the finished unit. Rewarded units get a
        /// longer backoff limit than the interstitial.
        /// </summary>
        public AdLoader Loader => field ??= new AdLoader(
            new Backoff(manager, format == AdFormat.Rewarded ? Backoff.UpTo64Seconds : Backoff.UpTo32Seconds),
            () => Try($"{(format == AdFormat.Rewarded ? manager.LogPrefix : "")}Request{format}Ad() --> ", Load));

        /// <summary>
        /// An ad that is held but can no longer be shown counts as missing, so callers request a
        /// new one.
        /// </summary>
        public IFullScreenAd? ReadyAd => ad is { CanShow: true } ? ad : null;

        private void Load()
        {
            var name = format.ToString().ToLowerInvariant();
            // The old ad is destroyed and cleared before the new load starts, so the unit holds
            // nothing until a result arrives.
            if (ad is not null)
            {
                manager.Note($"Destroying {name} ad.");
                ad.Destroy();
                ad = null;
            }

            manager.Note($"Loading {name} ad.");
            // Any error discards the loaded object, so OnResult has to test only for null.
            Network.Load(
                format,
                adUnitId,
                (loaded, error) => ThreadDispatcher.AddAction(() => OnResult(error is null ? loaded : null)));
        }

        private void OnResult(IFullScreenAd? loaded)
        {
            ad = loaded;
            if (ad is null)
            {
                Loader.OnLoadFailed();
                return;
            }

            manager.Note($"{format} ad loaded with response : {ad.ResponseInfo}");
            Loader.OnLoaded();
            if (format == AdFormat.Rewarded)
            {
                // Posted as an action of its own, after the unit has stored the ad and told its
                // loader, so listeners find the ad in place.
                ThreadDispatcher.AddAction(manager.RaiseRewardedAdLoaded);
            }
        }
    }
}
