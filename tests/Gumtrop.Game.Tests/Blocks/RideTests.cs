/*
 * Tests the blocks that span several cells, a small wheel and a shooting duck, on hand-drawn
 * boards. Taps and strikes wear them down, and the tests then check baskets, skins, goals and the
 * refilled cells.
 */
namespace Gumtrop.Game.Tests;

public class RideTests
{
    private const int SmallWheel = 110;

    [Fact]
    public void ASmallWheelLosesABasketForEachColourAndThenItsCellsRefill()
    {
        using var game = Play.Board(
            new BoardSetup { WithViews = true, Refill = [BlockCodes.Cracker], Goals = [(SmallWheel, 2)] },
            "x x B R G x x",
            "x x B R G x x",
            "Y Y 110 110 110 x x",
            "x x 110 110 110 P P",
            "Y Y 110 110 110 O O");
        var wheel = game.At(0, 2)!;
        var view = (FerrisWheelBlocksParent)wheel.ShapeView!;

        // Both yellow pairs touch the wheel, but there is one yellow basket, so only car 0 is
        // gone. The five taps in the loop match the other colours, and the wheel must still stand
        // before each of them.
        game.Tap(2, 0);
        game.Tap(0, 0);
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 6).Where(view.ShowsCar));
        foreach (var (row, column) in new[] { (3, 2), (3, 3), (3, 4), (1, 5), (0, 5) })
        {
            Assert.False(wheel.IsDestroying);
            game.Tap(row, column);
        }

        Assert.Equal(1, game.Goal(SmallWheel));
        Assert.All(wheel.Footprint.CellsAround(0, 2), cell => Assert.Equal(BlockCodes.Cracker, game.Code(cell.Row, cell.Column)));
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData("110 113 113", "Red Red Red Green Purple Orange", 3)]
    [InlineData("110 111 111", "Yellow Blue Red Green Purple Orange", 1)]
    public void MarkersColourTheFirstBasketsAndTheRestKeepTheirOwn(string markers, string colors, int redBaskets)
    {
        using var game = Play.Board(new BoardSetup { WithViews = true, Refill = [2] }, "110 110 110", "110 110 110", $"{markers} R R");
        var wheel = (FerrisWheelBlocksParentPresenter)game.At(0, 0)!;

        // Red refills keep a red group beside the wheel. Four taps are one more than the three red
        // baskets of the first case, and a surplus tap empties no other colour.
        for (var move = 0; move < 4; move++)
        {
            game.Tap(0, 3);
        }

        Assert.Equal(colors, string.Join(' ', Enumerable.Range(0, 6).Select(wheel.BasketColor)));
        Assert.Equal(redBaskets, Enumerable.Range(0, 6).Count(wheel.IsBasketEmpty));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void TheShootingDuckIgnoresGroupsAndFallsToTheThirdBooster()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true, Refill = [2] }, "90 90 R R", "90 90 - x");

        game.Tap(0, 2);
        game.Strike(1, 1);
        // This group leaves the duck at its second hit. Strikes on different cells of the duck add
        // up, and the next one fells it.
        game.Tap(1, 3);
        Assert.Equal("hit2", ((RigBlock)game.At(0, 0)!.ShapeView!).Rig.Skin);
        game.Strike(1, 0);

        Assert.Equal(("RR", "RR"), (game.Column(0), game.Column(1)));
        game.AssertViewsMatchBoard();
    }
}
