/*
 * Covers the choice and change of language, look-ups in the text table, and the formatting of
 * durations and counts. Tests that need known texts replace Strings.Table with a small one; the
 * others use the table the game starts with. A language change reaches labels during the next step
 * of the game, so tests step before they read label texts.
 */
using System.Globalization;
using Gumtrop.Game.Tests.Core;

namespace Gumtrop.Game.Tests.UI;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases: a key given twice, where the first entry wins, a text that is no
    /// valid format string, and a text that exists only in English.
    /// </summary>
    private const string Table = """
        {"locDataUnits": [
          {"key": "greeting", "EN": "Hi {0}!", "TR": "Selam iyi {0}!"},
          {"key": "greeting", "EN": "ignored"},
          {"key": "brace", "EN": "Oops {"},
          {"key": "untranslated", "EN": "English only"}
        ]}
        """;

    private readonly Driver game = CoreGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Regions fall back to their language, as de-AT does to DE. Chinese counts only in its
    /// traditional form, so zh-CN gets English, as does the unsupported ms.
    /// </summary>
    [Theory]
    [InlineData("de-AT", LanguageType.DE)]
    [InlineData("ja", LanguageType.JP)]
    [InlineData("id-ID", LanguageType.IN)]
    [InlineData("zh-TW", LanguageType.Chinese_Trad)]
    [InlineData("zh-CN", LanguageType.EN)]
    [InlineData("ms", LanguageType.EN)]
    public void TheFirstStartSpeaksTheDevicesLanguage(string culture, LanguageType expected)
    {
        DeviceInfo.Current.Language = CultureInfo.GetCultureInfo(culture);

        Assert.Equal(expected, Strings.CurrentLanguage);
        // The choice is also saved; the default of -1 would show that nothing was stored.
        Assert.Equal((int)expected, Prefs.GetInt("lang", -1));
    }

    [Fact]
    public void AChangeOfLanguageReachesEveryLabelAndOutlastsAKill()
    {
        Strings.Table = LocalizationTable.Parse(Table);
        var open = NewLabel().Localized("greeting", "Bo", isUpperCase: true);
        var hidden = NewLabel().Inactive().Localized("greeting");
        var untranslated = NewLabel().Localized("untranslated");
        var overwritten = NewLabel().Localized("greeting");
        // Setting the text by hand ends the link to the key, so the later change of language
        // leaves "12" alone.
        overwritten.Text = "12";

        Strings.CurrentLanguage = LanguageType.TR;
        // Comes while the change to TR is still under way and is ignored, so Turkish is what the
        // labels show and what is found after the kill.
        Strings.CurrentLanguage = LanguageType.DE;
        game.Step();
        // An inactive label catches up when it is activated. Without an argument its placeholder
        // becomes empty, giving "Selam iyi !".
        hidden.Node.SetActive(true);

        Assert.Equal(("SELAM İYİ BO!", "Selam iyi !", "English only", "12"), (open.Text, hidden.Text, untranslated.Text, overwritten.Text));
        game.Restart(killed: true);
        Assert.Equal(LanguageType.TR, Strings.CurrentLanguage);
    }

    [Fact]
    public void AFailingListenerDoesNotLockTheLanguage()
    {
        Action<LanguageType> failing = _ => throw new InvalidOperationException();
        Strings.OnLanguageChangedEvent += failing;
        var label = NewLabel().Localized("language");

        Strings.CurrentLanguage = LanguageType.DE;
        // The exception surfaces in the step that carries out the change, yet the label has its
        // German text and the next change is accepted.
        Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Equal("Deutsch", label.Text);

        Strings.OnLanguageChangedEvent -= failing;
        Strings.CurrentLanguage = LanguageType.JP;
        Assert.Equal((18, "ja"), (Prefs.GetInt("lang"), Fonts.Language));
    }

    /// <summary>
    /// An empty addition leaves {0} in place, a broken format string is returned as it is, and an
    /// unknown key yields a message that names it.
    /// </summary>
    [Theory]
    [InlineData("greeting", "", "Hi {0}!")]
    [InlineData("greeting", "Bo", "Hi Bo!")]
    [InlineData("brace", "Bo", "Oops {")]
    [InlineData("nothing", "", "Not Found for key : nothing")]
    public void ALookUpAlwaysGivesSomeText(string key, string additional, string expected)
    {
        Strings.Table = LocalizationTable.Parse(Table);

        Assert.Equal(expected, Strings.GetLangValueForTheKey(key, additional));
    }

    /// <summary>
    /// 90,061 seconds are 86,400 + 3,600 + 60 + 1, or one day, one hour, one minute and one second.
    /// The short forms keep the largest units, while the clock has no days and runs on to 25 hours.
    /// Seconds alone are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(90_061, "1d1h", "01d", "25: 01: 01")]
    [InlineData(3_725, "1h2m", "01h", "01: 02: 05")]
    [InlineData(60, "1m0s", "01m", "00: 01: 00")]
    [InlineData(7, "07s", "07s", "00: 00: 07")]
    public void DurationsHaveThreeForms(long seconds, string twoUnits, string oneUnit, string clock)
    {
        Assert.Equal(twoUnits, FormatNumberHelper.ConvertSecondToTime(seconds));
        Assert.Equal(oneUnit, FormatNumberHelper.ConvertSecondToShortTime(seconds));
        Assert.Equal(clock, FormatNumberHelper.ToLimitedOfferTimeString(seconds));
    }

    /// <summary>
    /// Shortening starts at 1,000 and drops the remainder, so 2,000,001 becomes 2M.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1_000, "1 000", "1K")]
    [InlineData(2_000_001, "2 000 001", "2M")]
    [InlineData(1_000_000_000, "1 000 000 000", "1B")]
    public void CountsAreGroupedOrShortened(int number, string grouped, string shortened)
    {
        Assert.Equal(grouped, FormatNumberHelper.ConvertToCurrencyNumber(number));
        Assert.Equal(shortened, FormatNumberHelper.ConvertToCurrencyNumberWithText(number));
    }

    /// <summary>
    /// The row is 600 wide and has two children, so in Arabic each gets 300. In other languages, as
    /// the second case shows, the notice keeps its own 100.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.AR, 300, "texts_ar.json")]
    [InlineData(LanguageType.Chinese_Trad, 100, "texts_chinese_trad.json")]
    public void OnlyArabicSharesOutARowsWidth(LanguageType language, float width, string fileName)
    {
        Strings.CurrentLanguage = language;
        var notice = Theme.Value("", Theme.Plain(40)).Sized(100, 50);
        var row = new Row().Sized(600, 50).Holding(notice, new Node());
        notice.Node.Attach(new TextFixer { EnterText = "one\ntwo" });
        row.Node.Attach(new PressedFixedMainMenuForArabic { HorizontalLayout = row });

        Stage.Root.Add(row);
        game.Step();

        Assert.Equal((width, "one\ntwo", fileName), (notice.Node.Size.X, notice.Text, Strings.CurStringFileName));
    }

    private static Label NewLabel() => Stage.Root.Add(new Label("", new TextStyle(40, Color.White)));
}
