namespace _Gumtrop.Scripts.Utils.Timer;

/// <summary>The beat that countdowns follow: one event per second of game time, from boot to exit.</summary>
public static class GenericTimer
{
    private const float BeatSeconds = 1;

    public static event Action? OnTimerUpdated
    {
        add => Current.Listeners += value;
        remove => Current.Listeners -= value;
    }

    private static State Current => Host.State<State>();

    public static void StartTimer()
    {
        if (!Current.IsRunning)
        {
            Current.IsRunning = true;
            Stage.Persistent.Every(BeatSeconds, UpdateTimer);
        }
    }

    private static void UpdateTimer() => Current.Listeners.RaiseSafely(static listener => listener());

    private sealed class State
    {
        public Action? Listeners;
        public bool IsRunning;
    }
}
