using Gumtrop.Menu;
using Gumtrop.Scripts;

namespace Gumtrop.Workbench;

/// <summary>Writes the level files, and the data assets that go with them.</summary>
internal static class LevelTables
{
    private const float HintSeconds = 7;

    /// <summary>The level editor can write this many star scores back into the files, so its table must agree with them.</summary>
    private const int LevelsInStarTable = 419;

    /// <summary>Below the board, where a hint hides nothing that it speaks of.</summary>
    private static readonly object HintPosition = new { x = 540, y = 335 };

    public static void Write(List<Level> levels, List<Level> bronzeDuels, List<Level> duels)
    {
        WriteAsset(
            nameof(LevelsOrderContainer),
            ("levelIds", WriteFiles("levels", levels)),
            ("bronzeLevelsIDs", WriteFiles("levels/bronze", bronzeDuels)),
            ("levelsIds_ZV", WriteFiles("levels/versus", duels)));

        WriteAsset("LevelStarValues", ("values", levels.Take(LevelsInStarTable).Select(level => (object)level.LevelStarValue)));

        var episodes = Episodes.Plan(levels);
        WriteAsset("LevelEpisodesDataContainer", ("levelsEpisodesDatas", episodes.Select(EpisodeRow)));
        var details = episodes.SelectMany(episode => episode.Files)
            .Select((file, index) => DetailsRow(index + 1, levels[file - 1]));
        WriteAsset(nameof(LevelsAdditionalDetails), ("additionDetailsDatasList", details.Prepend(DetailsRow(0, new Level()))));

        var drawn = DrawnLevel.All.Values.OrderBy(level => level.Number).ToList();
        WriteAsset(nameof(TutorialsContainer), ("tutorialUnits", drawn.Where(level => level.LitCells.Count > 0).Select(TutorialRow)));
        WriteAsset(
            nameof(AdditionalTutorials), ("tutorialDataWithPos_List", drawn.Where(level => level.HintKey is not null).Select(HintRow)));
    }

    /// <returns>The files by level number, so after an empty entry.</returns>
    private static List<string> WriteFiles(string folder, List<Level> levels)
    {
        Directory.CreateDirectory(Content.PathOf(folder));
        List<string> paths = [""];
        foreach (var level in levels)
        {
            paths.Add($"{folder}/Level{level.Number}.json");
            File.WriteAllText(Content.PathOf(paths[^1]), level.ToJson() + "\n");
        }

        return paths;
    }

    // One row a line, so that a change to one level shows as one line.
    private static void WriteAsset(string name, params (string Member, IEnumerable<object> Rows)[] lists)
    {
        var members = lists.Select(list =>
            $"  \"{list.Member}\": [\n    {string.Join(",\n    ", list.Rows.Select(row => Json.Write(row)))}\n  ]");
        File.WriteAllText(Content.PathOf($"data/{name}.json"), $"{{\n{string.Join(",\n", members)}\n}}\n");
    }

    // None is marked as reusable: that would put a number behind its heading, and each has a name of its own.
    private static LevelsEpisodeData EpisodeRow(Episode episode) => new()
    {
        episodeNumber = episode.Number,
        heading = $"Episode {episode.Number}",
        headingTranslationKey = $"episode_{episode.Number}",
        fromLevel = episode.FirstLevel,
        toLevels = episode.LastLevel,
        levelsRangeData = episode.Ranges.ConvertAll(range => new LevelsRange(range.From, range.To)),
        finalLevelsList = episode.Files,
    };

    private static object DetailsRow(int number, Level file) => new
    {
        levelNumber = number,
        oldMovesCount = file.NumberOfMoves,
        newMovesCount = file.NumberOfMoves,
        toughnessType = file.LevelToughnessType.ToString(),
    };

    private static object TutorialRow(DrawnLevel level) => new
    {
        levelNumber = level.Number,
        tutorialData = new
        {
            blocksList = level.LitCells.Select(cell => new TutorialCell(cell.Row, cell.Column)),
            isContinueButtonActive = false,
            isAnimateArrow = true,
        },
    };

    private static object HintRow(DrawnLevel level) => new
    {
        additionalTutorialData = new
        {
            tutorialForLevel = level.Number,
            tutorialStringKey = level.HintKey,
            isShowContinueBtn = level.Introduces is not null,
            tutorialDuration = HintSeconds,
        },
        tutorialPos = HintPosition,
    };
}
