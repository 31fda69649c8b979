namespace Gumtrop.UI;

public static partial class Theme
{
    private const float ShowcaseDimmerAlpha = 0.95f;

    /// <summary>A closed showcase over the whole of its parent.</summary>
    /// <param name="parent">A canvas, or a node that fills one.</param>
    /// <param name="title">The key of the heading; without one, the caller sets it.</param>
    /// <param name="height">The height of the floor below the ribbon.</param>
    /// <param name="hue">The colour of the ribbon.</param>
    public static Showcase Showcase(Node parent, string? title, float height, string hue = Hue.Red)
    {
        var popup = Popup(parent, title, 820, hue);
        popup.Dimmer.Tint = Night.WithAlpha(ShowcaseDimmerAlpha);
        popup.Window.Find("panel")!.SetActive(false);
        popup.Title.Node.Parent!.BringToFront();
        var floor = popup.Body.Add(new Node("Floor").Sized(Canvas.Width, height));
        var glow = new Image("effects/glow") { Tint = Color.Hex(0xb04bff) }.Sized(500).Node;
        glow.Scale = new Vector2(4.4f);
        var rays = Sunburst(1700);
        var light = rays.GetInChildren<Image>()!;
        (light.Tint, light.IsAdditive) = (Color.Hex(0xffa866), true);
        return new Showcase(popup, floor, popup.AddCloseButton().At(30, 70), floor.Add("Light").Holding(glow, rays));
    }

    /// <summary>Makes something spring up whenever it is activated.</summary>
    public static T Springing<T>(T item, float seconds = 0.35f)
        where T : ISceneObject
    {
        item.Node.Attach(new KelvoTweenUtil(CustomTweenParam.Scale(0.2f, 1, seconds) with { EventType = TweenEvent.enable }));
        return item;
    }

    /// <summary>One bang of confetti and stars, whenever it is played.</summary>
    public static ParticleEmitter PartyPopper() => new(new ParticleStyle(
        ["effects/star", .. new[] { Hue.Yellow, Hue.Blue, Hue.Red, Hue.Green, Hue.Pink }.Select(hue => $"effects/confetti@{hue}")])
    {
        Burst = 70,
        Spread = 130,
        Speed = (700, 2000),
        Gravity = 1300,
        Drag = 1.8f,
        Seconds = (1.4f, 2.2f),
        Size = (28, 50),
        Spin = 400,
    })
    { PlaysWhenEnabled = false };
}
