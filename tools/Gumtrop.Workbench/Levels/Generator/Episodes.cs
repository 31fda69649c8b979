namespace Gumtrop.Workbench;

/// <summary>A run of levels on the map, and the level files that they play.</summary>
internal sealed record Episode(int Number, int FirstLevel, List<(int From, int To)> Ranges)
{
    public List<int> Files => [.. Ranges.SelectMany(range => Enumerable.Range(range.From, range.To - range.From + 1))];

    public int LastLevel => FirstLevel + Files.Count - 1;
}

/// <summary>Cuts the game into episodes. Those after the last file are medleys of five runs, from early to late.</summary>
internal static class Episodes
{
    private const int ShortEpisodes = 10;
    private const int ShortLength = 20;
    private const int LongLength = 50;
    private const int RunLength = 10;
    private const int FirstRepeatedFile = 108;

    public static List<Episode> Plan(IReadOnlyList<Level> levels)
    {
        var runs = RepeatableRuns();
        var plays = runs.ToDictionary(run => run, _ => 0);
        var dice = new Dice(GameConstants.NumberOfLevels);
        var lastFile = levels.Count;
        List<Episode> episodes = [];
        for (var first = 1; first <= GameConstants.NumberOfLevels; first = episodes[^1].LastLevel + 1)
        {
            var last = first + (episodes.Count < ShortEpisodes ? ShortLength : LongLength) - 1;
            episodes.Add(new Episode(episodes.Count + 1, first, last <= levels.Count ? [(first, last)] : Medley()));
        }

        return episodes;

        List<(int, int)> Medley()
        {
            const int Parts = LongLength / RunLength;
            return [.. runs.Index().GroupBy(run => run.Index * Parts / runs.Count, run => run.Item).Select(LeastPlayed)];
        }

        (int, int) LeastPlayed(IEnumerable<(int From, int To)> choice)
        {
            var run = choice.Where(run => LevelRules.Differ(levels[lastFile - 1], levels[run.From - 1]))
                .MinBy(run => plays[run] + dice.Value);
            plays[run]++;
            lastFile = run.To;
            return run;
        }
    }

    // No run holds a level drawn by hand, or ends on a hard one, which would lose the easy level that follows it.
    private static List<(int From, int To)> RepeatableRuns()
    {
        List<(int, int)> runs = [];
        for (var from = FirstRepeatedFile; from + RunLength - 1 <= GameConstants.UniqueLevelsCount; from++)
        {
            var to = from + RunLength - 1;
            if (!Enumerable.Range(from, RunLength).Any(DrawnLevel.All.ContainsKey)
                && Pacing.ToughnessOf(to) == LevelToughnessType.Normal)
            {
                runs.Add((from, to));
                from = to;
            }
        }

        return runs;
    }
}
