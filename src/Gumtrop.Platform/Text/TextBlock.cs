/*
 * Lays out a label once, in its constructor, and then draws it or finds the link at a point. The
 * text is parsed, cut into paragraphs and measured words, broken into rows, shrunk while it is too
 * tall, and shaped into lines; a last scaling fits the real width and height. Layout lengths are
 * in units of Face.Em, and Scale turns them into the units of the box. Draw and LinkAt both take
 * their positions from PlacedRuns, so links are found where the letters are drawn.
 */
using SkiaSharp;

namespace Gumtrop.Platform.Text;

/// <summary>All that decides how a label looks. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box, string Language);

/// <summary>A text broken into lines, at the largest size that fits its box. Equal requests share their pixels.</summary>
internal sealed class TextBlock : IDrawing
{
    private const float LineHeight = 1.22f * Face.Em;
    private const float Baseline = 0.98f * Face.Em;
    private const float OutlineWidth = 0.11f * Face.Em;
    private const float OutlineDrop = 0.05f * Face.Em;
    private const float ShrinkStep = 0.94f;

    private readonly List<ShapedLine> lines = [];
    private readonly float width;

    public TextBlock(TextRequest request)
    {
        // Set before anything else, because Paragraphs and Measure read the style and the language
        // from it.
        Request = request;
        var text = StyledText.Parse(request.Text.ReplaceLineEndings("\n"), request.Style.IsRich);
        var box = new Vector2(request.Box.X > 0 ? request.Box.X : float.MaxValue, request.Box.Y > 0 ? request.Box.Y : float.MaxValue);
        var margin = request.Style.Outline is null ? 0 : 2 * OutlineWidth;
        var paragraphs = Paragraphs(text);

        Scale = request.Style.Size / Face.Em;
        // The room is in unscaled units: a box 200 wide at font size 50 has a scale of 0.5, so
        // 400, less 22 when there is an outline.
        var breaks = Break(paragraphs, (box.X / Scale) - margin);
        // Smaller letters leave more room in a row, so the text is broken again after each step.
        // Once every paragraph has a single row, shrinking can save no more rows, and the last
        // scaling does the rest.
        while (request.Style.Wraps && breaks.Count > paragraphs.Count && HeightOf(breaks.Count) * Scale > box.Y)
        {
            Scale *= ShrinkStep;
            breaks = Break(paragraphs, (box.X / Scale) - margin);
        }

        lines.AddRange(breaks.Select(line => new ShapedLine(text, line.Range, line.IsRightToLeft, request.Language)));
        width = lines.Max(line => line.Width) + margin;
        // Catches what breaking could not solve, such as one word wider than the box or a text
        // that does not wrap. A width of 0 divides to infinity and so sets no limit.
        Scale = Math.Min(Scale, Math.Min(box.X / width, box.Y / HeightOf(lines.Count)));
        // Counts the gap below the last line, which the fit leaves out: two lines take 244 units
        // here but 222 in HeightOf. Each side is at least 1, so an empty text still has a size.
        Size = Vector2.Max(new Vector2(width, lines.Count * LineHeight) * Scale, Vector2.One);
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    /// <summary>Accents and outlines reach out of the lines, even of a single narrow letter.</summary>
    public float Overhang => 0.4f * Face.Em * Scale / Math.Min(Size.X, Size.Y);

    public float FontSize => Scale * Face.Em;

    /// <summary>How far the block stands to the right in any room that it has to spare, from 0 to 1.</summary>
    public float Alignment => AlignmentOf(lines[0]);

    internal IReadOnlyList<ShapedLine> Lines => lines;

    private float Scale { get; }

    /// <summary>The link at a point of the block, y down.</summary>
    public string? LinkAt(Vector2 point) => PlacedRuns()
        .FirstOrDefault(placed => new Rect(placed.Origin - new Vector2(0, Baseline), new Vector2(placed.Run.Width, LineHeight)).Contains(point / Scale))
        .Run?.Span.Link;

    public void Draw(SKCanvas canvas)
    {
        // The scale stays on the caller's canvas after the return.
        canvas.Scale(Scale);
        if (Request.Style.Outline is { } outline)
        {
            // A stroke is centred on the edge of the letter, so twice the width shows one width
            // outside. The first pass sits lower to thicken the bottom, and the letters are drawn
            // last to cover the inner half.
            DrawRuns(canvas, _ => outline, 2 * OutlineWidth, OutlineDrop);
            DrawRuns(canvas, _ => outline, 2 * OutlineWidth, 0);
        }

        DrawRuns(canvas, run => run.Span.Color ?? Request.Style.Color, 0, 0);
    }

    /// <summary>
    /// The layout follows from the request, so comparing requests is enough; GetHashCode must rest
    /// on the same value.
    /// </summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is TextBlock other && Request == other.Request);

    public override int GetHashCode() => Request.GetHashCode();

    /// <summary>The gap below the last line does not count against the box.</summary>
    private static float HeightOf(int lineCount) => ((lineCount - 1) * LineHeight) + Face.Em;

    private static List<(Range Range, bool IsRightToLeft)> Break(List<Paragraph> paragraphs, float room)
    {
        var lines = new List<(Range, bool)>();
        foreach (var paragraph in paragraphs)
        {
            var rows = new List<List<Word>> { new() };
            var used = 0f;
            foreach (var word in paragraph.Words)
            {
                // A word is tested without its trailing spaces: in a room of 100 with 60 used, a
                // word of 40 fits even if its space makes it 50. The first word of a row is taken
                // however wide it is, so no row is left empty.
                if (used > 0 && used + word.Width > room)
                {
                    rows.Add([]);
                    used = 0;
                }

                rows[^1].Add(word);
                used += word.WidthWithSpace;
            }

            EvenOutLastRow(rows, room);
            // A paragraph without words keeps its blank line as an empty range. Otherwise the row
            // ends before the trailing spaces of its last word, so they do not push the line off
            // centre.
            lines.AddRange(rows.Select(row => (row is [] ? paragraph.Start..paragraph.Start : row[0].Start..row[^1].End, paragraph.IsRightToLeft)));
        }

        return lines;
    }

    /// <summary>
    /// A last line of a syllable or two reads as a slip, above all in Japanese, where a verb would lose its ending:
    /// the line before hands it words until it fills a third of the room.
    /// </summary>
    private static void EvenOutLastRow(List<List<Word>> rows, float room)
    {
        if (rows is not [.., var before, var last])
        {
            return;
        }

        // In a room of 300, a last row of 40 takes a word of 55 and, at 95, still takes another,
        // because it is below 100. The row before keeps at least one word, and the last may not
        // outgrow the room.
        while (before.Count > 1 && WidthOf(last) < room / 3 && before[^1].WidthWithSpace + WidthOf(last) <= room)
        {
            // Goes in at the front to keep the words in text order.
            last.Insert(0, before[^1]);
            before.RemoveAt(before.Count - 1);
        }

        static float WidthOf(List<Word> row) => row.Take(row.Count - 1).Sum(word => word.WidthWithSpace) + row[^1].Width;
    }

    private List<Paragraph> Paragraphs(StyledText text)
    {
        var paragraphs = new List<Paragraph>();
        foreach (var range in text.Text.AsSpan().Split('\n'))
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            var rightToLeft = ShapedLine.StartsRightToLeft(text.Text.AsSpan(range));
            // Without wrapping the whole paragraph is one word. Its widths can be 0 because they
            // serve only to break rows; the shaped line gives the real width later.
            List<Word> words = Request.Style.Wraps
                ? [.. LineBreaks.Words(text.Text, start, end).Select(word => Measure(text, word, rightToLeft))]
                : [new Word(start, end, 0, 0)];
            paragraphs.Add(new Paragraph(start, rightToLeft, words));
        }

        return paragraphs;
    }

