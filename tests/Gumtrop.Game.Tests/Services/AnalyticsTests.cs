/*
 * Checks what is reported to the attribution, analytics and crash services, and that it is
 * reported once, in order and despite failures. Tests trigger events through the game's own
 * classes or the library's, then read the vendors' in-memory records or, where a restart lies
 * between, the journal file.
 */
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.General;
using static Gumtrop.Game.Tests.Services.ServicesGame;
using LibraryEvents = RodurOroviv.KelvoLibs.General.AdjustEventController;

namespace Gumtrop.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Leaves out sessions and other kinds of entry, and is evaluated at each use, so it shows what
    /// has been sent by then.
    /// </summary>
    private static IEnumerable<string> Tokens =>
        Vendors.Attribution.Sent.Where(item => item.Kind == "event").Select(item => item.Detail);

    [Fact]
    public void TheInstallsSourceIsReportedOnceItIsKnownAndNeverAgain()
    {
        // The source is unknown when the game starts and is supplied later, so the report has to
        // wait for it.
        using var game = InMenu(() => Vendors.Attribution.Attribution = null, seconds: 0.2f);
        Vendors.Attribution.Attribution = new AttributionInfo { Network = "Big Top Installs", CostAmount = 0.5 };
        game.Run(0.2f);
        Assert.Empty(Vendors.Analytics.Names);

        game.Run(6);
        game.Restart();
        Vendors.Attribution.Attribution = new AttributionInfo { Network = "Other" };
        // A second run with a different source must add nothing to the journal, which holds the
        // events of both runs.
        game.EnterMenu(seconds: 2);

        var events = File.ReadLines(DataDirectory.PathOf(SandboxAnalytics.FileName)).Select(Json.Read<LoggedEvent>).ToList();
        // The network's name is shortened for the event: "Big Top Installs" becomes c_adj_BigTop,
        // while the parameters keep it whole.
        Assert.Equal(["c_adj_BigTop", "c_adjust_attribution"], events.Select(logged => logged.Name));
        Assert.Equal(("Big Top Installs", "0.5"), (events[1].Parameters["network"], events[1].Parameters["costAmount"]));
    }

    [Fact]
    public void ANewPlayersMilestoneCountsOnlyInOrderAndAfterEnoughPlay()
    {
        using var game = InMenu(seconds: 1);
        UserSettings.instance.IncreaseActiveLevel(1);
        game.Run(121);
        // Four calls send one token: 10 is refused because 5 has not been counted yet, and the
        // second 5 is a repeat. The refused 10 also leaves no mark in the preferences.
        foreach (var level in new[] { 2, 10, 5, 5 })
        {
            // Written out in full because two imported namespaces each have an
            // AdjustEventController.
            Gumtrop.Services.AdjustEventController.Instance!.LogSpecificLevelEvent(level);
        }

        Assert.Equal(["lvl005"], Tokens);
        Assert.False(Prefs.Has("adjust_log_sent_10"));
    }

    [Fact]
    public void AnOldPlayersMilestonesAllCount()
    {
        using var game = InMenu(seconds: 1);
        GameController.instance.ActiveLevel = 24;
        UserSettings.instance.SetActiveLevel(24);

        // Winning 24 reaches 25, which counts at once, without the earlier milestones or the two
        // minutes of play that the new player goes through.
        UserSettings.instance.IncreaseActiveLevel(24);

        Assert.Equal(["lvl025"], Tokens);
    }

    [Fact]
    public void TheLibrarysEventsKeepTheirOrderAndSurviveAFailingService()
    {
        using var game = InMenu(seconds: 2);
        // Out of order and with a repeat, four completed levels may yield just two tokens.
        foreach (var level in new[] { 8, 2, 2, 4 })
        {
            LibraryEvents.SendAdjustEventLevelCompleted(level);
        }

        LibraryEvents.SendAdjustEventOneTime("once");
        LibraryEvents.SendAdjustEventOneTime("once");
        FirebaseEventController.SendFirebaseEvent(FirebaseEventKeys4Kelvo.c_test_event_key, 3);
        Vendors.Analytics.Fails = true;
        // With the service failing, the call must log an error and return, not throw.
        FirebaseEventController.SendEvent("lost");

        Assert.Equal(["aaaaaa", "bbbbbb", "once"], Tokens);
        Assert.Equal("c_test_event_key3", Vendors.Analytics.Names.Last());
        Assert.Single(game.Errors, error => error.StartsWith("Firebase EventLog Error."));
    }

    [Fact]
    public void ACrashIsReportedUnderThePlayersId()
    {
        using var game = InMenu(seconds: 0.1f);
        var crashlytics = Stage.Root.Add(new FirebaseCrashlytics());
        crashlytics.SetUserId(crashlytics.GetUserId());

        crashlytics.TriggerException().Forget();

        // The task was started with Forget, so its exception comes out of the next Run; the report
        // can be read only after that.
        Assert.Throws<InvalidOperationException>(() => game.Run(1));
        var report = File.ReadAllText(DataDirectory.PathOf(SandboxCrashReporter.FileName));
        Assert.Contains("Oh Bother", report);
        Assert.Contains(crashlytics.GetUserId(), report);
    }

    [Fact]
    public void ARoutineCanWaitForCrashReporting()
    {
        using var game = Start();
        var waiting = Routine.Start(Stage.Persistent, FirebaseCrashlytics.WaitForInitialization());
        game.Run(0.2f);
        Assert.True(waiting.IsRunning);

        // The waiting routine watches this flag, and the test sets it by hand.
        FirebaseCrashlytics.Initialized = true;
        game.Run(0.1f);

        Assert.False(waiting.IsRunning);
    }
}
