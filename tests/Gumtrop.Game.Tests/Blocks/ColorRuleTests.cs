/*
 * Plays small boards with blocks that react to the colour cleared beside them, and reads the
 * outcome from presenters, goals and counts. Tap plays the group at a cell, while Strike hits one
 * cell whatever its colour. Rows are written from the top down, with row 0 last. Where the refill
 * is code 2, which is red, a tapped red pair comes back and the same cell can be tapped again.
 */
namespace Gumtrop.Game.Tests;

/// <summary>The kinds that answer to one colour at a time.</summary>
public class ColorRuleTests
{
    private const int Clown = 87;
    private const int Windmill = 15;
    private const int Ivy = 129;

    [Fact]
    public void AClownTakesHisFirstColourAndFallsToTwoMoreOfIt()
    {
        using var game = Play.Board(new BoardSetup { Refill = [2] }, "R R 87 B B");
        var clown = (ClownPresenter)game.At(0, 2)!;

        game.Tap(0, 0);
        game.Tap(0, 4);
        Assert.Equal((ClownStage.Colored, ColoredTypes.Red), (clown.Stage, clown.ClownType));
        // The first red tap only coloured him and the blue one did nothing, so he needs two more
        // reds, which the refill supplies at the same cell.
        game.Tap(0, 0);
        Assert.Equal(1, game.Count(Clown));
        game.Tap(0, 0);

        Assert.Equal(0, game.Count(Clown));
    }

