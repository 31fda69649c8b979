namespace Gumtrop.Platform.Graphics;

/// <summary>How particles look and move, in the emitter's own units (art pixels), y up.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (0.6f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (200, 500);

    /// <summary>The longer side of a particle.</summary>
    public (float Min, float Max) Size { get; init; } = (30, 50);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around the direction, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The rectangle around the emitter in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downwards, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second. Particles that do not spin stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Their scale when they vanish.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The part of their life, at its end, in which they fade.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>Each takes one of these.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];
}
