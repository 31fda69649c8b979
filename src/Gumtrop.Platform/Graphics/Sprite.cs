using System.Collections.Concurrent;
using SkiaSharp;

namespace Gumtrop.Platform.Graphics;

/// <summary>
/// A picture that can be drawn at any size: one of content/art by its key, <c>path[#piece[+piece]][@variant]</c>, or one made at
/// run time. Nothing is parsed until it is first drawn.
/// </summary>
public sealed class Sprite : IDrawing
{
    private static readonly ConcurrentDictionary<string, Sprite?> Known = new();

    private readonly Lazy<SKPicture?> picture;

    private Sprite(string key, Vector2 size, Insets? slices, Func<SKPicture?> record)
    {
        (Key, Size, Slices) = (key, size, slices);
        picture = new Lazy<SKPicture?>(record);
    }

    public string Key { get; }

    /// <summary>The natural size in art pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the sprite is stretched: <c>data-slices="left top right bottom"</c> in the file.</summary>
    public Insets? Slices { get; }

    /// <summary>Art may stick out of its frame by this much of its size, but for backdrops and stretched shapes.</summary>
    float IDrawing.Overhang => Slices is null && Math.Max(Size.X, Size.Y) < 800 ? 0.25f : 0;

    /// <summary>A recorded picture only replays, so any number of threads can draw it together.</summary>
    bool IDrawing.IsDrawnInBands => true;

    public static bool Exists(string key) => Lookup(key) is not null;

    /// <returns>Null when there is no such art, which is logged once.</returns>
    public static Sprite? Find(string key)
    {
        var sprite = Lookup(key);
        if (sprite is null)
        {
            Log.ErrorOnce($"Missing asset: sprite {key}");
        }

        return sprite;
    }

    /// <summary>A sprite from SVG text made at run time, such as the outline of a board.</summary>
    public static Sprite FromSvg(string name, string svg) => Of(name, ArtFile.Parse(svg), [], null);

    /// <returns>Null when the bytes are not a whole PNG, JPEG or WebP picture.</returns>
    public static Sprite? FromImage(string name, byte[] encoded)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        if (codec is null || codec.GetPixels(out _) != SKCodecResult.Success)
        {
            return null;
        }

        var frame = SKRect.Create(codec.Info.Width, codec.Info.Height);
        return new Sprite(name, new Vector2(frame.Width, frame.Height), null, () =>
        {
            using var recorder = new SKPictureRecorder();
            using var image = SKImage.FromEncodedData(encoded);
            recorder.BeginRecording(frame).DrawImage(image, frame, new SKSamplingOptions(SKCubicResampler.Mitchell));
            return recorder.EndRecording();
        });
    }

    /// <summary>Parses these on other threads, all at once, for a screen that is about to show them.</summary>
    public static void PrepareAhead(IEnumerable<Sprite?> sprites) => Task.Run(() => Parallel.ForEach(sprites, sprite => sprite?.Prepare()));

    /// <summary>Parses the art now, on whichever thread calls, so that drawing it later is quick.</summary>
    /// <returns>Whether it can be drawn.</returns>
    public bool Prepare() => picture.Value is not null;

    public override string ToString() => Key;

    void IDrawing.Draw(SKCanvas canvas)
    {
        if (picture.Value is { } recorded)
        {
            canvas.DrawPicture(recorded);
        }
    }

    private static Sprite? Lookup(string key) => Known.GetOrAdd(key, static key =>
    {
        var (rest, variant) = key.Split('@') is [var before, var after] ? (before, after) : (key, null);
        var (path, pieces) = rest.Split('#') is [var name, var list] ? (name, list.Split('+')) : (rest, []);
        return ArtFile.Load(path) is { } file && pieces.All(file.HasPiece) && (variant is null || Palettes.Has(variant))
            ? Of(key, file, pieces, variant)
            : null;
    });

    private static Sprite Of(string key, ArtFile file, string[] pieces, string? variant) =>
        new(key, file.Size, file.Slices, () => file.Record(pieces, variant));
}
