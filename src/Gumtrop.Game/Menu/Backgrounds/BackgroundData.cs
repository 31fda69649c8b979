namespace Gumtrop.Menu;

/// <summary>The picture behind a range of levels, by its file name on the content host and in the data directory.</summary>
public sealed record DataDetails(string backgroundName, int fromLevels, int toLevels);

/// <summary>Which levels share a background. The first range that fits wins, and the very first serves any level left over.</summary>
public sealed class BackgroundData : BaseDatabase<BackgroundData>
{
    public required DataDetails[] backgroundDataDetails { get; init; }

    public int IndexOf(int level) =>
        Math.Max(0, Array.FindIndex(backgroundDataDetails, range => range.fromLevels <= level && level <= range.toLevels));
}
