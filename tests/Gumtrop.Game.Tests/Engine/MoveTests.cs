/*
 * Plays single moves on tiny boards drawn as text and checks what they cost, score, create and
 * leave behind. Play.Board turns the rows into a level and returns a disposable game; with
 * OnScreen the blocks also get views, which the tests on hints, rotation and matching views need.
 * A typical test taps a cell, then compares block codes, goals or moves with the drawing it began
 * from.
 */
namespace Gumtrop.Game.Tests.Engine;

public class MoveTests
{
    private static readonly BoardSetup OnScreen = new() { WithViews = true };

    [Fact]
    public void ALoneBlockShakesForFreeAndAPairScoresAHundred()
    {
        using var game = Play.Board(OnScreen, "R Y Y");
        var lone = game.At(0, 0)!.ShapeView!;

        game.ClickAt(lone.Node.ScreenPosition);
        // Polls for the tilt instead of reading it once, because a shake passes through its widest
        // angle only briefly.
        game.RunUntil(() => Math.Abs(lone.Body.Rotation) > 10, seconds: 0.4f);
        Assert.Equal((50, 0), (game.Moves, game.Score));

        game.ClickAt(game.At(0, 1)!.ShapeView!.Node.ScreenPosition);
        Assert.Equal((49, 100), (game.Moves, game.Score));
        Assert.True(GameAnimationManager.instance.IsPlaying);
        Assert.Equal(GameState.None, game.Engine.GameState);
    }

    [Theory]
    [InlineData(4, "blocks/cube@red", "2")]
    [InlineData(5, "blocks/cube-hint-rocket@red", "28 29")]
    [InlineData(7, "blocks/cube-hint-bomb@red", "30")]
    [InlineData(9, "blocks/cube-hint-tent@red", "33")]
    public void ALargeGroupShowsAndLeavesItsBooster(int size, string hint, string codes)
    {
        using var game = Play.Board(OnScreen with { Refill = [2] }, string.Join(' ', Enumerable.Repeat("R", size)));
        Assert.All(game.Engine.AllMatches[0], block => Assert.Equal(hint, ((PictureBlock)block.ShapeView!).SpriteName));

        game.Tap(0, 1);

        // A rocket may come out in either direction, so size 5 accepts 28 or 29. Size 4 makes no
        // booster: the tapped cell just holds refill code 2.
        Assert.Contains($"{game.Code(0, 1)}", codes.Split(' '));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void ATentMadeOnAColorChangingBlockTakesItsColor()
    {
        // The block of code 52 and eight reds make nine, and the result must be the same 33 that
        // nine plain reds leave.
        using var game = Play.Board("52 R R R R R R R R");

        game.Tap(0, 0);

        Assert.Equal(33, game.Code(0, 0));
    }

    [Fact]
    public void RocketsTurnOnlyAfterASpentMove()
    {
        using var game = Play.Board(OnScreen, "- R Y Y");

        // A lone block is tapped first; it spends no move, so the rocket must still lie flat.
        game.Tap(0, 1);
        Assert.Equal("-", game.Column(0));

        game.Tap(0, 2);
        Assert.Equal("|", game.Column(0));
        Assert.Equal(0, ((Booster)game.At(0, 0)!.ShapeView!).Angle, precision: 2);
    }

    [Fact]
    public void AGroupFreesCagedNeighboursBreaksCrackersAndPopsOnlyItsOwnOverlays()
    {
        using var game = Play.Board(
            OnScreen with { Goals = [(37, 9), (38, 9), (48, 9), (77, 9), (0, 9)] },
            "Y+cage Y+bubble Y+candy 38 R+bubble");

        game.Tap(0, 1);

        // All goals start at 9, so one has dropped by two and four by one. Had the bubble on the
        // red popped too, a count would be lower.
        Assert.Equal([7, 8, 8, 8, 8], RequirementsController.instance.Goals.Select(goal => goal.AmountView));
        Assert.Equal("Y", game.Column(0));
        game.AssertViewsMatchBoard();
    }

    [Theory]
    [InlineData("6", 6)]
    [InlineData("G+candy", 77)]
    public void CaramelAndCottonCandySpreadAfterMovesThatSpareThem(string source, int code)
    {
        // Refill 0 is yellow, so a popped pair is replaced by yellows and column 2 can be tapped
        // five times running.
        using var game = Play.Board(
            OnScreen with { Refill = [0], Goals = [(2, 9)] },
            "R x x",
            $"{source} x Y",
            "R x Y");

        for (var move = 0; move < 5; move++)
        {
            game.Tap(0, 2);
        }

        // The source plus the two reds in its column make three.
        Assert.Equal(3, BoardView.instance.Views.Count(view => view.Presenter.GeneralTypeCode == code));
        Assert.Equal(9, game.Goal(2));
        game.AssertViewsMatchBoard();
    }

    [Fact]
    public void AMoveThatFailsIsReportedAndLeavesTheBoardPlayable()
    {
        using var game = Play.Board(OnScreen, "Y Y R");
        // The faulty block stands beside the yellow pair, so popping the pair hits it.
        game.Shapes.SetShape(0, 2, new FaultyBlock(BlockDatabase.Current.GetData(2)!));

        game.TapNow(0, 0);

        // The exception surfaces while the game runs on, not from the tap itself.
        Assert.Throws<InvalidOperationException>(() => game.Run(1));
        Assert.Equal(GameState.None, game.Engine.GameState);
    }

    private sealed class FaultyBlock(ShapeModel model) : BaseShapePresenter(model)
    {
        protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime) =>
            throw new InvalidOperationException();
    }
}
