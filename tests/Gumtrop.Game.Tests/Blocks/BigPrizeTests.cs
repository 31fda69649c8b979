/*
 * Plays small boards that hold prizes, with rows written from the top down and row 0 at the
 * bottom, and checks where each prize goes, which goals fall and what refills the cells.
 */
namespace Gumtrop.Game.Tests;

/// <summary>The hot dog, the hot-air balloon and the teddy bears, which cover several cells and leave at the bottom.</summary>
public sealed class BigPrizeTests
{
    private const int Orange = 5;

    [Theory]
    [InlineData(BlockCodes.Hotdog, 1)]
    [InlineData(BlockCodes.HotAirBalloon, 3)]
    [InlineData(BlockCodes.FirstTeddyBear, 2)]
    public void APrizeIgnoresHitsFallsAsOneAndIsSeenToLandBeforeItLeaves(int code, int height)
    {
        using var game = Play.Board(
            new BoardSetup { WithViews = true, Goals = [(code, 2)], Refill = [Orange] },
            [.. Enumerable.Repeat($"{code} {code}", height), "R R", "B B"]);
        var prize = game.At(2, 0)!;
        var view = prize.ShapeView!;

        game.Strike(row: 2, column: 0);
        game.Tap(row: 1, column: 0);
        Assert.Same(prize, game.At(1, 1));
        game.AssertViewsMatchBoard();

        game.TapNow(row: 0, column: 0);
        game.RunUntil(() => !view.IsAlive);
        var bottom = prize.Footprint.CenterAround(prize.Footprint.OwnRow, prize.Footprint.OwnColumn);
        Assert.Equal(bottom.Y, view.Node.Position.Y, tolerance: 0.01);

        game.Settle();
        // One prize of the goal's two has left, and orange has refilled both columns: for the
        // balloon, 3 rows of prize and 2 of blocks make 2 * 5 = 10 cells.
        Assert.Equal((1, 2 * (height + 2)), (game.Goal(code), game.Count(Orange)));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void InADuelEachCellIsASmallTeddyThatFreesOnlyItself()
    {
        const int teddy = BlockCodes.FirstTeddyBear;
        using var game = Play.Board(
            new BoardSetup { WithViews = true, Goals = [(teddy, 3)], OpponentGoals = [(0, 9)], Refill = [Orange] },
            $"{teddy} {teddy}",
            "R 123",
            "R 123");

        // Only the reds under the left teddy go, so it drops to the bottom and leaves; the right
        // one stays on its two 123 blocks.
        game.Tap(row: 0, column: 0);

        Assert.Equal(2, game.Goal(teddy));
        Assert.Equal("OOO", game.Column(0));
        Assert.Equal($"[{teddy}][123][123]", game.Column(1));
        game.AssertViewsMatchBoard();
    }
}
