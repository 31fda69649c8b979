namespace Gumtrop.UI;

public static partial class Theme
{
    private const float ButtonWidth = 500;
    private const float ButtonHeight = 156;

    /// <summary>The main action of a screen.</summary>
    public static Button PrimaryButton(string? key, float width = ButtonWidth) => Button(key, Hue.Green, width);

    public static Button SecondaryButton(string? key, float width = ButtonWidth) => Button(key, Hue.Blue, width);

    /// <summary>For what costs the player something: quitting, giving up.</summary>
    public static Button DangerButton(string? key, float width = ButtonWidth) => Button(key, Hue.Red, width);

    /// <summary>A button named after its text's key. Without a key, the caller sets <c>Label.Text</c>.</summary>
    /// <param name="key">The key of its text.</param>
    /// <param name="hue">Its colour.</param>
    /// <param name="width">Its width.</param>
    /// <param name="height">Its height, which the text and the icon follow.</param>
    /// <param name="icon">A picture before the text: a ticket for a price, a video for an ad.</param>
    public static Button Button(string? key, string hue, float width = ButtonWidth, float height = ButtonHeight, string? icon = null)
    {
        var node = Shape("button", hue, width, height).Node.Named(key ?? "Button");
        var (margin, lift) = (height * 0.26f, height * 0.06f);
        var iconRoom = icon is null ? 0 : height * 0.62f;
        var style = Display(height * 0.42f) with { Wraps = true };
        node.Add(Text(key, style).Named("Label").Sized(width - (2 * margin) - iconRoom, height * 0.66f).At(iconRoom / 2, lift));
        if (icon is not null)
        {
            node.Add(Picture(icon, iconRoom).Named("Icon").At(Anchors.Left, (margin * 0.8f) + (iconRoom / 2), lift));
        }

        return node.Attach(new Button());
    }

    /// <summary>A round button named after its icon.</summary>
    public static Button RoundButton(string icon, string hue = Hue.Blue, float side = 130) =>
        WithIcon(new Image($"theme/round-button@{hue}").Sized(side).Node, icon, side * 0.56f).Attach(new Button { Padding = 8 });

    /// <summary>A square button named after its icon.</summary>
    public static Button TileButton(string icon, string hue = Hue.Blue, float side = 170) =>
        WithIcon(Tile(side, side, hue).Node, icon, side * 0.68f).Attach(new Button());

    public static Button CloseButton() => RoundButton("icons/close", Hue.Red, 116).Named("Close");

    /// <summary>An on-off switch with a sliding knob.</summary>
    public static Toggle Switch()
    {
        const float Travel = 42;
        var node = new Node("Switch").Sized(190, 96);
        var off = node.Add(Shape("button", Hue.Grey, 190, 96));
        var on = node.Add(Shape("button", Hue.Green, 190, 96));
        var knob = node.Add(new Image($"theme/round-button@{Hue.Yellow}").Sized(108));
        return node.Attach(new Toggle(isOn =>
        {
            off.Enabled = !(on.Enabled = isOn);
            knob.KillTweens();
            knob.MoveX(isOn ? Travel : -Travel, node.IsActiveInScene ? 0.15f : 0);
        }));
    }

    /// <summary>A box to tick.</summary>
    public static Toggle Checkbox()
    {
        var node = Card(96, 100).Node.Named("Checkbox");
        var tick = node.Add(Picture("icons/tick", 72).At(0, 5));
        return node.Attach(new Toggle(isOn => tick.Enabled = isOn));
    }

    public static TextInput TextField(float width = 640)
    {
        var node = Well(width, 120).Node.Named("TextField");
        var label = node.Add(Value(string.Empty, Plain(56)).Sized(width - 70, 90));
        return node.Attach(new TextInput(label, label.Node.Add(new Solid(Ink).Sized(5, 66)).Node));
    }

    /// <summary>A balance: an icon on the end of a pill with a number, and a plus to get more.</summary>
    public static Counter Counter(string icon, float width = 300, bool hasPlus = true)
    {
        var node = Pill(width, 80).Node.Named("Counter");
        var value = node.Add(Value("0", Plain(46)).Sized(width - (hasPlus ? 150 : 100), 60).At(hasPlus ? 4 : 26, 0));
        var picture = node.Add(Picture(icon, 108).Named("Icon").At(Anchors.Left, 22, 2));
        if (hasPlus)
        {
            node.Add(WithIcon(new Image($"theme/round-button@{Hue.Green}").Sized(76).Node, "icons/plus", 46).At(Anchors.Right, -30, 0));
        }

        return node.Attach(new Counter { Value = value, Icon = picture, Button = hasPlus ? node.Attach(new Button { Padding = 14 }) : null });
    }

    /// <summary>A track that fills from the left.</summary>
    public static ProgressBar ProgressBar(float width, float height = 52, string hue = Hue.Yellow)
    {
        var track = Capsule(width, height, Ink).Node.Named("ProgressBar");
        return track.Attach(new ProgressBar(track.Add(Shape("bar-fill", hue, height, height - 12).Docked(Anchors.Left, 6))));
    }

    /// <summary>A row of buttons of which one is lit.</summary>
    public static Tabs Tabs(float width, params string[] keys)
    {
        const float Gap = 12;
        var row = new Row(Gap).Sized(width, 110).Named("Tabs");
        var each = (width - (Gap * (keys.Length - 1))) / keys.Length;
        return row.Node.Attach(new Tabs([.. keys.Select(key => row.Add(Button(key, Hue.Purple, each, 110)))]));
    }

    /// <summary>A vertical list that scrolls. Add the items to <c>Content</c>.</summary>
    public static ScrollView ScrollList(float width, float height, float spacing = 20) =>
        new ScrollView(new Column(spacing) { FitsContent = true, Padding = new Insets(spacing) }.Named("Content")).Sized(width, height);

    private static Node WithIcon(Node face, string icon, float side)
    {
        face.Add(Picture(icon, side).Named("Icon").At(0, face.Size.Y * 0.04f));
        return face.Named(icon[(icon.LastIndexOf('/') + 1)..]);
    }
}
