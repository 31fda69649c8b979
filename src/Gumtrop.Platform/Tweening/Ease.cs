namespace Gumtrop.Platform.Tweening;

public enum Ease
{
    Linear,
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InElastic,
    OutElastic,
    InOutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at 0 and ends at 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        if (ease == Ease.Step)
        {
            return 0;
        }

        // The members come in threes: the "in" curve, its mirror image, and the two joined.
        var mode = (ease - Ease.InQuad) % 3;
        var family = ease - mode;
        return mode switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, t * 2) / 2 : 1 - (In(family, 2 - (t * 2)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin(((t * 10) - 10.75f) * MathF.Tau / 3),
    };

    /// <summary>A fall and three ever smaller hops, all on the same parabola.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + ((x - middle) * (x - middle));
    }
}
