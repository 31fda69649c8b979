namespace Gumtrop.Workbench;

/// <summary>Makes all the levels. The result depends on the designs and the rules alone, not on the number of threads.</summary>
internal sealed class LevelGenerator(Crew crew)
{
    /// <summary>An outline or a motif does not come back within this many levels.</summary>
    private const int RestingLevels = 11;

    /// <summary>Nor a set of goals within this many.</summary>
    private const int RestingGoals = 3;

    public List<Level> MakeLevels()
    {
        var made = crew.Run("Drawn levels", [.. DrawnLevel.All.Values], (trials, drawn) => new LevelMaker(trials).Make(drawn))
            .ToDictionary(each => each.Level.Number);

        // Levels that are made side by side cannot see each other, so each pass takes levels that lie far enough apart.
        foreach (var pass in Pacing.Plan().GroupBy(plan => plan.Number % (RestingLevels + 1)))
        {
            var layouts = made.Values.Select(each => each.Level.LayoutKey()).ToHashSet();
            for (var open = pass.ToList(); open.Count > 0; open.RemoveAll(plan => made.ContainsKey(plan.Number)))
            {
                var results = crew.Run("Generated levels", open, (trials, plan) =>
                    DrawnLevel.Showpieces.TryGetValue(plan.Number, out var showpiece)
                        ? new LevelMaker(trials).Make(showpiece, plan)
                        : new LevelMaker(trials).Make(
                            plan, candidate => !layouts.Contains(candidate.Level.LayoutKey()) && StandsOut(candidate, made)));
                foreach (var result in results.Where(result => layouts.Add(result.Level.LayoutKey())))
                {
                    made[result.Level.Number] = result;
                }
            }
        }

        return [.. made.Values.Select(each => each.Level).OrderBy(level => level.Number)];
    }

    /// <param name="others">The levels whose layouts must not come up again.</param>
    public List<Level> MakeDuels(bool isBronze, IEnumerable<Level> others)
    {
        var layouts = others.Select(level => level.LayoutKey()).ToHashSet();
        var count = isBronze ? GameConstants.ZV_BronzeLeague_NumberOfLevels : GameConstants.ZV_NumberOfLevels;
        SortedDictionary<int, Level> made = [];
        for (var open = Enumerable.Range(1, count).ToList(); open.Count > 0; open.RemoveAll(made.ContainsKey))
        {
            var results = crew.Run("Duels", open, (trials, number) =>
                new DuelMaker(trials).Make(number, isBronze, level => !layouts.Contains(level.LayoutKey())));
            foreach (var level in results.Where(level => layouts.Add(level.LayoutKey())))
            {
                made[level.Number] = level;
            }
        }

        return [.. made.Values];
    }

    private static bool StandsOut(MadeLevel candidate, Dictionary<int, MadeLevel> made) =>
        Enumerable.Range(candidate.Level.Number - RestingLevels, 2 * RestingLevels + 1)
            .Select(made.GetValueOrDefault)
            .OfType<MadeLevel>()
            .All(other => other.Motif != candidate.Motif && (Math.Abs(other.Level.Number - candidate.Level.Number) <= RestingGoals
                ? LevelRules.Differ(other.Level, candidate.Level)
                : other.Level.ShapeKey() != candidate.Level.ShapeKey()));
}
