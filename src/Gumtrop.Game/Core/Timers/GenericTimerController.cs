using Gumtrop.Platform.Vendors;

namespace _Gumtrop.Scripts.Utils.Timer;

/// <summary>The unit of a countdown's length.</summary>
public enum TimerType
{
    Days = 0,
    Hours = 1,
    Minutes = 2,
    Seconds = 3,
}

/// <summary>A countdown whose start is saved, so that it keeps running while the game is closed.</summary>
/// <param name="timerKey">Where the start is saved.</param>
/// <param name="firebaseKey">The remote setting that holds the length.</param>
/// <param name="totalTimeDuration">The length while offline.</param>
/// <param name="owner">
/// The component that the countdown ends with, keeping its saved start.
/// By default, the one that <paramref name="onTimerEnd"/> is a method of.
/// </param>
public sealed class GenericTimerController(
    string timerKey, string firebaseKey, int totalTimeDuration, TimerType timerType, Action? onTimerEnd, Component? owner = null)
{
    private readonly Component? owner = owner ?? onTimerEnd?.Target as Component;
    private TimeSpan timeSpan;
    private DateTime lastUpdate;

    public bool IsStarted { get; private set; }

    /// <summary>Saves now as the start, replacing any earlier one.</summary>
    public void SetTime()
    {
        SavedTime.Write(timerKey, Clock.Now);
        Recompute();
    }

    /// <summary>Goes on from the saved start, or from now when there is none.</summary>
    public void StartOrResume()
    {
        if (SavedTime.Read(timerKey) is null)
        {
            SetTime();
        }

        StartTimer();
    }

    public void StartTimer()
    {
        Recompute();
        IsStarted = true;
        Detach();
        GenericTimer.OnTimerUpdated += OnTimerUpdated;
    }

    /// <summary>Forgets the countdown without calling the owner back.</summary>
    public void DisableTimer()
    {
        Prefs.Delete(timerKey);
        Detach();
    }

    /// <summary>Stops following the beat and keeps the saved start, for a later countdown to resume.</summary>
    public void Detach() => GenericTimer.OnTimerUpdated -= OnTimerUpdated;

    public string GetRemainingTimeAsText() =>
        timeSpan.TotalMinutes >= 1 ? FormatNumberHelper.ToTimeString(timeSpan, space: true) : $"{Math.Max(0, (int)timeSpan.TotalSeconds)}s";

    private void Recompute()
    {
        timeSpan = GetRemainingTime();
        lastUpdate = Clock.Now;
    }

    private TimeSpan GetRemainingTime()
    {
        if (SavedTime.Read(timerKey) is not { } start)
        {
            return TimeSpan.Zero;
        }

        var length = GetTimerDaysValueFromRemoteConfig();
        var elapsed = Clock.Now - start;
        return timerType switch
        {
            TimerType.Days => TimeSpan.FromDays(length) - elapsed,
            TimerType.Hours => TimeSpan.FromHours(length) - elapsed,
            TimerType.Minutes => TimeSpan.FromMinutes(length) - elapsed,
            TimerType.Seconds => TimeSpan.FromSeconds(length) - elapsed,
            _ => TimeSpan.Zero,
        };
    }

    private int GetTimerDaysValueFromRemoteConfig() =>
        Utilities.IsInternet_NOT_Reachable() || Host.FindService<IRemoteConfig>() is not { } remote
            ? totalTimeDuration
            : (int)remote.GetValue(firebaseKey).LongValue;

    private void OnTimerUpdated()
    {
        if (owner is { IsAlive: false })
        {
            Detach();
            return;
        }

        // The wall clock decides, not the number of beats, so a slow or paused beat loses no time.
        timeSpan -= Clock.Now - lastUpdate;
        lastUpdate = Clock.Now;
        if (timeSpan <= TimeSpan.Zero)
        {
            StopTimer();
        }
    }

    private void StopTimer()
    {
        // Detached first, so that the owner may start the next round from its callback.
        DisableTimer();
        IsStarted = false;
        onTimerEnd?.Invoke();
    }
}
