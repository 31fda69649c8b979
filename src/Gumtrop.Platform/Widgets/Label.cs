namespace Gumtrop.Platform.Widgets;

/// <summary>Shows a text in any script, wrapped or shrunk to fit its node. A side of the node that is 0 sets no limit.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private TextBlock? block;
    private Raster? raster;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Block.FontSize;

    internal TextBlock Block
    {
        get
        {
            var request = new TextRequest(Text ?? string.Empty, Style, Node.Size, Fonts.Language);
            return block = block?.Request == request ? block : new TextBlock(request);
        }
    }

    /// <summary>The text's rectangle in the node. Where the node has no width, the text grows away from the pivot.</summary>
    internal Rect Frame
    {
        get
        {
            var (shown, rect) = (Block, Node.Rect);
            var alignment = new Vector2(rect.Size.X > 0 ? shown.Alignment : Node.Pivot.X, rect.Size.Y > 0 ? 0.5f : Node.Pivot.Y);
            return new Rect(rect.Min + ((rect.Size - shown.Size) * alignment), shown.Size);
        }
    }

    /// <summary>The id of the link span at a point of the screen.</summary>
    public string? LinkAt(Vector2 screen)
    {
        var local = Node.ScreenToLocal(screen);
        return Block.LinkAt(new Vector2(local.X - Frame.Min.X, Frame.Max.Y - local.Y));
    }

    /// <summary>Makes the link spans of a rich label tappable.</summary>
    public Label OnLink(Action<string> open)
    {
        Node.Attach(new Button { Squashes = false }).Clicked += () =>
        {
            if (LinkAt(Pointer.Position) is { } link)
            {
                open(link);
            }
        };
        return this;
    }

    internal override void Paint(Painter painter)
    {
        if (!string.IsNullOrEmpty(Text))
        {
            painter.Draw(ref raster, Block, Frame);
        }
    }

    internal override Component CloneLook() => new Label(Text, Style) { Tint = Tint };
}
