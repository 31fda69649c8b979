namespace Gumtrop.Engine;

/// <summary>The order of the levels: for each number, the path of its file below content/. Position 0 is unused.</summary>
public sealed class LevelsOrderContainer : BaseDatabase<LevelsOrderContainer>
{
    internal const int FallbackLevel = 25;

    private const int FallbackDuelLevel = 5;

    public List<string> LevelIds { get; init; } = [];

    public List<string> BronzeLevelsIDs { get; init; } = [];

    /// <summary>The duel levels of the leagues above bronze.</summary>
    public List<string> LevelsIds_ZV { get; init; } = [];

    /// <summary>The number of the level whose text was asked for last.</summary>
    public int CurrentLevelId { get; private set; }

    public string CurrentFile { get; private set; } = "";

    /// <summary>The file of a level in the current mode and league. A number that is not listed gets a stand-in.</summary>
    public string GetLevelIds(int levelNumber)
    {
        var state = GameController.instance;
        if (!state.IsZarvelMode())
        {
            return Listed(LevelIds, levelNumber) ?? Listed(LevelIds, FallbackLevel) ?? "";
        }

        var isBronze = state.LeagueType == ZV_LeagueTypes.BronzeLeague;
        if (Listed(isBronze ? BronzeLevelsIDs : LevelsIds_ZV, levelNumber) is not { } id)
        {
            return Listed(LevelsIds_ZV, FallbackDuelLevel) ?? "";
        }

        Log.Info(isBronze ? "Level Loaded From : Bronze League" : "Level Loaded From : Eniter League Levels");
        return id;
    }

    /// <returns>Null when the file cannot be read.</returns>
    public Task<string?> GetLevelData(int levelNumber)
    {
        (CurrentLevelId, CurrentFile) = (levelNumber, GetLevelIds(levelNumber));
        return Task.FromResult(Content.ReadText(CurrentFile));
    }

    private static string? Listed(List<string> ids, int number) => ids.ElementAtOrDefault(number) is { Length: > 0 } id ? id : null;
}
