namespace Gumtrop.Core;

/// <summary>A clock that is set once, to a Unix stamp, and then counts real seconds whatever the device's clock does.</summary>
public sealed class TimerManager : IDisposable
{
    private const long NotSet = -1;

    private readonly IDisposable ticking = Stage.Persistent.Every(1, Tick, unscaled: true);

    public static event Action? EveryOneSecond
    {
        add => Current.Listeners += value;
        remove => Current.Listeners -= value;
    }

    /// <summary>-1 until it is set.</summary>
    public static long CurrentStamp
    {
        get => Current.Stamp;
        set => Current.Stamp = value;
    }

    public static DateTime CurrentTime => DateTime.UnixEpoch.AddSeconds(CurrentStamp);

    private static State Current => Host.State<State>();

    public void Dispose()
    {
        ticking.Dispose();
        Current.Listeners = null;
        CurrentStamp = NotSet;
    }

    private static void Tick()
    {
        if (CurrentStamp != NotSet)
        {
            CurrentStamp++;
        }

        Current.Listeners?.Invoke();
    }

    private sealed class State
    {
        public Action? Listeners;
        public long Stamp = NotSet;
    }
}
