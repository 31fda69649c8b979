/*
 * Turns a configuration section into typed ad settings. Nothing is cached: each property looks its
 * key up again when read, through Text for strings and Flag for switches. The AdMob ids go through
 * AdMobUnit, which swaps in the sample units while test mode is on. Without a section, strings are
 * empty and switches take their built-in values.
 */
using Microsoft.Extensions.Configuration;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>Every ad-unit id and switch, read from a section of the settings. An empty id switches its format off.</summary>
public sealed class AdManagerSettings(IConfiguration? section = null)
{
    // The network's public sample units, which serve test ads to anyone.
    public const string AdMobBannerAdTestID = "ca-app-pub-3940256099942544/6300978111";
    public const string AdMobInterstitialAdTestID = "ca-app-pub-3940256099942544/1033173712";
    public const string AdMobRewardedAdTestID = "ca-app-pub-3940256099942544/5224354917";
    public const string AdMobAppOpenAdTestID = "ca-app-pub-3940256099942544/9257395921";

    public bool IsUseMax => Flag("Max:Use", builtIn: true);

    public bool IsUseAdMob => Flag("AdMob:Use", builtIn: true);

    public string MaxBannerAdUnitId => Text("Max:Banner");

    public string MaxInterstitialAdUnitId => Text("Max:Interstitial");

    public string MaxRewardedAdUnitId => Text("Max:Rewarded");

    /// <summary>
    /// Needs the switch and all three ids; a single missing one turns the waterfall off.
    /// </summary>
    public bool IsWaterfall3Active =>
        Flag("Max:Waterfall", builtIn: true)
        && MaxInterstitialAdHighUnitId != ""
        && MaxInterstitialAdMediumUnitId != ""
        && MaxInterstitialAdMainUnitId != "";

    public string MaxInterstitialAdHighUnitId => Text("Max:InterstitialHigh");

    public string MaxInterstitialAdMediumUnitId => Text("Max:InterstitialMedium");

    public string MaxInterstitialAdMainUnitId => Text("Max:InterstitialMain");

    public string AdMobPreloadBannerAdUnitId => AdMobUnit("PreloadBanner", AdMobBannerAdTestID);

    public string AdMobBackfillBannerAdUnitId => AdMobUnit("BackfillBanner", AdMobBannerAdTestID);

    public string AdMobPreloadInterstitialAdUnitId => AdMobUnit("PreloadInterstitial", AdMobInterstitialAdTestID);

    public string AdMobBackfillInterstitialAdUnitId => AdMobUnit("BackfillInterstitial", AdMobInterstitialAdTestID);

    public string AdMobPreloadRewardedAdUnitId => AdMobUnit("PreloadRewarded", AdMobRewardedAdTestID);

    /// <summary>
    /// Builds a new list on each read. Test mode gives one sample unit, however many are
    /// configured. Otherwise the entries keep the order of the section, an entry without a value
    /// stays in the list as an empty id, and no section gives an empty list.
    /// </summary>
    public IReadOnlyList<string> AdMobBackfillRewardedAdUnitIds => IsAdMobTestModeActive
        ? [AdMobRewardedAdTestID]
        : [.. section?.GetSection("AdMob:BackfillRewarded").GetChildren().Select(entry => entry.Value ?? "") ?? []];

    public string AdMobAppOpenAdUnitId => AdMobUnit("AppOpen", AdMobAppOpenAdTestID);

    public bool IsAmazonTestModeActive => Flag("Amazon:TestMode");

    public string AmazonAppId => Text("Amazon:AppId");

    public string AmazonBannerSlotId => Text("Amazon:BannerSlot");

    public string AmazonVideoInterstitialSlotId => Text("Amazon:VideoInterstitialSlot");

    public string AmazonRewardedVideoSlotId => Text("Amazon:RewardedVideoSlot");

    private bool IsAdMobTestModeActive => Flag("AdMob:TestMode");

    private string AdMobUnit(string name, string sample) => IsAdMobTestModeActive ? sample : Text("AdMob:" + name);

    private string Text(string key) => section?[key] ?? "";

    /// <summary>
    /// A missing or unreadable value falls back to builtIn. bool.TryParse takes "true" and "False"
    /// in any casing but not "1" or "yes", so "0" for Max:Use still leaves it true.
    /// </summary>
    private bool Flag(string key, bool builtIn = false) => bool.TryParse(Text(key), out var value) ? value : builtIn;
}
