namespace Gumtrop.Platform.Timing;

/// <summary>Frame time and the wall clock.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Host.Current.Options.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Host.Current.Options.Time.GetUtcNow().UtcDateTime;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => Current.Delta;

    public static float UnscaledDelta => Current.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => Current.Time;

    public static double UnscaledTime => Current.UnscaledTime;

    /// <summary>
    /// Seconds of real time since the game started, counted while it is in the background too. Setting the device's clock does
    /// not move it, so what is timed on it cannot be cheated that way.
    /// </summary>
    public static double RealTimeSinceStart => Host.Current.Options.Time.GetElapsedTime(Host.Current.StartedAt).TotalSeconds;

    public static long Frame => Current.Frame;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float TimeScale
    {
        get => Current.TimeScale;
        set => Current.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    private static State Current => Host.State<State>();

    internal static void Advance(float seconds)
    {
        var state = Current;
        state.Frame++;
        state.UnscaledDelta = seconds;
        state.Delta = seconds * state.TimeScale;
        state.UnscaledTime += state.UnscaledDelta;
        state.Time += state.Delta;
    }

    private sealed class State
    {
        public float Delta;
        public float UnscaledDelta;
        public double Time;
        public double UnscaledTime;
        public long Frame;
        public float TimeScale = 1;
        public int TargetFrameRate = 60;
    }
}
