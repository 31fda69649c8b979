using Microsoft.Extensions.Time.Testing;

namespace Gumtrop.Platform.Hosting;

/// <summary>
/// The headless host's clock, moved by hand. As on a phone, the player can set its date and time, which moves no real time:
/// the time since start runs on undisturbed.
/// </summary>
public sealed class ManualClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan setByPlayer;

    /// <summary>The player sets the device's clock forward (or back, when negative).</summary>
    public void SetBy(TimeSpan change)
    {
        setByPlayer += change;
        AdjustTime(GetUtcNow() + change);
    }

    public override long GetTimestamp() => base.GetTimestamp() - setByPlayer.Ticks;
}
