/*
 * Runs interstitials over three ad units in falling order of pay, while banner and rewarded ads
 * work as in the base class. The load that CreateInterstitialLoader gives to the loader begins at
 * the first unit, and each LoadFailed event moves it one unit down until one loads or the list
 * ends. Showing is left to the base class, which picks the first ready unit. Start-up differs too:
 * formats are set up at once, without pauses, and readiness is announced last.
 */
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>
/// Replaces the one interstitial unit by a waterfall of three, each tried only when the better-paying one has no ad.
/// </summary>
public sealed class MaxAdManagerW3 : MaxAdManager
{
    /// <summary>
    /// The values rise with pay, the reverse of the order in InterstitialUnits. ShowInterstitial
    /// relies on this when it turns an index into a level.
    /// </summary>
    public enum InterstitialAdLevel
    {
        Main,
        Medium,
        High,
    }

    public override string InterstitialAdUnitIdForAmazon => ADManagerSettings.MaxInterstitialAdMainUnitId;

    /// <summary>
    /// The order decides which unit is loaded and shown first, and the base class checks the first
    /// id to decide whether interstitials are configured.
    /// </summary>
    private protected override IReadOnlyList<string> InterstitialUnits =>
    [
        ADManagerSettings.MaxInterstitialAdHighUnitId,
        ADManagerSettings.MaxInterstitialAdMediumUnitId,
        ADManagerSettings.MaxInterstitialAdMainUnitId,
    ];

    public override void ShowInterstitial(Action<bool>? onComplete)
    {
        if (IsInterstitialReady())
        {
            // Logs the units passed over before the first ready one. If only the last is ready,
            // indexes 0 and 1 give High - 0 = High and High - 1 = Medium.
            foreach (var (index, id) in InterstitialUnits.TakeWhile(id => !Sdk.Interstitial.IsReady(id)).Index())
            {
                Log.Info(
                    $"MaxAdManager --> ShowInterstitial() --> Interstitial Not Ready for : {InterstitialAdLevel.High - index} = {id}!");
            }
        }

        base.ShowInterstitial(onComplete);
    }

    private protected override void StartSdk()
    {
        Log.Info("MaxManager v3 init called");
        Sdk.SdkInitialized += OnSdkInitialized;
        Sdk.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', InterstitialUnits));
        Sdk.InitializeSdk([BannerAdUnitId, RewardedAdUnitId, .. InterstitialUnits]);
    }

    /// <summary>To the loader, a whole pass down the waterfall is one load.</summary>
    private protected override AdLoader CreateInterstitialLoader()
    {
        var format = Sdk.Interstitial;
        // Shared by LoadLevel and the LoadFailed handler, so it outlives this method and remembers
        // which unit the running pass has reached.
        var level = 0;
        var loader = new AdLoader(new Backoff(this, Backoff.UpTo64Seconds), () => LoadLevel(0));
        format.Loaded += _ => loader.OnLoaded();
        format.DisplayFailed += (_, _) => loader.Reload();
        format.Hidden += _ => loader.Reload();
        format.LoadFailed += (_, _) =>
        {
            // With three units, failures at levels 0 and 1 lead to levels 1 and 2. At level 2 the
            // test 3 < 3 is false, so the loader hears of one failure for the whole pass, and its
            // next load starts at level 0.
            if (level + 1 < InterstitialUnits.Count)
            {
                LoadLevel(level + 1);
            }
            else
            {
                loader.OnLoadFailed();
            }
        };
        return loader;

        void LoadLevel(int next)
        {
            level = next;
            if (HasUnit(InterstitialUnits[level], "LoadInterstitial", AdFormat.Interstitial))
            {
                format.Load(InterstitialUnits[level]);
            }
        }
    }

    private void OnSdkInitialized()
    {
        foreach (var adUnitId in InterstitialUnits.Where(id => id != ""))
        {
            // This must precede InitializeInterstitialAds, which sends the first load. Retries are
            // left to the loader here, and units without an id are skipped.
            Sdk.Interstitial.SetExtraParameter(adUnitId, "disable_auto_retries", "true");
        }

        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        // Comes last, so listeners of Initialized find the formats already set up. Until then
        // TryShowBanner and ShowRewardedAd refuse.
        FinishStarting();
    }
}
