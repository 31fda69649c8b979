/*
 * Feeds the localization check a small table and a piece of source text, and expects exactly one
 * message for each planted mistake, in table order first and then in order of mention.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.UI;

public sealed class LocalizationCheckTests
{
    [Fact]
    public void ItNamesEmptyTextsLostPlaceholdersAndUnknownKeys()
    {
        // Every language starts with a valid text; then DE is made blank and JP loses its {0}.
        var record = Enum.GetNames<LanguageType>().ToDictionary(language => language, _ => "Level {0}");
        (record["key"], record["DE"], record["JP"]) = ("level", " ", "Level");
        var table = LocalizationTable.Parse(Json.Write(new { locDataUnits = new[] { record } }));
        // "lost" and "gone" are missing from the table. "level" exists, and neither the picture
        // name nor the "episode_" prefix, which is completed at run time, may raise an error.
        const string Source = """
            Theme.Popup(canvas, title: "lost"); Theme.Text("level", style); Theme.Picture("icons/star");
            Strings.GetLangValueForTheKey("episode_" + number); { "headingTranslationKey": "gone" }
            """;
        var mentions = LocalizationCheck.KeyMention().Matches(Source).Select(match => ("here", match.Groups["name"].Value));

        Assert.Equal(
            [
                "content/localization.json: level has no DE text",
                "content/localization.json: level has other placeholders in JP than in EN",
                "here: there is no text lost",
                "here: there is no text gone",
            ],
            LocalizationCheck.FindErrors(table, mentions));
    }
}
