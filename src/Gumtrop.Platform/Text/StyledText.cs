/*
 * Strips colour and link tags from a text and notes for each remaining character which colour and
 * link apply. Text and Spans have the same length, so one range cuts both. Without isRich, tags
 * stay in the text as ordinary characters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Gumtrop.Platform.Text;

/// <summary>What a span of rich text changes.</summary>
internal readonly record struct TextSpan(Color? Color, string? Link);

/// <summary>A text without its tags, and the span that each of its characters is in.</summary>
internal sealed partial record StyledText(string Text, TextSpan[] Spans)
{
    public static StyledText Parse(string source, bool isRich)
    {
        var text = new StringBuilder();
        var spans = new List<TextSpan>();
        var (span, position) = (default(TextSpan), 0);
        foreach (var tag in isRich ? Tag().Matches(source) : Enumerable.Empty<Match>())
        {
            // Must come before the span changes, since Append gives the piece whatever span is
            // current.
            Append(source[position..tag.Index]);
            position = tag.Index + tag.Length;
            // A closing tag has no value, so it clears its own property and leaves the other:
            // after </color> a link goes on.
            var value = tag.Groups["value"].Success ? tag.Groups["value"].Value.Trim('"') : null;
            span = tag.Groups["name"].Value == "link" ? span with { Link = value } : span with { Color = ParseColor(value) };
        }

        Append(source[position..]);
        return new StyledText(text.ToString(), [.. spans]);

        void Append(string piece)
        {
            text.Append(piece);
            spans.AddRange(Enumerable.Repeat(span, piece.Length));
        }
    }

    /// <summary>
    /// Reads six hex digits after the # and ignores what follows; anything else gives null, and the
    /// style's colour applies.
    /// </summary>
    private static Color? ParseColor(string? value) =>
        value is ['#', ..] and { Length: >= 7 } && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out var rgb)
            ? Color.Hex(rgb)
            : null;

    [GeneratedRegex("</?(?<name>color|link)(=(?<value>[^>]+))?>")]
    private static partial Regex Tag();
}
