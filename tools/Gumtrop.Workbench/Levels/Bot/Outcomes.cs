namespace Gumtrop.Workbench;

/// <summary>
/// Figures of a batch of games. The bot never looks at the move counter, so one batch with plenty of moves tells the win
/// rate at every smaller count.
/// </summary>
internal static class Outcomes
{
    public static double WinRate(this List<Outcome> games, int moves = int.MaxValue) =>
        games.Count(game => game.IsWon && game.Taps <= moves) / (double)games.Count;

    /// <summary>The fewest moves that win this share of the games. A lost game counts as half as long again as it lasted.</summary>
    public static int MovesFor(this List<Outcome> games, double share, int movesGiven) =>
        games.Select(game => game.IsWon ? game.Taps : movesGiven * 3 / 2).Quantile(share);

    public static int Quantile(this IEnumerable<int> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
