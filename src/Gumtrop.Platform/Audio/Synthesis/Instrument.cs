namespace Gumtrop.Platform.Audio.Synthesis;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are seconds, pitches semitones.</summary>
public sealed class Instrument
{
    public Partial[] Partials { get; init; } = [];

    /// <summary>Noise around a multiple of the note's frequency: breath, rustle, splinters.</summary>
    public Partial? Noise { get; init; }

    /// <summary>How narrow the band of noise is: about 1 hisses, about 10 whistles.</summary>
    public double Resonance { get; init; } = 1;

    public double Attack { get; init; } = 0.003;

    /// <summary>How long the note rings after its written length.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>How far off its pitch the note starts. From below it pops; from above it thumps.</summary>
    public double Bend { get; init; }

    public double BendTime { get; init; } = 0.03;

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }
}

/// <summary>A component at a multiple of the note's frequency. It falls to about a third in <c>Decay</c> seconds; 0 sustains.</summary>
public sealed record Partial(double Ratio, double Gain, double Decay);

/// <summary>A periodic change of pitch or loudness, <c>Rate</c> times a second.</summary>
public readonly record struct Wobble(double Depth, double Rate);
