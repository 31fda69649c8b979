/*
 * Loads and shows the full-screen formats, interstitial and rewarded. The Initialize methods
 * create a loader per format, wire the mediator's events and request the first ad; a non-null
 * loader marks a format as set up. A show stores its callback in an AdShow, and the mediator's
 * events later finish it with a result. If an ad is asked for too early, the caller is told at
 * once and a load is requested where the settings allow it.
 */
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

public partial class MaxAdManager
{
    private bool usesInterstitials;
    private AdLoader? interstitialLoader;
    private AdLoader? rewardedLoader;
    private AdShow<bool>? interstitialShow;
    private AdShow<RewardedAdResult>? rewardedShow;

    public event Action? RewardedAdLoaded;

    /// <summary>The interstitial units, the best-paying first.</summary>
    private protected virtual IReadOnlyList<string> InterstitialUnits => [InterstitialAdUnitId];

    /// <summary>
    /// Ready means that at least one of the interstitial units has an ad, not a particular one.
    /// </summary>
    public bool IsInterstitialReady() => ReadyInterstitialUnit() is not null;

    public bool IsRewardedReady() => rewardedLoader is not null && Sdk.Rewarded.IsReady(RewardedAdUnitId);

    public virtual void ShowInterstitial(Action<bool>? onComplete)
    {
        if (ReadyInterstitialUnit() is { } adUnitId)
        {
            interstitialShow = new AdShow<bool>(onComplete);
            // Sound is muted before Show, so a failed display has to unmute as well; EndShow does
            // this for both endings.
            setMuted?.Invoke(true);
            Sdk.Interstitial.Show(adUnitId);
            return;
        }

        if (Require(InitializationState == InitState.Initialized, "ShowInterstitial() --> Not initialized!")
            && HasUnit(InterstitialUnits[0], nameof(ShowInterstitial), AdFormat.Interstitial))
        {
            InitializeInterstitialAds();
            // The loader is still null here if Init was told not to use interstitials, hence the
            // null check.
            interstitialLoader?.Request();
        }

        // The caller is not kept waiting for the load just requested: that ad serves a later call.
        onComplete?.Invoke(false);
    }

    public void ShowRewardedAd(Action<RewardedAdResult> callback)
    {
        if (!Require(InitializationState == InitState.Initialized, $"ShowRewardedAd() --> {InitializationState}!")
            || !HasUnit(RewardedAdUnitId, nameof(ShowRewardedAd), AdFormat.Rewarded))
        {
            callback(RewardedAdResult.NotInitialized);
        }
        else if (rewardedLoader is null)
        {
            InitializeRewardedAds();
            callback(RewardedAdResult.NotInitialized);
        }
        else if (!IsRewardedReady())
        {
            // The caller is answered first and the load requested afterwards, so the ad benefits
            // the next attempt.
            callback(RewardedAdResult.NotLoaded);
            rewardedLoader.Request();
        }
        else
        {
            rewardedShow = new AdShow<RewardedAdResult>(callback);
            Sdk.Rewarded.Show(RewardedAdUnitId);
        }
    }

    private protected virtual AdLoader CreateInterstitialLoader() => CreateLoader(Sdk.Interstitial, InterstitialAdUnitId);

    private protected void InitializeInterstitialAds()
    {
        // The first unit stands for the whole list: if its id is empty, the format is not set up.
        if (!HasUnit(InterstitialUnits[0], nameof(InitializeInterstitialAds), AdFormat.Interstitial)
            || !Require(usesInterstitials, "MaxAdManager --> InitializeInterstitialAds() --> InitializeInterstitialAd is : False")
            || interstitialLoader is not null)
        {
            return;
        }

        // The handlers below are lambdas and are not removed, so the loader check above is what
        // keeps them from being attached twice.
        interstitialLoader = CreateInterstitialLoader();
        Sdk.Interstitial.DisplayFailed += (_, _) => EndShow(interstitialShow, false);
        Sdk.Interstitial.Hidden += _ => EndShow(interstitialShow, true);
        Sdk.Interstitial.RevenuePaid += OnRevenuePaid;
        interstitialLoader.Request();
    }

    private protected void InitializeRewardedAds()
    {
        if (!HasUnit(RewardedAdUnitId, nameof(InitializeRewardedAds), AdFormat.Rewarded) || rewardedLoader is not null)
        {
            return;
        }

        var format = Sdk.Rewarded;
        rewardedLoader = CreateLoader(format, RewardedAdUnitId);
        format.Loaded += _ => RewardedAdLoaded?.Invoke();
        format.LoadFailed += (_, _) => rewardedShow?.Finish(RewardedAdResult.FailedToLoad);
        // Sound is left alone here because a rewarded ad mutes it only once displayed.
        format.DisplayFailed += (_, _) => rewardedShow?.Finish(RewardedAdResult.FailedToDisplay);
        format.Displayed += _ => setMuted?.Invoke(true);
        format.RewardReceived += _ => rewardedShow?.Finish(RewardedAdResult.Rewarded);
        // After a reward, Finish is called a second time with Cancelled when the ad closes. The
        // caller's answer therefore depends on how AdShow treats a second result; keep this in
        // mind when changing either.
        format.Hidden += _ => EndShow(rewardedShow, RewardedAdResult.Cancelled);
        format.RevenuePaid += OnRevenuePaid;
        rewardedLoader.Request();
    }

    /// <summary>
    /// Takes the first ready unit in list order. With three units of which the second and third are
    /// ready, the second is returned; with none ready, or before set-up, the result is null.
    /// </summary>
    private string? ReadyInterstitialUnit() =>
        interstitialLoader is null ? null : InterstitialUnits.FirstOrDefault(Sdk.Interstitial.IsReady);

    private void EndShow<T>(AdShow<T>? show, T result)
    {
        setMuted?.Invoke(false);
        show?.Finish(result);
    }
}
