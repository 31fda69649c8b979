namespace Gumtrop.UI;

/// <summary>A countdown that ticks in days, hours, minutes and at last seconds, as the time left falls to each threshold.</summary>
public sealed class AutoCooldownTimer(int minMinutes, int minHours, int minDays) : IDisposable
{
    private IDisposable? ticking;

    /// <summary>Reports the seconds left at once, and then at every tick down to 0.</summary>
    public IDisposable CountDown(long cooldownTime, Action<long> onEveryCyle)
    {
        var left = cooldownTime;
        var tick = TickLengthFor(left);
        Dispose();
        ticking = Stage.Persistent.Every(tick, Fire);
        Fire();
        return this;

        void Fire()
        {
            var timer = ticking;
            onEveryCyle(left);
            if (ticking != timer)
            {
                // The callback stopped the countdown, or began another.
                return;
            }

            if (left <= 0)
            {
                Dispose();
            }
            else if (TickLengthFor(left) == tick)
            {
                left -= tick;
            }
            else
            {
                CountDown(left, onEveryCyle);
            }
        }
    }

    public void Dispose()
    {
        ticking?.Dispose();
        ticking = null;
    }

    private long TickLengthFor(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        var left when left.TotalDays > minDays => TimeSpan.SecondsPerDay,
        var left when left.TotalHours > minHours => TimeSpan.SecondsPerHour,
        var left when left.TotalMinutes > minMinutes => TimeSpan.SecondsPerMinute,
        _ => 1,
    };
}
