/*
 * Builds waits, timed repeats and interpolations as iterators, so nothing in them runs until a
 * host takes the first step. The simpler ones rest on the others: a wait in seconds is a timed
 * repeat with an empty action, a delayed action yields that wait, and a periodic action yields one
 * timed repeat per gap. Time is summed from a delta function, by default one of TimeHelper's.
 * Interrupts differ: the lerp and the endless loop still call their completed action, while the
 * timed repeat drops it.
 */
using System.Collections;

namespace RodurOroviv.KelvoLibs.Utilities;

// The ready-made routines. Each is returned unstarted; an interrupt condition is asked once per step.
public sealed partial class CoroutineManager
{
    /// <summary>An interrupt shortens the delay; it does not cancel the action.</summary>
    public static IEnumerator RunDelayedCoroutine(
        float delayInSeconds, Action? action, Func<bool>? interruptCondition = null, Func<float>? deltaTimeFunction = null)
    {
        yield return WaitForSecondsCoroutine(delayInSeconds, deltaTimeFunction, interruptCondition);
        action?.Invoke();
    }

    public static IEnumerator RunDelayedInFramesCoroutine(Action? action, int delayInFrames = 1)
    {
        // Zero or a negative count skips the loop, so the action runs within the first step,
        // without a frame in between.
        for (var frame = 0; frame < delayInFrames; frame++)
        {
            yield return null;
        }

        action?.Invoke();
    }

    public static IEnumerator WaitForFramesCoroutine(int delayInFrames = 1) => RunDelayedInFramesCoroutine(null, delayInFrames);

    /// <summary>
    /// The repeat tests its time only after a yield, so even a duration of zero takes one frame.
    /// </summary>
    public static IEnumerator WaitForSecondsCoroutine(
        float duration, Func<float>? deltaTimeFunction = null, Func<bool>? interruptCondition = null) =>
        RunInEveryUpdateForAWhileCoroutine(duration, () => { }, null, interruptCondition, deltaTimeFunction);

    /// <summary>Reports 0 first and exactly 1 last. An interrupted run completes without reporting 1.</summary>
    public static IEnumerator LerpCoroutine(
        Action<float>? lerpAction,
        Action? completedAction = null,
        Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null,
        float durationInSeconds = 1,
        bool useFixedUpdate = false)
    {
        if (lerpAction is null)
        {
            Log.Error("LerpCoroutine --> lerpAction cannot be null!");
            yield break;
        }

        // The delta must match the kind of step yielded below; fixed steps counted with frame time
        // would run at the wrong speed.
        deltaTimeFunction ??= useFixedUpdate ? TimeHelper.FixedDeltaTimeFunc : TimeHelper.DeltaTimeFunc;
        // A duration of zero or less starts at the end, which skips the loop and its division.
        var progress = durationInSeconds > 0 ? 0f : 1f;
        while (progress < 1)
        {
            if (interruptCondition?.Invoke() == true)
            {
                completedAction?.Invoke();
                yield break;
            }

            // With a duration of 1 and steps of 0.4 this reports 0, 0.4 and 0.8; the overshoot to
            // 1.2 is replaced by the 1 after the loop.
            lerpAction(progress);
            progress += deltaTimeFunction() / durationInSeconds;
            yield return useFixedUpdate ? s_waitForFixedUpdate : null;
        }

        lerpAction(1);
        completedAction?.Invoke();
    }

    /// <summary>An interrupted run does not complete.</summary>
    public static IEnumerator RunInEveryUpdateForAWhileCoroutine(
        float duration,
        Action actionToRepeat,
        Action? completedAction = null,
        Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null)
    {
        deltaTimeFunction ??= TimeHelper.DeltaTimeFunc;
        var elapsed = 0f;
        do
        {
            // The current step counts before the test: duration 1 with steps of 0.4 gives 0.4, 0.8
            // and 1.2, hence three actions.
            elapsed += deltaTimeFunction();
            if (interruptCondition?.Invoke() == true)
            {
                yield break;
            }

            actionToRepeat();
            yield return null;
        }
        while (elapsed < duration);

        completedAction?.Invoke();
    }

    /// <summary>Any positive <paramref name="firstTimeDelay"/> waits one whole period before the first action.</summary>
    public static IEnumerator RunPeriodicallyForAWhileCoroutine(
        float duration,
        float period,
        Action actionToRepeat,
        float firstTimeDelay = 0,
        Action? completedAction = null,
        Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null)
    {
        var delta = deltaTimeFunction ?? TimeHelper.DeltaTimeFunc;
        if (firstTimeDelay > 0)
        {
            yield return WaitForSecondsCoroutine(period, delta, interruptCondition);
        }

        var elapsed = 0f;
        do
        {
            actionToRepeat();
            if (IsInterrupted())
            {
                yield break;
            }

            // The delta function is called twice per step, once for the gap and once for the whole
            // run, so it must return the same value both times. Reaching the full duration also
            // cuts the last gap short.
            yield return RunInEveryUpdateForAWhileCoroutine(
                period, () => elapsed += delta(), null, () => elapsed >= duration || IsInterrupted(), delta);
        }
        while (elapsed < duration);

        completedAction?.Invoke();

        bool IsInterrupted() => interruptCondition?.Invoke() == true;
    }

    public static IEnumerator RunForeverInEveryUpdateCoroutine(
        Action actionToRepeat, Action? completedAction = null, Func<bool>? interruptCondition = null)
    {
        // Without a condition this loop has no end of its own, and the completed action is not
        // reached.
        while (interruptCondition?.Invoke() != true)
        {
            actionToRepeat();
            yield return null;
        }

        completedAction?.Invoke();
    }
}
