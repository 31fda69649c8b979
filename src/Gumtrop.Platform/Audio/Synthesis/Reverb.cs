namespace Gumtrop.Platform.Audio.Synthesis;

/// <summary>A small warm room: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const double TailSeconds = 2;

    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float InputGain = 0.12f;
    private const float Smear = 0.5f;

    // Lengths in samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [809, 877, 937, 1009, 1087, 1153];
    private static readonly int[] SmearLengths = [401, 311, 163];

    /// <summary>Adds the room to a channel. A different <paramref name="spread"/> for each ear makes it wide.</summary>
    public static void Apply(float[] channel, float amount, int spread)
    {
        var room = new float[channel.Length];
        foreach (var length in EchoLengths)
        {
            AddEcho(channel, room, new float[length + spread]);
        }

        foreach (var length in SmearLengths)
        {
            AllPass(room, new float[length + spread]);
        }

        for (var index = 0; index < channel.Length; index++)
        {
            channel[index] += room[index] * amount * InputGain;
        }
    }

    private static void AddEcho(float[] input, float[] output, float[] line)
    {
        // Keeps a dying echo out of the denormal numbers, which are very slow.
        const float floor = 1e-18f;

        var damped = 0f;
        for (var index = 0; index < input.Length; index++)
        {
            ref var delayed = ref line[index % line.Length];
            output[index] += delayed;
            damped = float.Lerp(delayed, damped, Damping);
            delayed = input[index] + damped * Feedback + floor;
        }
    }

    private static void AllPass(float[] samples, float[] line)
    {
        for (var index = 0; index < samples.Length; index++)
        {
            ref var delayed = ref line[index % line.Length];
            var fed = samples[index] + delayed * Smear;
            samples[index] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}
