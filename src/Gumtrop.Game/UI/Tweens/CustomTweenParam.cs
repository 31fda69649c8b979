namespace Gumtrop.UI;

/// <summary>When a tween set runs.</summary>
public enum TweenEvent
{
    disable = 0,
    enable = 1,
    custom = 2,
}

/// <summary>What a tween set changes. <c>fontSize</c> and <c>canvasGroupAlpha</c> change nothing and never complete.</summary>
public enum TweenProperty
{
    scale = 0,
    position = 1,
    rotation = 2,
    color = 3,
    fontSize = 4,
    anchorPosition = 5,

    /// <summary>A scaling that takes its start value only when its delay is over, so that it can follow another.</summary>
    chainedScaling = 6,
    textColor = 7,
    canvasGroupAlpha = 8,
}

/// <summary>Whether a rotation takes the shortest way, or turns through the whole angle.</summary>
public enum RotateMode
{
    Fast,
    FastBeyond360,
}

/// <summary>
/// One animation of a <see cref="KelvoTweenUtil"/>. A fade reads its alphas from X; a rotation its angles from Z.
/// </summary>
public sealed record CustomTweenParam
{
    public string TweenName { get; init; } = "";

    public TweenProperty TweenType { get; init; }

    public TweenEvent EventType { get; init; } = TweenEvent.custom;

    public float TweenDuration { get; init; }

    public float TweenDelay { get; init; }

    public Vector3 Initial { get; init; }

    public Vector3 Final { get; init; }

    public Ease EaseType { get; init; } = Ease.OutQuad;

    public RotateMode RotateMode { get; init; }

    /// <summary>Raised as soon as the set is run.</summary>
    public Action? OnStart { get; set; }

    /// <summary>Raised when its delay is over.</summary>
    public Action? OnTweenStart { get; set; }

    public Action? OnComplete { get; set; }

    public static CustomTweenParam Scale(float from, float to, float seconds, Ease ease = Ease.OutBack) =>
        Of(TweenProperty.scale, new Vector3(from), new Vector3(to), seconds, ease);

    public static CustomTweenParam Slide(Vector2 from, Vector2 to, float seconds, Ease ease = Ease.OutBack) =>
        Of(TweenProperty.anchorPosition, new Vector3(from, 0), new Vector3(to, 0), seconds, ease);

    public static CustomTweenParam Turn(float fromDegrees, float toDegrees, float seconds, Ease ease = Ease.OutQuad) =>
        Of(TweenProperty.rotation, Vector3.UnitZ * fromDegrees, Vector3.UnitZ * toDegrees, seconds, ease);

    public static CustomTweenParam Fade(float from, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Of(TweenProperty.color, Vector3.UnitX * from, Vector3.UnitX * to, seconds, ease);

    private static CustomTweenParam Of(TweenProperty type, Vector3 from, Vector3 to, float seconds, Ease ease) =>
        new() { TweenType = type, Initial = from, Final = to, TweenDuration = seconds, EaseType = ease };
}
