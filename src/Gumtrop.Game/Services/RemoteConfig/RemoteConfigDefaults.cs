/*
 * Lists the tunable keys with their built-in values. FirebaseController goes through the list at
 * creation, to register defaults, and after a successful dependency check, to save the active
 * values. A saved value wins over the built-in one, so changing a number here does not reach a
 * player who already has a copy saved. A new row needs a key not yet in the list and a value of
 * type string, int or bool, since that type decides how it is saved and read back.
 */
namespace Gumtrop.Services;

/// <summary>Every key that can be tuned from the server, with the value that holds until the server says otherwise.</summary>
public static class RemoteConfigDefaults
{
    /// <summary>
    /// One text shared by eight keys, five for abilities and three for the rocket, bomb and tent,
    /// so an edit here changes the default of them all.
    /// </summary>
    private const string BoosterPrices = "[25, 125, 300]";

    /// <summary>
    /// Kept as text, like the prices. The first piece ends in a comma, so that 15 and 32 stay two
    /// numbers when the pieces are joined.
    /// </summary>
    private const string MoveCounts =
        "[40,35,35,38,34,34,17,20,36,18,18,26,24,40,15,17,23,19,35,15,28,23,15,30,6,15,"
        + "32,12,27,16,37,21,24,14,58,37,40,41,14,23,32,8,25,22,43,37,36,32,17,28,59]";

    /// <summary>In the order of registration. A value is a text, a 32-bit integer or a flag.</summary>
    public static IReadOnlyList<(string Key, object Value)> All { get; } =
    [
        ("local_notification_1_after_days", 1),
        ("rate_screen_show_1_level", 4),
        ("rate_screen_show_1_level_ios", 20),
        ("rate_screen_show_2_level", 15),
        ("rate_screen_show_3_level", 25),
        ("cross_promo_success_screen_count", 5),
        ("first_interstitial_level", 5),
        ("carnival_box_stars_count", 40),
        ("toybox_timer_value", 10),
        ("toyboxActivateLevel", 10),
        ("first_interstitial_level_ios", 5),
        ("interstitial_cap_android", 0),
        ("interstitial_cap_ios", 0),
        ("c_rewarded_cap_active", false),
        ("is_show_interstitial_after_lose", false),
        ("lose_interstitial_ad_frequency", 1),
        ("IsPiggyBankActive_Android", true),
        ("IsPiggyBankActive_iOS", true),
        ("IsSpinWheelActive_Android", true),
        ("IsSpinWheelActive_iOS", true),
        ("IsNoAdsAvailable", true),
        ("zarvelTokenTimerMins", 5),
        ("zarvelUnlockLevel", 25),
        ("life_count_incrementing_timer", 10),
        ("spinWheelTimerDuration", 20),
        ("StartedPackTimeDurationAsDay", 3),
        ("PiggyBankTimeDurationAsDay", 3),
        ("IsShowSilverLeagueReward", true),
        ("SilverLeagueRewardStartDate", "15/05/2023"),
        ("SilverLeagueRewardEndDate", "12/06/2023"),
        ("abilityHammerPrices", BoosterPrices),
        ("abilityHatPrices", BoosterPrices),
        ("abilityBumperCarPrices", BoosterPrices),
        ("abilityShufflePrices", BoosterPrices),
        ("abilityExtraMovePrices", BoosterPrices),
        ("rocketPrices", BoosterPrices),
        ("bombPrices", BoosterPrices),
        ("tentPrices", BoosterPrices),
        ("isOutOfExtraMoveRewardedEnabled", false),
        ("isOutOfHammerRewardedEnabled", true),
        ("isOutOfBumperCarRewardedEnabled", false),
        ("isOutOfHatRewardedEnabled", false),
        ("isOutOfShuffleRewardedEnabled", false),
        ("reviveTicketInitialAmount", 25),
        ("reviveTicketMultiplier", 2),
        ("isInternetMandatoryToPlay_Android", false),
        ("isInternetMandatoryToPlay_iOS", false),
        ("is_rc_move_counts_enabled", false),
        ("resume_ad_show_cap", 60),
        ("resume_ad_enabled", false),
        ("shopExitFreeTicketAmount", 30),
        ("rc_move_counts", MoveCounts),
    ];
}
