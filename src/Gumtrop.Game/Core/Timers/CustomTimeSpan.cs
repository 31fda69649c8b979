/*
 * Keeps a remaining duration that its holder lowers with SubtractSeconds, checks with IsZero and
 * shows through GetRemainingTime.
 */
namespace _Gumtrop.Scripts.Utils.Timer;

/// <summary>A duration that is counted down by hand.</summary>
public sealed class CustomTimeSpan(int days, int hours, int minutes, int seconds)
{
    private TimeSpan left = new(days, hours, minutes, seconds);

    public bool IsZero => left <= TimeSpan.Zero;

    public void SubtractSeconds(int seconds) => left -= TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// The first matching arm wins, giving the largest unit and the next: 1 day, 2 hours, 30
    /// minutes reads "1d 2h".
    /// </summary>
    public string GetRemainingTime() => left switch
    {
        { Days: >= 1 } => $"{left.Days}d {left.Hours}h",
        { Hours: >= 1 } => $"{left.Hours}h {left.Minutes}m",
        { Minutes: >= 1 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Seconds}s",
    };
}
