/*
 * Checks the shipped levels in two stages and returns the complaints as text. ListErrors first
 * holds each list of levels against its expected count, the general LevelRules and the numbering,
 * with SchedulingErrors added for the main list, and levels with equal layouts are reported. Only
 * if all that is clean does EpisodeErrors compare the episodes and the details table with the
 * level files. An empty result means that no rule was broken.
 */
using Gumtrop.Menu;
using Gumtrop.Scripts;

namespace Gumtrop.Workbench;

/// <summary>Every level keeps the rules, and the order, the episodes, the details and the tutorials agree with the files.</summary>
internal sealed class LevelCheck : IContentCheck
{
    private const int FirstBoosterLevel = 2;
    private const int SmallestBoosterGroup = 5;

    /// <summary>The tutorial of this level puts the blocks of two fixed cells back in their places when it ends.</summary>
    private const int RestoringLevel = 70;

    private static readonly Cell[] RestoredCells = [new(4, 1), new(5, 1)];

    public IEnumerable<string> FindErrors()
    {
        // Files that cannot be read as levels become a single error of this check. Other
        // exceptions pass through to the caller.
        try
        {
            return FindErrors(LevelFiles.Read());
        }
        catch (InvalidDataException failure)
        {
            return [failure.Message];
        }
    }

    internal static List<string> FindErrors(LevelFiles files)
    {
        var order = LevelsOrderContainer.Current;
        List<string> errors =
        [
            .. ListErrors(files.Levels, order.LevelIds, GameConstants.UniqueLevelsCount, SchedulingErrors),
            .. ListErrors(files.BronzeDuels, order.BronzeLevelsIDs, GameConstants.ZV_BronzeLeague_NumberOfLevels, _ => []),
            .. ListErrors(files.Duels, order.LevelsIds_ZV, GameConstants.ZV_NumberOfLevels, _ => []),
            .. files.Levels.GroupBy(level => level.LayoutKey()).Where(twins => twins.Count() > 1)
                .Select(twins =>
                    $"content/levels: {string.Join(" and ", twins.Select(level => level.Number))} have the same layout"),
        ];
        // EpisodeErrors looks levels up by position and takes position and number to agree, so it
        // runs only once the lists have the right length and numbering. Otherwise one wrong list
        // would bring a flood of misleading follow-up errors.
        return errors.Count > 0 ? errors : [.. EpisodeErrors(files.Levels)];
    }

    /// <summary>
    /// A wrong count is reported alone, because the positions would then no longer match the paths.
    /// The paths are read from entry 1: the level at index 0 must have number 1 and is reported
    /// under paths[1].
    /// </summary>
    private static IEnumerable<string> ListErrors(
        List<Level> levels, List<string> paths, int count, Func<Level, IEnumerable<string>> further) =>
        levels.Count != count
            ? [$"content/data/{nameof(LevelsOrderContainer)}.json: a list has {levels.Count} levels in place of {count}"]
            : levels.SelectMany((level, index) => LevelRules.Errors(level)
                .Concat(further(level))
                .Concat(LevelRules.Broken((level.Number == index + 1, $"its number must be {index + 1}")))
                .Select(error => $"content/{paths[index + 1]}: {error}"));

