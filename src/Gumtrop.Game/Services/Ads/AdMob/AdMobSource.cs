/*
 * Runs one AdMob source from network start to the end of each full-screen showing. Init goes
 * through TryBegin, and OnNetworkReady later opens the way for RequestFirstAdsAsync, which derived
 * classes supply along with the ready checks and the Show methods. They hand a loaded ad to
 * PresentInterstitial or PresentRewarded, which attach the handlers, show it and answer through an
 * AdShow. InitializationState is the shared gate: IsStarted refuses work until the network has
 * answered. Callbacks from the network pass through Posted before they touch anything here.
 */
using static Gumtrop.Services.VendorCalls;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>What the preloading and the backfill manager share: starting the network, one banner slot, and showing an ad.</summary>
public abstract partial class AdMobSource : Component, IAdSource
{
    /// <summary>Some networks report the reward only after the close, so a close is not final until this has passed.</summary>
    private const float LateRewardSeconds = 1;

    public event Action? Initialized;

    public event Action? RewardedAdLoaded;

    public event Action<AdValue>? InterstitialAdPaid;

    public event Action<AdValue>? RewardedAdPaid;

    /// <summary>
    /// Moves one way, from NotInitialized through Initializing to Initialized, and does not go
    /// back, so one instance starts the network at most once.
    /// </summary>
    public InitState InitializationState { get; private set; }

    public abstract string InterstitialAdUnitId { get; }

    private protected static IMobileAds Network => Host.Service<IMobileAds>();

    private protected bool UsesInterstitials { get; private set; }

    private protected string LogPrefix => $"AdManager::{GetType().Name}: ";

    public void Init(AdPosition bannerViewPosition, bool initializeBannerView, bool initializeInterstitialAd)
    {
        // A repeated call does nothing at all: the position and the switches of the first call
        // stay in force.
        if (TryBegin(bannerViewPosition, initializeBannerView, initializeInterstitialAd))
        {
            Network.SetPauseOnBackground(true);
            Network.SetChildDirectedTreatment(null);
            Network.Initialize(Posted(OnNetworkReady));
        }
    }

    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardedReady();

    public abstract void ShowInterstitial(Action<bool>? onComplete);

    public abstract void ShowRewardedAd(Action<RewardedAdResult> callback);

    /// <summary>Makes the first requests, spread out so that they do not compete for the connection.</summary>
    private protected abstract Task RequestFirstAdsAsync();

    private protected bool TryBegin(AdPosition position, bool useBanners, bool useInterstitials)
    {
        if (InitializationState != InitState.NotInitialized)
        {
            return false;
        }

        // Set before the network is called, so a second Init during the start-up is turned away as
        // well.
        InitializationState = InitState.Initializing;
        (bannerPosition, usesBanners, UsesInterstitials) = (position, useBanners, useInterstitials);
        return true;
    }

    private protected void OnNetworkReady()
    {
        // The state has to change before the first requests, because IsStarted would refuse any of
        // them that checks it. The requests are not awaited, and Initialized is not raised here:
        // that takes a call to RaiseInitialized.
        InitializationState = InitState.Initialized;
        RequestFirstAdsAsync().Forget();
    }

    private protected void RaiseInitialized() => Initialized?.Invoke();

    private protected void RaiseRewardedAdLoaded() => RewardedAdLoaded?.Invoke();

    private protected void Note(string message) => Log.Info(LogPrefix + message);

    private protected bool IsStarted(string operation) =>
        Require(InitializationState == InitState.Initialized, $"{operation}() --> {InitializationState}!");

    private protected bool HasUnit(string adUnitId, string operation, string name) =>
        Require(adUnitId != "", $"{operation}() --> {name} is : {adUnitId}!");

    /// <summary>
    /// Hands the condition back unchanged and logs only when it is false, so a guard can test and
    /// explain itself in one expression.
    /// </summary>
    private protected bool Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            Note(otherwise);
        }

        return condition;
    }

    /// <param name="ad">A loaded interstitial.</param>
    /// <param name="onComplete">Hears whether it was shown.</param>
    /// <param name="onSpent">Runs first, as soon as the ad is of no more use.</param>
    private protected void PresentInterstitial(IFullScreenAd ad, Action<bool>? onComplete, Action? onSpent = null)
    {
        // Each ad object should be presented once: the handlers below are not removed, so a second
        // pass would attach them twice.
        var show = new AdShow<bool>(onComplete);
        ad.Closed += Posted(() =>
        {
            Note("Interstitial ad full screen content closed.");
            // Comes before Finish so that a callback which asks for another ad at once does not
            // meet the spent one.
            onSpent?.Invoke();
            show.Finish(true);
        });
        ad.FailedToOpen += OnFailedToOpen("Interstitial", onSpent, () => show.Finish(false));
        ad.Paid += OnPaid("Interstitial ad", value => InterstitialAdPaid?.Invoke(value));
        // Called after the handlers are attached, so that no report of this showing is missed.
        ad.Show();
    }

    /// <summary>All state belongs to this one showing, so the wait after its close cannot cancel the ad that follows it.</summary>
    private protected void PresentRewarded(IFullScreenAd ad, Action<RewardedAdResult> callback, Action? onSpent = null)
    {
        var show = new AdShow<RewardedAdResult>(callback);
        // Serves only the log line after the close. Which result the caller hears is decided by
        // whichever Finish comes first.
        var isEarned = false;
        ad.RewardEarned += Posted<AdReward>(reward =>
        {
            Note($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
            isEarned = true;
            // The caller can hear this while the ad is still open. onSpent is left for the close,
            // since the ad is still in use.
            show.Finish(RewardedAdResult.Rewarded);
        });
        ad.Closed += Posted(() =>
        {
            Note("HandleRewardedAdClosed() called");
            Note("Rewarded Close wait for 1 second...");
            // With the wait of 1 second, a reward 0.4 seconds after the close still answers
            // Rewarded, and the Cancelled that follows is dropped by AdShow. A reward after 1.5
            // seconds comes too late, as Cancelled has been given. Unscaled time keeps a paused or
            // slowed game from stretching the wait.
            this.After(LateRewardSeconds, GiveUpOnReward, unscaled: true);
        });
        // Ends the showing at once, without the wait, because an ad that did not open has no late
        // reward to expect.
        ad.FailedToOpen += OnFailedToOpen("Rewarded", onSpent, () => show.Finish(RewardedAdResult.FailedToDisplay));
        ad.Paid += OnPaid("Rewarded ad", value => RewardedAdPaid?.Invoke(value));
        ad.Show();

        // Runs after every close, earned or not. It releases the ad in both cases, but its
        // Cancelled reaches the caller only if no result was given before.
        void GiveUpOnReward()
        {
            Note($"Rewarded ad full screen content closed. : {isEarned}");
            onSpent?.Invoke();
            show.Finish(RewardedAdResult.Cancelled);
        }
    }

    private static Action<AdValue> OnPaid(string what, Action<AdValue> raise) => Posted<AdValue>(value =>
    {
        Log.Info($"{what} paid {value.Value} {value.CurrencyCode}.");
        raise(value);
    });

    /// <summary>
    /// Shared by both formats; finish carries the result that stands for failure in each, false or
    /// FailedToDisplay.
    /// </summary>
    private Action<string> OnFailedToOpen(string format, Action? onSpent, Action finish) => Posted<string>(error =>
    {
        Log.Error($"{LogPrefix}{format} ad failed to open full screen content with error : {error}");
        onSpent?.Invoke();
        finish();
    });
}
