namespace Gumtrop.Engine;

/// <summary>The ring of the duel levels that were drawn last. It starts with numbers that no level has.</summary>
public sealed class LoadedLevelsData
{
    private const int Capacity = 30;

    /// <summary>Where the next number goes.</summary>
    public int Index { get; private set; }

    public int[] LoadedLevels { get; private init; } = new int[Capacity];

    public static LoadedLevelsData WithPlaceholders() => new() { LoadedLevels = [.. Enumerable.Range(-Capacity, Capacity)] };

    /// <summary>Notes a level in place of the oldest, unless it is in the ring already.</summary>
    public bool TryAdd(int level)
    {
        if (LoadedLevels.Contains(level))
        {
            return false;
        }

        LoadedLevels[Index] = level;
        Index = (Index + 1) % Capacity;
        return true;
    }
}
