/*
 * Renders one note as mono samples. The frequency of every sample is worked out first, so that the
 * sine partials and the noise follow the same slide, bend and vibrato. Their sum is then shaped by
 * one envelope of attack, release and tremolo.
 */
namespace Gumtrop.Platform.Audio.Synthesis;

/// <summary>One note of one instrument. Equal tones sound alike, so a piece renders each of them only once.</summary>
internal readonly record struct Tone(Instrument Instrument, int Pitch, int EndPitch, double Seconds)
{
    private const double SamplePeriod = 1.0 / AudioClip.SampleRate;

    /// <summary>Partials above this are left out: they would be shrill, or fold back as false notes.</summary>
    private const double HighestFrequency = 11_000;

    public float[] Render()
    {
        // The release is added to the written length: 0.4 seconds with a release of 0.1 makes
        // 16,000 samples.
        var samples = new float[(int)((Seconds + Instrument.Release) * AudioClip.SampleRate)];
        var frequencies = new double[samples.Length];
        for (var index = 0; index < samples.Length; index++)
        {
            frequencies[index] = FrequencyAt(index * SamplePeriod);
        }

        foreach (var partial in Instrument.Partials)
        {
            AddSine(samples, frequencies, partial);
        }

        if (Instrument.Noise is { } noise)
        {
            AddNoise(samples, frequencies, noise);
        }

        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] *= (float)LoudnessAt(index * SamplePeriod);
        }

        return samples;
    }

    /// <summary>
    /// Multiplying by this once a sample leaves exp(-1), about 0.37, after Decay seconds; a factor
    /// of 1 sustains.
    /// </summary>
    private static double FadePerSample(Partial partial) => partial.Decay > 0 ? Math.Exp(-SamplePeriod / partial.Decay) : 1;

    private static void AddSine(float[] samples, double[] frequencies, Partial partial)
    {
        // The note's highest frequency decides for its whole length, so a slide cannot lose a
        // partial midway. At 880 Hz a ratio of 12 (10,560 Hz) stays and 13 (11,440 Hz) goes.
        if (frequencies.Max() * partial.Ratio > HighestFrequency)
        {
            return;
        }

        var fade = FadePerSample(partial);
        var gain = partial.Gain;
        var phase = 0.0;
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] += (float)(gain * Math.Sin(phase));
            // Phase is accumulated because the frequency changes; computing it as frequency times
            // time would bend the pitch wrongly.
            phase += Math.Tau * frequencies[index] * partial.Ratio * SamplePeriod;
            gain *= fade;
        }
    }

    /// <summary>White noise through a state-variable band-pass that follows the note, rounded off by a low-pass.</summary>
    private void AddNoise(float[] samples, double[] frequencies, Partial noise)
    {
        // The fixed seed gives the same noise whenever this tone is rendered.
        var random = new Random(Pitch);
        var fade = FadePerSample(noise);
        var gain = noise.Gain;
        var damping = 1 / Instrument.Resonance;
        double bandState = 0, lowState = 0, rounded = 0;

        for (var index = 0; index < samples.Length; index++)
        {
            // The limit keeps the tangent well short of half the sample rate, where it grows
            // without bound.
            var cutoff = Math.Tan(Math.PI * Math.Min(frequencies[index] * noise.Ratio, HighestFrequency) * SamplePeriod);
            // This needs both states from the previous sample, so they are updated only
            // afterwards.
            var band = (bandState + cutoff * (random.NextDouble() * 2 - 1 - lowState)) / (1 + cutoff * (cutoff + damping));
            lowState += 2 * cutoff * band;
            bandState = 2 * band - bandState;
            // A factor above 1 would overshoot the band, and above 2 it would diverge; at 1 the
            // band passes unchanged.
            rounded += (band - rounded) * Math.Min(1, 3 * cutoff);

            // A low or narrow band lets less of the noise through; this evens that out.
            samples[index] += (float)(gain * rounded * Math.Sqrt(damping / cutoff));
            gain *= fade;
        }
    }

    private double FrequencyAt(double time)
    {
        // The slide arrives at EndPitch after Seconds and stays there through the release.
        var pitch = double.Lerp(Pitch, EndPitch, Math.Min(1, time / Seconds))
            + Instrument.Bend * Math.Exp(-time / Instrument.BendTime)
            + Instrument.Vibrato.Depth * Math.Sin(Math.Tau * Instrument.Vibrato.Rate * time);
        // Pitch 69 is 440 Hz and 12 semitones double it, so 81 is 880 Hz.
        return 440 * Math.Pow(2, (pitch - 69) / 12);
    }

    private double LoudnessAt(double time)
    {
        var attack = Math.Min(1, time / Instrument.Attack);
        // Stays 1 until the written length is over. Squaring makes the fall steep at first:
        // halfway through the release a quarter is left.
        var release = 1 - Math.Clamp((time - Seconds) / Instrument.Release, 0, 1);
        var tremolo = 1 - Instrument.Tremolo.Depth * (1 - Math.Cos(Math.Tau * Instrument.Tremolo.Rate * time)) / 2;
        return attack * release * release * tremolo;
    }
}
