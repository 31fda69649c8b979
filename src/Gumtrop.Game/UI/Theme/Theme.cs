namespace Gumtrop.UI;

/// <summary>
/// The kit that every screen is built from: a funfair at dusk, cream panels in violet frames, green for the main action.
/// Each piece comes dormant and at a sensible size; place it with <c>At</c> and <c>Sized</c>, and add it to a parent.
/// </summary>
public static partial class Theme
{
    public static readonly Color Ink = Color.Hex(0x3a1d5c);
    public static readonly Color SoftInk = Color.Hex(0x7a5a9e);
    public static readonly Color Night = Color.Hex(0x1d0f3d);
    public static readonly Color Cream = Color.Hex(0xfff3dc);
    public static readonly Color Gold = Color.Hex(0xffd93b);
    public static readonly Color Alarm = Color.Hex(0xf23b4d);

    private const float DimmerAlpha = 0.78f;
    private const float SunburstSecondsPerTurn = 30;

    /// <summary>A picture that fits a square, or at its natural size.</summary>
    public static Image Picture(string key, float side = 0) => side > 0 ? new Image(key).Sized(side) : new Image(key);

    public static Image Backdrop(string key) => new Image(key) { KeepsShape = false }.Stretched().Named("Backdrop");

    /// <summary>Darkens what is behind it, and swallows taps.</summary>
    public static Solid Dimmer(float alpha = DimmerAlpha) => Blocking(new Solid(Night.WithAlpha(alpha)).Stretched().Named("Dimmer"));

    /// <summary>The big cream panel in its frame. It swallows taps.</summary>
    public static Image Panel(float width, float height, string hue = Hue.Purple) => Blocking(Shape("panel", hue, width, height));

    /// <summary>A smaller panel, for one item of a list or one box of the level's top bar.</summary>
    public static Image Card(float width, float height, string hue = Hue.Purple) => Shape("card", hue, width, height);

    /// <summary>A glossy rounded square in one colour.</summary>
    public static Image Tile(float width, float height, string hue) => Shape("tile", hue, width, height);

    /// <summary>A darker hollow in a cream panel, to group things in.</summary>
    public static Image Well(float width, float height) => Shape("well", null, width, height);

    /// <summary>A flat rounded rectangle in any colour.</summary>
    public static Image Plate(float width, float height, Color color) => Tinted(Shape("plate", null, width, height), color);

    /// <summary>A flat shape with half-round ends, in any colour.</summary>
    public static Image Capsule(float width, float height, Color color) => Tinted(Shape("capsule", null, width, height), color);

    /// <summary>A cream capsule with an ink rim, behind a number.</summary>
    public static Image Pill(float width, float height) => Shape("pill", null, width, height);

    /// <summary>A heading on a ribbon. Without a key, the caller sets the text.</summary>
    /// <returns>The label; the ribbon is its parent's picture, and <paramref name="ribbon"/> is what to place.</returns>
    public static Label Ribbon(out Node ribbon, string? key, float width = 900, string hue = Hue.Red)
    {
        ribbon = Shape("ribbon", hue, width, 170).Node;
        return ribbon.Add(Text(key, Display(76)).Sized(width - 280, 110).At(0, 14).Named("Title"));
    }

    /// <summary>A number or a sign on a small bright disc, for the corner of a button.</summary>
    public static Label Badge(string text, string hue = Hue.Red, float width = 68)
    {
        var badge = Shape("badge", hue, width, 68).Node.Named("Badge");
        return badge.Attach(new Label(text, new TextStyle(Math.Min(40, width / 2), Color.White)));
    }

    /// <summary>Slowly turning rays of light, behind a prize.</summary>
    public static Node Sunburst(float side)
    {
        // Soft light needs no fine pixels: it is drawn small and scaled up.
        var rays = Picture("theme/sunburst", Math.Min(side, 800)).Node;
        rays.Scale = new Vector2(side / rays.Size.X);
        rays.Attach(new Motion((node, seconds) => node.Rotation = -360 * seconds / SunburstSecondsPerTurn));
        return new Node("Sunburst").Holding(rays);
    }

    /// <summary>Confetti that rains over the whole screen while it is active.</summary>
    public static ParticleEmitter Confetti(bool playsWhenEnabled = true) => new ParticleEmitter(new ParticleStyle(
        [.. new[] { Hue.Yellow, Hue.Blue, Hue.Red, Hue.Green, Hue.Purple, Hue.Orange }.Select(hue => $"effects/confetti@{hue}")])
    {
        Burst = 30,
        Rate = 16,
        Area = new Vector2(Canvas.Width, 200),
        Direction = 270,
        Spread = 70,
        Speed = (200, 700),
        Gravity = 320,
        Drag = 0.9f,
        Seconds = (4, 5.5f),
        Size = (26, 42),
        Spin = 320,
    })
    { PlaysWhenEnabled = playsWhenEnabled }.At(Anchors.Top, 0, 100).Named("Confetti");

    private static Image Shape(string name, string? hue, float width, float height) =>
        new Image(hue is null ? $"theme/{name}" : $"theme/{name}@{hue}").Sized(width, height).Named(name);

    private static Image Tinted(Image image, Color color)
    {
        image.Tint = color;
        return image;
    }

    private static T Blocking<T>(T item)
        where T : ISceneObject
    {
        item.Node.Attach(new TapArea());
        return item;
    }
}
