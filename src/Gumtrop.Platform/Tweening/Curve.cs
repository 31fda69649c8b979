namespace Gumtrop.Platform.Tweening;

/// <summary>A point of a <see cref="Curve"/>; the ease leads into it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutQuad);

/// <summary>An authored curve through keyframes in order of time. It is flat before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(i - 1, 0)], keys[i]);
                return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
