namespace Gumtrop.Menu;

/// <summary>The places of the main menu where a feature puts its page, its side button and its popups.</summary>
public sealed class MenuScene
{
    /// <summary>The room that a page leaves for its heading and for the bars.</summary>
    public static readonly Insets PageMargins = new(0, 340, 0, 180);

    /// <summary>The canvas that carries <see cref="UIMainMenu"/>.</summary>
    public required Node Root { get; init; }

    /// <summary>What shows when no page is open.</summary>
    public required Node Home { get; init; }

    public required MenuPages Pages { get; init; }

    /// <summary>The column of side buttons on the left of the home view.</summary>
    public required Node LeftItems { get; init; }

    public required Node RightItems { get; init; }

    /// <summary>The canvas in front of the bars, for popups.</summary>
    public required Node Popups { get; init; }

    /// <summary>A button for one of the side columns, with a caption that is shown while it has a text.</summary>
    /// <param name="type">What it opens.</param>
    /// <param name="picture">An image or a rig, about 140 pixels a side.</param>
    /// <param name="hue">The colour of the disc behind it.</param>
    public static Widget SideButton(WidgetType type, ISceneObject picture, string hue = Hue.Purple)
    {
        var node = new Node($"{type}").Sized(160, 180);
        node.Add(Theme.Picture($"theme/round-button@{hue}", 156).At(0, 12));
        node.Add("Picture").At(0, 22).Holding(picture).Attach(Motion.Sway(3, 2.4f + (0.2f * (int)type)));
        var pill = node.Add(Theme.Pill(168, 54).At(0, -66));
        var caption = node.Add(Theme.Value("", Theme.Plain(32)).Sized(138, 42).At(0, -66));
        pill.Node.Attach(new Motion((plate, _) => plate.Alpha = caption.Text.Length > 0 ? 1 : 0));
        var button = node.Attach(new Button());
        return node.Attach(new Widget { WidgetType = type, Button = button, Picture = picture.Node, ProgressText = caption });
    }

    /// <summary>Adds a page with its backdrop and heading. The caller attaches a <see cref="FullScreensMainScreensPanel"/> to it.</summary>
    /// <param name="titleKey">The key of the heading, which is the label at "ribbon/Title".</param>
    /// <param name="body">The room between the heading and the bottom bar: 1080 x 1400.</param>
    public Node AddPage(string? titleKey, out Node body) => AddPageTo(Pages.Node, titleKey, out body);

    /// <summary>The look of a page, for a screen outside the menu.</summary>
    public static Node AddPageTo(Node parent, string? titleKey, out Node body)
    {
        var page = parent.Add($"Page_{titleKey}").Stretched();
        page.Add(Theme.Backdrop("menu/page")).Node.Attach(new TapArea());
        body = page.Add("Body").Stretched(PageMargins);
        page.Add(Theme.Picture("menu/awning").Docked(Anchors.Top)).Node.Attach(new TapArea());
        Theme.Ribbon(out var ribbon, titleKey, 860, Hue.Purple);
        page.Add(ribbon.Zoomed(0.9f).At(Anchors.Top, 0, -255));
        return page;
    }
}
