/*
 * Checks what the game reports to its backend, such as progress, scores, purchases, user tags and
 * performance recordings, and that play goes on when the server fails. Most tests start from a
 * logged-in OnlineGame, whose start-up calls are already forgotten, trigger a report, and parse
 * the body that the local server received. Many reports are sent without being awaited by their
 * sender, so the tests wait for the call or the log line before asserting. Replies are changed
 * through the server's Intercept, and whole failures through its Trouble.
 */
using System.Net;
using Gumtrop.Online;
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using KelvoApi.Core;
using KelvoApi.Logger;
using KelvoApi.Samples;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Game.Tests.Online;

public sealed class ReportTests
{
    private const string TicketPack = ProductIds.Pack1;

    private static KelvoSdk Sdk => KelvoSdk.Instance!;

    [Fact]
    public void AWinSendsOneProgressReportAndFiveScores()
    {
        using var online = OnlineGame.LoggedIn();

        WinLevelOne(online.Game);
        // Scores and progress go out independently of each other, so each is awaited on its own.
        online.WaitForCalls("POST /v2/leaderboard", 5);
        online.WaitForCalls("/progress");

        Assert.Equal(
            """{"levelType":"TYPE_1","platform":"ANDROID","level":1,"network":"Organic","campaign":"","channel":"Organic"}""",
            Assert.Single(online.Calls("/progress")).Body);
        var scores = online.Calls("POST /v2/leaderboard").Select(call => (Board: call["board"], Body: JObject.Parse(call.Body))).ToList();
        // One win writes two kinds of score: three boards receive 2, the level now reached, and
        // the "_new" boards receive 1 for the level just won. Sorting ordinally makes the check
        // independent of the order of arrival.
        Assert.Equal(
            ["lb_daily 2 3", "lb_daily_new 1 3", "lb_monthly 2 3", "lb_weekly 2 3", "lb_weekly_new 1 3"],
            scores.Select(score => $"{score.Board} {score.Body["score"]} {score.Body["subscore"]}").Order(StringComparer.Ordinal));
        Assert.InRange(NakamaController.iconIndex, 1, 3);
        // With two dollar signs the single braces are literal JSON and the doubled ones hold the
        // value, so each record must carry the icon index that the controller holds.
        Assert.All(scores, score =>
            Assert.Equal($$"""{"name":"New User","iconInd":{{NakamaController.iconIndex}}}""", $"{score.Body["metadata"]}"));
        Assert.Empty(online.Game.Errors);
    }

    [Theory]
    [InlineData(ServerTrouble.HangsUp, false)]
    [InlineData(ServerTrouble.Stalls, false)]
    [InlineData(ServerTrouble.TalksRubbish, false)]
    [InlineData(ServerTrouble.HangsUp, true)]
    [InlineData(ServerTrouble.Stalls, true)]
    [InlineData(ServerTrouble.TalksRubbish, true)]
    public void TheGameGoesOnWhateverTheServerDoes(ServerTrouble trouble, bool afterLogin)
    {
        // Without a prior login the trouble has to be in place before the boot, so that it meets
        // the login; otherwise it is set on the next line, after the login has succeeded.
        using var online = afterLogin ? OnlineGame.LoggedIn() : new OnlineGame(() => OnlineMoves.Server.Trouble = trouble);
        OnlineMoves.Server.Trouble = trouble;

        WinLevelOne(online.Game);
        online.WaitForCalls(afterLogin ? "/progress" : "/v3/users");

        Assert.Equal(2, UserSettings.instance.GetActiveLevel());
        // A game that never logged in skips the progress report and says so once; a logged-in one
        // tries to send it.
        Assert.Equal(afterLogin ? 0 : 1, online.Logged("Cannot run SendLevelCompleteEventAsync. Authentication is not completed."));
        // A stalled server gives no answer to end these waits, so they are made only for the
        // troubles that fail promptly. Each call must then return false rather than throw.
        if (trouble != ServerTrouble.Stalls)
        {
            Assert.False(online.Game.AwaitServer(NakamaController.instance.SubmitScore(2, 3)));
            Assert.False(online.Game.AwaitServer(NakamaController.instance.ListAllScores(CancellationToken.None)));
            Assert.False(online.Game.AwaitServer(NakamaController.instance.UpdateNkUserName("Ann")));
        }
    }

