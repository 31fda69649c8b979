/*
 * Tiles pictures into one captioned sheet and writes PNG files. The grid overload draws the sheet
 * and passes it to the single-picture overload, which Photographer also calls directly. Callers
 * keep ownership of the pictures they pass in.
 */
using SkiaSharp;

namespace Gumtrop.Workbench;

/// <summary>Many pictures side by side, each with its name.</summary>
internal static class ContactSheet
{
    private const int Gap = 6;
    private const int CaptionHeight = 22;

    public static void Save(IReadOnlyList<(string Name, SKBitmap Picture)> pictures, string path, int columns, int cellWidth)
    {
        // The first picture sets the proportions of every cell, so the list must not be empty and
        // differently shaped pictures would be stretched. A 540x960 picture at width 360 gives a
        // height of 640.
        var cellHeight = cellWidth * pictures[0].Picture.Height / pictures[0].Picture.Width;
        // Rounds up: 7 pictures in 5 columns need (7 + 4) / 5 = 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, pictures.Count) * (cellWidth + Gap), rows * (cellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 14);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        foreach (var (index, (name, picture)) in pictures.Index())
        {
            var (x, y) = (index % columns * (cellWidth + Gap), index / columns * (cellHeight + CaptionHeight));
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, SKRect.Create(x, y, cellWidth, cellHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(name, x + 2, y + cellHeight + 16, SKTextAlign.Left, font, paint);
        }

        Save(sheet, path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
