using RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

namespace Gumtrop.Menu;

/// <summary>The boosters that can be taken into a level.</summary>
public enum SpecialItemType
{
    Rocket = 0,
    Bomb = 1,
    Tent = 2,
}

/// <summary>
/// The boosters of the popup before a level: their saved stocks, and which of them are picked for the next level. The gift
/// boosters of a won level keep stocks and picks of their own.
/// </summary>
public static class PlayOptionBoosters
{
    private const int StartingStock = 3;

    public static IReadOnlyList<SpecialItemType> All { get; } = Enum.GetValues<SpecialItemType>();

    public static bool AreAllowedIn(int level) => level is not (134 or 145 or 240 or 1015 or 1086 or 1091 or 1715 or 1786 or 1791);

    public static string PictureOf(SpecialItemType booster) => booster switch
    {
        SpecialItemType.Rocket => "blocks/rocket-horizontal",
        SpecialItemType.Bomb => "blocks/bomb",
        _ => "blocks/tent",
    };

    public static int CountOf(SpecialItemType booster) => PlayerPrefsHelper.GetInt(StockKey(booster), StartingStock);

    public static void Add(SpecialItemType booster, int count) => PlayerPrefsHelper.SetInt(StockKey(booster), CountOf(booster) + count);

    public static bool IsPicked(SpecialItemType booster) => PlayerPrefsHelper.GetBool(PickKey(booster));

    public static void SetPicked(SpecialItemType booster, bool isPicked) => PlayerPrefsHelper.SetBool(PickKey(booster), isPicked);

    public static void ClearPicks()
    {
        foreach (var booster in All)
        {
            SetPicked(booster, false);
        }
    }

    private static PlayerPrefsIntKey StockKey(SpecialItemType booster) => PlayerPrefsIntKey.RocketsCount + (int)booster;

    private static PlayerPrefsBoolKey PickKey(SpecialItemType booster) => PlayerPrefsBoolKey.IsRocketSelected + (int)booster;
}
