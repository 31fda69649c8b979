namespace Gumtrop.Platform.Graphics;

/// <summary>
/// Shows a sprite as large as fits its node; a node without a size takes the sprite's. A sprite with slices fills the node
/// and keeps its corners.
/// </summary>
public sealed class Image : Graphic
{
    private Raster? raster;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string key) => Key = key;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            AdoptNaturalSize(value?.Size);
        }
    }

    public string? Key
    {
        get => Sprite?.Key;
        set => Sprite = value is null ? null : Sprite.Find(value);
    }

    /// <summary>When false, the picture is distorted to fill the node.</summary>
    public bool KeepsShape { get; set; } = true;

    /// <summary>How much of it shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Makes <see cref="Fill"/> rise from the bottom.</summary>
    public bool FillsUpwards { get; set; }

    public Tween FillTo(float fill, float seconds) => this.Tween(seconds, () => Fill, (from, t) => Fill = float.Lerp(from, fill, t));

    internal override void Paint(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var frame = KeepsShape && Sprite.Slices is null ? Fit(Sprite.Size) : Node.Rect;
        if (Fill < 1)
        {
            painter.ClipTo(frame with { Size = frame.Size * (FillsUpwards ? new Vector2(1, Fill) : new Vector2(Fill, 1)) });
        }

        if (Sprite.Slices is { } slices)
        {
            painter.DrawSliced(ref raster, Sprite, frame, slices);
        }
        else
        {
            painter.Draw(ref raster, Sprite, frame);
        }
    }

    internal override Component CloneLook() =>
        new Image(Sprite) { Tint = Tint, IsAdditive = IsAdditive, KeepsShape = KeepsShape, Fill = Fill, FillsUpwards = FillsUpwards };

    protected override void OnAttached() => AdoptNaturalSize(Sprite?.Size);
}
