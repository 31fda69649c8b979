using System.Collections;
using RodurOroviv.KelvoLibs.Utilities;

namespace Gumtrop.Game.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Stands in for the frame's delta, so that durations become frame counts: 1 second is four
    /// frames.
    /// </summary>
    private static readonly Func<float> Quarter = () => 0.25f;

    private readonly Driver game = CoreGame.Start();
    private readonly List<string> calls = [];
    private int frame;

    public void Dispose() => game.Dispose();

    [Fact]
    public void DelaysEndOnTheirFrameAndAnInterruptOnlyShortensThem()
    {
        Assert.Equal("a@4", Play(CoroutineManager.RunDelayedCoroutine(1, Note("a"), null, Quarter)));
        // The interrupt at frame 2 cuts the wait short but does not cancel the callback.
        Assert.Equal("a@2", Play(CoroutineManager.RunDelayedCoroutine(1, Note("a"), () => frame == 2, Quarter)));
        // A delay of zero seconds still costs a frame, while zero frames, below, runs during the
        // start itself.
        Assert.Equal("a@1", Play(CoroutineManager.RunDelayedCoroutine(0, Note("a"))));
        Assert.Equal("a@0", Play(CoroutineManager.RunDelayedInFramesCoroutine(Note("a"), 0)));
        Assert.Equal("a@3", Play(CoroutineManager.RunDelayedInFramesCoroutine(Note("a"), 3)));
    }

    [Fact]
    public void AnInterpolationEndsOnExactlyOneUnlessInterrupted()
    {
        Action<float> lerp = progress => Note($"{progress * 100:0}")();

        // Progress is 0.25 / 0.6 = 42%, then 83%; the third step would pass the end, so it is held
        // at 100%.
        Assert.Equal("0@0 42@1 83@2 100@3 end@3", Play(CoroutineManager.LerpCoroutine(lerp, Note("end"), null, Quarter, 0.6f)));
        // An interrupt skips the final 100 but still calls the end.
        Assert.Equal("0@0 end@1", Play(CoroutineManager.LerpCoroutine(lerp, Note("end"), () => frame == 1, Quarter)));
        Assert.Equal("100@0 end@0", Play(CoroutineManager.LerpCoroutine(lerp, Note("end"), durationInSeconds: 0)));
        Assert.Equal("", Play(CoroutineManager.LerpCoroutine(null, Note("end"))));
    }

    [Fact]
    public void RepeatersCompleteOnlyWhenTheyRunOut()
    {
        var (act, end) = (Note("a"), Note("end"));

        // 0.5 seconds is two frames of action, then the end in the third.
        Assert.Equal("a@0 a@1 end@2", Play(CoroutineManager.RunInEveryUpdateForAWhileCoroutine(0.5f, act, end, null, Quarter)));
        // Unlike the delays, an interrupted repeater does not call its end.
        Assert.Equal("a@0", Play(CoroutineManager.RunInEveryUpdateForAWhileCoroutine(9, act, end, () => frame == 1, Quarter)));
        Assert.Equal("a@0 a@2 end@4", Play(CoroutineManager.RunPeriodicallyForAWhileCoroutine(1, 0.5f, act, 0, end, null, Quarter)));
        // The 0.1 second start delay moves the whole schedule by two frames, not one.
        Assert.Equal("a@2 a@4 end@6", Play(CoroutineManager.RunPeriodicallyForAWhileCoroutine(1, 0.5f, act, 0.1f, end, null, Quarter)));
        Assert.Equal("a@0 a@1", Play(CoroutineManager.RunPeriodicallyForAWhileCoroutine(9, 1, act, 0, end, () => frame == 1, Quarter)));
        Assert.Equal("a@0 a@1 end@2", Play(CoroutineManager.RunForeverInEveryUpdateCoroutine(act, end, () => frame == 2)));
    }

    [Fact]
    public void TheSharedHostEndsWithItsScene()
    {
        var routine = CoroutineManager.RunForeverInEveryUpdateCoroutine(() => { }).StartCoroutine();

        game.SwitchTo(SceneName.SCENE_MAIN);

        Assert.False(routine.IsRunning);
        Assert.Equal("a@1", Play(CoroutineManager.RunDelayedInFramesCoroutine(Note("a"))));
    }

    [Fact]
    public void PostsFromOtherThreadsRunInOrderOnTheNextFrame()
    {
        var worker = new Thread(() =>
        {
            // Posted while the queue is being run, "nested" goes behind "second" yet still runs in
            // the same step.
            ThreadDispatcher.AddAction(() => ThreadDispatcher.AddAction(Note("nested")));
            ThreadDispatcher.AddAction(Note("second"));
        });
        worker.Start();
        worker.Join();
        Assert.Empty(calls);

        game.Step();

        Assert.Equal(["second@0", "nested@0"], calls);
    }

    /// <summary>
    /// The frame is read when the callback runs, not when Note is called.
    /// </summary>
    private Action Note(string name) => () => calls.Add($"{name}@{frame}");

    private string Play(IEnumerator steps)
    {
        calls.Clear();
        frame = 0;
        var routine = steps.StartCoroutine();
        // Counting before the step makes the first step frame 1; the cap lets a routine that never
        // ends return its log instead of hanging.
        while (routine.IsRunning && ++frame < 100)
        {
            game.Step();
        }

        return string.Join(' ', calls);
    }
}
