/*
 * Answers the game's questions about tunable settings. Most getters go through Number or Flag,
 * which give a fixed offline value without internet and the active remote value otherwise. The
 * connection is checked at each call, so two calls can differ as it comes and goes.
 */
namespace Gumtrop.Services;

public sealed partial class FirebaseController
{
    public const int DefaultCarnivalBoxStarsCount = 40;

    /// <summary>
    /// Used only without internet, and apart from RemoteConfigDefaults: the first rate screen level
    /// is 20 offline, but 4 online until a saved or fetched value replaces it.
    /// </summary>
    private const int OfflineRateScreenShow1Level = 20;
    private const int OfflineCrossPromoLevelCount = 5;
    private const int OfflineFirstInterstitialLevel = 1;

    /// <summary>The active value of any key, online or not.</summary>
    public static ConfigValue GetValue(string key) => Config.GetValue(key);

    public int GetLocalNotifAfterDaysValue() => 1;

    public int GetRateScreenShow1Level() => Number("rate_screen_show_1_level", OfflineRateScreenShow1Level);

    public int GetRateScreenShow2Level() => Number("rate_screen_show_2_level", offline: 1);

    public int GetRateScreenShow3Level() => Number("rate_screen_show_3_level", offline: 1);

    public int GetCrossPromoLevelCount() => Number("cross_promo_success_screen_count", OfflineCrossPromoLevelCount);

    public int GetFirstInterstitialLevel() => Number("first_interstitial_level", OfflineFirstInterstitialLevel);

    public int GetCarnivalBoxStarsCount() =>
        IsOffline
            ? DefaultCarnivalBoxStarsCount
            : GetFirebaseIntValueForTheKey("carnival_box_stars_count", DefaultCarnivalBoxStarsCount);

    /// <summary>The least seconds between two interstitials.</summary>
    public float GetInterstitialCap() => Number("interstitial_cap_android", offline: 0);

    public bool Get_IsShow_InterstitialAdAfterLose()
    {
        var isShown = Flag("is_show_interstitial_after_lose", offline: false);
        Log.Info($"ADS Show : 22 : {isShown}");
        return isShown;
    }

    /// <summary>
    /// Gives 1 offline, and also 1 when the remote number does not fit 32 bits.
    /// </summary>
    public int Get_FrequencyToShow_InterstitialAdAfterLose()
    {
        var frequency = IsOffline ? 1 : GetFirebaseIntValueForTheKey("lose_interstitial_ad_frequency", 1);
        Log.Info($"ADS Show : 33 : {frequency}");
        return frequency;
    }

    public bool IsShowPiggyBank() => Flag("IsPiggyBankActive_Android", offline: true);

    public bool IsShowSpinWheel() => Flag("IsSpinWheelActive_Android", offline: true);

    /// <summary>The key's whole number, or the default when that does not fit 32 bits.</summary>
    public int GetFirebaseIntValueForTheKey(string stringKeyValue, int defaultValue) =>
        GetValue(stringKeyValue).LongValue is >= int.MinValue and <= int.MaxValue and var value ? (int)value : defaultValue;

    /// <summary>
    /// Looks the service up in a way that allows for its absence: the text is then null, parsing
    /// fails and the default is returned.
    /// </summary>
    public float GetFirebaseFloatValueForTheKey(string stringKeyValue, float defaultValue) =>
        long.TryParse(Host.FindService<IRemoteConfig>()?.GetValue(stringKeyValue).Text, out var value) ? value : defaultValue;

    /// <summary>
    /// Being offline is decided first, so a value fetched earlier in the session is not used once
    /// the connection is gone.
    /// </summary>
    private static int Number(string key, int offline) => IsOffline ? offline : GetValue(key).IntValue;

    private static bool Flag(string key, bool offline) => IsOffline ? offline : GetValue(key).BooleanValue;
}
