using System.Runtime.CompilerServices;

namespace Gumtrop.Platform.Tweening;

/// <summary>
/// A change over time. It plays by itself, reads its start value when its delay is over, and ends with its target.
/// Awaiting it goes on when it completes or is killed, and is cancelled when the target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>For <see cref="Looped"/>.</summary>
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private float elapsed;
    private int cycle;
    private bool hasBegun;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private TaskCompletionSource? ended;

    private protected Tween(ISceneObject target, float duration)
    {
        Target = target;
        Duration = duration;
        Host.State<TweenPlayer>().Add(this);
    }

    public static int PlayingCount => Host.State<TweenPlayer>().PlayingCount;

    public ISceneObject Target { get; }

    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; } = true;

    public Task Task => IsPlaying ? (ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    /// <summary>A sequence drives this tween in place of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => delay + (Duration * Math.Max(loops, 1));

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    public Tween Eased(Ease value) => With(() => (ease, curve) = (value, null));

    public Tween Eased(Curve value) => With(() => curve = value);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <param name="times">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Whether every second time runs backwards.</param>
    public Tween Looped(int times = Forever, bool yoyo = false) => With(() => (loops, this.yoyo) = (times, yoyo));

    /// <summary>Keeps playing while game time is stopped.</summary>
    public Tween Unscaled() => With(() => unscaled = true);

    public Tween OnStart(Action? action) => With(() => started += action);

    public Tween OnUpdate(Action? action) => With(() => updated += action);

    public Tween OnComplete(Action? action) => With(() => completed += action);

    /// <summary>Stops where it is, without the completion call.</summary>
    public void Kill()
    {
        IsPlaying = false;
        ended?.TrySetResult();
    }

    /// <summary>Jumps to the end, with the completion call.</summary>
    public void Complete()
    {
        loops = Math.Max(loops, 1);
        Seek(float.MaxValue);
    }

    internal void Step(float delta, float unscaledDelta) => Seek(elapsed += unscaled ? unscaledDelta : delta);

    internal void Seek(float time)
    {
        if (IsPlaying && !Target.IsAlive)
        {
            IsPlaying = false;
            ended?.TrySetCanceled();
        }

        if (IsPlaying && time >= delay && !hasBegun)
        {
            hasBegun = true;
            Guard.Run(started);
            Begin();
        }

        if (IsPlaying && time >= delay)
        {
            Show(time - delay);
        }
    }

    /// <summary>Makes a nested tween ready for its sequence's next loop.</summary>
    internal void Rewind() => IsPlaying = true;

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private protected virtual void BeginNextLoop()
    {
    }

    private void Show(float time)
    {
        var isOver = Duration <= 0 || (loops > 0 && time >= Duration * loops);
        var currentCycle = isOver ? Math.Max(loops, 1) - 1 : (int)(time / Duration);
        var progress = isOver ? 1 : (time / Duration) - currentCycle;
        if (currentCycle != cycle)
        {
            cycle = currentCycle;
            BeginNextLoop();
        }

        progress = yoyo && cycle % 2 == 1 ? 1 - progress : progress;
        Apply(curve?.At(progress) ?? ease.Apply(progress));
        Guard.Run(updated);
        if (isOver && IsPlaying)
        {
            IsPlaying = false;
            Guard.Run(completed);
            ended?.TrySetResult();
        }
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
