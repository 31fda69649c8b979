namespace Gumtrop.Engine;

/// <summary>A pack of levels that holds their texts itself, by level number, where the game's own order lists files.</summary>
public sealed class LevelsContainer
{
    public List<string> Levels { get; init; } = [];

    public string GetLevelData(int levelNumber)
    {
        Log.Info($"Requested to load level : {levelNumber}");
        return Levels.ElementAtOrDefault(levelNumber) ?? Levels[LevelsOrderContainer.FallbackLevel];
    }
}
