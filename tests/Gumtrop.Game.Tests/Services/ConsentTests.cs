/*
 * Checks the privacy questions a player gets in different places and how ads, attribution and
 * analytics wait for the answers. The location, and any failure of the consent platform, is set as
 * a setup action before the game starts, because it decides which form or button appears. Tests
 * then click through the forms, and some restart the game to see that an answer is kept.
 */
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using RodurOroviv.KelvoLibs.Gdpr.Scripts;
using static Gumtrop.Game.Tests.Services.ServicesGame;

namespace Gumtrop.Game.Tests.Services;

public sealed class ConsentTests
{
    /// <summary>
    /// Returns the setup action instead of running it, so that it can be joined with others by +
    /// and run in that order.
    /// </summary>
    private static Action In(string country, string region = "") => () => Vendors.Consent.Location = new IPInfo(country, region);

    [Fact]
    public void TheFormComesOnTheFirstMenuBeforeAnyAdAndNeverAgain()
    {
        using var game = Start(In("DE"));
        // Stays before the menu for a while to show that the form doesn't come up earlier.
        game.Run(0.5f);
        Assert.False(game.Sees("consent_agree"));

        game.EnterMenu();
        // Escape must not get past the form: no ad is requested, and the agree button can still be
        // clicked afterwards.
        game.Press(Key.Escape);
        Assert.Empty(Ads.Requests);
        Assert.Empty(Vendors.Attribution.Sent);

        game.Click("consent_agree");
        game.Run(1);
        Assert.NotEmpty(Ads.Requests);
        Assert.Single(Vendors.Attribution.Sent, item => item.Kind == "session");

        game.Restart();
        game.EnterMenu(seconds: 1);
        Assert.False(game.Sees("consent_agree"));
        // The log covers both runs. Skipping up to and including the first InitAdManager line must
        // leave exactly one more, so the manager is set up once per run.
        Assert.Single(
            game.LogLines.SkipWhile(line => !line.Contains("InitAdManager")).Skip(1),
            line => line.Contains("InitAdManager"));

        AddPrivacyButton(game);
        game.Click("PrivacySettingsButton");
        game.Click("consent_decline");
        Assert.False(Vendors.Consent.AllowsPersonalAds);
    }

    [Fact]
    public void AnUnansweredFormHoldsTheFirstSessionForFortyFiveSeconds()
    {
        // 44 seconds are just short of the limit and the two more below pass it; the session then
        // goes out, but without an answer there is still no ad manager.
        using var game = InMenu(In("FR"), seconds: 44);
        Assert.Empty(Vendors.Attribution.Sent);

        game.Run(2);

        Assert.Single(Vendors.Attribution.Sent);
        Assert.Null(MyAdManager.AdManager);
    }

    [Theory]
    [InlineData("down", null)]
    [InlineData(null, "broken")]
    public void AdsStartWhenThePlatformFails(string? updateError, string? formError)
    {
        // Either failure alone, in the update or in the form, must still let the ads start.
        using var game = InMenu(
            In("DE") + (() => (Vendors.Consent.UpdateError, Vendors.Consent.FormError) = (updateError, formError)),
            seconds: 1);

        Assert.NotNull(MyAdManager.AdManager);
    }

    [Fact]
    public void InVirginiaThePrivacyButtonLeadsToADoNotSellSwitchThatIsKept()
    {
        using var game = InMenu(In("US", "Virginia"), seconds: 1);
        AddPrivacyButton(game);

        game.Click("PrivacySettingsButton");
        game.Click("DoNotSell");
        game.Click("ACCEPT AND CONTINUE");
        // The game is killed, not closed, so the choice must have been stored by the time it was
        // accepted.
        game.Restart(killed: true);

        Assert.Equal(1, Prefs.GetInt("com.kelvogdpr.doNotSell"));
        Assert.True(KelvoGdprManager.Instance.Node.GetInChildren<Toggle>()!.IsOn);
    }