    [Fact]
    public void APaintedClownPlaysAGroupOfAnotherColourWithoutFlinching()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true, Refill = [2] }, "R R 87 B B");
        var clown = (ClownPresenter)game.At(0, 2)!;
        game.Tap(0, 0);
        var rig = ((Clown)clown.ShapeView!).Rig;

        game.Step(1);
        game.TapNow(0, 4);
        Assert.True(clown.HasPendingAction<HitBlockAnimAction>());
        // Sampled at each of 60 steps, because a hit clip could start and end unseen before the
        // board settles.
        var clips = Enumerable.Range(0, 60).Select(_ =>
        {
            game.Step();
            return rig.Clip;
        }).ToList();
        game.Settle();

        Assert.False(clown.HasPendingAction<HitBlockAnimAction>());
        Assert.DoesNotContain("hit", clips);
        Assert.Equal((ClownStage.Colored, "default", "red"), (clown.Stage, rig.Skin, rig.Variant));
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData(Clown, 3)]
    [InlineData(Windmill, 5)]
    [InlineData(96, 4)]
    [InlineData(104, 1)]
    [InlineData(117, 1)]
    [InlineData(Ivy, 1)]
    public void DirectHitsCountWhateverTheColour(int code, int hits)
    {
        using var game = Play.Board(new BoardSetup { WithViews = true }, $"{code}");

        for (var hit = 0; hit < hits; hit++)
        {
            Assert.Equal(code, game.Code(0, 0));
            game.Strike(0, 0);
        }

        Assert.InRange(game.Code(0, 0), 0, 5);
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void ATrickyClownCountsAsTheColourHeWearsWhenCaught()
    {
        using var game = Play.Board(new BoardSetup { Refill = [2], Goals = [(103, 2), (107, 2), (108, 2)] }, "R R 107 B B");

        game.Tap(0, 0);
        game.Tap(0, 2);
        game.Tap(0, 0);
        game.Tap(0, 4);

        // The one clown stands on the board as 107, yet he lowers the goals of 103 and 108 by one
        // each and leaves that of 107 at 2.
        Assert.Equal((1, 2, 1), (game.Goal(103), game.Goal(107), game.Goal(108)));
        Assert.Equal(0, game.Count(107));
    }

    [Fact]
    public void CrystalBallsBreakTogetherOnceTheyAgree()
    {
        using var game = Play.Board(new BoardSetup { Refill = [2], Goals = [(122, 3)] }, "R R 118 B B x 120");

        game.Tap(0, 0);
        Assert.Equal(ColoredTypes.Blue, ((CrystalBallsPresenter)game.At(0, 2)!).CrystalBallType);
        game.Tap(0, 4);
        // Two hits have not made the balls agree, so the goal is still 3; the third breaks both at
        // once and brings it to 1.
        Assert.Equal(3, game.Goal(122));
        game.Tap(0, 0);

        Assert.Equal((1, 0, 0), (game.Goal(122), game.Count(118), game.Count(120)));
    }

    [Fact]
    public void ACrystalBallStopsAtOrange()
    {
        using var game = Play.Board("121 x 117");

        game.Strike(0, 0);
        game.Strike(0, 0);

        Assert.Equal(ColoredTypes.Orange, ((CrystalBallsPresenter)game.At(0, 0)!).CrystalBallType);
    }

    [Fact]
    public void AWindmillGainsOneWingForEachColourButYellow()
    {
        using var game = Play.Board(new BoardSetup { Refill = [2] }, "x x Y", "x x Y", "R R 15 B B");
        var mill = (WindmillPresenter)game.At(0, 2)!;

        game.Tap(1, 2);
        Assert.Empty(Wings());
        game.Tap(0, 0);
        game.Tap(0, 0);
        game.Tap(0, 4);

        // The second red tap adds nothing: red and blue give one wing each, and the yellow pair
        // above the mill gave none.
        Assert.Equal([0, 4], Wings());

        IEnumerable<int> Wings() => Enumerable.Range(0, WindmillPresenter.WingCount).Where(mill.HasWing);
    }

    [Fact]
    public void TheFourthChargeOfDynamiteClearsFiveByFiveButSparesBoosters()
    {
        const string Crates = "# # # # # #";
        using var game = Play.Board(
            new BoardSetup { WithViews = true, Refill = [2] }, Crates, Crates, "# # x # # #", "* # 96 # # #", Crates, "# # # # 84 #");
        var bomb = game.At(2, 0);

        for (var charge = 0; charge < 3; charge++)
        {
            game.Strike(2, 2);
        }

        Assert.Equal(32, game.Count(63));
        game.Strike(2, 2);

        // The blast covers rows 0 to 4 and columns 0 to 4. Of the 32 crates, the 6 in the top row
        // and the 5 below them in the last column remain, 11 in all; the 84 block and the bomb
        // stand inside the square and survive.
        Assert.Equal((11, 1, 0), (game.Count(63), game.Count(84), game.Count(96)));
        Assert.Contains(bomb, game.Shapes.Blocks);
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void DynamiteIsChargedOnlyByItsColour()
    {
        using var game = Play.Board("R R 96 B B");
        var dynamite = (DynamitePresenter)game.At(0, 2)!;

        game.Tap(0, 4);
        Assert.Equal(0, dynamite.NumberOfCharge);
        game.Tap(0, 0);

        Assert.Equal(1, dynamite.NumberOfCharge);
    }

    [Fact]
    public void IvySpreadsAfterAMoveUnlessSomeDiedAndAFreshShootCanBeCleared()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true, Refill = [2] }, "129 x x", "G B B x R R");

        game.TapNow(0, 4);
        // No ivy died in this move, so it grew over the G below. The new shoot has no view yet, as
        // the board has not been left to settle.
        Assert.Equal("[129][129]", game.Column(0));
        Assert.Null(game.At(0, 0)!.ShapeView);
        game.TapNow(0, 1);
        game.Settle();

        // The blue pair beside the shoot killed it, so nothing spread: the older ivy fell to the
        // bottom and a red came in above.
        Assert.Equal("R[129]", game.Column(0));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void IvyWithBerriesYieldsOnlyToTheirColour()
    {
        using var game = Play.Board(new BoardSetup { Refill = [2] }, "R R 129");
        var ivy = (IvyBlockPresenter)game.At(0, 2)!;
        while (ivy.IvyColoredType != ColoredTypes.Green)
        {
            ivy.ChangeIvyToRandom();
        }

        game.Tap(0, 0);
        Assert.False(ivy.IsDestroying);
        // The green hit goes straight to the presenter without a tap, so the test starts a destroy
        // wave itself.
        game.Engine.NewDestroyWave();
        ivy.HitShape(directHit: false, ShapeType.Green, GameAnimPhase.Destroy, 0);

        Assert.True(ivy.IsDestroying);
    }
}
