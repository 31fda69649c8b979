/*
 * Runs one timer that rewrites a label from the active offer's remaining seconds.
 */
namespace Gumtrop.Store;

/// <summary>Writes the time that the limited offer has left on a label.</summary>
internal sealed class OfferCountdown : IDisposable
{
    private const string Over = "00m00s";

    private readonly AutoCooldownTimer timer = new(minMinutes: 60, minHours: 24, minDays: 30);

    public void Start(Label label)
    {
        timer.Dispose();
        // With exactly 0 seconds left the model does not yet count as expired, but there is
        // nothing to count down, so the label shows Over.
        if (LimitedOfferController.Active is { SecondsLeft: > 0 and var left })
        {
            timer.CountDown(left, seconds => label.Text = FormatNumberHelper.ConvertSecondToTime(seconds));
        }
        else
        {
            label.Text = Over;
        }
    }

    public void Dispose() => timer.Dispose();
}
