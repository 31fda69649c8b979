/*
 * Reaches library code directly, through its sample scene, its static calls or components added to
 * the stage by hand. The tests that need a running game take it from ServicesGame, whose empty
 * menu keeps other buttons and popups out of the way. The settings test builds its configuration
 * in memory and starts no game. Results are read from the sandbox vendors, the log and the saved
 * preferences.
 */
using Gumtrop.Services;
using Gumtrop.Workbench;
using Microsoft.Extensions.Configuration;
using RodurOroviv.KelvoLibs.AdsManager.Core;
using RodurOroviv.KelvoLibs.General;
using static Gumtrop.Game.Tests.Services.ServicesGame;
using LibraryEvents = RodurOroviv.KelvoLibs.General.AdjustEventController;

namespace Gumtrop.Game.Tests.Services;

/// <summary>The parts of the maker's library that no flow of the game reaches.</summary>
public sealed class LibrarySampleTests
{
    [Fact]
    public void TheBarePanelAsksEveryoneWithoutLookingThemUpOrCountingThem()
    {
        using var game = Start();
        game.Await(Stage.Load("KelvoMainScene"));

        game.Click("Bare panel");
        game.Click("ACCEPT AND CONTINUE");
        // No answer is given after this second click, yet a second closing is expected in the log:
        // the answer already saved is enough.
        game.Click("Bare panel");

        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("Gdpr Closed")));
        Assert.Equal(0, Count("c_allow_consent"));
        game.Click("Reset panels");
        Assert.False(Prefs.Has("Gdpr_Control"));
    }

    [Fact]
    public void TheLinksInTheConsentTextOpenTheirPages()
    {
        using var game = InMenu(seconds: 0.1f);
        KelvoGdprManager.OpenCustomGdpr();
        game.Run(1);
        var text = Playtest.The<CustomGdpr>().DescriptionText;
        var area = text.Node.ScreenRect;
        // Lays a grid of 20 by 20 points over the text, since the place of a link depends on the
        // layout. Point 47 is column 7, row 2, because i / 20 is a whole-number division.
        var points = Enumerable.Range(0, 400).Select(i => area.Min + (area.Size * new Vector2(i % 20, i / 20) / 20));

        // DistinctBy keeps one point for each link, so that no page is opened twice.
        foreach (var point in points.Where(point => text.LinkAt(point) is not null).DistinctBy(text.LinkAt))
        {
            game.ClickAt(point);
        }

        Assert.Equal(["/privacy.html", "/terms.html"], game.OpenedLinks.Select(link => link.AbsolutePath).Order());
    }

    [Fact]
    public void AFreshInstallsLibraryMilestoneWaitsForThePlayTimeAndTheTrackingAnswerIsSentOnce()
    {
        using var game = InMenu(seconds: 1);
        KelvoGamePlayController.Init();
        Prefs.SetString("TrackStatusChanged", "DENIED");

        // The first pass comes after about a second of play, too early for the milestone, so
        // nothing is sent. Running for the required time lets the second pass send it. The
        // tracking status is sent in both passes but must be counted once.
        foreach (var expected in new[] { 0, 1 })
        {
            FirebaseEvents4Kelvo.SendAttStatus();
            LibraryEvents.SendAdjustEventLevelCompleted(2);
            Assert.Equal(expected, Vendors.Attribution.Sent.Count(item => item.Detail == LibraryEvents.AdjustTokens[2]));
            game.Run(LibraryEvents.AdjustRequiredMinimumTimes[2]);
        }

        Assert.Equal(1, Count("c_att_status_denied"));
    }

    [Fact]
    public void TestModeReplacesEveryUnitAndAWaterfallNeedsAllItsLevels()
    {
        // With is used here just for its dictionary of settings; the host options around it are
        // dropped.
        var settings = new AdManagerSettings(new ConfigurationBuilder()
            .AddInMemoryCollection(
                With(("AdMob:TestMode", "true"), ("AdMob:AppOpen", "mine"), ("Max:InterstitialHigh", "high")).Settings)
            .Build());

        Assert.Equal(AdManagerSettings.AdMobAppOpenAdTestID, settings.AdMobAppOpenAdUnitId);
        Assert.Equal([AdManagerSettings.AdMobRewardedAdTestID], settings.AdMobBackfillRewardedAdUnitIds);
        // Just the high level of the interstitial waterfall is configured, and that must not be
        // enough to switch it on.
        Assert.False(settings.IsWaterfall3Active);
    }

    [Fact]
    public void TheAudioAdPlaceholderFailsWithoutTakingTheGameWithIt()
    {
        using var game = InMenu(seconds: 0.1f);
        var audio = Stage.Root.Add(new AudioAdController());

        // The exception of the added component comes out of this step. The run below must then get
        // through a second of frames without another.
        Assert.Throws<NotImplementedException>(() => game.Step());
        Assert.Throws<NotImplementedException>(audio.ShowAudioAd);
        game.Run(1);
        Assert.NotNull(audio.audioAdUnit);
    }

    [Fact]
    public void TheTestNotificationRepeatsOnAChannelOfItsOwn()
    {
        using var game = InMenu(seconds: 0.1f);

        Stage.Root.Add(new NotificationsManager()).FireTestNotification();

        // Looks for one match among the pending notifications, because the start of the game
        // leaves reminders there too.
        Assert.Contains(
            Vendors.Notifications.Pending,
            each => each is { Channel: "default_channel", Notification.RepeatInterval.Minutes: 13 });
    }
}
