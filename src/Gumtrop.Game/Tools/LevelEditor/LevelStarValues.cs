namespace Gumtrop.Tools;

/// <summary>The star scores that the editor's batch pass writes into the levels, level 1 first. The game never reads them.</summary>
public sealed class LevelStarValues : BaseDatabase<LevelStarValues>
{
    public int[] Values { get; init; } = [];
}
