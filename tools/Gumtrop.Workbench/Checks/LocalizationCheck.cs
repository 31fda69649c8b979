using System.Text.RegularExpressions;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>No language falls back on another, so every key needs all its texts, and every key that code or data names must exist.</summary>
internal sealed partial class LocalizationCheck : IContentCheck
{
    public IEnumerable<string> FindErrors() => FindErrors(LocalizationTable.Packaged, SourceTexts.Find(KeyMention()));

    internal static IEnumerable<string> FindErrors(LocalizationTable table, IEnumerable<(string Place, string Name)> mentions) =>
    [
        .. table.Keys.Order().SelectMany(key => ErrorsOf(table, key)),
        .. mentions.Where(use => table.Find(use.Name, LanguageType.EN) is null).Select(use => $"{use.Place}: there is no text {use.Name}"),
    ];

    /// <summary>A literal where the game takes a text's key: in the calls of the theme and of the look-up, and in key fields of data.</summary>
    [GeneratedRegex(
        """
        (?: Theme\.(?:Text|Paragraph|Button|PrimaryButton|SecondaryButton|DangerButton) \(
          | (?:Localized|GetLangValueForTheKey|GetValueSpecifiToKeySpecificToChoosenLang|GetValueForKeyForLanguageType) \(
          | (?:UITextSetter|UpdateTextKeyAndText|SetHeadingTextByKey) \(
          | (?:Theme\.Popup|Theme\.Ribbon|SetTextValueAndFontAlsoForKey) \( [^,"\n]+ ,
          | "\w*(?:Translation|String|Text|Detail|[Nn]ame|[Tt]itle|[Dd]escription)Key" :
        ) \s* (?:\w+:\s*)? "(?<name>[^"]+)" (?!\s*\+)
        """,
        RegexOptions.IgnorePatternWhitespace)]
    internal static partial Regex KeyMention();

    [GeneratedRegex("{[^{}]*}|[{}]")]
    private static partial Regex Placeholder();

    private static IEnumerable<string> ErrorsOf(LocalizationTable table, string key)
    {
        var expected = PlaceholdersOf(table.Find(key, LanguageType.EN)!);
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            var text = table.Find(key, language);
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"content/{LocalizationTable.FileName}: {key} has no {language} text";
            }
            else if (!expected.SetEquals(PlaceholdersOf(text)))
            {
                yield return $"content/{LocalizationTable.FileName}: {key} has other placeholders in {language} than in EN";
            }
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];
}
