/*
 * Serves interstitial and rewarded ads from one network buffer for each format.
 * RequestFirstAdsAsync creates the buffers in steps, and a format without a buffer simply reads as
 * not ready. Both show methods go through Poll, which checks the preconditions, takes an ad from
 * the buffer and remembers it so that it can be destroyed later. Nothing here asks for a reload
 * after a show, because refilling is left to the network's preloader.
 */
using static Gumtrop.Services.VendorCalls;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>
/// The first choice: serves full-screen ads from buffers that the network keeps filled, so a show never waits for a load.
/// </summary>
public sealed class AdMobMediationManager : AdMobSource
{
    private const int InterstitialBufferSize = 2;
    private const int RewardedBufferSize = 3;
    private const float SecondsBeforeInterstitials = 3;
    private const float SecondsBeforeRewarded = 2;

    private readonly Dictionary<AdFormat, IAdPreloader> buffers = [];
    /// <summary>
    /// Holds the latest ad of each format, because it must outlive the show call and still be
    /// destroyed at some point.
    /// </summary>
    private readonly Dictionary<AdFormat, IFullScreenAd> lastShown = [];

    public override string BannerAdUnitId => ADManagerSettings.AdMobPreloadBannerAdUnitId;

    public override string InterstitialAdUnitId => ADManagerSettings.AdMobPreloadInterstitialAdUnitId;

    public string RewardedAdUnitId => ADManagerSettings.AdMobPreloadRewardedAdUnitId;

    public override bool IsInterstitialReady() => IsReady(AdFormat.Interstitial);

    public override bool IsRewardedReady() => IsReady(AdFormat.Rewarded);

    public override void ShowInterstitial(Action<bool>? onComplete) => PollAndShowInterstitialAd(onComplete);

    public override void ShowRewardedAd(Action<RewardedAdResult> callback) => PollAndShowRewardedAd(callback);

    public void PollAndShowInterstitialAd(Action<bool>? onComplete)
    {
        if (Poll(AdFormat.Interstitial, InterstitialAdUnitId) is { } ad)
        {
            PresentInterstitial(ad, onComplete);
        }
        else
        {
            onComplete?.Invoke(false);
        }
    }

    public void PollAndShowRewardedAd(Action<RewardedAdResult> callback)
    {
        if (Poll(AdFormat.Rewarded, RewardedAdUnitId) is { } ad)
        {
            PresentRewarded(ad, callback);
        }
        else
        {
            callback(RewardedAdResult.NotLoaded);
        }
    }

    private protected override async Task RequestFirstAdsAsync()
    {
        // Raised before any ad is requested, because AdManagerAdmobOnly starts the backfill source
        // on this event. Waiting for the buffers would delay the fallback as well.
        RaiseInitialized();
        RequestBanner();
        // The delays add up: interstitials start after 3 seconds and rewarded ads after 3 + 2 = 5.
        await Wait.Seconds(SecondsBeforeInterstitials, this, unscaled: true);
        Preload(AdFormat.Interstitial, InterstitialAdUnitId, UsesInterstitials, InterstitialBufferSize);
        await Wait.Seconds(SecondsBeforeRewarded, this, unscaled: true);
        Preload(AdFormat.Rewarded, RewardedAdUnitId, isUsed: true, RewardedBufferSize);
    }

    private bool IsReady(AdFormat format) => buffers.TryGetValue(format, out var buffer) && buffer.IsAdAvailable;

    private void Preload(AdFormat format, string adUnitId, bool isUsed, int bufferSize)
    {
        // Returning here leaves no entry in buffers, so IsReady stays false for this format and
        // each show reports failure.
        if (adUnitId == "" || !isUsed)
        {
            var reason = adUnitId == "" ? $"AdMobAdUnitId is : {adUnitId}!" : $"initializeAdFlag is : {isUsed}";
            Log.Info($"AdMobMediationManager --> GetPreloadConfiguration()  Ad format: {format} --> {reason}");
            return;
        }

        var buffer = buffers[format] = Network.Preload(format, adUnitId, bufferSize);
        buffer.Exhausted += Posted(() => Note($"Preload ad is exhausted. - {format} {adUnitId}"));
        buffer.FailedToPreload += Posted<string>(_ => Note($"Ad failed to preload. - {format} {adUnitId}"));
        buffer.AdAvailable += Posted(() =>
        {
            Note($"Preload ad is available. - {format} {adUnitId}");
            if (format == AdFormat.Rewarded)
            {
                RaiseRewardedAdLoaded();
            }
        });
    }

    private IFullScreenAd? Poll(AdFormat format, string adUnitId)
    {
        var operation = $"PollAndShow{format}Ad";
        if (!IsStarted(operation) || !HasUnit(adUnitId, operation, $"AdMob{format}AdUnitId"))
        {
            return null;
        }

        // IsReady goes first because it also proves that the key exists; indexing buffers without
        // it would throw before Preload has run. Poll can still return null, which is treated the
        // same way.
        if (!IsReady(format) || buffers[format].Poll() is not { } ad)
        {
            Log.Warning($"{LogPrefix}preloaded {format.ToString().ToLowerInvariant()} ad is unavailable.");
            return null;
        }

        // The previous ad is destroyed only when its successor has been obtained, so a failed poll
        // leaves it untouched. On the first show there is none, and the null check skips the call.
        lastShown.GetValueOrDefault(format)?.Destroy();
        return lastShown[format] = ad;
    }
}
