/*
 * Shows interstitial and rewarded ads through the manager held in Current. The callback methods
 * mark a safe exit, ask the manager for the ad, and do their bookkeeping in its completion: the
 * time that paces interstitials, the saved counts and the analytics events. The awaitable methods
 * go straight to the manager and hand back whatever it reports. InterstitialShowTime ties the two
 * ad kinds together, as both completions can move it and IsInterstitialDue measures from it.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.Core;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

public sealed partial class MyAdManager
{
    public const string RewardedAdsCountkey = "RewardedAdsCountKey";
    public const string InterstitialAdsCountkey = "InterstitialAdsCountkey";

    public static bool IsInterstitialAdReady => AdManager is { IsInterstitialAdReady: true };

    /// <summary>
    /// Thrown inside an async method, the exception is stored in the returned task and surfaces
    /// when that task is awaited.
    /// </summary>
    private static AbstractAdManager RunningManager =>
        AdManager ?? throw new InvalidOperationException("The ads have not been started.");

    /// <summary>
    /// The checks run left to right, and without a FirebaseController nothing is due. With a cap of
    /// 30 and a last show time of 100, a call at 129 is refused and one at 130 passes.
    /// </summary>
    private static bool IsInterstitialDue =>
        Player.IsShowAds()
        && FirebaseController.instance is { } remote
        && Player.GetActiveLevel() >= remote.GetFirstInterstitialLevel()
        && Clock.Time - Current.InterstitialShowTime >= remote.GetInterstitialCap();

    public static bool IsRewardedAdReady() => AdManager is { IsRewardedAdReady: true };

    /// <summary>Shows an interstitial if one is due. The completion runs only after a shown one has closed.</summary>
    public static void ShowInterstitial(Action<bool>? onComplete = null)
    {
        AppOpenAdManager.SetSafeExit();
        if (!IsInterstitialDue)
        {
            return;
        }

        AdManager?.ShowInterstitial(wasShown =>
        {
            if (wasShown)
            {
                // Stamped in the completion, not at the request, so time spent watching does not
                // count towards the cap.
                UpdateInterstitialShownTime(true);
                IncrementInterstitialAdsCountAndLogToFirebase();
                onComplete?.Invoke(true);
            }
        });
    }

    /// <summary>Shows a rewarded ad, to any player. The completion runs only when the reward is earned.</summary>
    public static void ShowRewardedAd(Action<RewardedAdResult>? onComplete = null)
    {
        AppOpenAdManager.SetSafeExit();
        AdManager?.ShowRewardedAd(result =>
        {
            if (result == RewardedAdResult.Rewarded)
            {
                onComplete?.Invoke(result);
                // The remote flag decides whether a rewarded ad also restarts the interstitial
                // cap: true stamps the current time, false leaves the earlier one.
                UpdateInterstitialShownTime(FirebaseController.GetValue("c_rewarded_cap_active").BooleanValue);
                IncrementRewardedAdsCountAndLogToFirebase();
            }
        });
    }

    /// <summary>Without the game's pacing, safe exit or counting. Fails while there is no manager.</summary>
    public static async Task<bool> ShowInterstitialAsync(Action<bool>? onComplete = null)
    {
        var wasShown = await RunningManager.ShowInterstitialAsync();
        onComplete?.Invoke(wasShown);
        return wasShown;
    }

    /// <summary>Without safe exit or counting. Fails while there is no manager.</summary>
    public static async Task<RewardedAdResult> ShowRewardedAdAsync(Action<RewardedAdResult>? onComplete = null)
    {
        var result = await RunningManager.ShowRewardedAdAsync();
        onComplete?.Invoke(result);
        return result;
    }

    public static void UpdateInterstitialShownTime(bool isShownSuccessfully)
    {
        if (isShownSuccessfully)
        {
            Current.InterstitialShowTime = Clock.Time;
        }
    }

    public static void IncrementInterstitialAdsCountAndLogToFirebase() => Count(InterstitialAdsCountkey, "c_add_interstital_total");

    public static void IncrementRewardedAdsCountAndLogToFirebase() => Count(RewardedAdsCountkey, "c_add_rewarded_total");

    private static void Count(string key, string eventName)
    {
        // The new total is stored and flushed before the event goes out.
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        Prefs.Flush();
        Gumtrop.Core.Utilities.LogFirebaseEvent(eventName);
    }
}
