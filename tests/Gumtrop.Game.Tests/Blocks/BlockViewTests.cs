/*
 * Checks block views on boards that are built with them: how cell details are laid out, how a bear
 * and popcorn end when told to directly, and which crate logs its hit.
 */
namespace Gumtrop.Game.Tests.Blocks;

public class BlockViewTests
{
    private static readonly BoardSetup Shown = new() { WithViews = true };

    [Fact]
    public void CellViewsAreLaidOutAroundTheMiddleAndReplaceTheEarlierOnes()
    {
        using var game = Play.Board(Shown, "Y Y");
        var details = Stage.Root.Add(new GenerateMultipleBlocksDetails { Rows = 3, GeneralTypeCode = BlockCodes.HotAirBalloon });

        details.CreateDetails();
        details.CreateDetails();

        var cells = details.Node.Children;
        // Six names after two calls show that the first set was removed. The 3 rows of 2 cells,
        // half a unit apart, run from (-0.25, -0.5) to (0.25, 0.5).
        Assert.Equal(["sd_00", "sd_01", "sd_10", "sd_11", "sd_20", "sd_21"], cells.Select(cell => cell.Name));
        Assert.Equal((new Vector2(-0.25f, -0.5f), new Vector2(0.25f, 0.5f)), (cells[0].Position, cells[^1].Position));
        Assert.All(cells, cell => Assert.Equal(BlockCodes.HotAirBalloon, cell.Get<BasicShapeView>()!.Presenter.GeneralTypeCode));
    }

    [Fact]
    public void ABearAndPopcornCanBeEndedThroughTheirViews()
    {
        using var game = Play.Board(Shown, "130 130 89", "130 130 Y", "# # #");
        var (bear, popcorn) = ((TeddyBearBig)game.At(1, 0)!.ShapeView!, game.At(2, 2)!.ShapeView!);

        bear.DeactivateBearSprite();
        Assert.False(bear.Rig.Node.IsActive);
        game.Await(Task.WhenAll(bear.Destroy(), popcorn.HitView(directHit: true, ShapeType.Popcorn, [])));
        game.Step();

        Assert.False(bear.IsAlive || popcorn.IsAlive);
    }

    [Fact]
    public void OnlyACrateThatIsBeingDebuggedLogsItsHit()
    {
        using var game = Play.Board(Shown, "84 84");
        ((Crate)game.At(0, 0)!.ShapeView!).ShowDebug = true;

        game.Strike(0, 0);
        game.Strike(0, 1);

        // Both crates are struck, but only the left one has ShowDebug on: its single strike writes
        // both lines, and a log from the right one would add to them.
        Assert.Equal(["Got hit A", "Got hit B"], game.LogLines.Where(line => line.StartsWith("Got hit", StringComparison.Ordinal)));
    }
}
