using System.Collections;

namespace Gumtrop.UI;

/// <summary>Makes a screen's counters pulse while flying rewards land on them.</summary>
public sealed class TweenHandlingForParticles : Component
{
    /// <summary>Every counter's tween sets hold the pulse here, and the return to rest at <see cref="SettleSet"/>.</summary>
    public const int PulseSet = 0;
    public const int SettleSet = 3;

    private const int CountingSteps = 10;
    private const float SingleStepSeconds = 0.1f;

    private float lastDelay;
    private float lastDuration;

    public KelvoTweenUtil? LifeTwin { get; init; }

    public KelvoTweenUtil? TicketTwin { get; init; }

    public KelvoTweenUtil? TicketShopTwin { get; init; }

    public KelvoTweenUtil? TokenTwin { get; init; }

    public void OnParticleActionStarted(ParticleType particleType, float delay, float duration)
    {
        (lastDelay, lastDuration) = (delay, duration);
        var counter = particleType switch
        {
            ParticleType.Ticket => TicketTwin,
            ParticleType.TicketShop => TicketShopTwin,
            ParticleType.Life => LifeTwin,
            ParticleType.Token => TokenTwin,
            _ => null,
        };
        if (counter is null)
        {
            Log.Info("Tween Not Found.");
            return;
        }

        Routine.Start(this, Pulse(counter, delay, duration));
    }

    /// <summary>Counts a label up in time with the latest flight, in ten strides; a plain label takes a small gain one by one.</summary>
    public IEnumerator IncrementScoreText(Label label, int fromInt, int toInt)
    {
        yield return new WaitSeconds(lastDelay);
        var gain = toInt - fromInt;
        var (steps, stride, seconds) = gain <= CountingSteps && !label.Style.IsRich
            ? (gain, 1, SingleStepSeconds)
            : (CountingSteps, gain / CountingSteps, lastDuration / CountingSteps);
        for (var step = 1; step <= steps; step++)
        {
            label.Text = $"{fromInt + step * stride}";
            yield return new WaitSeconds(seconds);
        }

        label.Text = $"{toInt}";
    }

    protected override void OnEnabled() => UIParticlesManger.OnParticleActionStarted += OnParticleActionStarted;

    protected override void OnDisabled() => UIParticlesManger.OnParticleActionStarted -= OnParticleActionStarted;

    private static IEnumerator Pulse(KelvoTweenUtil counter, float delay, float duration)
    {
        yield return new WaitSeconds(delay);
        counter.ExecuteTweenByIndex(PulseSet);
        yield return new WaitSeconds(duration);
        counter.CancelTweening();
        counter.ExecuteTweenByIndex(SettleSet);
    }
}
