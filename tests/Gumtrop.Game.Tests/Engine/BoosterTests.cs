namespace Gumtrop.Game.Tests.Engine;

public class BoosterTests
{
    private const int Cracker = 38;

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

        Assert.Equal(98, game.Goal(0));
        Assert.InRange(100 - game.Goal(Cracker), atLeastCleared, atLeastCleared == 0 ? 0 : 16);
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void ARocketSetsOffWhatItHitsButOnlyUncagesACagedBooster()
    {
        using var game = AmongCrackers((0, 0, "-"), (0, 4, "|"), (0, 7, "*+cage"));

        game.Tap(0, 0);

        Assert.Equal(100 - 6 - 8, game.Goal(Cracker));
        Assert.Equal(BlockCodes.Bomb, game.Code(0, 7));
        Assert.False(game.Shapes.HasCage(0, 7));
    }

    [Fact]
    public void TheDestroyAllTakesOnlyTheCageOfACagedBlock()
    {
        using var game = AmongCrackers((0, 0, "31"), (0, 1, "32"), (1, 1, "Y+cage"));

        game.Tap(0, 0);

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
        var rows = Enumerable.Range(0, 9).Reverse().Select(row => string.Join(' ', Enumerable.Range(0, 9).Select(
            column => cells.FirstOrDefault(cell => (cell.Row, cell.Column) == (row, column)).Cell ?? $"{Cracker}")));
        return Play.Board(new BoardSetup { WithViews = true, Goals = [(0, 100), (Cracker, 100)], Refill = [1, 2] }, [.. rows]);
    }
}
