/*
 * Plays whole levels and checks what reaches the outside: analytics events, goal slots, the move
 * counter and sounds. Start opens a level, WaitForBoard lets it become playable, and EnterLevel
 * moves on to the next attempt or level. Events are read through Sent, which filters the sandbox's
 * analytics record by exact name and joins the parameter values in their order.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.InLevel;

namespace Gumtrop.Game.Tests.Engine;

/// <summary>What the engine tells analytics, the top bar and the speakers in a whole game.</summary>
public class LevelPlayTests
{
    [Fact]
    public void TheMovesLeftAreReportedAtTheStartAndEveryFifthMoveUntilTheLevelIsFirstLost()
    {
        using var game = Start();
        game.WaitForBoard();
        for (var move = 0; move < 6; move++)
        {
            game.TapAnyGroup();
        }

        game.Lose();
        game.EnterLevel(20, LevelMoves.SampleLevel((0, 99)));
        game.WaitForBoard();

        // Six taps pass the fifth move once, giving the second event; the new attempt after the
        // loss adds none.
        Assert.Equal(["0020 0020", "0015 0020"], Sent("c_level_number_of_moves"));
    }

    [Fact]
    public void TheRetriesOfALevelAreReportedWhenTheNextOneStarts()
    {
        using var game = Start();
        for (var retry = 0; retry < 3; retry++)
        {
            game.Lose();
            game.EnterLevel(20, LevelMoves.SampleLevel((0, 99)));
        }

        game.WaitForBoard();
        game.EnterLevel(21, LevelMoves.SampleLevel((0, 99)));
        game.WaitForBoard();

        // Three losses are reported as 02, and only once level 21 has started.
        Assert.Equal(["02 20"], Sent("c_morethanoneplayed_p"));
    }

    [Fact]
    public void RewardedMovesAreCountedUpOnceAtTheStart()
    {
        // The reward is stored before the game starts. It turns 20 moves into 25, and its key
        // falls back to 0, so it is not granted twice.
        using var game = Start(arrange: () => Prefs.SetInt(GameManagerAsync.ExtraMovesOnStartKey, 1));

        game.WaitForBoard();

        Assert.Equal((25, 0), (Puzzle.MovesLeft, Prefs.GetInt(GameManagerAsync.ExtraMovesOnStartKey)));
        Assert.Single(Sent(" c_rewarded_start_5moves"));
    }

    [Fact]
    public void ABlockTooManyTicksItsGoalBeforeThePicturesLand()
    {
        using var game = Start(level: LevelMoves.SampleLevel((0, 1), (1, 99)));
        game.WaitForBoard();

        game.TapCell(0, 0);

        var goals = RequirementsController.instance;
        // Checked right after the tap with no time run: the tick is on while the counter still
        // shows 1.
        Assert.Equal((true, 1), (goals.Slots[0].Tick.IsActive, goals.Goals[0].AmountView));
    }

    [Fact]
    public void ATappedGoldenBlockRingsInsteadOfRattling()
    {
        var level = LevelMoves.SampleLevel((0, 99));
        // Changed before Start, since the board is built from the level's lists.
        level.GetGridTypeList()[0][0] = 100;
        using var game = Start(level: level);
        game.WaitForBoard();

        game.TapCell(0, 0);
        game.Run(1);

        Assert.Equal((1, 0), (game.Heard("gold-idle-shake"), game.Heard("shake-block")));
    }

    /// <summary>
    /// The name must match in full; the space that begins one of the names above is part of it.
    /// </summary>
    private static IEnumerable<string> Sent(string name) =>
        SandboxVendors.Current.Analytics.Events.Where(sent => sent.Name == name).Select(sent => string.Join(' ', sent.Parameters.Values));
}
