using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gumtrop.Platform.Graphics;

/// <summary>A drawing in pixels, at one scale, trimmed to what is not transparent.</summary>
internal sealed class Raster(IDrawing drawing, Vector2 scale, bool isGrey)
{
    /// <summary>Transparent pixels all round, so that filtering never picks up a neighbour in the atlas.</summary>
    private const int Border = 1;

    /// <summary>A backdrop takes as long to rasterise as the rest of a screen, so it is shared out among the cores in bands.</summary>
    private const int PixelsPerBand = 32 * 1024;

    private static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.47f, 0.09f, 0, 0.10f,
        0.24f, 0.47f, 0.09f, 0, 0.08f,
        0.24f, 0.47f, 0.09f, 0, 0.17f,
        0, 0, 0, 1, 0,
    ]);

    public IDrawing Drawing => drawing;

    /// <summary>Pixels to one unit of the drawing.</summary>
    public Vector2 Scale => scale;

    public bool IsGrey => isGrey;

    /// <summary>Where the pixels lie in the drawing's frame.</summary>
    public Rect Bounds { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Rented, from rasterising until the upload.</summary>
    public uint[]? Pixels { get; set; }

    public AtlasPage? Page { get; set; }

    public Vector2 PlaceOnPage { get; set; }

    /// <summary>Whether it has been part of a picture, and so can wait no longer.</summary>
    public bool IsNeeded { get; set; }

    public bool IsEvicted => Page is { IsEvicted: true };

    /// <summary>Safe on any thread.</summary>
    public void Rasterise()
    {
        var size = drawing.Size * scale;
        var margin = (int)MathF.Ceiling(drawing.Overhang * Math.Min(size.X, size.Y)) + Border;
        var (width, height) = ((int)MathF.Ceiling(size.X) + (2 * margin), (int)MathF.Ceiling(size.Y) + (2 * margin));
        var pixels = Pixels = ArrayPool<uint>.Shared.Rent(width * height);
        pixels.AsSpan(0, width * height).Clear();

        var bands = drawing.IsDrawnInBands ? Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount) : 1;
        var rowsPerBand = (height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            if (band * rowsPerBand is var top && top < height)
            {
                DrawRows(pixels, (width, height), top, Math.Min(rowsPerBand, height - top), margin);
            }
        });

        Trim(pixels, width, height, margin);
    }

    /// <summary>
    /// Draws the rows from <paramref name="top"/> down, which are all of a small raster or a band of a large one. Each band sees
    /// the whole raster and is clipped to its rows, so that edges across a band's border come out as if drawn in one piece.
    /// </summary>
    private unsafe void DrawRows(uint[] pixels, (int Width, int Height) whole, int top, int rows, int margin)
    {
        fixed (uint* first = pixels)
        {
            var info = new SKImageInfo(whole.Width, whole.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)first);
            using var grey = isGrey ? new SKPaint { ColorFilter = GreyFilter } : null;
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRect(Border, Math.Max(Border, top), whole.Width - Border, Math.Min(whole.Height - Border, top + rows)));
            if (grey is not null)
            {
                canvas.SaveLayer(grey);
            }

            canvas.Translate(margin, margin);
            canvas.Scale(scale.X, scale.Y);
            drawing.Draw(canvas);
            canvas.RestoreToCount(1);
        }
    }

    private void Trim(uint[] pixels, int width, int height, int margin)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<uint, int>(pixels.AsSpan(y * width, width));
            if (row.IndexOfAnyExcept(0) is >= 0 and var first)
            {
                (left, top) = (Math.Min(left, first - Border), Math.Min(top, y - Border));
                (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExcept(0) + 1 + Border), y + 1 + Border);
            }
        }

        (left, top, right, bottom) = right == 0 ? (0, 0, 1, 1) : (left, top, right, bottom);
        (Width, Height) = (right - left, bottom - top);
        Bounds = new Rect(new Vector2(left - margin, top - margin) / scale, new Vector2(Width, Height) / scale);
        for (var y = 0; y < Height; y++)
        {
            Array.Copy(pixels, ((top + y) * width) + left, pixels, y * Width, Width);
        }
    }
}
