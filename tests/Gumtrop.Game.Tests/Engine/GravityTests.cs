/*
 * Checks how columns close up after a move, what blocks the fall, and when toys reaching the
 * bottom are collected. Boards are drawn top row first while row 0 is the bottom one, and Column
 * reads a column from the top down. Most tests refill with code 5 alone, so an O or a 5 in the
 * result marks a cell filled from above.
 */
namespace Gumtrop.Game.Tests.Engine;

public class GravityTests
{
    private static readonly BoardSetup OrangeRefill = new() { Refill = [5] };

    /// <summary>
    /// The tap removes the Y pair from the other two columns, so column 0 changes only through its
    /// own gap. A crate or a caged block holds up the G and keeps the gap below it, whereas a
    /// missing cell lets the G through to the bottom.
    /// </summary>
    [Theory]
    [InlineData("#", "G#.")]
    [InlineData("P+cage", "GP.")]
    [InlineData("P", "OGP")]
    [InlineData("x", "OxG")]
    public void BlocksFallThroughGapsButNotPastWhatIsFixed(string middle, string expected)
    {
        using var game = Play.Board(
            OrangeRefill,
            "G P O",
            $"{middle} B R",
            ". Y Y");

        game.Tap(row: 0, column: 1);

        Assert.Equal(expected, game.Column(0));
    }

    [Fact]
    public void AToyIsSeenToLandBeforeItIsCollected()
    {
        using var game = Play.Board(
            OrangeRefill with { WithViews = true, Goals = [(40, 2)] },
            "40",
            "Y",
            "Y");
        // Kept from before the tap, because the toy has left the board by the time its last
        // position is checked.
        var toy = game.At(2, 0)!.ShapeView!;

        game.TapNow(0, 0);
        game.RunUntil(() => !toy.IsAlive);
        game.Settle();

        Assert.Equal(GameConstants.GetBoardPosition(0, 0).Y, toy.Node.Position.Y, precision: 3);
        Assert.Equal(1, game.Goal(40));
        Assert.Equal(25 * 3 * 3, game.Score);
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void ToysThatRefillStraightIntoTheBottomRowDropOnceEach()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true, Refill = [40, 41], Goals = [(40, 5), (41, 5)] }, "Y Y Y Y");

        for (var move = 0; move < 10; move++)
        {
            Enumerable.Range(0, 4).ToList().ForEach(column => game.Strike(0, column));
        }

        // Forty strikes bring each goal down by only one, from 5 to 4.
        Assert.Equal((4, 4), (game.Goal(40), game.Goal(41)));
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData(91, 1)]
    [InlineData(130, 2)]
    [InlineData(101, 3)]
    public void AWideBlockFallsAsOnePieceOnlyWhenBothColumnsAreClear(int code, int height)
    {
        using var game = Play.Board(
            OrangeRefill with { Goals = [(code, 2)] },
            [.. Enumerable.Repeat($"{code} {code}", height), "Y Y", "Y B", "R G"]);

        // Takes three Ys, two from column 0 and one from column 1. The wide block drops a single
        // row and rests on the B, although column 0 has room for one more.
        game.Tap(2, 0);

        Assert.Equal([code, code], [game.Code(2, 0), game.Code(2, 1)]);
        Assert.Equal([5, 5], [game.Code(2 + height, 0), game.Code(2 + height, 1)]);
        Assert.Equal(2, game.Goal(code));
    }

    [Fact]
    public void ABlockPlacedInAColumnStopsOnWhatIsFixedAndIsLeftOutOfAFullOne()
    {
        using var game = Play.Board(". Y", ". B", "# R", ". G");

        game.Await(game.Shapes.PlaceNewShapeAsync(0, BlockPresenterFactory.CreateShapePresenter(4)!));
        game.Await(game.Shapes.PlaceNewShapeAsync(1, BlockPresenterFactory.CreateShapePresenter(4)!));

        // The P comes to rest on the crate, not in the gap under it, and the full column stays as
        // it was.
        Assert.Equal((".P#.", "YBRG"), (game.Column(0), game.Column(1)));
    }

    [Fact]
    public void OnlyTheBlockRightUnderABearHasItAbove()
    {
        using var game = Play.Board("130 130", "130 130", "Y B", "R G");

        Assert.Equal([false, true], new[] { game.At(0, 0)!, game.At(1, 0)! }.Select(game.Engine.IsUpperShapeIsBigBear));
    }
}
