/*
 * Plays whole games on one reused simulation and reports how each ended. Play starts the level
 * with a seed, then PlayAlone or PlayDuel repeats TakeTurn until the game stops or the player
 * finds no move. Exceptions that the host reports are kept in a field and thrown only after the
 * game, with the level and seed needed to repeat it.
 */
namespace Gumtrop.Workbench;

/// <summary>How one game ended. In a duel, a win is the player's.</summary>
internal readonly record struct Outcome(int Seed, bool IsWon, int Taps, int Score);

/// <summary>Plays levels by the game's own rules, without views. It is its thread's host until it is disposed.</summary>
internal sealed class Trials : IDisposable
{
    private static readonly Bot Bot = new();

    private readonly Host host = new(new HostOptions());
    private readonly PuzzleSimulation simulation = new();
    private Exception? fault;

    /// <summary>
    /// Only the first exception is kept, since later ones may merely follow from it.
    /// </summary>
    public Trials() => host.Faulted += exception => fault ??= exception;

    /// <summary>One game for each seed from the first on, by the bot unless another player is given.</summary>
    public List<Outcome> Play(Level level, int firstSeed, int games, IPlayer? player = null) =>
        [.. Enumerable.Range(firstSeed, games).Select(seed => Play(level, seed, player ?? Bot))];

    public Outcome Play(Level level, int seed) => Play(level, seed, Bot);

    public void Dispose() => host.Dispose();

    private Outcome Play(Level level, int seed, IPlayer player)
    {
        simulation.Start(level, seed);
        // The player's chance has its own dice, seeded from the same number: seed 5 gives -6. The
        // seed alone thus fixes both the start and the whims.
        var whim = new Dice(~seed);
        var (isWon, taps) = level is ZV_Level ? PlayDuel(player, whim) : PlayAlone(player, whim);
        return fault is null
            ? new Outcome(seed, isWon, taps, simulation.Game.Score)
            : throw new InvalidOperationException($"The rules failed in level {level.Number} with the seed {seed}.", fault);
    }

    private (bool IsWon, int Taps) PlayAlone(IPlayer player, Dice whim)
    {
        var taps = 0;
        while (TakeTurn(player, whim))
        {
            taps++;
        }

        return (simulation.IsWon, taps);
    }

    private (bool IsWon, int Taps) PlayDuel(IPlayer player, Dice whim)
    {
        const int Tie = 0, PlayerLeads = 1;
        var taps = 0;
        while (TakeTurn(player, whim))
        {
            // The count covers both sides. After the first tap it is odd and the opponent is next;
            // after the second it is even and the player is next.
            simulation.Turn = ++taps % 2 == 0 ? GamePlayTurn.Player_Turn : GamePlayTurn.AI_Turn;
            // A duel that runs out of moves while level is extended, as often as that happens. It
            // must be done before the next TakeTurn, which checks whether the game is still on.
            if (simulation.Game.MovesLeft == 0 && Leader() == Tie)
            {
                simulation.Game.Add_5_MovesForZarvel();
                simulation.Game.KeepPlayingMoreMoves(simulation.Game.MovesLeft);
            }
        }

        // Anything but a lead counts as not won, a tie included.
        return (Leader() == PlayerLeads, taps);

        static int Leader() => RequirementsController.instance.GetCloserToGoal_0_Equal_1_Player_2_Opponent();
    }

    private bool TakeTurn(IPlayer player, Dice whim)
    {
        // In a duel one player object serves both sides, so the goals change places on the
        // opponent's turn and its own always come first.
        var (own, rival) = simulation.Turn == GamePlayTurn.Player_Turn
            ? (simulation.Goals, simulation.OpponentGoals)
            : (simulation.OpponentGoals, simulation.Goals);
        if (!simulation.IsPlaying || player.Choose(simulation.Game, own, rival, whim) is not { } block)
        {
            return false;
        }

        simulation.Tap(block);
        return true;
    }
}
