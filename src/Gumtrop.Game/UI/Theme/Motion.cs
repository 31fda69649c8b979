namespace Gumtrop.UI;

/// <summary>Endless idle movement. Unlike a looping tween, it rests while its node is inactive and never counts as playing.</summary>
/// <param name="pose">Puts the node where it belongs so many seconds after the start.</param>
public sealed class Motion(Action<Node, float> pose) : Component
{
    private float seconds;

    /// <summary>Floats up and down around the place where it was put.</summary>
    public static Motion Bob(float height = 10, float period = 2.6f)
    {
        var lifted = 0f;
        return new Motion((node, time) =>
        {
            var lift = height * Wave(time, period);
            node.Position += new Vector2(0, lift - lifted);
            lifted = lift;
        });
    }

    /// <summary>Swells and shrinks, to ask for a tap.</summary>
    public static Motion Pulse(float amount = 0.04f, float period = 1.3f) =>
        new((node, time) => node.Scale = new Vector2(1 + (amount * Wave(time, period))));

    public static Motion Sway(float degrees = 5, float period = 2.2f) => new((node, time) => node.Rotation = degrees * Wave(time, period));

    protected override void OnFrame() => pose(Node, seconds += Clock.UnscaledDelta);

    private static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
