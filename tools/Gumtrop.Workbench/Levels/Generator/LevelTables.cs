using Gumtrop.Scripts;

namespace Gumtrop.Workbench;

/// <summary>Writes the level files, and the data assets that go with them.</summary>
internal static class LevelTables
{
    private const float HintSeconds = 7;

    /// <summary>Below the board, where a hint hides nothing that it speaks of.</summary>
    private static readonly object HintPosition = new { x = 540, y = 400 };

    public static void Write(List<Level> levels, List<Level> bronzeDuels, List<Level> duels)
    {
        WriteAsset(
            nameof(LevelsOrderContainer),
            ("levelIds", WriteFiles("levels", levels)),
            ("bronzeLevelsIDs", WriteFiles("levels/bronze", bronzeDuels)),
            ("levelsIds_ZV", WriteFiles("levels/versus", duels)));

        var episodes = Episodes.Plan(levels);
        WriteAsset("LevelEpisodesDataContainer", ("levelsEpisodesDatas", episodes.Select(EpisodeRow)));
        var details = episodes.SelectMany(episode => episode.Files).Select((file, index) => DetailsRow(index + 1, levels[file - 1]));
        WriteAsset(nameof(LevelsAdditionalDetails), ("additionDetailsDatasList", details.Prepend(DetailsRow(0, new Level()))));

        var tutorials = DrawnLevel.All.Values.Where(level => level.IsTutorial).OrderBy(level => level.Number).ToLookup(level => level.LitCells.Count > 0);
        WriteAsset("TutorialsContainer", ("tutorialUnits", tutorials[true].Select(TutorialRow)));
        WriteAsset("AdditionalTutorials", ("tutorialDataWithPos_List", tutorials[false].Select(HintRow)));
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
        var members = lists.Select(list => $"  \"{list.Member}\": [\n    {string.Join(",\n    ", list.Rows.Select(row => Json.Write(row)))}\n  ]");
        File.WriteAllText(Content.PathOf($"data/{name}.json"), $"{{\n{string.Join(",\n", members)}\n}}\n");
    }

    private static object EpisodeRow(Episode episode) => new
    {
        isReusableLevelsEpisodes = episode.FirstLevel > GameConstants.UniqueLevelsCount,
        episodeNumber = episode.Number,
        heading = $"Episode {episode.Number}",
        headingTranslationKey = $"episode_{episode.Number}",
        fromLevel = episode.FirstLevel,
        toLevels = episode.LastLevel,
        levelsRangeData = episode.Ranges.Select(range => new { fromLevel = range.From, toLevel = range.To }),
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
            blocksList = level.LitCells.Select(cell => new { x = cell.Row, y = cell.Column }),
            isContinueButtonActive = false,
            isAnimateArrow = true,
            blackCoveringImageLayerOrder = 0,
        },
    };

    private static object HintRow(DrawnLevel level) => new
    {
        additionalTutorialData = new
        {
            tutorialForLevel = level.Number,
            tutorialStringKey = level.HintKey,
            isShowContinueBtn = true,
            tutorialDuration = HintSeconds,
        },
        tutorialPos = HintPosition,
    };
}
