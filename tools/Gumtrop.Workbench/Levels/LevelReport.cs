/*
 * Has the bot play the shipped levels on fixed seeds and holds the results against win-rate bands.
 * Print measures levels and duels through the crew, then lets a random player tap through the
 * later levels for comparison, and prints single levels, a table of the bands and the aims. Each
 * Measurement keeps its games, so the figures for win rate, stars and speed come from the same
 * outcomes without playing again. The result is true only when all aims are met, and LevelsCommand
 * turns it into the exit code.
 */
using System.Diagnostics;

namespace Gumtrop.Workbench;

/// <summary>Measures the shipped levels on seeds that the tuner never saw.</summary>
internal static class LevelReport
{
    /// <summary>
    /// The tuner counts up from seed 1 and plays at most 300 games of a level, so its seeds end far
    /// below this one.
    /// </summary>
    private const int FirstSeed = 1_000_000;
    private const int Games = 40;
    private const int DuelGames = 100;
    private const int FirstLevelThatNeedsThought = 50;
    private const double ShareInBand = 0.9;
    /// <summary>
    /// With 40 games a level, two wins just reach this (2 / 40 = 0.05), while a single win gives
    /// 0.025 and misses the aim.
    /// </summary>
    private const double LowestWinRate = 0.05;

    private static readonly Band Gentle = new($"Levels 1-{Pacing.LastGentleLevel}", 0.9, 1);
    private static readonly Band Tutorial = new("Tutorials", 0.75, 1);
    /// <summary>
    /// The bands overlap, so a rate of 0.47 would pass as normal and as hard. BandOf picks the band
    /// from the level itself, not from the measured rate.
    /// </summary>
    private static readonly Band Normal = new("Normal", 0.45, 0.9);
    private static readonly Band Hard = new("Hard", 0.25, 0.5);
    private static readonly Band VeryHard = new("Very hard", 0.1, 0.3);
    private static readonly Band Bronze = new("Bronze duels", 0.35, 0.65);
    /// <summary>
    /// The limits are shared with the bronze duels, but the other name makes it an unequal record,
    /// so PrintBands gives it a row of its own.
    /// </summary>
    private static readonly Band Duel = Bronze with { Name = "Other duels" };

    /// <returns>Whether the levels meet every aim.</returns>
    public static bool Print(LevelFiles files, Crew crew, bool listsEveryLevel)
    {
        var levels = crew.Run("Levels", files.Levels, (trials, level) => Measure(trials, level, BandOf(level), Games));
        var duels = crew.Run("Duels", [.. files.BronzeDuels, .. files.Duels], (trials, level) =>
            Measure(trials, level, files.BronzeDuels.Contains(level) ? Bronze : Duel, DuelGames));
        var later = levels.Where(each => each.Level.Number >= FirstLevelThatNeedsThought).ToList();
        // The same levels, seeds and number of games as the bot had, so only the player differs.
        // Average throws on an empty sequence, so at least one level must be numbered 50 or
        // higher.
        var randomRate = crew.Run("Random taps", later, (trials, each) =>
            trials.Play(each.Level, FirstSeed, Games, new RandomPlayer()).WinRate()).Average();

        PrintLevels(levels.Concat(duels).Where(each => listsEveryLevel || !each.IsInBand));
        PrintBands(levels.Concat(duels));

        var (botRate, lowest) = (later.Average(each => each.WinRate), levels.Min(each => each.WinRate));
        // One won game at or above the star value is enough for a level to count.
        var withThreeStars = levels.Count(each => each.Games.Exists(game => game.IsWon && game.Score >= each.Level.LevelStarValue));
        (bool IsMet, string Text)[] aims =
        [
            (InBand(levels) >= ShareInBand, $"{InBand(levels):P1} of the levels lie in their band"),
            (lowest >= LowestWinRate, $"the lowest win rate is {lowest:P1}"),
            (randomRate < botRate / 2,
                $"from level {FirstLevelThatNeedsThought} on, random taps win {randomRate:P1} and the bot {botRate:P1}"),
            (withThreeStars == levels.Length, $"the bot earns three stars on {withThreeStars} levels"),
            (InBand(duels) >= ShareInBand, $"{InBand(duels):P1} of the duels are fair"),
        ];
        Console.WriteLine();
        Array.ForEach(aims, aim => Console.WriteLine($"{(aim.IsMet ? "ok    " : "MISSED")} {aim.Text}"));
        // Each level is timed by itself, so levels that run side by side add up their seconds. Two
        // levels of 1,000 taps and 2 seconds each give 2,000 / 4 = 500, whatever the number of
        // threads.
        var speed = levels.Sum(each => each.Games.Sum(game => game.Taps)) / levels.Sum(each => each.Seconds);
        var debuts = DrawnLevel.Debuts.OrderBy(debut => debut.Value).Select(debut => $"{debut.Value} {debut.Key}");
        Console.WriteLine($"\nThe bot and the rules make {speed:N0} moves a second a core.");
        Console.WriteLine($"Debuts: {string.Join(", ", debuts)}");
        return aims.All(aim => aim.IsMet);

        // 36 of 40 in their band give 0.9, which just meets ShareInBand.
        static double InBand(Measurement[] all) => all.Average(each => each.IsInBand ? 1.0 : 0);
    }