    private Word Measure(StyledText text, Range word, bool rightToLeft)
    {
        var start = word.Start.Value;
        var end = start + text.Text.AsSpan(word).TrimEnd(' ').Length;
        var bare = new ShapedLine(text, start..end, rightToLeft, Request.Language).Width;
        // The spaces are shaped apart from the word, so that Break can ignore them at the end of a
        // row.
        return new Word(start, end, bare, bare + new ShapedLine(text, end..word.End, rightToLeft, Request.Language).Width);
    }

    /// <summary>
    /// Start in right-to-left text and End in left-to-right text both give 1, the right side; the
    /// other two pairs give 0.
    /// </summary>
    private float AlignmentOf(ShapedLine line) =>
        Request.Style.Align == TextAlign.Center ? 0.5f : (Request.Style.Align == TextAlign.End) != line.IsRightToLeft ? 1 : 0;

    private IEnumerable<(GlyphRun Run, Vector2 Origin)> PlacedRuns()
    {
        var margin = Request.Style.Outline is null ? 0 : OutlineWidth;
        foreach (var (index, line) in lines.Index())
        {
            // With a width of 422, margins of 11 and a line of 300, 100 is to spare, so a centred
            // line starts at 11 + 50 = 61.
            var x = margin + ((width - (2 * margin) - line.Width) * AlignmentOf(line));
            foreach (var run in line.Runs)
            {
                yield return (run, new Vector2(x, (index * LineHeight) + Baseline));
                x += run.Width;
            }
        }
    }

    private void DrawRuns(SKCanvas canvas, Func<GlyphRun, Color> colorOf, float stroke, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (run, origin) in PlacedRuns())
        {
            var color = colorOf(run);
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
            // The extra weight is added to the outline too, or the thickened letters would cover
            // part of it.
            paint.StrokeWidth = stroke + run.Face.ExtraWeight;
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs, run.Face.Font, run.Places);
            using var blob = builder.Build();
            foreach (var style in (ReadOnlySpan<SKPaintStyle>)[SKPaintStyle.Stroke, SKPaintStyle.Fill])
            {
                paint.Style = style;
                // Skia draws a stroke of width 0 as a hairline, so that pass is skipped.
                if (blob is not null && (style == SKPaintStyle.Fill || paint.StrokeWidth > 0))
                {
                    canvas.DrawText(blob, origin.X, origin.Y + drop, paint);
                }
            }
        }
    }

    /// <summary>
    /// End lies before the trailing spaces; only WidthWithSpace counts them.
    /// </summary>
    private sealed record Word(int Start, int End, float Width, float WidthWithSpace);

    private sealed record Paragraph(int Start, bool IsRightToLeft, List<Word> Words);
}
