/*
 * Steps tweens, sequences and paths through simulated time and compares node values at chosen
 * moments. Linear easing is used wherever a position is checked midway, so the expected values
 * follow from simple proportions.
 */
namespace Gumtrop.Platform.Tests.Tweening;

public sealed class TweenTests
{
    /// <summary>
    /// The middles follow from the curves: 0.5 squared is 0.25, and 1 - 0.5 cubed is 0.875. OutBack
    /// exceeds 1 because it overshoots.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void EasesPassThroughTheirKnownMiddle(Ease ease, float middle) => Assert.Equal(middle, ease.Apply(0.5f), 0.001f);

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndLoopsBack()
    {
        using var driver = new Driver();
        var node = Stage.Root.Add("Wheel");
        var tween = node.RotateTo(820, 1).Delayed(1).Eased(Ease.Linear).Looped(2, yoyo: true);
        // Set after the tween is made but before its delay ends, so it must be taken as the start.
        // Half a second into the turn gives (100 + 820) / 2 = 460.
        node.Rotation = 100;

        driver.Step(1.5f);
        Assert.Equal(460, node.Rotation, 0.1f);

        // At 3.5 s the delay and both one-second passes are over, and the yoyo has returned to
        // 100.
        driver.Step(2);
        Assert.Equal((100, false, 0), (node.Rotation, tween.IsPlaying, Tween.PlayingCount));
    }

    [Fact]
    public void KillingCompletingAndDestroyingEachEndATween()
    {
        using var driver = new Driver();
        var completions = 0;
        var nodes = Enumerable.Range(0, 3).Select(_ => Stage.Root.Add("Block")).ToArray();
        var tasks = nodes.Select(node => node.MoveX(10, 1).Eased(Ease.Linear).OnComplete(() => completions++).Task).ToArray();
        driver.Step(0.5f);

        // All three nodes stand at 5 here. Killing leaves its node there without the callback,
        // completing jumps to 10 and calls it, and destroying cancels the task.
        nodes[0].KillTweens();
        nodes[1].CompleteTweens();
        nodes[2].Destroy();
        driver.Run(1);

        Assert.Equal((5, 10, 1), (nodes[0].Position.X, nodes[1].Position.X, completions));
        Assert.Equal([TaskStatus.RanToCompletion, TaskStatus.RanToCompletion, TaskStatus.Canceled], tasks.Select(task => task.Status));
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderAndLoops()
    {
        using var driver = new Driver();
        var node = Stage.Root.Add("Block");
        var calls = 0;
        // One pass takes 3 s: move and fade together, wait, then move back. At 1.5 s it is in the
        // wait, and both passes end by 6 s, before the 6.5 checked below.
        node.Sequence().Then(node.MoveX(10, 1)).With(node.FadeTo(0.5f, 1)).ThenWait(1).ThenCall(() => calls++).Then(node.MoveX(0, 1)).Looped(2);

        driver.Step(1.5f);
        Assert.Equal((10, 0.5f, 0), (node.Position.X, node.Alpha, calls));

        driver.Run(5);
        Assert.Equal((0, 2), (node.Position.X, calls));
    }

    [Fact]
    public void APathPassesThroughItsPoints()
    {
        using var driver = new Driver();
        var node = Stage.Root.Add("Ticket");
        // The two legs differ in length, about 3.16 and 4.24, yet the middle point is reached at
        // half time, so each leg gets an equal share of the duration.
        node.MoveAlong([new Vector2(1, 3), new Vector2(4, 0)], 2).Eased(Ease.Linear);

        driver.Step(1);
        Assert.Equal(new Vector2(1, 3), node.Position);

        driver.Step(1);
        Assert.Equal(new Vector2(4, 0), node.Position);
    }
}
