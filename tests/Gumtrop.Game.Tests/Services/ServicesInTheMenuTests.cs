/*
 * Boots the game with its real menu instead of the emptied one from ServicesGame, so that consent
 * forms, ads and popups have to share the screen. The tests set a location or a level before the
 * start, click or press Escape as a player would, and then check what is on top and what is left
 * open beneath it.
 */
using Gumtrop.Menu;
using Gumtrop.Services;
using Gumtrop.Workbench;
using Kelvo.KelvoLibs.AntiCheat.Core;
using static Gumtrop.Game.Tests.Services.ServicesGame;

namespace Gumtrop.Game.Tests.Services;

/// <summary>The services as a player meets them: over the real menu, among its own popups.</summary>
public sealed class ServicesInTheMenuTests
{
    [Fact]
    public void TheConsentFormHoldsTheMenuAndCanBeReopenedFromTheSettings()
    {
        using var game = Playtest.Boot(everyStart: () => Vendors.Consent.Location = new IPInfo("DE", "Berlin")).ReachMenu();
        game.Run(2);
        // In Germany the form covers the menu, and no ad may be requested before it has been
        // answered.
        Assert.False(game.CanClick("StartButton"));
        Assert.Empty(Ads.Requests);

        game.Click("consent_agree");
        game.Click("SettingsButton");
        game.Run(1);
        // A height other than zero shows that the settings make room for the consent button at
        // this location.
        Assert.NotEqual(0, Playtest.The<SettingsScreen>().ConsentButton.Node.Size.Y);
        game.Click("PrivacySettingsButton");
        game.Click("consent_decline");

        Assert.NotEmpty(Ads.Requests);
        Assert.False(Vendors.Consent.AllowsPersonalAds);
    }

    [Fact]
    public void EscapeClosesTheDoNotSellPanelAndThenTheSettingsUnderIt()
    {
        using var game = Playtest.Boot(everyStart: () => Vendors.Consent.Location = new IPInfo("US", "California")).ReachMenu();
        game.Click("SettingsButton");
        game.Click("PrivacySettingsButton");
        game.Run(1);

        // The first Escape closes just the panel on top and the second closes the settings. If one
        // press reached both, the first pass would fail.
        foreach (var areSettingsOpen in new[] { true, false })
        {
            game.Press(Key.Escape);
            game.Run(1.1f);
            Assert.Equal((false, areSettingsOpen), (game.Sees("DoNotSell"), Playtest.The<SettingsScreen>().IsActive));
        }
    }

    [Fact]
    public void TheStartAdLiesOverTheDailyRewardAndLeavesItOpen()
    {
        using var game = Playtest.Boot(() => Prefs.SetInt("active_level", 2));
        game.RunUntil(() => Ads.IsShowingFullScreen);
        game.Run(2);

        // Escape must be used up by the ad; if it also reached the daily reward, that popup would
        // be closed in the last check.
        game.Press(Key.Escape);
        game.Run(1);

        Assert.Equal([AdFormat.AppOpen], Ads.Shown.Select(ad => ad.Format));
        Assert.Equal((false, true), (Ads.IsShowingFullScreen, Playtest.The<Gumtrop.Store.DailyRewardControllerScreen>().IsActive));
    }

    [Fact]
    public void QuittingKeepsEverySecondOfPlay()
    {
        using var game = Playtest.Boot();
        game.Run(3.5f);

        // An ordinary restart, not a killed one, so the game can save its time on the way out. Of
        // 3.5 seconds, 3 whole ones are kept.
        game.Restart();
        game.Step();

        Assert.Equal<int>(3, KelvoTimer.Instance.SecondsPast);
    }
}
