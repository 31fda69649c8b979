namespace Gumtrop.UI;

public static partial class Theme
{
    private const float ShineSweepSeconds = 0.9f;
    private const float ShineRestSeconds = 2.3f;

    /// <summary>A gleam that sweeps across its parent now and then.</summary>
    /// <param name="margin">Keeps it off the parent's rim.</param>
    /// <param name="width">Its width, as a part of the parent's.</param>
    public static Node Shine(float margin = 14, float width = 0.12f)
    {
        var window = new Node("Shine").Stretched(margin).Masked();
        var gleam = window.Add(new Image("theme/gleam") { KeepsShape = false });
        gleam.Node.Attach(new Motion((node, seconds) =>
        {
            // It fades towards both ends, where the parent's corners are round and the mask's are not.
            var progress = Math.Min(seconds % (ShineSweepSeconds + ShineRestSeconds) / ShineSweepSeconds, 1);
            node.Size = new Vector2((window.Size.X * width) + (window.Size.Y / 2), window.Size.Y);
            node.Position = new Vector2(window.Size.X * (progress - 0.5f), 0);
            node.Alpha = Math.Max(0, MathF.Sin(progress * MathF.PI));
        }));
        return window;
    }

    /// <summary>A few sparks that twinkle over an area.</summary>
    public static ParticleEmitter Twinkles(float width, float height, float rate = 3) => new(new ParticleStyle("effects/spark")
    {
        Rate = rate,
        Area = new Vector2(width, height),
        Speed = (0, 14),
        Seconds = (0.7f, 1.2f),
        Size = (30, 58),
        EndScale = 0,
        Tints = [Gold, Color.White],
    });
}
