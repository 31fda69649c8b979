/*
 * Checks delays, awaits, routines and random draws against a clock that the driver moves by hand.
 * Only the thread test runs in real time, because its work sleeps on a pool thread that the
 * simulated clock cannot hurry.
 */
using System.Collections;

namespace Gumtrop.Platform.Tests.Timing;

public sealed class TimeTests
{
    [Fact]
    public void DelaysFollowTheirClockAndEndWithTheirOwner()
    {
        using var driver = new Driver();
        var owner = Stage.Root.Add("Owner");
        var (zero, scaled, unscaled, orphan) = (Wait.Seconds(0), Wait.Seconds(1), Wait.Seconds(1, unscaled: true), Wait.Seconds(1, owner));
        // Even a zero delay completes on a later frame, not at once.
        Assert.False(zero.IsCompleted);

        // With time stopped, only the scaled wait stays pending; the one owned by the destroyed
        // node is cancelled.
        Clock.TimeScale = 0;
        owner.Destroy();
        driver.Run(1);

        Assert.Equal((true, false, true, true), (zero.IsCompleted, scaled.IsCompleted, unscaled.IsCompleted, orphan.IsCanceled));
    }

    [Fact]
    public void AnAwaitComesBackToTheMainThread()
    {
        using var driver = new Driver();

        var thread = ThreadAfterWork();
        driver.RunInRealTimeUntil(() => thread.IsCompleted);

        Assert.Equal(Environment.CurrentManagedThreadId, driver.Await(thread));

        static async Task<int> ThreadAfterWork()
        {
            await Task.Run(() => Thread.Sleep(20));
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void ARoutineWaitsForTheOneInsideIt()
    {
        using var driver = new Driver();
        var steps = new List<string>();

        Routine.Start(Stage.Root, Outer());
        driver.Run(0.4f);
        Assert.Equal(["inner"], steps);

        // This brings the total to 0.6 s, past the inner wait of 0.5, so the outer routine
        // resumes.
        driver.Run(0.2f);
        Assert.Equal(["inner", "outer"], steps);

        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("outer");
        }

        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return new WaitSeconds(0.5f);
        }
    }

    [Fact]
    public void DecorationDoesNotDisturbTheRules()
    {
        Assert.Equal(Draws(decorate: false), Draws(decorate: true));

        static int[] Draws(bool decorate)
        {
            using var driver = new Driver();
            // Multiplying by zero keeps the decoration draw out of the result while still making
            // it, so the two arrays differ only if it disturbs the rules' sequence.
            return [.. Enumerable.Range(0, 20).Select(_ => (decorate ? Chance.Decoration.Range(0, 9) * 0 : 0) + Chance.Rules.Range(0, 1000))];
        }
    }
}
