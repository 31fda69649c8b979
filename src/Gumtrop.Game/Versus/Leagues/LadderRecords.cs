namespace Gumtrop.Versus;

/// <summary>What a league is called, how long its ladder is, and how it looks.</summary>
/// <param name="LeagueName">For the log.</param>
/// <param name="LeagueName_Key">The key of its heading.</param>
/// <param name="NumberOfLevels">Its entries, duels and chests together.</param>
/// <param name="RewardRepeatAfter">Every so-many-th entry is a chest; 0 for none.</param>
/// <param name="Metal">The colour variant of its heading, its cup and its chests.</param>
/// <param name="LeagueItemsBgColor">The colour behind its ladder.</param>
public sealed record LeagueUnitData_Predefined(
    string LeagueName, string LeagueName_Key, int NumberOfLevels, int RewardRepeatAfter, string Metal, Color LeagueItemsBgColor)
{
    public string LeagueHeadingBg => $"theme/ribbon@{Metal}";

    public string Cup => $"versus/cup@{Metal}";
}

/// <summary>What a chest holds. The booster is an ability, by its place in the save.</summary>
public sealed record ZV_LeagueRewardsData(int TicketsAmount, int HeartAmount, int BoosterIndex, int BoosterCount);

/// <summary>One rung of a ladder: a duel or a chest.</summary>
public sealed record ZarvelItemUnitData
{
    /// <summary>For whoever reads the file.</summary>
    public string ItemName { get; init; } = "";

    public bool IsRewardItem { get; init; }

    public int AvatarDataIndex { get; init; }

    public ZV_LeagueRewardsData? LeagueRewardData { get; init; }
}

/// <summary>One ladder, from the bottom up.</summary>
public sealed class ZV_OneLeagueAllItemsData
{
    public List<ZarvelItemUnitData> LeagueItemsData { get; init; } = [];
}
