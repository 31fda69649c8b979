/*
 * Plays rewards through emitters that calls share: a burst goes off at a point, while a stream
 * gets its rate, starts, and is stopped by a timer after StreamSeconds. PlayParticle dresses one
 * common emitter and its trail for the kind asked for, so a second call restyles and moves the
 * same pair. PlayParticleCombo has three emitters of its own and sets only their rate and place.
 */
namespace Gumtrop.Store;

// Bursts and streams.
public sealed partial class UIParticlesManger
{
    /// <summary>How long a stream pours, so that its rate is also about its number of pictures.</summary>
    private const float StreamSeconds = 1;

    public required ParticleEmitter ParticleImageCommon { get; init; }

    /// <summary>The sparks that follow <see cref="ParticleImageCommon"/>.</summary>
    public required ParticleEmitter CommonTrail { get; init; }

    public required ParticleEmitter HeartParticle { get; init; }

    public required ParticleEmitter TicketParticle { get; init; }

    public required ParticleEmitter AbilitiesParticle { get; init; }

    public required ParticleEmitter SparklingParticle { get; init; }

    public required ParticleEmitter SparklingBurstWhite { get; init; }

    public required ParticleEmitter SparklingBurstYellow { get; init; }

    public void PlayBurstParticleYellow(Vector2 burstPosition) => PlayAt(SparklingBurstYellow, burstPosition);

    public void PlayBurstParticleWhite(Vector2 burstPosition) => PlayAt(SparklingBurstWhite, burstPosition);

    /// <summary>Pours a stream of one reward into its counter. It always sparkles at its source.</summary>
    public void PlayParticle(
        ParticleType particleType,
        int rateOverTime,
        Vector2 startingPos,
        bool isShowSparkling,
        float sparklingDelay,
        float sparklingDuration,
        Node? target = null)
    {
        // A kind without an entry is dropped here, before anything is announced or restyled.
        if (particleUnitDataDict.GetValueOrDefault(particleType)?.DetailsConfiguration is not { } details)
        {
            return;
        }

        Announce(particleType, sparklingDelay, sparklingDuration);
        ParticleImageCommon.Style = ParticleImageCommon.Style with { Sprites = [details.ParticleTexture] };
        CommonTrail.Style = CommonTrail.Style with { Tints = details.TrailGradient };
        // The sparks must end at the same node as the pictures, so both emitters get one
        // attractor.
        ParticleImageCommon.Attractor = CommonTrail.Attractor = target ?? GetTarget(particleType);
        Pour(ParticleImageCommon, startingPos, rateOverTime);
        // The trail's own rate is passed back to it, so rateOverTime thickens only the pictures.
        Pour(CommonTrail, startingPos, CommonTrail.Style.Rate);
        PlayBurstParticleWhite(startingPos);
    }

    /// <summary>Pours hearts, tickets and abilities together; each finds its own counter, whatever the target.</summary>
    public void PlayParticleCombo(Vector2 startingPos, int rateOverTime, Node? target = null)
    {
        // A rate of 5 gives about 5 hearts, 15 tickets and 10 abilities over the one second.
        Pour(HeartParticle, startingPos, rateOverTime);
        Pour(TicketParticle, startingPos, 3 * rateOverTime);
        Pour(AbilitiesParticle, startingPos, 2 * rateOverTime);
    }

    public async Task PlaySparklingParticle(float delay, float duration)
    {
        await Delay(delay);
        SparklingParticle.Play();
        await Delay(duration);
        SparklingParticle.Stop();
    }

    private static void PlayAt(ParticleEmitter emitter, Vector2 position)
    {
        emitter.Node.WorldPosition = position;
        emitter.Play();
    }

    private static void Pour(ParticleEmitter emitter, Vector2 position, float rate)
    {
        emitter.Style = emitter.Style with { Rate = rate };
        PlayAt(emitter, position);
        emitter.After(StreamSeconds, emitter.Stop);
    }
}