    [Fact]
    public void WithoutAGameIdALevelStillAdvances()
    {
        // An empty setting stands for a missing game id. The backend complains once, and the level
        // still advances from 1 to 2.
        using var online = new OnlineGame(
            options: new HostOptions { Settings = new Dictionary<string, string?> { [KelvoSdk.GameIdSetting] = "" } });

        WinLevelOne(online.Game);

        Assert.Equal(2, UserSettings.instance.GetActiveLevel());
        Assert.Equal(["GameId is required but was not set."], online.Game.Errors);
    }

    /// <summary>
    /// The network starts as a placeholder while no attribution is known. Once "Fair Ads Installs"
    /// has been seen it is sent as "FairAds", and the third report shows that it is kept after the
    /// vendor stops giving it.
    /// </summary>
    [Fact]
    public void TheOtherKindsOfProgressCarryTheAttributionOnceItIsKnown()
    {
        using var online = OnlineGame.LoggedIn(level: 7);
        SandboxVendors.Current.Attribution.Attribution = null;
        online.Game.AwaitServer(Sdk.LevelProgress.SendExtraLevelCompleteEventAsync(4));
        SandboxVendors.Current.Attribution.Attribution = new AttributionInfo { Network = "Fair Ads Installs" };
        online.Game.AwaitServer(Sdk.LevelProgress.SendRewardedWatchedInfoEventAsync(2));
        SandboxVendors.Current.Attribution.Attribution = null;
        KelvoSdk.SendServerEventLevel();
        // The last report is started without a task to await, so the test waits until all three
        // calls have arrived.
        online.WaitForCalls("/progress", 3);

        Assert.Equal(
            ["TYPE_2 4 KelvoUnknownNetwork", "TYPE_5 2 FairAds", "TYPE_1 7 FairAds"],
            online.Calls("/progress").Select(call => JObject.Parse(call.Body))
                .Select(log => $"{log["levelType"]} {log["level"]} {log["network"]}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseIsVerifiedOnceAndItsTokenStaysOutOfTheLog(bool isRefused)
    {
        using var online = OnlineGame.LoggedIn(level: 7);
        // The refusal echoes the request body, purchase token included, so a log that copied the
        // server's answer would give the token away.
        OnlineMoves.Server.Intercept = call => isRefused ? new ServerReply(HttpStatusCode.BadRequest, call.Body) : null;
        online.Game.ReachMenu().Click("Tickets");
        var tickets = UserSettings.instance.GetTicketCount();

        online.Game.Buy(TicketPack);
        online.WaitForCalls("/verification");
        // Waits for the outcome to be recorded, an error when refused or a journal entry when
        // accepted; asserting earlier could miss a token that is written late.
        online.Game.RunInRealTimeUntil(() => isRefused ? online.Game.Errors.Count > 0 : Journal().Contains("/verification"));

        var report = JObject.Parse(Assert.Single(online.Calls("POST /v1/verification/google")).Body);
        var token = $"{report["purchaseToken"]}";
        Assert.Equal($"CONSUMABLE {TicketPack} 7", $"{report["productType"]} {report["productId"]} {report["level"]}");
        // The tickets are granted in both rows, so a refused verification does not take the
        // purchase back.
        Assert.True(UserSettings.instance.GetTicketCount() > tickets);
        Assert.Equal((1, 0), (online.Logged("TEST_IAP : "), online.Logged(token)));
        Assert.DoesNotContain(token, Journal());
    }

    /// <summary>
    /// A receipt is JSON nested in strings: the payload is a string holding an object, whose "json"
    /// is again a string holding the purchase. Each Android row fails one layer deeper: no JSON, an
    /// unreadable payload, a payload without "json", and a purchase without a token. The iOS row
    /// has a token and goes to the other store's address.
    /// </summary>
    [Theory]
    [InlineData(DeviceInfo.Android, "not JSON", "Payload is null!!!")]
    [InlineData(DeviceInfo.Android, "{'Payload':'not JSON'}", "Payload is null!!!")]
    [InlineData(DeviceInfo.Android, "{'Payload':'{}'}", "KeyNotFoundException")]
    [InlineData(DeviceInfo.Android, "{'Payload':'{json:\"{}\"}'}", "purchaseToken is a required property")]
    [InlineData(DeviceInfo.Ios, "{'Payload':'{json:\"{purchaseToken:12345}\"}'}", null)]
    public void OnlyAReceiptWithATokenIsReported(string platform, string receipt, string? complaint)
    {
        using var online = OnlineGame.LoggedIn();
        online.Game.ReachMenu();
        // Switched after the login, so only the purchase report sees the other platform.
        DeviceInfo.Current.Platform = platform;

        KelvoSdk.SendServerEventIAP(new Order("transaction", [TicketPack], receipt));

        if (complaint is null)
        {
            online.WaitForCalls("POST /v1/verification/appstore");
        }
        else
        {
            Assert.Contains(complaint, Assert.Single(online.Game.Errors));
        }
    }

    [Fact]
    public void ATagCountsAsSavedOnlyWhenTheServerHasIt()
    {
        using var online = OnlineGame.LoggedIn();
        var sample = Stage.Persistent.Add(new SampleKelvoSdk());
        Assert.Equal(1, online.Logged("Player authenticated!"));
        online.Game.AwaitServer(sample.SampleMethods());
        online.WaitForLog("User Tag Saved : test");

        // The server fails for this one tag only. It has to be back before the last line, which
        // asks it which tag it holds.
        OnlineMoves.Server.Trouble = ServerTrouble.HangsUp;
        Sdk.Logger.SetUserTag("lost", "fair");
        online.WaitForLog("The user tag lost cannot be saved");
        OnlineMoves.Server.Trouble = ServerTrouble.None;

        Assert.Equal(0, online.Logged("User Tag Saved : lost"));
        Assert.Equal("test", online.Game.AwaitServer(Sdk.Logger.GetUserTag())!.Tag);
    }

    /// <summary>
    /// Files are sent in order until the first unfit one. The null in the second batch stops "4",
    /// and the missing version in the third stops "5". Only the first batch completes, so success
    /// is logged once.
    /// </summary>
    [Fact]
    public void RecordingsAreUploadedUntilOneIsUnfit()
    {
        using var online = OnlineGame.LoggedIn();

        Upload(Recording("1"), Recording("2"));
        Upload(Recording("3"), null, Recording("4"));
        Upload(Recording(null), Recording("5"));

        Assert.Equal(["1", "2", "3"], online.Calls("/profiler-log").Select(call => $"{JObject.Parse(call.Body)["versionName"]}"));
        Assert.Equal(1, online.Logged("Profiler log data has been sent successfully!"));
        Assert.Collection(
            online.Game.Errors,
            error => Assert.Equal("Profiler Recorder log returned null or empty!", error),
            error => Assert.StartsWith("SendProfilerRecorderDataAsync --> ", error));

        void Upload(params PerformanceLogFile?[] files) =>
            online.Game.AwaitServer(Sdk.Logger.SendProfilerRecorderDataToServerAsync(files));

        static PerformanceLogFile Recording(string? version) => new() { VersionName = version, DeviceModel = "phone" };
    }

    /// <summary>
    /// Returns an empty text while the journal does not exist yet, so it can be polled before the
    /// first entry is written.
    /// </summary>
    private static string Journal() =>
        DataDirectory.PathOf("backend.jsonl") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>
    /// Expects a game that can still enter level 1, and plays a level of its own there, so the
    /// outcome does not depend on the shipped levels.
    /// </summary>
    private static void WinLevelOne(Playtest game)
    {
        var level = LevelMoves.SampleLevel((0, 50));
        level.LevelStarValue = 10;
        game.ReachMenu().EnterLevel(1, level);
        game.Win();
    }
}
