/*
 * Covers blocks that put something else on the board when hit: machines, a dispenser, and surprise
 * and joker boxes. Each test builds a small board, triggers the block with a tap or a direct
 * strike, and compares codes and goals afterwards. Where the result is random, the test repeats
 * over twelve seeds and collects what came up.
 */
namespace Gumtrop.Game.Tests;

public class MachineTests
{
    private const int Joker = 128;

    /// <summary>Plain blocks enough for a machine to find one, and out of the way of the pair that is tapped.</summary>
    private static readonly string[] Crowd = [.. Enumerable.Repeat("x x x x G Y G Y G", 7)];

    [Theory]
    [InlineData("x x", "88 x", 89)]
    [InlineData("126 x", "126 x", 56)]
    [InlineData("125 125", "125 125", 75)]
    public void AMachineBesideAPurpleGroupThrowsItsProductOntoAPlainBlock(string upper, string lower, int product)
    {
        var setup = new BoardSetup { WithViews = true, Refill = [5], Goals = [(0, 9), (3, 9)] };
        using var game = Play.Board(setup, [.. Crowd[1..], upper, lower, "P P"]);

        game.Tap(0, 0);

        Assert.Equal((1, 9, 9), (game.Count(product), game.Goal(0), game.Goal(3)));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void ADispenserGivesOneCandyAMoveAndKeepsItsCell()
    {
        using var game = Play.Board(new BoardSetup { Refill = [2], Goals = [(86, 5)] }, "R R", "85 R");

        // The three red blocks touch the dispenser from above and from the right, yet the tap
        // yields one candy. The strike yields the second, so the goal falls from 5 to 3.
        game.Tap(0, 1);
        game.Strike(0, 0);

        Assert.Equal((3, 85), (game.Goal(86), game.Code(0, 0)));
    }

    [Fact]
    public void ASurpriseBoxOpensToItsColourAndLeavesItsCellToTheSurprise()
    {
        var surprises = new HashSet<int>();
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = Play.Board(new BoardSetup { WithViews = true, Seed = seed }, "R R 18 B B");

            game.Tap(0, 4);
            Assert.Equal(18, game.Code(0, 2));
            game.Strike(0, 2);

            surprises.Add(game.Code(0, 2));
            game.AssertViewsMatchBoard();
        }

        // Each code seen must be a listed surprise, and at least five different ones must come up.
        Assert.Subset(SurpriseBoxPresenter.SurpriseTypeCodes.ToHashSet(), surprises);
        Assert.True(surprises.Count > 4);
    }

    [Fact]
    public void AJokerBoxOpensAndThenGivesAPrizeOrExplodes()
    {
        var outcomes = new HashSet<bool>();
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = Play.Board(new BoardSetup { WithViews = true, Seed = seed }, [.. Crowd, "128 #"]);
            var box = (JokerBoxPresenter)game.At(0, 0)!;

            game.Strike(0, 0);
            Assert.False(box.IsDestroying);
            game.Strike(0, 0);

            var prizes = game.Shapes.Blocks.Count(block => block.GeneralTypeCode is not (<= 5 or 63 or Joker));
            // An explosion also takes the neighbouring 63. Otherwise that block stays, and there
            // is one prize if the box is going, or none if it found no place and remains.
            Assert.Equal(box.IsExplode ? (0, 0) : (1, box.IsDestroying ? 1 : 0), (game.Count(63), prizes));
            outcomes.Add(box.IsExplode);
            game.AssertViewsMatchBoard();
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void AJokerBoxWithNowhereToPutItsPrizeTriesAgain()
    {
        using var game = Play.Board("128");
        var box = (JokerBoxPresenter)game.At(0, 0)!;

        // With no other block a prize has no target, so only an explosion ends the loop. The limit
        // of 50 turns an endless wait into a failed assertion.
        while (!box.IsDestroying && box.HitCount < 50)
        {
            game.Strike(0, 0);
        }

        Assert.True(box is { IsDestroying: true, HitCount: > 2 });
    }
}
