/*
 * Tests the leaderboards from the page down to the server: rows and highlights, names and
 * metadata, scores, failures and the network being away. Most tests log in to a sandbox server
 * through OnlineGame, submit scores through NakamaController and then read either the rows on the
 * stage or the lists the controller keeps. The server's Intercept and Trouble members bend its
 * answers, and must be set before the call they are to affect. AwaitServer keeps the game running
 * while a request is under way.
 */
using System.Net;
using Gumtrop.Online;
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using Nakama;

namespace Gumtrop.Game.Tests.Online;

public sealed class LeaderboardTests
{
    private static NakamaController Server => NakamaController.instance;

    /// <summary>
    /// Searched afresh at each use, because changing tabs or reopening the page changes which rows
    /// are on the stage.
    /// </summary>
    private static List<LeaderboardUserScript> Rows => Stage.FindAll<LeaderboardUserScript>();

    [Fact]
    public void EachTabHighlightsThePlayersOwnRowAndNoOther()
    {
        using var online = InMenuAs("Ann");
        var game = online.Game;
        game.AwaitServer(Server.SubmitScore_ForCurrentLevel(40, 50));
        // The negative star count is listed as 0, which is why the monthly tab expects 2 0.
        game.AwaitServer(Server.SubmitScore(2, -1));
        var page = game.OpenLeaderboard();

        // Fifteen rows are listed from the top. On the monthly tab the player stands at rank 21,
        // outside them, so a sixteenth row is added at the end.
        foreach (var (tab, count, standing) in new[] { ("daily", 15, "40 50"), ("monthly", 16, "2 0"), ("weekly", 15, "40 50") })
        {
            game.Click($"leaderboard_{tab}");
            game.Run(0.3f);

            // Exactly one row carries the owner's background, and the next line makes sure it is
            // the one with the player's name.
            var own = Assert.Single(Rows, row => row.Background.Sprite == page.ownerBGSprite);
            Assert.Same(own, Assert.Single(Rows, row => NameOn(row) == "Ann"));
            Assert.Equal((count, standing), (Rows.Count, $"{own.levelText.Text} {own.scoreText.Text}"));
            Assert.Equal(Rows.Take(3), Rows.Where(row => row.badgeImage.Enabled));
            Assert.Equal(3, Rows.Take(3).DistinctBy(row => row.badgeImage.Key).Count());
            Assert.Equal(tab == "monthly" ? "21" : "15", Rows[^1].rankText.Text);
        }

        // Gives the rows time to slide in; they must come to rest at the horizontal middle.
        game.Run(1.5f);
        Assert.All(Rows, row => Assert.Equal(0, row.Node.Position.X, precision: 1));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFirstVisitAsksForANameAndShowsIt()
    {
        using var online = OnlineGame.LoggedIn(level: 7);
        var game = online.Game.ReachMenu();
        game.AwaitServer(Server.SubmitScore_ForCurrentLevel(1, 3));
        var page = game.OpenLeaderboard();

        page.userNamePopup.NameInputField.Text = "Zoë";
        // Clears the calls made by the login and the first score, so that only writes caused by
        // the new name are counted.
        online.ForgetCalls();
        game.Click(page.userNamePopup.OkButton);

        // Both the popup and the page pass the name on.
        online.WaitForCalls("POST /v2/leaderboard", 6);
        game.Run(1.1f);

        Assert.Equal("Zoë", NameOn(page.currentUserUnit!));
        game.AwaitServer(page.RefreshList(CancellationToken.None));
        // The record still has score 7, the level the game began with: the new name went into the
        // metadata without disturbing the standing.
        var record = Assert.Single(Server.RecordListMonthly!, record => record.OwnerId == Server.OwnerId);
        Assert.Equal(("Zoë", "7"), (LeaderboardMetadata.Parse(record.Metadata).name, record.Score));
    }

    [Fact]
    public void OtherPlayersBadMetadataShowsAsADefaultOrShortenedPlainNameWithOneIcon()
    {
        using var online = InMenuAs("Ann");
        // In turn: no metadata, an icon of the wrong type, a null name with an icon out of range,
        // markup with a line break, and a name of 900 letters.
        string?[] metadata =
        [
            null, """{"iconInd":"two"}""", """{"name":null,"iconInd":99}""", """{"name":"<color=#ff0000>A\nB","iconInd":2}""",
            $$"""{"name":"{{new string('W', 900)}}"}""",
        ];
        foreach (var (index, text) in metadata.Index())
        {
            var rival = online.Game.AwaitServer(Server.client.AuthenticateCustomAsync($"rival-{index}"));
            // Scores fall from 900 by one per rival, so the five rows come first and in the order
            // of the cases.
            online.Game.AwaitServer(Server.client.WriteLeaderboardRecordAsync(rival, "lb_daily_new", 900 - index, 0, text));
        }

        online.Game.OpenLeaderboard();

        // Unusable metadata gives the default name, a line break becomes a space and a long name
        // is cut to 30 letters. The colour tag stays as visible text, since the label is not rich.
        Assert.Equal(["New User", "New User", "New User", "<color=#ff0000>A B", new string('W', 30)], Rows.Take(5).Select(NameOn));
        Assert.Equal(15, Rows.Count);
        // Holds even for icon 99, which therefore falls back to one that exists.
        Assert.All(Rows, row => Assert.Single(row.icons, icon => icon.IsActive));
        Assert.All(Rows, row => Assert.False(row.displayNameText.nameText.Style.IsRich));
    }

    [Fact]
    public void TheServerTakesMetadataOnlyAsAJsonObject()
    {
        using var online = OnlineGame.LoggedIn();
        var rival = online.Game.AwaitServer(Server.client.AuthenticateCustomAsync("rival"));
        string?[] accepted = [null, "", "{}", """{"name":"Ann","iconInd":2}"""];
        // Arrays, bare values, single quotes and a cut-off object are all refused; being valid
        // JSON is not enough, as the first three show.
        string[] refused = ["[1]", "7", "\"Ann\"", "{'name':'Ann'}", """{"name":"Ann""", "Ann"];

        Assert.All(accepted, text => Assert.NotNull(online.Game.AwaitServer(Write(text))));
        Assert.All(refused, text => Assert.Equal(
            (long)HttpStatusCode.BadRequest, Assert.Throws<ApiResponseException>(() => online.Game.AwaitServer(Write(text))).StatusCode));

        Task<IApiLeaderboardRecord> Write(string? text) => Server.client.WriteLeaderboardRecordAsync(rival, "lb_daily_new", 1, 0, text);
    }

    [Fact]
    public void AFailedRenameIsLoggedAndTheNameKeptForTheNextWrite()
    {
        using var online = OnlineGame.LoggedIn();
        // Only DELETE is refused, which is enough to make the rename fail; other calls pass
        // through to the server.
        OnlineMoves.Server.Intercept = call =>
            call.Line.StartsWith("DELETE") ? ServerReply.Refusal(HttpStatusCode.NotFound, "Leaderboard not found") : null;

        Assert.False(online.Game.AwaitServer(Server.UpdateNkUserName("Bo")));

        Assert.Equal(1, online.Logged("The new name cannot be written: Leaderboard not found"));
        // The name is already kept locally although the server refused, and no score was posted
        // after the failure.
        Assert.Equal(("Bo", 0), (PlayerName.Current, online.Calls("POST /v2/leaderboard").Count));
    }

    [Fact]
    public void AGarbledAnswerShowsNoConnectionAndTheNextVisitShowsTheRows()
    {
        using var online = InMenuAs("Ann");
        OnlineMoves.Server.Trouble = ServerTrouble.TalksRubbish;
        var page = online.Game.OpenLeaderboard();
        Assert.True(page.internetNotRechable.IsActive);

        OnlineMoves.Server.Trouble = ServerTrouble.None;
        // Leaving the tab makes the next opening a new visit, which fetches the lists again.
        online.Game.OpenTab(MenuTab.Home);
        online.Game.OpenLeaderboard();

        Assert.Equal((false, 15), (page.internetNotRechable.IsActive, Rows.Count));
    }

    [Fact]
    public void AnAnswerThatComesDuringALevelIsListedWithoutAnError()
    {
        using var online = InMenuAs("Ann");
        using var answer = new ManualResetEventSlim();
        // Holds each answer until the event is set, then lets the server reply as usual. The
        // one-minute limit ends the wait with a gateway timeout should the event not come.
        OnlineMoves.Server.Intercept = _ => answer.Wait(TimeSpan.FromMinutes(1)) ? null : new ServerReply(HttpStatusCode.GatewayTimeout);
        // Keeps the present list, so that its replacement by another object shows when the late
        // answer has been taken in.
        var stale = Server.RecordListWeekly_New;
        online.Game.OpenTab(MenuTab.Leaderboard);

        online.Game.EnterLevel(1);
        answer.Set();
        // Real time is needed here because the answer comes from the server and not from the
        // game's own clock.
        online.Game.RunInRealTimeUntil(() => Server.RecordListWeekly_New != stale);
        online.Game.Run(1);

        Assert.Equal(1, online.Logged("Scene Changed : MainMenu : GameScene"));
        Assert.Empty(online.Game.Errors);
    }

    [Fact]
    public void WithNoServerTheOnlineFeaturesStayQuietlyOff()
    {
        // The name is set in advance so that the page opens without asking for one. No sandbox
        // server is installed, and the missing address must lead to the notice and not to an
        // error.
        using var game = Playtest.Boot(() => PlayerName.Current = "Ann").ReachMenu();

        Assert.True(game.OpenLeaderboard().internetNotRechable.IsActive);
        Assert.Null(OnlineMoves.Server.Address);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OfflineNothingIsWrittenAndTheWaitForTheNetworkCanBeCancelled()
    {
        using var online = new OnlineGame(options: new HostOptions { IsOffline = true });
        var game = online.Game.ReachMenu();
        Assert.False(game.Await(Server.SubmitScore(2, 3)));
        Assert.Equal(0, NakamaController.iconIndex);

        PlayerName.Current = "Ann";
        UIMainMenu.instance.ButtonLeaderboard();
        // The notice is visible after 0.5 and gone 1.2 later, so it passes by itself.
        game.Run(0.5f);
        Assert.True(game.Sees("LeaderboardUnreachable"));
        game.Run(1.2f);
        Assert.False(game.Sees("LeaderboardUnreachable"));

        // The token passed in cannot be cancelled, so the cancellation seen below has to come from
        // entering the level.
        var signIn = Server.AuthenticateAndListAllScores_FromLeaderboardScript(CancellationToken.None);
        game.StartLevel();

        Assert.True(signIn.IsCanceled);
        Assert.Empty(online.Calls(""));
    }

    [Fact]
    public void BoardsAddUpOrKeepTheBestOfEachColumnUntilTheirPeriodEnds()
    {
        using var online = OnlineGame.LoggedIn();
        var game = online.Game;
        // The first three boards keep the best of each column: 5/9 and 4/12 become 5/12, a pair
        // that was never sent. The two others add up, so 1/2 twice gives 2/4.
        foreach (var (level, stars) in new[] { (5, 9), (4, 12) })
        {
            game.AwaitServer(Server.SubmitScore(level, stars));
            game.AwaitServer(Server.SubmitScore_ForCurrentLevel(1, 2));
        }

        Assert.Equal("5/12 5/12 5/12 2/4 2/4", StandingsAfter(days: 0));
        // Days add up over the restarts. After 5 the daily boards are empty, after 6 the weekly
        // ones too, and after 27 the monthly one as well.
        Assert.Equal("- 5/12 5/12 - 2/4", StandingsAfter(days: 5));
        Assert.Equal("- - 5/12 - -", StandingsAfter(days: 1));
        Assert.Equal("- - - - -", StandingsAfter(days: 21));

        string StandingsAfter(int days)
        {
            game.Restart(TimeSpan.FromDays(days));
            Assert.True(game.AwaitServer(Server.AuthenticateAndListAllScores(CancellationToken.None)));
            IReadOnlyList<IApiLeaderboardRecord>?[] lists =
                [Server.RecordListDaily, Server.RecordListWeekly, Server.RecordListMonthly,
                    Server.RecordListDaily_New, Server.RecordListWeekly_New];
            // SingleOrDefault also fails if a list holds two records of the player; a dash stands
            // for no record.
            return string.Join(' ', lists.Select(list =>
                list!.SingleOrDefault(record => record.OwnerId == Server.OwnerId) is { } own ? $"{own.Score}/{own.Subscore}" : "-"));
        }
    }

    [Fact]
    public void TheServerChecksTheKeyAndTheToken()
    {
        using var online = OnlineGame.LoggedIn();
        var token = Prefs.GetString(NakamaController.PrefKeyName);
        // Three ways to be refused: a wrong server key, a session token whose last four characters
        // are altered, and a token issued for the other API.
        Task[] calls =
        [
            new Client(OnlineMoves.Server.Address, "wrong-key").AuthenticateDeviceAsync("some-device"),
            Server.client.GetAccountAsync(Session.Restore(token[..^4] + "AAAA")),
            Server.client.GetAccountAsync(Session.Restore(KelvoApiClient.Authentication.Instance.AccessToken)),
        ];

        Assert.All(calls, call =>
            Assert.Equal(
                (long)HttpStatusCode.Unauthorized, Assert.Throws<ApiResponseException>(() => online.Game.AwaitServer(call)).StatusCode));
    }

    /// <summary>
    /// Sets the name before the menu is reached, so the leaderboard opens without its name popup.
    /// The caller disposes the returned game.
    /// </summary>
    private static OnlineGame InMenuAs(string name)
    {
        var online = OnlineGame.LoggedIn();
        PlayerName.Current = name;
        online.Game.ReachMenu();
        return online;
    }

    private static string NameOn(LeaderboardUserScript row) => row.displayNameText.nameText.Text;
}
