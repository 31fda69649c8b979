/*
 * Turns a score into a finished 16-bit clip. Each distinct tone is rendered once and added to
 * separate left and right buffers at every place it occurs, and the reverb then works on those
 * buffers. A loop folds what rings past its end back onto its start, while an effect is cut where
 * it falls silent. Scaling to the recipe's level comes last, so sums in between may exceed 1.
 */
namespace Gumtrop.Platform.Audio.Synthesis;

/// <summary>Mixes the notes of a score into a clip.</summary>
public static class Synthesiser
{
    private const int StereoSpread = 22;

    /// <summary>The share of the peak (-60 dB) below which the end of an effect is cut off.</summary>
    private const float Silence = 0.001f;

    public static AudioClip Render(Score score)
    {
        var recipe = score.Recipe;
        var lastSound = score.Notes.Max(note => note.Start + note.Tone.Seconds + note.Tone.Instrument.Release);
        // Mix writes without checking the end of the buffer, so this must cover the last release
        // as well as the reverb's tail.
        var left = new float[ToSamples(Math.Max(lastSound, score.Seconds) + Reverb.TailSeconds)];
        var right = new float[left.Length];

        Mix(score, left, right);
        if (recipe.Reverb > 0)
        {
            Reverb.Apply(left, recipe.Reverb, 0);
            Reverb.Apply(right, recipe.Reverb, StereoSpread);
        }

        var length = ToSamples(score.Seconds);
        if (recipe.Loop)
        {
            // Folding comes before the peak is measured, because overlapping samples can add up to
            // more than either alone.
            WrapTail(left, length);
            WrapTail(right, length);
        }

        var peak = Math.Max(Peak(left), Peak(right));
        if (!recipe.Loop)
        {
            length = Math.Max(AudibleLength(left, peak), AudibleLength(right, peak));
        }

        // With a peak of 2 and a level of 0.5 the gain is 0.25, which brings the loudest sample to
        // 0.5.
        return new AudioClip(Interleave(left, right, length, recipe.Level / peak), recipe.Loop);
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    private static void Mix(Score score, float[] left, float[] right)
    {
        foreach (var sameTone in score.Notes.GroupBy(note => note.Tone))
        {
            var samples = sameTone.Key.Render();
            foreach (var note in sameTone)
            {
                var start = ToSamples(note.Start);
                // The squares of the two gains add up to 1, so loudness holds across the pan: -1
                // is left only, 0 gives each ear about 0.707, 1 is right only.
                var (toRight, toLeft) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                for (var index = 0; index < samples.Length; index++)
                {
                    left[start + index] += samples[index] * note.Gain * toLeft;
                    right[start + index] += samples[index] * note.Gain * toRight;
                }
            }
        }
    }

    /// <summary>What still rings at the end of a loop sounds over its beginning, so the seam cannot be heard.</summary>
    private static void WrapTail(float[] channel, int length)
    {
        for (var index = length; index < channel.Length; index++)
        {
            // The remainder lets a tail longer than the loop go round again: with a length of 100,
            // sample 250 lands on 50.
            channel[index % length] += channel[index];
        }
    }

    private static float Peak(float[] channel) => Math.Max(channel.Max(), -channel.Min());

    /// <summary>
    /// FindLastIndex gives -1 when nothing exceeds the threshold, which makes the length 0.
    /// </summary>
    private static int AudibleLength(float[] channel, float peak) =>
        Array.FindLastIndex(channel, sample => Math.Abs(sample) > peak * Silence) + 1;

    private static short[] Interleave(float[] left, float[] right, int length, float gain)
    {
        var samples = new short[length * AudioClip.Channels];
        for (var index = 0; index < length; index++)
        {
            samples[2 * index] = (short)(left[index] * gain * short.MaxValue);
            samples[2 * index + 1] = (short)(right[index] * gain * short.MaxValue);
        }

        return samples;
    }
}
