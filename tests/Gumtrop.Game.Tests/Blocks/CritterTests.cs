/*
 * Plays short scripted boards to pin down when critters are caught and bulbs go. Each test taps
 * pairs beside the block and then reads its state or the remaining goal.
 */
namespace Gumtrop.Game.Tests;

public class CritterTests
{
    private const int Mole = 93;
    private const int Bunny = 124;
    private const int Bulb = 127;

    [Theory]
    [InlineData(Mole)]
    [InlineData(Bunny)]
    public void ACritterIsCaughtOnlyByTwoHitsInARow(int critter)
    {
        using var game = Play.Board(new BoardSetup { WithViews = true, Refill = [2], Goals = [(critter, 2)] }, $"{critter} R R x R R");
        var rig = ((RigBlock)game.At(0, 0)!.ShapeView!).Rig;

        game.Tap(0, 1);
        Assert.Equal("up", rig.Skin);
        // This pair does not touch the critter, so the tap undoes the first hit. The next tap is
        // therefore a first hit again and the goal stays at 2 until the one after it.
        game.Tap(0, 4);
        Assert.Equal("default", rig.Skin);
        game.Tap(0, 1);
        Assert.Equal(2, game.Goal(critter));
        game.Tap(0, 1);

        Assert.Equal(1, game.Goal(critter));
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData(Mole, true)]
    [InlineData(Bunny, false)]
    public void MolesOutlastAWrongTapAndAHitOnAnotherOfTheirKindButBunniesDoNot(int critter, bool staysUp)
    {
        using var game = Play.Board(new BoardSetup { Refill = [2] }, $"{critter} R R x R R {critter}", "x x x G");
        var first = (CritterPresenter)game.At(1, 0)!;

        game.Tap(1, 1);
        game.Tap(0, 3);
        Assert.Equal(staysUp, first.IsUp);

        game.Tap(1, 4);
        Assert.Equal(staysUp, first.IsUp);
        Assert.True(((CritterPresenter)game.At(1, 6)!).IsUp);
    }

    [Fact]
    public void BulbsGoWhenAllAreOnAndEachCountsTwice()
    {
        using var game = Play.Board(new BoardSetup { Refill = [2], Goals = [(Bulb, 5)] }, "127 R R x R R 127");

        // The second tap undoes the first, otherwise both bulbs would be on after the third. Two
        // bulbs counted twice take the goal from 5 to 1.
        game.Tap(0, 1);
        game.Tap(0, 1);
        game.Tap(0, 4);
        Assert.Equal(2, game.Count(Bulb));
        game.Tap(0, 1);

        Assert.Equal((0, 1), (game.Count(Bulb), game.Goal(Bulb)));
    }
}
