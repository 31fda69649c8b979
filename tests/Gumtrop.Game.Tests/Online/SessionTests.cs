/*
 * Checks how score writes and renames behave when the game server's session has expired, is
 * refused, or was never obtained. Each test logs in or fails to, ages or refuses the session, then
 * starts controller calls and awaits them through the game. The recorded calls show how often it
 * signed in and which boards were written, and in what order. Several writes are started before
 * any is awaited, because sharing one sign-in among them is the behaviour most at risk.
 */
using System.Net;
using Gumtrop.Online;
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using Nakama;

namespace Gumtrop.Game.Tests.Online;

public sealed class SessionTests
{
    private const string SignIn = "POST /v2/account/authenticate/device";
    private const string Writes = "POST /v2/leaderboard";

    /// <summary>Skipped in game time, never waited for: how long a wait for the server lasts depends on the machine.</summary>
    private static readonly TimeSpan Lifetime = OnlineMoves.SessionLifetime;

    /// <summary>
    /// The controller is a singleton shared by the writes and lists of a test; the lists are filled
    /// by ListAllScores and read afterwards.
    /// </summary>
    private static NakamaController Server => NakamaController.instance;

    [Fact]
    public void TheServerEndsASessionWhenItsLifetimeHasPassed()
    {
        using var online = OnlineGame.LoggedIn();
        var session = Session.Restore(Prefs.GetString(NakamaController.PrefKeyName));
        Assert.NotNull(online.Game.AwaitServer(Server.client.GetAccountAsync(session)));

        online.Game.Skip(Lifetime);

        // The client's view of the session and the server's must agree: it has expired by the
        // game's clock, and the server refuses it.
        Assert.True(session.HasExpired(Clock.UtcNow));
        var refusal = Assert.Throws<ApiResponseException>(() => online.Game.AwaitServer(Server.client.GetAccountAsync(session)));
        Assert.Equal((long)HttpStatusCode.Unauthorized, refusal.StatusCode);
    }

    [Fact]
    public void AWinAfterTheSessionHasRunOutSignsInOnceAndReachesEveryBoard()
    {
        using var online = OnlineGame.LoggedIn();
        // Kept to show at the end that the new session was stored in place of the expired one.
        var stale = Prefs.GetString(NakamaController.PrefKeyName);
        online.Game.Skip(Lifetime);

        // Both writes start before either is awaited, so they meet the expired session together
        // and have to share one sign-in.
        Task<bool>[] win = [Server.SubmitScore(4, 7), Server.SubmitScore_ForCurrentLevel(1, 3)];

        Assert.All(win, write => Assert.True(online.Game.AwaitServer(write)));
        Assert.Equal([SignIn, "GET /v2/account"], online.Lines("/v2/account"));
        var boards = online.Calls(Writes).Select(call => call["board"]).ToList();
        // The two writes may interleave, so each group of boards is checked for its own order
        // only.
        Assert.Equal(["lb_monthly", "lb_daily", "lb_weekly"], boards.Where(board => !board.EndsWith("_new")));
        Assert.Equal(["lb_daily_new", "lb_weekly_new"], boards.Where(board => board.EndsWith("_new")));
        Assert.Empty(online.Calls("GET /v2/leaderboard"));
        Assert.NotEqual(stale, Prefs.GetString(NakamaController.PrefKeyName));

        online.ForgetCalls();
        online.Game.Skip(Lifetime);
        Assert.True(online.Game.AwaitServer(Server.UpdateNkUserName("Bo")));
        // The rename signs in once, deletes the player's records on the three boards that keep the
        // best, and then writes them again. The boards that add up are left alone, since writing
        // there would add to the score.
        Assert.Equal(
            [SignIn, "GET /v2/account", .. Lines("DELETE", "lb_monthly lb_weekly lb_daily"), .. Lines("POST", "lb_monthly lb_daily lb_weekly")],
            online.Lines(""));
        online.Game.AwaitServer(Server.ListAllScores(CancellationToken.None));
        // The rewritten board carries the new name with the player's current level and stars,
        // while the "_new" board keeps the record and the name from the win.
        Assert.Equal("1 0 Bo", Describe(Server.RecordListMonthly!));
        Assert.Equal("1 3 New User", Describe(Server.RecordListWeekly_New!));
        Assert.Equal(0, online.Logged("cannot be written"));
    }

    [Fact]
    public void AWinAfterAStartThatCouldNotSignInSignsInAndReachesEveryBoard()
    {
        // A refusal that the client library takes as final: one of a server that is busy it would try again for a while, in real time.
        using var online = new OnlineGame(() => OnlineMoves.Server.Intercept =
            call => call.Line == SignIn ? ServerReply.Refusal(HttpStatusCode.Unauthorized, "Server key invalid") : null);
        // Ensures that the failed sign-in is over before the server is allowed to accept one.
        online.WaitForLog("A service step ended early: Server key invalid");
        OnlineMoves.Server.Intercept = null;
        online.ForgetCalls();

        Task<bool>[] win = [Server.SubmitScore(4, 7), Server.SubmitScore_ForCurrentLevel(1, 3)];

        Assert.All(win, write => Assert.True(online.Game.AwaitServer(write)));
        Assert.Equal([SignIn, "GET /v2/account"], online.Lines("/v2/account"));
        Assert.Equal(5, online.Calls(Writes).Count);
        Assert.True(online.Game.AwaitServer(Server.SubmitScore(5, 8)));
        // The third write uses the session that the win obtained, so there is still a single
        // sign-in.
        Assert.Single(online.Calls(SignIn));
    }

