namespace Gumtrop.GameScene;

/// <summary>Small tuning tables that belong to no other data asset.</summary>
public sealed class MiscParamDatabase : BaseDatabase<MiscParamDatabase>
{
    /// <summary>Group sizes that must be exceeded, largest first, and the booster each leaves.</summary>
    public IntStringSerializableDictionary BoosterGeneration { get; init; } = [];

    /// <summary>The order of the main menu's popups, by the name of their presenter class.</summary>
    public StringIntDictionary ScreenPriority { get; init; } = [];

    /// <summary>The name of the booster that a group of this size leaves, if any.</summary>
    public string? BoosterFor(int groupSize)
    {
        foreach (var (threshold, booster) in BoosterGeneration)
        {
            if (threshold < groupSize)
            {
                return booster;
            }
        }

        return null;
    }
}