    private static void PrintLevels(IEnumerable<Measurement> measurements)
    {
        foreach (var (level, band, games, _) in measurements)
        {
            // The refill list also holds drops, and Draft.Build can enter a colour twice, hence
            // the filter and the Distinct.
            var colors = level.NewBlockTypesList.Where(BlockCodes.IsPlain).Distinct().Count();
            Console.WriteLine($"{level.Number,4} {band.Name,-13}{games.WinRate(),5:P0} in {level.NumberOfMoves} moves, "
                + $"{colors} colours  {string.Join(", ", level.Kinds().Select(kind => kind.Name))}");
        }
    }

    private static void PrintBands(IEnumerable<Measurement> measurements)
    {
        Console.WriteLine($"\n{"",-14}{"band",10}{"levels",8}{"in band",9}{"mean",7}{"lowest",8}{"moves",7}");
        // Bands are records and group by value. Rows follow the order in which the bands first
        // turn up, and a band without levels gets no row.
        foreach (var band in measurements.GroupBy(each => each.Band))
        {
            var range = $"{band.Key.Lowest * 100:0}-{band.Key.Highest:P0}";
            Console.WriteLine($"{band.Key.Name,-14}{range,10}{band.Count(),8}{band.Count(each => each.IsInBand),9}"
                + $"{band.Average(each => each.WinRate),7:P0}{band.Min(each => each.WinRate),8:P0}"
                + $"{band.Average(each => each.Level.NumberOfMoves),7:0.0}");
        }
    }

    /// <summary>
    /// The first match wins: a tutorial up to level 20 is judged as gentle, and a later one marked
    /// hard as hard. A number that is not drawn by hand yields null, which fails the pattern and
    /// ends as Normal.
    /// </summary>
    private static Band BandOf(Level level) => level switch
    {
        { Number: <= Pacing.LastGentleLevel } => Gentle,
        { LevelToughnessType: LevelToughnessType.Hard } => Hard,
        { LevelToughnessType: LevelToughnessType.VeryHard } => VeryHard,
        _ => DrawnLevel.All.GetValueOrDefault(level.Number) is { IsTutorial: true } ? Tutorial : Normal,
    };

    private static Measurement Measure(Trials trials, Level level, Band band, int games)
    {
        var started = Stopwatch.GetTimestamp();
        return new Measurement(level, band, trials.Play(level, FirstSeed, games), Stopwatch.GetElapsedTime(started).TotalSeconds);
    }

    private sealed record Band(string Name, double Lowest, double Highest);

    private sealed record Measurement(Level Level, Band Band, List<Outcome> Games, double Seconds)
    {
        public double WinRate => Games.WinRate();

        /// <summary>
        /// Both limits belong to the band.
        /// </summary>
        public bool IsInBand => WinRate >= Band.Lowest && WinRate <= Band.Highest;
    }
}