    [Fact]
    public void AWinIsWrittenOnANewSessionWhoseAccountCannotBeRead()
    {
        using var online = OnlineGame.LoggedIn();
        online.Game.Skip(Lifetime);
        // Only reading the account fails; the sign-in before it succeeds, and its session must be
        // enough for the write.
        OnlineMoves.Server.Intercept = call =>
            call.Line == "GET /v2/account" ? ServerReply.Refusal(HttpStatusCode.NotFound, "Account not found") : null;

        Assert.True(online.Game.AwaitServer(Server.SubmitScore(4, 7)));

        Assert.Equal(["lb_monthly", "lb_daily", "lb_weekly"], online.Calls(Writes).Select(call => call["board"]));
        Assert.Equal(1, online.Logged("Account not found"));
    }

    /// <summary>
    /// The rename writes the boards that keep the best again, whatever a win wrote there, so a name read too early shows only on the
    /// boards that add up, which keep the name of the win's last record. Held here is the sign-in before that record's second attempt,
    /// once the server has refused its session; when the session has run out, it is the sign-in of the win's first write, and the
    /// rename must wait for it rather than sign in beside it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARenameMadeWhileAWinWaitsForASignInLeavesTheNewNameOnEveryBoard(bool isRefusedAtTheLastRecord)
    {
        using var online = OnlineGame.LoggedIn();
        if (!isRefusedAtTheLastRecord)
        {
            online.Game.Skip(Lifetime);
        }

        // Counts the writes to the daily board that adds up. Two such writes are made before the
        // rename, so the second is the one refused. The count is interlocked because the server
        // may handle calls on other threads.
        var addingWrites = 0;
        // Holds the sign-in open until the rename has been started, which makes the overlap
        // certain rather than a matter of timing.
        using var signedIn = new ManualResetEventSlim();
        OnlineMoves.Server.Intercept = call =>
        {
            if (call.Line == SignIn)
            {
                // The limit keeps a failing test from blocking the server for good.
                signedIn.Wait(TimeSpan.FromMinutes(1));
            }
            else if (isRefusedAtTheLastRecord && call.Line == $"{Writes}/lb_daily_new" && Interlocked.Increment(ref addingWrites) == 2)
            {
                return ServerReply.Refusal(HttpStatusCode.Unauthorized, "Auth token invalid");
            }

            return null;
        };

        Task<bool>[] calls = [Server.SubmitScore(4, 7), Server.SubmitScore_ForCurrentLevel(1, 3), Server.SubmitScore_ForCurrentLevel(1, 3)];
        // The rename must start only after the sign-in has reached the server and is being held
        // there.
        online.WaitForCalls(SignIn);
        calls = [.. calls, Server.UpdateNkUserName("Bo")];
        signedIn.Set();

        Assert.All(calls, call => Assert.True(online.Game.AwaitServer(call)));
        Assert.Single(online.Calls(SignIn));
        online.Game.AwaitServer(Server.ListAllScores(CancellationToken.None));
        IReadOnlyList<IApiLeaderboardRecord>?[] lists =
        [
            Server.RecordListMonthly, Server.RecordListDaily, Server.RecordListWeekly, Server.RecordListDaily_New,
            Server.RecordListWeekly_New,
        ];
        // The boards that keep the best show the rename's record, 1 and 0. Those that add up hold
        // two writes of 1 and 3, so 2 and 6, and must carry the new name as well.
        Assert.Equal(["1 0 Bo", "1 0 Bo", "1 0 Bo", "2 6 Bo", "2 6 Bo"], lists.Select(list => Describe(list!)));
    }

    /// <summary>
    /// With one refusal the monthly write is repeated and the other boards follow. With endless
    /// refusals the second attempt fails too, so the write is given up after two calls, the other
    /// boards are not tried, and one complaint is logged.
    /// </summary>
    [Theory]
    [InlineData(1, true, "lb_monthly lb_monthly lb_daily lb_weekly", 0)]
    [InlineData(int.MaxValue, false, "lb_monthly lb_monthly", 1)]
    public void AWriteRefusedForItsSessionIsMadeOnceMoreAfterASignIn(int refusals, bool written, string boards, int complaints)
    {
        using var online = OnlineGame.LoggedIn();
        var refused = 0;
        OnlineMoves.Server.Intercept = call => call.Line.StartsWith(Writes) && Interlocked.Increment(ref refused) <= refusals
            ? ServerReply.Refusal(HttpStatusCode.Unauthorized, "Auth token invalid")
            : null;

        Assert.Equal(written, online.Game.AwaitServer(Server.SubmitScore(4, 7)));

        Assert.Equal(boards, string.Join(' ', online.Calls(Writes).Select(call => call["board"])));
        Assert.Single(online.Calls(SignIn));
        Assert.Equal(complaints, online.Logged("The score cannot be written: Auth token invalid"));
    }

    private static IEnumerable<string> Lines(string method, string boards) =>
        boards.Split(' ').Select(board => $"{method} /v2/leaderboard/{board}");

    /// <summary>
    /// Gives the player's own record as score, subscore and name. Single throws if the list holds
    /// no record of the player or more than one.
    /// </summary>
    private static string Describe(IReadOnlyList<IApiLeaderboardRecord> list)
    {
        var own = list.Single(record => record.OwnerId == Server.OwnerId);
        return $"{own.Score} {own.Subscore} {LeaderboardMetadata.Parse(own.Metadata).name}";
    }
}