    [Fact]
    public void ThePrivacyPanelsLinksOpenItsTwoPagesAndNothingElse()
    {
        const string Elsewhere = "https://elsewhere.test/";
        using var game = InMenu(In("US", "California"), seconds: 1);
        AddPrivacyButton(game);
        game.Click("PrivacySettingsButton");
        game.Run(1);
        var description = Stage.Find<CustomGdpr>()!.DescriptionText;

        game.ClickAt(PointOf(description, KelvoCommonsStatic.PrivacyUrl));
        game.ClickAt(PointOf(description, KelvoCommonsStatic.TermsUrl));
        description.Text = $"<link=\"{Elsewhere}\">Elsewhere</link>";
        // Takes one step with the new text before its link is searched for on screen.
        game.Step();
        game.ClickAt(PointOf(description, Elsewhere));

        // The foreign link was clicked too, but only the panel's own two addresses may be opened.
        Assert.Equal([KelvoCommonsStatic.PrivacyUrl, KelvoCommonsStatic.TermsUrl], game.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    [Theory]
    [InlineData("""{ "country": "US", "region": "Texas" }""", true)]
    [InlineData("{}", true)]
    [InlineData("<html>", false)]
    [InlineData(null, false)]
    public void ElsewhereTheButtonStaysHiddenAndOnlyARealAnswerIsSaved(string? answer, bool isSaved)
    {
        using var game = InMenu(() => Vendors.Web.ServeText(Settings.Get("Consent:GeolocationHost"), _ => answer), seconds: 1);

        AddPrivacyButton(game);

        Assert.False(game.Sees("PrivacySettingsButton"));
        // The default of -1 tells "nothing saved" from a saved 0. An empty JSON object counts as
        // an answer, while an HTML page or no reply does not.
        Assert.Equal(isSaved ? 0 : -1, Prefs.GetInt("com.kelvo.isCustomGdprRegion", -1));
    }

    /// <summary>
    /// The suffix ends the event names; an empty one still means that the panel is shown, and null
    /// that it is not.
    /// </summary>
    [Theory]
    [InlineData("DE", "Berlin", "")]
    [InlineData("US", "California", "_US_Ca")]
    [InlineData("US", "Texas", null)]
    public void TheOlderPanelAsksOnceAndOnlyWhereItMust(string country, string region, string? suffix)
    {
        using var game = InMenu(In(country, region) + (() => Vendors.Consent.UpdateError = "down"), seconds: 1);
        var continued = 0;

        GdprController.ControlAndShowGdprPanel(() => continued++);
        if (suffix is not null)
        {
            // While the panel is open the continuation waits for the button.
            Assert.Equal(0, continued);
            game.Click("ACCEPT AND CONTINUE");
            Assert.Equal(["c_open_game" + suffix, "c_allow_consent" + suffix], Vendors.Analytics.Names.TakeLast(2));
        }

        GdprController.ControlAndShowGdprPanel(() => continued++);
        // The second call continues at once in all three cases, making one continuation per call.
        Assert.Equal(2, continued);
        // Both calls together make a single location request, over https.
        Assert.StartsWith("https://", Assert.Single(Vendors.Web.Requests, url => url.Contains("location")));
    }

    /// <summary>A point of the screen on the words of a link.</summary>
    private static Vector2 PointOf(Label label, string link)
    {
        var rect = label.Node.ScreenRect;
        // Tries the centres of a grid of 120 by 60 cells, row by row; the first column lies at
        // 0.5/120 of the width. If no centre hits the link, First throws and the test fails.
        var points = from y in Enumerable.Range(0, 60)
                     from x in Enumerable.Range(0, 120)
                     select rect.Min + (rect.Size * new Vector2((x + 0.5f) / 120, (y + 0.5f) / 60));
        return points.First(point => label.LinkAt(point) == link);
    }

    private static void AddPrivacyButton(Playtest game)
    {
        Stage.Root.Add(Canvas.Create("Settings", Layer.Interface)).Add(PrivacyLayout.SettingsButton());
        // Gives the button time to settle whether it is shown before a test looks for it.
        game.Run(0.5f);
    }
}
