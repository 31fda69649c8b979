namespace Gumtrop.Workbench;

/// <summary>
/// Makes the level of a duel. Each side has a colour: it collects that colour's cubes and obstacles, and half of those
/// without a colour. A board is kept if the bot, playing both sides, wins about half its games as the player.
/// </summary>
internal sealed class DuelMaker(Trials trials)
{
    private const int Games = 320;
    private const int SmallestGoal = 3;
    private const double Tolerance = 0.045;
    private const float CubesPerMove = 1.2f;

    /// <summary>The duel's opponent aims only at blocks that stand on the board, and knows no kind's tricks.</summary>
    private static readonly string[] BronzeKinds = ["balloon", "crate", "color-balloon"];

    private static readonly string[] LaterKinds =
        [.. BronzeKinds, "strong-crate", "cracker", "color-crate", "wrapped-candy", "ice-cream"];

    public ZV_Level Make(int number, bool isBronze, Func<Level, bool> isWelcome)
    {
        var dice = new Dice(isBronze ? -number : -number - GameConstants.ZV_BronzeLeague_NumberOfLevels);
        var kinds = Array.ConvertAll(isBronze ? BronzeKinds : LaterKinds, Kind.Named);
        while (true)
        {
            var composer = new Composer(number, kinds, dice) { HasTwoSides = true };
            if (!composer.TryCompose(kinds[number % kinds.Length], dice.Range(1, 3)))
            {
                continue;
            }

            if (dice.Value < 0.4f)
            {
                composer.AddGifts();
            }

            var level = composer.Draft.Build<ZV_Level>();
            level.NumberOfMoves = 2 * dice.Range(isBronze ? 10 : 12, isBronze ? 14 : 16);
            if (TryShareGoals(level, composer.Draft.Palette)
                && !LevelRules.LayoutErrors(level).Any()
                && isWelcome(level)
                && IsGoodMatch(level))
            {
                return level;
            }
        }
    }

    private static bool TryShareGoals(ZV_Level level, List<int> palette)
    {
        var (player, opponent) = (new int[BlockCodes.Last], new int[BlockCodes.Last]);
        player[palette[0]] = opponent[palette[1]] = (int)Math.Round(level.NumberOfMoves * CubesPerMove / 5) * 5;
        foreach (var (code, amount) in level.Stock())
        {
            if (Kind.Of(code) is { IsColorBound: true } kind)
            {
                (code - kind.Code == palette[0] ? player : opponent)[code] = amount;
            }
            else
            {
                player[code] = opponent[code] = amount / 2;
            }
        }

        (level.Requirements, level.Requirements_ZV) = (player, opponent);
        return player.Sum() == opponent.Sum() && Level.GoalsOf(player).All(goal => goal.Amount >= SmallestGoal);
    }

    // Fair, and a race to the finish: neither over at once nor always settled by counting.
    private bool IsGoodMatch(ZV_Level level)
    {
        var probe = trials.Play(level, Tuner.FirstSeed, Games / 10);
        var lengths = probe.ConvertAll(game => game.Taps);
        if (Math.Abs(probe.WinRate() - 0.5) > 0.2
            || lengths.Quantile(0.5) < level.NumberOfMoves * 0.6
            || lengths.Quantile(0.3) >= level.NumberOfMoves)
        {
            return false;
        }

        var games = trials.Play(level, Tuner.FirstSeed, Games);
        level.LevelStarValue = games.Select(game => game.Score).Quantile(0.5) / 100 * 100;
        return Math.Abs(games.WinRate() - 0.5) <= Tolerance;
    }
}
