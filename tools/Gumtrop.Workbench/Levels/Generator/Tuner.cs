namespace Gumtrop.Workbench;

/// <summary>Has the bot set a level's moves and star score.</summary>
internal sealed class Tuner(Trials trials)
{
    /// <summary>The tuning seeds count up from here, and never reach those of the report.</summary>
    public const int FirstSeed = 1;

    /// <summary>As good as unlimited: a level that needs more is not kept.</summary>
    private const int PlentyOfMoves = 64;

    private const int ProbeGames = 12;
    private const int NormalGames = 100;
    private const int HardGames = 300;
    private const int StarGames = 20;

    /// <summary>The share of the bot's wins that fall short of three stars.</summary>
    private const double ShortOfThreeStars = 0.35;

    /// <summary>The share of wins on the last move that fall short of the first star, which takes a third of the score.</summary>
    private const double ShortOfOneStar = 0.1;

    /// <summary>A level is a lottery when its slow quarter of games takes this many times as long as its quick quarter.</summary>
    private const double WidestSpread = 1.7;

    private const double WinRateTolerance = 0.035;

    /// <summary>A rough idea of the moves that give this win rate.</summary>
    public int Probe(Level level, double winRate) => PlayFreely(level, ProbeGames).MovesFor(winRate, PlentyOfMoves);

    /// <returns>False when no move count in range gives the win rate, or luck counts for too much.</returns>
    public bool TryTune(Level level, double winRate)
    {
        var games = PlayFreely(level, level.LevelToughnessType == LevelToughnessType.Normal ? NormalGames : HardGames);
        var moves = Enumerable.Range(LevelRules.FewestMoves, LevelRules.MostMoves - LevelRules.FewestMoves + 1)
            .MinBy(moves => Math.Abs(games.WinRate(moves) - winRate));
        if (Math.Abs(games.WinRate(moves) - winRate) > WinRateTolerance
            || games.MovesFor(0.75, PlentyOfMoves) > WidestSpread * games.MovesFor(0.25, PlentyOfMoves))
        {
            return false;
        }

        Settle(level, moves, games);
        return true;
    }

    /// <summary>For a level drawn by hand, which is taken as it is, and leaves a learner moves to spare.</summary>
    public void TuneGently(Level level, double winRate, int spareMoves)
    {
        var games = PlayFreely(level, HardGames);
        var needed = Math.Max(LevelRules.FewestMoves, games.MovesFor(winRate, PlentyOfMoves));
        Settle(level, Math.Min(needed + spareMoves, LevelRules.MostMoves), games);
    }

    private List<Outcome> PlayFreely(Level level, int games)
    {
        level.NumberOfMoves = PlentyOfMoves;
        return trials.Play(level, FirstSeed, games);
    }

    // Most of a score is the bonus for the moves left, so winning games are played again: once with the final count, for
    // three stars, and once with no move to spare, since even such a win should earn the first star.
    private void Settle(Level level, int moves, List<Outcome> games)
    {
        var wins = games.Where(game => game.IsWon && game.Taps <= moves).Take(StarGames).ToList();
        var narrowScore = wins.Select(win => ScoreOf(win, win.Taps)).Quantile(ShortOfOneStar);
        var goodScore = wins.Select(win => ScoreOf(win, moves)).Quantile(ShortOfThreeStars);
        level.NumberOfMoves = moves;
        level.LevelStarValue = Math.Min(goodScore, 3 * narrowScore) / 100 * 100;

        int ScoreOf(Outcome win, int movesGiven)
        {
            level.NumberOfMoves = movesGiven;
            return trials.Play(level, win.Seed).Score;
        }
    }
}
