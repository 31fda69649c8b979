/*
 * Checks the developer's actions that send made-up results to the online server: level reports, a
 * crowd of test players and a test score. LoggedIn gives a game that has reached the menu with an
 * empty list of calls, so the tests can count and parse the requests that follow. The last test
 * boots with a player's options and expects the same server methods to refuse.
 */
using Gumtrop.Game.Tests.Online;
using Gumtrop.Online;
using Gumtrop.Sandbox;
using Gumtrop.Tools;
using Gumtrop.Workbench;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Game.Tests.Tools;

public class ForgedReportTests
{
    private const string Writes = "POST /v2/leaderboard";

    [Fact]
    public void EachLevelActionReportsItsLevel()
    {
        using var online = LoggedIn(ToolMoves.Dev);
        // The levels in the order of the panel's actions, which is not sorted: 1 stands between 9
        // and 10.
        int[] levels = [4, 5, 6, 7, 8, 9, 1, 10, 11, 12, 13, 28];

        var actions = DebugAction.OptionsOf(new DebugOptions()).Where(action => action.Category == "Api Test");
        foreach (var (index, action) in actions.Index())
        {
            online.Game.RunDebugAction(action.Name);
            // Waiting for this action's call before running the next keeps the calls in the order
            // of the actions.
            online.WaitForCalls("/progress", index + 1);
        }

        Assert.Equal(levels, online.Calls("/progress").Select(call => (int)JObject.Parse(call.Body)["level"]!));
    }

    [Fact]
    public void FiftyTestPlayersAreWrittenToThreeBoards()
    {
        using var online = LoggedIn(ToolMoves.Dev);
        online.Game.RunDebugAction(TestScenesLayout.LeaderboardScene);

        online.Game.Click("Add test players");
        online.WaitForLog("The request has ended.");

        var (logins, writes) = (online.Calls("authenticate/custom"), online.Calls(Writes));
        // One login for each of the fifty players and three board writes after it: 50 * 3 = 150.
        Assert.Equal((50, 150), (logins.Count, writes.Count));
        Assert.Equal("randomrandom-0", JObject.Parse(logins[0].Body)["id"]);
        Assert.Equal(["lb_monthly", "lb_daily", "lb_weekly"], writes.Take(3).Select(call => call["board"]));
        // The metadata is JSON kept as a string inside the JSON body, so it is compared as text.
        // Players count from 0, so the last is 49.
        Assert.Equal("""{"name":"Test User 49","iconInd":0}""", JObject.Parse(writes[^1].Body)["metadata"]);
        // A subscore may be at most three times its score. A field missing from the body counts as
        // 0.
        Assert.All(writes.Select(call => JObject.Parse(call.Body)), record =>
            Assert.InRange((int?)record["subscore"] ?? 0, 0, 3 * ((int?)record["score"] ?? 0)));
    }

    [Fact]
    public void TheTestScoreIsWrittenAndAFailingServerEndsTheSeeding()
    {
        using var online = LoggedIn(ToolMoves.Dev);
        online.Game.RunDebugAction(TestScenesLayout.LeaderboardScene);

        online.Game.Click("Submit test score");
        online.WaitForLog("The request has ended.");
        // The test score logs this line as an error, so the list is not empty even though the
        // writes succeed.
        Assert.Equal(["120 : a"], online.Game.Errors);
        Assert.Equal([50, 50, 50], online.Calls(Writes).Select(call => (int)JObject.Parse(call.Body)["score"]!));

        // From here the server refuses every request.
        OnlineMoves.Server.Intercept = _ => ServerReply.Refusal(System.Net.HttpStatusCode.Forbidden, "No.");
        online.Game.Click("Add test players");
        online.WaitForLog("The request has failed");
        // The first refused login stops the seeding, and the other 49 players are not tried.
        Assert.Single(online.Calls("authenticate/custom"));
    }

    [Fact]
    public void APlayersGameWritesNoForgery()
    {
        using var online = LoggedIn(new HostOptions());
        var server = NakamaController.instance;

        // The refusal is an exception from the method itself, so hiding the buttons is not what
        // protects the boards.
        Assert.Throws<InvalidOperationException>(() => online.Game.AwaitServer(server.AddLeaderboardTests()));
        Assert.Throws<InvalidOperationException>(() => online.Game.AwaitServer(server.SubmitScoreTest(50, 120)));
    }

    private static OnlineGame LoggedIn(HostOptions options)
    {
        var online = new OnlineGame(options: options);
        online.Game.WaitForLogin().ReachMenu();
        // Drops the calls made by the login and the menu, so the counts in the tests start from
        // zero.
        online.ForgetCalls();
        return online;
    }
}
