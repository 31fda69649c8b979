using System.Collections;

namespace Gumtrop.Platform.Timing;

/// <summary>Yielded by a routine to sleep.</summary>
public sealed record WaitSeconds(float Seconds, bool Unscaled = false);

/// <summary>Yielded by a routine to go on at the next fixed step of <see cref="Clock.FixedDelta"/>.</summary>
public sealed record WaitFixedStep;

/// <summary>
/// An iterator that the frame loop resumes. It may yield null (one frame), another iterator or routine, a task,
/// <see cref="WaitSeconds"/> or <see cref="WaitFixedStep"/>. It ends when its owner is destroyed or made inactive.
/// </summary>
public sealed class Routine : IScheduled, IDisposable
{
    private readonly ISceneObject owner;
    private readonly Stack<IEnumerator> nested = [];
    private object? awaited;
    private Deadline deadline;
    private float fixedTimeOwed;

    private Routine(ISceneObject owner) => this.owner = owner;

    public bool IsRunning => nested.Count > 0;

    /// <summary>Runs the steps up to their first yield at once.</summary>
    public static Routine Start(ISceneObject owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        routine.nested.Push(steps);
        routine.Resume();
        Scheduler.Add(routine);
        return routine;
    }

    public void Stop() => nested.Clear();

    void IDisposable.Dispose() => Stop();

    bool IScheduled.Step()
    {
        if (!owner.IsAlive || !owner.Node.IsActiveInScene)
        {
            Stop();
        }
        else if (awaited is WaitFixedStep)
        {
            for (fixedTimeOwed += Clock.Delta; fixedTimeOwed >= Clock.FixedDelta && awaited is WaitFixedStep;)
            {
                fixedTimeOwed -= Clock.FixedDelta;
                Resume();
            }
        }
        else if (awaited switch { WaitSeconds => deadline.HasPassed, Routine other => !other.IsRunning, Task task => task.IsCompleted, _ => true })
        {
            Resume();
        }

        return IsRunning;
    }

    private void Resume()
    {
        awaited = null;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Guard.Report(exception);
        }
    }

    private void RunToNextWait()
    {
        while (nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nested.TryPop(out _);
            }
            else if (steps.Current is IEnumerator inner && IsRunning)
            {
                nested.Push(inner);
            }
            else
            {
                awaited = steps.Current;
                deadline = awaited is WaitSeconds wait ? new Deadline(wait.Seconds, wait.Unscaled) : default;
                return;
            }
        }
    }
}
