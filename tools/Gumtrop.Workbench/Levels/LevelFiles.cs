namespace Gumtrop.Workbench;

/// <summary>The levels that ship, each list in the order of its numbers.</summary>
internal sealed record LevelFiles(List<Level> Levels, List<Level> BronzeDuels, List<Level> Duels)
{
    /// <exception cref="InvalidDataException">A file is not a level. The message names it.</exception>
    public static LevelFiles Read()
    {
        var order = Json.Read<LevelsOrderContainer>(File.ReadAllText(Content.PathOf($"data/{nameof(LevelsOrderContainer)}.json")));
        return new LevelFiles(
            Read<Level>(order.LevelIds), Read<ZV_Level>(order.BronzeLevelsIDs), Read<ZV_Level>(order.LevelsIds_ZV));
    }

    private static List<Level> Read<TLevel>(List<string> paths)
        where TLevel : Level, new() => [.. paths.Skip(1).Select(path =>
        {
            try
            {
                return Level.Parse<TLevel>(File.ReadAllText(Content.PathOf(path)));
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException)
            {
                throw new InvalidDataException($"content/{path}: {failure.Message}", failure);
            }
        })];
}
