/*
 * Turns a range of styled text into positioned glyphs, ready to draw from left to right. The
 * constructor gives every character a direction, a face and a span, cuts the line wherever one of
 * them changes, and shapes each piece on its own. The runs are made in text order and only then
 * rearranged for display. Lengths are in the units of Face.Em, so the caller has to scale them.
 */
using System.Text;
using SkiaSharp;

namespace Gumtrop.Platform.Text;

/// <summary>Glyphs of one face, direction and span, at <see cref="Face.Em"/>.</summary>
internal sealed record GlyphRun(Face Face, ushort[] Glyphs, SKPoint[] Places, float Width, TextSpan Span, bool IsRightToLeft);

/// <summary>One line as runs of glyphs, from left to right.</summary>
internal sealed class ShapedLine
{
    private const string NumberSigns = "%+$€#×";

    public ShapedLine(StyledText text, Range range, bool isRightToLeft, string language)
    {
        IsRightToLeft = isRightToLeft;
        var line = text.Text[range];
        var spans = text.Spans[range];
        var directions = Directions(line, isRightToLeft);
        var faces = Faces(line, language);
        var start = 0;
        for (var i = 1; i <= line.Length; i++)
        {
            // The end is tested first, so the arrays are not read past their last element. An
            // empty line skips the loop and has no runs and no width.
            if (i == line.Length || (directions[i], faces[i], spans[i]) != (directions[start], faces[start], spans[start]))
            {
                Runs.Add(Shape(line[start..i], faces[start], spans[start], directions[start]));
                start = i;
            }
        }

        PutInReadingOrder();
        Width = Runs.Sum(run => run.Width);
    }

    public List<GlyphRun> Runs { get; } = [];

    public float Width { get; }

    public bool IsRightToLeft { get; }

    /// <summary>A paragraph runs the way of its first letter.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> paragraph)
    {
        foreach (var character in paragraph)
        {
            if (char.IsLetter(character))
            {
                return IsArabic(character);
            }
        }

        // Digits and signs do not decide, so a paragraph without letters, such as "123", runs left
        // to right.
        return false;
    }

    /// <summary>Thickened letters are set a little wider, or a full stop would drown between its neighbours.</summary>
    private static GlyphRun Shape(string text, Face face, TextSpan span, bool rightToLeft)
    {
        var shaped = face.Shape(text, rightToLeft);
        var tracking = face.ExtraWeight / 2;
        var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
        // Half the tracking goes on each side of a glyph. With an extra weight of 5 it is 2.5: the
        // first glyph moves by 1.25, the second by 3.75, and two glyphs add 5 to the width.
        SKPoint[] places = [.. shaped.Points.Select((place, index) => place + new SKPoint((index + 0.5f) * tracking, 0))];
        return new GlyphRun(face, glyphs, places, shaped.Width + (glyphs.Length * tracking), span, rightToLeft);
    }

    /// <summary>
    /// The ranges take in Hebrew as well as Arabic.
    /// </summary>
    private static bool IsArabic(char character) => character is (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufefc');

    /// <summary>Letters and numbers have their own direction; the rest go with their neighbours if those agree, else with the line.</summary>
    private static bool[] Directions(string line, bool lineIsRightToLeft)
    {
        var own = new bool?[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            // A sign belongs to a number only right beside a digit, so "50%" stays in one piece
            // within Arabic text.
            var isNumber = char.IsDigit(line[i]) || (NumberSigns.Contains(line[i]) && (IsDigitAt(i - 1) || IsDigitAt(i + 1)));
            // Numbers are tested first because Arabic-Indic digits also lie in the range of
            // IsArabic, yet run left to right.
            own[i] = isNumber ? false : IsArabic(line[i]) ? true : char.IsLetter(line[i]) ? false : null;
        }

        return [.. own.Select((direction, i) =>
        {
            var before = own.Take(i).LastOrDefault(each => each is not null) ?? lineIsRightToLeft;
            var after = own.Skip(i).FirstOrDefault(each => each is not null) ?? lineIsRightToLeft;
            return direction ?? (before == after ? before : lineIsRightToLeft);
        })];

        bool IsDigitAt(int index) => index >= 0 && index < line.Length && char.IsDigit(line[index]);
    }

    private static Face[] Faces(string line, string language)
    {
        var faces = new Face[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            // The second half of a surrogate pair yields no rune and takes the face of the first
            // half, so the pair is not cut. At index 0 a failure leaves the rune at 0, which gets
            // the display face.
            faces[i] = Rune.TryGetRuneAt(line, i, out var rune) || i == 0 ? Fonts.For(rune.Value, language) : faces[i - 1];
        }

        return faces;
    }

    private void PutInReadingOrder()
    {
        for (var start = 0; start < Runs.Count; start++)
        {
            // Reverses each group of runs that go against the line. In a right-to-left line, A 1 2
            // B with left-to-right 1 and 2 becomes A 2 1 B here, and B 1 2 A once the whole line
            // is reversed below.
            var count = Runs.Skip(start).TakeWhile(run => run.IsRightToLeft != IsRightToLeft).Count();
            Runs.Reverse(start, count);
            start += count;
        }

        if (IsRightToLeft)
        {
            Runs.Reverse();
        }
    }
}
