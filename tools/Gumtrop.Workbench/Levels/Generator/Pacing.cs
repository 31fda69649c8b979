namespace Gumtrop.Workbench;

/// <summary>What a level is meant to be, before it has a board.</summary>
/// <param name="WinRate">The share of its games that the bot should win.</param>
/// <param name="Lead">The kind that the level is about.</param>
internal sealed record LevelPlan(int Number, LevelToughnessType Toughness, double WinRate, Kind Lead, bool IsBreather);

/// <summary>The curve of the game: how hard each level is, and what it is about.</summary>
internal static class Pacing
{
    public const int LastGentleLevel = 20;

    private const int FirstHardLevel = 30;
    private const int FirstVeryHardLevel = 70;
    private const int FullStrengthLevel = 250;

    /// <summary>The rhythm, over and over from level 1: n is normal, H hard and V very hard.</summary>
    private const string Rhythm = "nnnnHnnnnnHnnnnnnHnnnnnVn";

    /// <summary>A new kind leads again this many levels after its debut, while it is fresh in mind.</summary>
    private static readonly int[] PracticeAfter = [1, 3, 6];

    public static LevelToughnessType ToughnessOf(int number) => number < FirstHardLevel || DrawnLevel.All.ContainsKey(number)
        ? LevelToughnessType.Normal
        : Rhythm[(number - 1) % Rhythm.Length] switch
        {
            'n' => LevelToughnessType.Normal,
            'V' when number >= FirstVeryHardLevel => LevelToughnessType.VeryHard,
            _ => LevelToughnessType.Hard,
        };

    public static IEnumerable<Kind> KindsKnownAt(int number) => Kind.All.Where(kind => DrawnLevel.Debuts[kind.Name] <= number);

    /// <summary>The plans of all the levels that are not drawn by hand.</summary>
    public static List<LevelPlan> Plan()
    {
        var dice = new Dice(GameConstants.UniqueLevelsCount);
        var lastLed = new Dictionary<string, int>(DrawnLevel.Debuts);
        List<LevelPlan> plans = [];
        foreach (var number in Enumerable.Range(1, GameConstants.UniqueLevelsCount).Except(DrawnLevel.All.Keys))
        {
            // Otherwise the kind that has rested longest, more or less.
            var known = KindsKnownAt(number).ToList();
            var lead = known.Find(kind =>
                PracticeAfter.Contains(number - DrawnLevel.Debuts[kind.Name]) && lastLed[kind.Name] < number - 1)
                ?? known.MaxBy(kind => (number - lastLed[kind.Name]) * kind.Popularity * dice.Range(0.5f, 1))!;
            lastLed[lead.Name] = number;
            var isBreather = ToughnessOf(number - 1) != LevelToughnessType.Normal;
            plans.Add(new LevelPlan(number, ToughnessOf(number), WinRateOf(number, isBreather, dice), lead, isBreather));
        }

        return plans;
    }

    // Each aim lies well inside its band, because a measurement over forty games scatters.
    private static double WinRateOf(int number, bool isBreather, Dice dice) => ToughnessOf(number) switch
    {
        LevelToughnessType.VeryHard => 0.22,
        LevelToughnessType.Hard => 0.38,
        _ when isBreather => 0.8,
        _ => 0.79 - dice.Range(0.04f, 0.18f) * Math.Min(1, number / (double)FullStrengthLevel),
    };
}
