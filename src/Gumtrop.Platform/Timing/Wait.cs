namespace Gumtrop.Platform.Timing;

/// <summary>
/// Delays on the frame loop. Each takes at least one frame, and is cancelled when its owner is destroyed; one without an
/// owner lasts as long as the game.
/// </summary>
public static class Wait
{
    public static Task Seconds(float seconds, ISceneObject? owner = null, bool unscaled = false, CancellationToken cancel = default)
    {
        var deadline = new Deadline(seconds, unscaled);
        return Until(() => deadline.HasPassed, owner, cancel);
    }

    public static Task NextFrame(ISceneObject? owner = null, CancellationToken cancel = default) => Until(() => true, owner, cancel);

    public static Task Until(Func<bool> condition, ISceneObject? owner = null, CancellationToken cancel = default)
    {
        var wait = new Awaited(condition, owner, cancel);
        Scheduler.Add(wait);
        return wait.Task;
    }

    /// <summary>Runs an action after a delay, unless the owner is destroyed or the result disposed first.</summary>
    public static IDisposable After(this ISceneObject owner, float seconds, Action action, bool unscaled = false) =>
        new TimedCall(owner, seconds, action, unscaled, repeats: false);

    /// <summary>Runs an action at an interval, until the owner is destroyed or the result disposed.</summary>
    public static IDisposable Every(this ISceneObject owner, float seconds, Action action, bool unscaled = false) =>
        new TimedCall(owner, seconds, action, unscaled, repeats: true);

    private sealed class Awaited(Func<bool> condition, ISceneObject? owner, CancellationToken cancel) : TaskCompletionSource, IScheduled
    {
        public bool Step()
        {
            if (cancel.IsCancellationRequested || owner is { IsAlive: false })
            {
                SetCanceled(cancel);
            }
            else if (condition())
            {
                SetResult();
            }

            return !Task.IsCompleted;
        }
    }

    private sealed class TimedCall : IScheduled, IDisposable
    {
        private readonly ISceneObject owner;
        private readonly float seconds;
        private readonly Action action;
        private readonly bool unscaled;
        private readonly bool repeats;
        private Deadline deadline;
        private bool hasEnded;

        public TimedCall(ISceneObject owner, float seconds, Action action, bool unscaled, bool repeats)
        {
            (this.owner, this.seconds, this.action, this.unscaled, this.repeats) = (owner, seconds, action, unscaled, repeats);
            deadline = new Deadline(seconds, unscaled);
            Scheduler.Add(this);
        }

        public bool Step()
        {
            hasEnded |= !owner.IsAlive;
            if (!hasEnded && deadline.HasPassed)
            {
                hasEnded = !repeats;
                deadline = new Deadline(seconds, unscaled);
                Guard.Run(action);
            }

            return !hasEnded;
        }

        public void Dispose() => hasEnded = true;
    }
}
