using System.Globalization;

namespace Gumtrop.Platform.Text;

/// <summary>Where a line may end, also in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』ー…々・ゃゅょっャュョッァィゥェォ!?,.:;)%ๆ ";
    private const string NeverLast = "（「『(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiClosingVowels = "ะำๆ";

    /// <summary>Cuts a stretch of text into the pieces that stay together, each with its trailing spaces.</summary>
    public static IEnumerable<Range> Words(string text, int start, int end)
    {
        for (var i = start + 1; i <= end; i++)
        {
            if (i == end || (MayBreakBetween(text[i - 1], text[i]) && !EndsThaiPrefix(text, i)))
            {
                yield return start..i;
                start = i;
            }
        }
    }

    /// <summary>A word joiner (U+2060) glues its neighbours, where a Thai compound would otherwise be cut between its words.</summary>
    private static bool MayBreakBetween(char before, char after) =>
        before != '\u2060' && after != '\u2060' && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && char.GetUnicodeCategory(after) != UnicodeCategory.NonSpacingMark
        && (before is ' ' or '\u200b' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after)
            || ThaiLeadingVowels.Contains(after) || ThaiClosingVowels.Contains(before))
        && !(IsKatakana(before) && IsKatakana(after));

    /// <summary>A consonant, ร and ะ open words such as กระดาน and ประตู, so the line goes on with the rest of the word.</summary>
    private static bool EndsThaiPrefix(string text, int i) =>
        i >= 3 && text[i - 1] == 'ะ' && text[i - 2] == 'ร' && text[i - 3] is >= 'ก' and <= 'ฮ';

    /// <summary>Katakana spell borrowed words such as スピン, which read as nonsense when cut.</summary>
    private static bool IsKatakana(char character) => character is (>= '\u30a1' and <= '\u30fa') or '\u30fc';

    private static bool IsIdeographic(char character) => character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
