/*
 * Checks the order in which a wave of queued actions plays. A wave is created first, actions are
 * appended by phase, and RunAllAnimation then plays the phases in turn; Record logs a name when
 * its action has finished.
 */
namespace Gumtrop.Game.Tests.Engine;

public class AnimationQueueTests
{
    [Fact]
    public void AWavePlaysOnPastAFailedActionAndPlaysWhatIsAddedToAPhaseThatHasStarted()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true }, "Y Y");
        List<string> played = [];
        GameAnimationContext.CreateNewActionWave();
        Record(GameAnimPhase.FallBlocks, "slow")!.SetDelay(0.5f);
        GameAnimationContext.AppendActionToLatestPhase(
            GameAnimPhase.Destroy, () => new CommonAction(() => throw new InvalidOperationException()));
        Record(GameAnimPhase.Shuffle, "next");
        // Joins the FallBlocks phase already queued, so it runs beside "slow" and finishes first.
        Record(GameAnimPhase.FallBlocks, "quick");

        var wave = GameAnimationContext.RunAllAnimation();
        // That phase has already started, so this plays after "next" instead of being lost.
        Record(GameAnimPhase.FallBlocks, "late");

        // The failure surfaces while the game runs, yet the wave must carry on.
        Assert.Throws<InvalidOperationException>(() => game.Run(1));
        game.Await(wave);
        Assert.Equal(["quick", "slow", "next", "late"], played);

        IGameAction? Record(GameAnimPhase phase, string name) =>
            GameAnimationContext.AppendActionToLatestPhase(
                phase, () => new CommonAction(null))?.ContinueWith(() => played.Add(name));
    }

    [Fact]
    public void ABlockDestroyedInAPhaseBeforeItsCreationNeverAppears()
    {
        using var game = Play.Board(new BoardSetup { WithViews = true }, "Y Y .");
        GameAnimationContext.CreateNewActionWave();
        // Creating this phase first puts the removal ahead of the block's creation; a view made
        // afterwards would be left as a ghost.
        GameAnimationContext.CreateActionPhase(GameAnimPhase.Destroy);
        game.Engine.CreateShape(0, 2, 2, GameAnimPhase.CreateNewBlock, 0);
        game.Shapes.RemoveShape(0, 2, isCreatingBooster: false, GameAnimPhase.Destroy, 0);

        game.Await(GameAnimationContext.RunAllAnimation());

        game.AssertViewsMatchBoard();
    }
}
