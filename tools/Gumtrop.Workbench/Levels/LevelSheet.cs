/*
 * Paints the opening board of each level into a bitmap and passes the bitmaps on in chunks, one
 * contact sheet for each chunk. Draw works from back to front: sky, the well behind the cells, the
 * pieces, and then the goals in a strip above the board. Sprites are found by block code through
 * BlockDatabase.Current, and LevelsCommand.Draw keeps a Host open around the calls to Save.
 */
using SkiaSharp;

namespace Gumtrop.Workbench;

/// <summary>Draws the opening boards, with their goals above them, as contact sheets.</summary>
internal static class LevelSheet
{
    private const int CellSize = 26;
    private const int Columns = 8;
    private const int LevelsPerSheet = 40;
    /// <summary>
    /// Nine columns of 26 pixels make 234. A picture is one cell taller, 260, to fit the goals.
    /// </summary>
    private const int Width = CellSize * 9;

    private static readonly SKColor Sky = new(0x5b, 0x45, 0xb8);
    private static readonly SKColor Well = new(0x2d, 0x1b, 0x5a);

    public static void Save(string name, List<Level> levels, string directory)
    {
        foreach (var chunk in levels.Chunk(LevelsPerSheet))
        {
            // The list matters: a lazy query would draw fresh bitmaps on each pass, and the ones
            // disposed below would not be the ones saved.
            var pictures = chunk.Select(level => (Name: CaptionOf(level), Picture: Draw(level))).ToList();
            // The first level names the sheet, so a chunk of "levels" that starts at 41 becomes
            // levels-041.png.
            var path = Path.Combine(directory, $"{name}-{chunk[0].Number:000}.png");
            ContactSheet.Save(pictures, path, Columns, Width);
            pictures.ForEach(each => each.Picture.Dispose());
            Console.WriteLine(path);
        }
    }

    private static string CaptionOf(Level level) =>
        $"{level.Number}: {level.NumberOfMoves} moves, {level.LevelToughnessType}";

    private static SKBitmap Draw(Level level)
    {
        var picture = new SKBitmap(Width, Width + CellSize);
        using var canvas = new SKCanvas(picture);
        using var well = new SKPaint { Color = Well };
        canvas.Clear(Sky);
        foreach (var cell in Cell.All.Where(level.Has))
        {
            canvas.DrawRect(FrameOf(cell), well);
        }

        foreach (var piece in level.Pieces())
        {
            // The anchor and the last cell serve as opposite corners, so their union spans a large
            // piece. For a single cell both are the same.
            DrawIcon(canvas, piece.Code, SKRect.Union(FrameOf(piece.Anchor), FrameOf(piece.Cells[^1])));
        }

        DrawGoals(canvas, [.. Level.GoalsOf(level.Requirements), .. Level.GoalsOf((level as ZV_Level)?.Requirements_ZV ?? [])]);
        return picture;
    }

    private static void DrawGoals(SKCanvas canvas, List<(int Code, int Amount)> goals)
    {
        const int IconSize = 20;
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (index, (code, amount)) in goals.Index())
        {
            // Up to five goals stand a fifth of the width apart, at 0, 46, 93 and so on. Six close
            // up to 39 pixels each.
            var left = index * Width / Math.Max(5, goals.Count);
            DrawIcon(canvas, code, SKRect.Create(left, 2, IconSize, IconSize));
            canvas.DrawText($"{amount}", left + IconSize + 1, 17, SKTextAlign.Left, font, ink);
        }
    }

    /// <summary>
    /// Rows count upwards but y grows downwards. The top row, Rows - 1, lands at y = 26, just below
    /// the goals.
    /// </summary>
    private static SKRect FrameOf(Cell cell) =>
        SKRect.Create(cell.Column * CellSize, (GameConstants.Rows - cell.Row) * CellSize, CellSize, CellSize);

    private static void DrawIcon(SKCanvas canvas, int code, SKRect frame)
    {
        // A code without a model or a drawable sprite is left out, and the well shows through.
        if (BlockDatabase.Current.GetData(code) is { } model && Sprite.Find(model.SpriteName) is IDrawing icon)
        {
            canvas.Save();
            canvas.Translate(frame.MidX, frame.MidY);
            // The smaller ratio keeps the proportions: an icon of 100 by 50 in a cell of 26 is
            // scaled by 0.26 to 26 by 13, and the two moves centre it.
            canvas.Scale(Math.Min(frame.Width / icon.Size.X, frame.Height / icon.Size.Y));
            canvas.Translate(-icon.Size.X / 2, -icon.Size.Y / 2);
            icon.Draw(canvas);
            canvas.Restore();
        }
    }
}
