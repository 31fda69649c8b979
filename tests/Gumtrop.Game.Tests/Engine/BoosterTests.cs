/*
 * Fires boosters on a nine by nine field of crackers and reads the damage from how far the goals
 * have fallen. AmongCrackers fills the field and plants the pieces a case needs, a tap sets them
 * off, and Goal gives what is still wanted of a code. Both goals start at 100 and the refill
 * brings in neither code, so 100 minus the goal is the number destroyed.
 */
namespace Gumtrop.Game.Tests.Engine;

public class BoosterTests
{
    private const int Cracker = 38;

    /// <summary>
    /// Boosters are not crackers, so they are missing from the counts. Two crossed rockets cover 9
    /// + 9 - 1 = 17 cells and clear 15; a bomb with a rocket covers three rows and three columns,
    /// 27 + 27 - 9 = 45, and clears 43.
    /// </summary>
    [Theory]
    [InlineData("-", "38", 8)]
    [InlineData("|", "38", 8)]
    [InlineData("*", "38", 8)]
    [InlineData("-", "|", 15)]
    [InlineData("*", "*", 23)]
    [InlineData("*", "-", 43)]
    [InlineData("31", "32", 79)]
    [InlineData("31", "38", 0)]
    public void EachBoosterAndComboClearsItsOwnArea(string tapped, string neighbour, int cleared)
    {
        using var game = AmongCrackers((4, 4, tapped), (4, 5, neighbour));

        game.Tap(4, 4);

        Assert.Equal(100 - cleared, game.Goal(Cracker));
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData("38", 0)]
    [InlineData("*", 11)]
    [InlineData("-", 15)]
    public void ATentClearsItsColorOrTurnsItIntoItsPartner(string neighbour, int atLeastCleared)
    {
        using var game = AmongCrackers((4, 4, "31"), (4, 5, neighbour), (1, 1, "Y"), (8, 8, "Y"), (6, 3, "Y+cage"));

        game.Tap(4, 4);

        // Two of the three Ys count; the caged one loses only its cage.
        Assert.Equal(98, game.Goal(0));
        // Bombs at (1, 1) and (8, 8) take 8 + 3 = 11 crackers. Rockets take 8 each, 16 in all, or
        // 15 if one lies flat and the other stands, since their lines then share a cell.
        Assert.InRange(100 - game.Goal(Cracker), atLeastCleared, atLeastCleared == 0 ? 0 : 16);
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData(4, 4, 3, 4, 0, 0.1f)]
    [InlineData(4, 4, 8, 4, 180, 0.4f)]
    [InlineData(4, 4, 4, 6, 90, 0.2f)]
    [InlineData(4, 4, 4, 0, -90, 0.4f)]
    [InlineData(0, 0, 8, 8, 135, 1)]
    public void ATentsStarTurnsToItsTargetAndDivesIntoIt(int row, int column, int targetRow, int targetColumn, float turn, float scale)
    {
        using var game = AmongCrackers((row, column, "31"), (targetRow, targetColumn, "Y"));
        var (from, to) = (GameConstants.GetBoardPosition(row, column), GameConstants.GetBoardPosition(targetRow, targetColumn));
        game.TapNow(row, column);
        game.RunUntil(() => Star() is not null);
        var star = Star()!;
        var (startZ, tail) = (star.Z, star.Children.Single());
        var last = (star.Position, star.Z, star.Scale.X, Tail: tail.Position.Y * star.Zoom);
        while (star.IsAlive)
        {
            // Read before each step, so that the values of the star's last living frame remain
            // once it is gone.
            last = (star.Position, star.Z, star.Scale.X, tail.Position.Y * star.Zoom);
            game.Step();
        }

        Assert.InRange(startZ, BoardSpace.FrontZ, BoardSpace.BubbleZ);
        // The remainder makes angles a full turn apart equal, so -180 passes for 180.
        Assert.Equal(0, Math.IEEERemainder(star.Rotation - turn, 360), 0.01);
        Assert.Equal(new Vector2(to.X, to.Y), last.Position, (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal(to.Z - 1, last.Z, 0.05);
        // The star grows by a tenth per cell of distance and stops at 1: the diagonal of 11.3
        // cells would give 1.13.
        Assert.Equal(scale, last.X, 0.01);
        Assert.Equal(-0.05 * Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)), last.Tail, 0.005);

        static Node? Star() => BoardView.instance.Node.Children.FirstOrDefault(node => node.Name == "Arrow");
    }

    [Fact]
    public void ARocketSetsOffWhatItHitsButOnlyUncagesACagedBooster()
    {
        using var game = AmongCrackers((0, 0, "-"), (0, 4, "|"), (0, 7, "*+cage"));

        game.Tap(0, 0);

        // Row 0 holds six crackers besides the three boosters, and the rocket set off at column 4
        // takes the eight above it.
        Assert.Equal(100 - 6 - 8, game.Goal(Cracker));
        Assert.Equal(BlockCodes.Bomb, game.Code(0, 7));
        Assert.False(game.Shapes.HasCage(0, 7));
    }

    [Fact]
    public void TheDestroyAllTakesOnlyTheCageOfACagedBlock()
    {
        using var game = AmongCrackers((0, 0, "31"), (0, 1, "32"), (1, 1, "Y+cage"));

        game.Tap(0, 0);

        // The field has 81 - 3 = 78 crackers, which leaves 22 of the 100.
        Assert.Equal((22, 100), (game.Goal(Cracker), game.Goal(0)));
    }

    [Fact]
    public void ACagedLoneBoosterCostsAMoveAndDoesNotFire()
    {
        using var game = Play.Board("R *+cage B");

        game.Tap(0, 1);

        Assert.Equal((49, 0), (game.Moves, game.Score));
    }

    private static BoardGame AmongCrackers(params (int Row, int Column, string Cell)[] cells)
    {
        // Rows are drawn top first, hence the reversal. A cell not listed yields a default tuple
        // whose Cell is null, and becomes a cracker.
        var rows = Enumerable.Range(0, 9).Reverse().Select(row => string.Join(' ', Enumerable.Range(0, 9).Select(
            column => cells.FirstOrDefault(cell => (cell.Row, cell.Column) == (row, column)).Cell ?? $"{Cracker}")));
        return Play.Board(new BoardSetup { WithViews = true, Goals = [(0, 100), (Cracker, 100)], Refill = [1, 2] }, [.. rows]);
    }
}