    /// <summary>What the game expects of a level because of its number.</summary>
    private static IEnumerable<string> SchedulingErrors(Level level)
    {
        var number = level.Number;
        var drawn = DrawnLevel.All.GetValueOrDefault(number);
        // A level in the drawn set goes before a showpiece of the same number. The value stays
        // null for a level in neither, or drawn without a star score, and then no score is
        // demanded.
        var stars = (drawn ?? DrawnLevel.Showpieces.GetValueOrDefault(number))?.StarValue;
        var lit = TutorialsContainer.Current.GetTutorialsData(number)?.blocksList
            .ConvertAll(cell => new Cell(cell.Row, cell.Column)) ?? [];
        var hasTutorial = TutorialSchedule.LevelObjectiveMapping.TryGetValue(number, out var tutorial);
        var hasHint = AdditionalTutorials.Current.tutorialDataWithPos_List
            .Exists(hint => hint.additionalTutorialData.tutorialForLevel == number);
        // DefaultIfEmpty puts in column 0 for a level without blocks, since Min and Max would
        // throw on an empty list.
        var columns = Cell.All.Where(level.Has).Select(cell => cell.Column).DefaultIfEmpty().ToList();
        // The extra offset is divided by the cell size, so that it can be added to column numbers
        // below.
        var shift = GameConstants.LevelPositionExtras.GetValueOrDefault(number).X / GameConstants.CellSize;
        // The conditions are evaluated before Broken sees them, so each must guard itself: lit[0]
        // is read only after the test for an empty list. Many take the form "does not apply, or
        // holds", which lets levels pass that the rule is not about. In the last one, dividing by
        // 2f keeps the half: columns 1 to 6 have their middle at 3.5, and the shift has to make up
        // the rest.
        return LevelRules.Broken(
            (hasTutorial == lit.Count > 0, "it has lit cells without a tutorial, or a tutorial without lit cells"),
            (!hasTutorial || Strings.GetValueForKeyForLanguageType(TutorialSchedule.TextKeyOf(tutorial), LanguageType.EN) != "",
                "its tutorial has no text"),
            (lit.TrueForAll(level.Has), "a lit cell holds no block"),
            (lit.Count == 0 || (level.GroupAt(lit[0]) is { Count: > 1 } group && group.IsSubsetOf(lit)),
                "the hand must point at a group that is wholly lit"),
            (drawn?.Introduces is not { } kind || (level.Kinds().Contains(kind) && (hasTutorial || hasHint)),
                "it must show and explain its new kind"),
            (stars is null || level.LevelStarValue == stars, $"its star score must be {stars}"),
            (number != FirstBoosterLevel || level.LargestGroup() >= SmallestBoosterGroup,
                "its first move must be able to make a booster"),
            (number != RestoringLevel || RestoredCells.All(level.Has), $"it needs blocks at {string.Join(" and ", RestoredCells)}"),
            (Math.Abs((columns.Min() + columns.Max()) / 2f + shift - Cell.MiddleColumn) < 0.1f,
                "it does not stand in the middle of the screen"));
    }

    private static IEnumerable<string> EpisodeErrors(List<Level> levels)
    {
        const string File = "content/data/LevelEpisodesDataContainer.json";
        // Flattens the episodes into one entry per played level. The number comes from the
        // episode's first level and the place in its list: the third file of an episode from level
        // 21 is level 23.
        var played = LevelsEpiDataContainer.Current.levelsEpisodesDatas
            .SelectMany(episode =>
                episode.finalLevelsList.Select((file, index) => (Number: episode.fromLevel + index, File: file, Episode: episode)))
            .ToList();
        // The numbers must run from 1 without gap, repeat or disorder, and each file number must
        // exist. The lookups below rely on both, so a failure here ends the check.
        if (!played.Select(level => level.Number).SequenceEqual(Enumerable.Range(1, GameConstants.NumberOfLevels))
            || played.Exists(level => level.File < 1 || level.File > levels.Count))
        {
            return [$"{File}: the episodes must name one level file for each level in turn"];
        }

        return played.SelectMany(level =>
        {
            var file = levels[level.File - 1];
            // Level numbers count from 1 and the list from 0, so the level before number 5 is at
            // played[3]. Level 1 has none before it, and the rules on neighbours pass on null.
            var before = level.Number > 1 ? levels[played[level.Number - 2].File - 1] : null;
            // Numbers beyond the count of level files can only play a file again. Up to there each
            // level plays the file of its own number; after that any file may return except a
            // drawn one.
            var isRepeat = level.Number > levels.Count;
            var row = LevelsAdditionalDetails.Current.Find(level.Number);
            // The test against toLevels catches an episode that lists more files than its range:
            // levels 1 to 10 with eleven files would yield a level 11.
            var errors = LevelRules.Broken(
                (LevelsEpiDataContainer.Current.EpisodeOf(level.Number) == level.Episode && level.Number <= level.Episode.toLevels,
                    "is in the wrong episode"),
                (isRepeat ? !DrawnLevel.All.ContainsKey(level.File) : level.File == level.Number,
                    $"must not play the file {level.File}"),
                (before is null || LevelRules.Differ(before, file), "has the shape or the goals of the level before it"),
                (before is null || IsNormal(before) || IsNormal(file), "is hard, and so is the level before it"));
            // Kept apart from the other rules because its message names the details table as the
            // place to mend. A missing row counts as a disagreement.
            var rowErrors = LevelRules.Broken((
                row is not null && (row.levelNumber, row.newMovesCount, row.toughnessType)
                    == (level.Number, file.NumberOfMoves, file.LevelToughnessType),
                $"content/data/{nameof(LevelsAdditionalDetails)}.json: the row of level {level.Number} disagrees with its file"));
            return errors.Select(error => $"{File}: level {level.Number} {error}").Concat(rowErrors);
        });

        static bool IsNormal(Level level) => level.LevelToughnessType == LevelToughnessType.Normal;
    }
}
