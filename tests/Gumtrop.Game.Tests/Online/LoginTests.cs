/*
 * Exercises how the game signs a player in against a local server: registering, refreshing and
 * storing tokens, repairing device ids, linking social accounts, and keeping secrets out of the
 * log. Tests boot the game through OnlineGame, act on it or on its stored files, and then check
 * the recorded calls, the log lines and the state of the authentication singleton. A restart
 * clears the recorded calls, so call assertions made after one cover the new start alone. Server
 * replies meant for a restart are set through NextStart, which runs before that start's server is
 * started. The last test needs no game and checks token expiry by itself.
 */
using System.Buffers.Text;
using System.Net;
using System.Text;
using Gumtrop.Online;
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using Kelvo.BAuthServer.Model;
using KelvoApi.Core;
using KelvoApi.Utils;
using KelvoApiClient;
using Nakama;

namespace Gumtrop.Game.Tests.Online;

public sealed class LoginTests
{
    /// <summary>
    /// Time spent away that is long enough for the stored access token to have run out, so the next
    /// start has to refresh it.
    /// </summary>
    private static readonly TimeSpan PastTokenExpiry = TimeSpan.FromDays(31);

    /// <summary>
    /// Read from the singleton on each use rather than kept, so a test that restarts the game looks
    /// at the current instance.
    /// </summary>
    private static Authentication Auth => Authentication.Instance;

    private static bool IsLoggedIn => KelvoSdk.Instance!.Authentication.IsAuthenticated;

    [Fact]
    public void AFirstStartRegistersAndARestartReusesItsLogins()
    {
        using var online = new OnlineGame();
        online.Game.WaitForLogin();
        // The activity reports can arrive after the login itself has ended, so the test waits for
        // three of them before it inspects the calls.
        online.WaitForCalls("/activities", 3);

        Assert.Equal(DeviceInfo.Current.UniqueId, Assert.Single(online.Calls("/v3/users"))["deviceId"]);
        Assert.Equal($"clientId=gumtrop-game&deviceId={DeviceInfo.Current.UniqueId}", Assert.Single(online.Calls("/token")).Body);
        // The names are sorted because their order of arrival is not part of the check.
        Assert.Equal(
            ["LOGIN_AND_LAUNCH", "SUCCESSFUL_KEYCLOAK_AUTHENTICATION", "SUCCESSFUL_USER_CREATION"],
            online.Calls("/activities").Select(call => call["name"]).Order());
        Assert.Equal(["POST /v2/account/authenticate/device", "GET /v2/account"], online.Lines("/v2/account"));
        Assert.Equal(
            ["lb_monthly", "lb_weekly", "lb_daily", "lb_daily_new", "lb_weekly_new"],
            online.Calls("/owner/").Select(call => call["board"]));
        var (user, token) = (Auth.User.Id, Auth.AccessToken);

        online.RestartAndLogIn();
        online.WaitForCalls("/activities");

        // An empty text matches each recorded line, so this proves that the restart made one call
        // in all: no registration, no token request and no game server sign-in.
        Assert.Equal("DIRECT_LAUNCH", Assert.Single(online.Calls(""))["name"]);
        Assert.Equal((user, token), (Auth.User.Id, Auth.AccessToken));
        // The owner is still unknown because no sign-in or account call has been made since the
        // restart; the score written next has to work from the stored session.
        Assert.Null(NakamaController.instance.OwnerId);
        Assert.True(online.Game.AwaitServer(NakamaController.instance.SubmitScore(2, 3)));
        Assert.Empty(online.Game.Errors);
        Assert.Equal(0, online.Logged(token) + online.Logged(Prefs.GetString(NakamaController.PrefKeyName)));
    }

    [Fact]
    public void TheLogTellsTheDeviceApartButGivesNoWayToSignInAsThePlayer()
    {
        var profile = Directory.CreateTempSubdirectory("gumtrop-");
        // Declared outside the using block because the log is searched for these values after the
        // game has been disposed.
        string deviceId;
        List<string> secrets;
        using (var online = new OnlineGame(options: new HostOptions { DataDirectory = profile.FullName }))
        {
            online.Game.WaitForLogin();
            online.WaitForCalls("/activities", 3);
            deviceId = DeviceInfo.Current.UniqueId;
            var session = Session.Restore(Prefs.GetString(NakamaController.PrefKeyName));
            secrets =
            [
                deviceId, session.AuthToken, Auth.AccessToken, Auth.RefreshToken,
                Settings.Get(NakamaController.KeySetting), Settings.Get(KelvoSdk.GameIdSetting), Settings.Get("Save:PassPhrase"),
            ];
            Assert.Equal(1, online.Logged("User creation is successful"));

            // A refusal that quotes the request, as the message of a request that has timed out quotes its address; and its report,
            // to an activity service set at a root that is no address, which fails before it can be sent and names the device.
            Auth.Logout();
            Settings.All["Backend:Hosts:ActivityApi"] = "/";
            OnlineMoves.Server.Intercept = call =>
                call.Line == "POST /v3/users" ? ServerReply.Refusal(HttpStatusCode.Forbidden, $"{call["deviceId"]} is barred") : null;
            online.Game.AwaitServer(Auth.EnsureAuthenticated(deviceId, vendorAdId: ""));
            Assert.Collection(
                online.Game.Errors,
                error => Assert.StartsWith("Anonymous Login Error: ", error),
                error => Assert.StartsWith(
                    $"Exception occured while logging ANONYMOUS_LOGIN_ERROR activity/event of {deviceId[..6]}…", error));
        }

        // Read once the game has shut down, so the file includes what was written at the end. The
        // directory is deleted before the assertions, so a failing one leaves nothing behind.
        var log = File.ReadAllText(Path.Combine(profile.FullName, "game.log"));
        profile.Delete(recursive: true);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log, StringComparison.Ordinal));
        // The log keeps the first six characters of the device id and an ellipsis, enough to tell
        // devices apart while the search for the full id above finds nothing.
        Assert.Contains($"logging in as anonymous user with DeviceId: {deviceId[..6]}…", log, StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyTheOwnerCanReadTheTokens()
    {
        var parent = Directory.CreateTempSubdirectory("gumtrop-");
        // The profile directory does not exist yet, so the game has to create it and the
        // permissions checked below are those the game gives it.
        using (var online = new OnlineGame(options: new HostOptions { DataDirectory = Path.Combine(parent.FullName, "profile") }))
        {
            online.Game.WaitForLogin().Step();
            // The doubled brace is a literal one, so the expected text is the first lines of an
            // indented JSON object, which also shows that the tokens have been written.
            Assert.StartsWith(
                $"{{{Environment.NewLine}  \"access_token\": \"", File.ReadAllText(DataDirectory.PathOf(Authentication.TokenFile)));
            // The empty name stands for the data directory itself, which is checked along with the
            // files in it.
            foreach (var name in new[] { "", Authentication.TokenFile, Authentication.UserFile, "prefs.json" })
            {
                const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
                // Windows is let through first because Unix file modes cannot be read there.
                // Elsewhere neither the group nor others may hold the read bit; the name is the
                // failure message.
                Assert.True(OperatingSystem.IsWindows() || (File.GetUnixFileMode(DataDirectory.PathOf(name)) & Others) == 0, name);
            }
        }

        parent.Delete(recursive: true);
    }

    /// <summary>
    /// Both rows also garble the stored session, so each start has to recover the backend login and
    /// the game server login together.
    /// </summary>
    [Theory]
    [InlineData(Authentication.TokenFile, "EnsureAuthenticated attempt 1 failed. Retrying in 1000ms.")]
    [InlineData(Authentication.UserFile, "Failed to deserialize user data: ")]
    public void AGarbledFileOrSessionLeadsToANewLogin(string file, string complaint)
    {
        using var online = OnlineGame.LoggedIn();
        var (user, owner) = (Auth.User.Id, NakamaController.instance.OwnerId);
        File.WriteAllText(DataDirectory.PathOf(file), "%garbled");
        Prefs.SetString(NakamaController.PrefKeyName, "a.garbled.session");

        online.Game.Restart();
        online.Game.WaitForLogin();

        Assert.NotEqual(0, online.Logged(complaint));
        Assert.Single(online.Calls("POST /v3/users"));
        // A new registration from the same device has to lead back to the same user and the same
        // owner, so the player loses no identity to a damaged file.
        Assert.Equal((user, owner), (Auth.User.Id, NakamaController.instance.OwnerId));
    }

    /// <summary>
    /// A null answer leaves the refresh to the local server. The second row answers with an access
    /// token alone, which is enough, and the earlier refresh token must not be lost. A null access
    /// token or an empty body makes the refresh fail, and one new registration replaces it.
    /// </summary>
    [Theory]
    [InlineData(null, 0, null)]
    [InlineData("{'access_token':'new'}", 0, null)]
    [InlineData("{'access_token':null}", 1, "Failed to refresh tokens: Response holds no access token")]
    [InlineData("", 1, "Failed to ensure valid token: Response content is empty")]
    public void AnExpiredTokenIsRefreshedOrElseReplaced(string? answer, int registrations, string? complaint)
    {
        using var online = OnlineGame.LoggedIn();
        // Taken before the restart: the old refresh token must appear in the request, and the old
        // access token must be gone afterwards.
        var (access, refresh) = (Auth.AccessToken, Auth.RefreshToken);
        online.NextStart = () => OnlineMoves.Server.Intercept =
            call => call.Line == "POST /token/refresh" && answer is not null ? new ServerReply(HttpStatusCode.OK, answer) : null;

        online.RestartAndLogIn(PastTokenExpiry);

        Assert.Equal(
            $"grant_type=refresh_token&client_id=gumtrop-game&refresh_token={refresh}", Assert.Single(online.Calls("/refresh")).Body);
        Assert.Equal(registrations, online.Calls("POST /v3/users").Count);
        Assert.True(IsLoggedIn);
        Assert.NotEqual(access, Auth.AccessToken);
        Assert.NotEmpty(Auth.RefreshToken);
        // Rows without a complaint must leave no error at all; the others must log theirs exactly
        // once.
        Assert.True(complaint is null ? online.Game.Errors.Count == 0 : online.Logged(complaint) == 1);
    }

    [Theory]
    [InlineData("POST /token", 200, "{}", "Response holds no access token")]
    [InlineData("POST /token", 401, "", "Request failed. Status code: Unauthorized")]
    [InlineData("POST /v3/users", 200, "", "UserApi.Create() rest call returned HttpStatus.OK")]
    public void AFailedAnonymousLoginIsReportedAndNotTriedAgain(string line, int status, string answer, string reason)
    {
        // The reply is set in the prepare step, before the first start, because the login under
        // test is the one that the boot makes. Lines are compared whole, so "POST /token" does not
        // catch "POST /token/refresh".
        using var online = new OnlineGame(() =>
            OnlineMoves.Server.Intercept = call => call.Line == line ? new ServerReply((HttpStatusCode)status, answer) : null);

        online.WaitForLog("Authenticated : False");
        // The error report is sent separately from the login, so its arrival is awaited too before
        // the calls are counted.
        online.Game.RunInRealTimeUntil(() => online.Calls("/activities/save").Any(call => call["name"] == "ANONYMOUS_LOGIN_ERROR"));

        Assert.StartsWith("Anonymous Login Error: " + reason, Assert.Single(online.Game.Errors));
        Assert.Single(online.Calls("POST /v3/users"));
        // Both halves must be false: nobody is logged in, and no token file was left for a later
        // start to pick up.
        Assert.False(IsLoggedIn || File.Exists(DataDirectory.PathOf(Authentication.TokenFile)));
    }

    [Fact]
    public void AFailingAttemptIsRepeatedWithADoublingDelay()
    {
        using var online = OnlineGame.LoggedIn();
        var times = new List<double>();
        var login = Auth.EnsureAuthenticatedWithRetry(DeviceInfo.Current.UniqueId, "", maxRetries: 5, initialDelayMs: 1000, () =>
        {
            times.Add(Clock.UnscaledTime);
            throw new InvalidOperationException("No luck");
        });

        Assert.Throws<InvalidOperationException>(() => online.Game.Await(login));
        // Five attempts have four waits between them, of 1, 2, 4 and 8 seconds, so they start at
        // 0, 1, 3, 7 and 15. Rounding absorbs the fraction by which a frame overshoots its delay.
        Assert.Equal([0, 1, 3, 7, 15], times.Select(time => Math.Round(time - times[0])));
        Assert.Equal(["EnsureAuthenticated failed after 5 attempts. Last error: No luck"], online.Game.Errors);
    }

    /// <summary>
    /// A zero id is replaced by a new registration without trying an update. Any other wrong id is
    /// updated in place by one PUT, which does not log in; if the server answers that the new id is
    /// taken, a registration follows and logs in.
    /// </summary>
    [Theory]
    [InlineData("zero id", 0, 1, true)]
    [InlineData("advertising id", 1, 0, false)]
    [InlineData("advertising id, new id taken", 1, 1, true)]
    public void AWrongDeviceIdIsRepaired(string trouble, int updates, int registrations, bool logsIn)
    {
        using var online = OnlineGame.LoggedIn();
        StoreDeviceId(trouble == "zero id" ? $"{Guid.Empty}" : "advertising");
        online.NextStart = () => OnlineMoves.Server.Intercept = call => call.Line == "PUT /v3/users" && trouble.EndsWith("taken")
            ? ServerReply.Refusal(HttpStatusCode.Conflict, $"{call["deviceId"]} belongs to another user")
            : null;

        online.Game.Restart();
        online.Game.RunInRealTimeUntil(() => Auth.User.DeviceId == DeviceInfo.Current.UniqueId);

        Assert.Equal(
            (updates, registrations, logsIn), (online.Calls("PUT /v3/users").Count, online.Calls("POST /v3/users").Count, IsLoggedIn));
        // Holds even in the row where the server's refusal quotes the full device id.
        Assert.Equal(0, online.Logged(DeviceInfo.Current.UniqueId));
    }

    [Fact]
    public void ARepairThatGetsNoIdChangesNothing()
    {
        using var online = OnlineGame.LoggedIn();
        StoreDeviceId("advertising");
        online.NextStart = () => SandboxVendors.Current.Attribution.KnowsDevice = false;

        online.Game.Restart();
        // The search for an id goes on through this first stretch without an error, and the error
        // comes within the 3 that follow. A changed retry count or delay would move it out of that
        // window.
        online.Game.Run(19);
        Assert.Empty(online.Game.Errors);
        online.Game.Run(3);

        Assert.Equal(["AdjustAdId could not be retrieved after retries."], online.Game.Errors);
        Assert.Empty(online.Calls("/v3/users"));
        // Both the stored user and the vendor id keep their old value, so a later start can try
        // the repair again.
        Assert.Equal(("advertising", "advertising"), (Auth.User.DeviceId, AdjustHelper.AdjustAdId));
    }

    [Fact]
    public void ASocialAccountLeadsBackToTheUserWhoLinkedIt()
    {
        using var online = OnlineGame.LoggedIn();
        var (first, account) = (Auth.User.Id, new SocialLoginRequest(SocialLoginRequest.ProviderEnum.APPLE, "provider-secret"));
        Assert.False(Auth.isUserLinked(account));
        Auth.LinkSocialUser(account);
        // Signing in as another device makes a second user, so the link has to lead away from the
        // current user and back to the first.
        online.Game.AwaitServer(Auth.EnsureAuthenticated("another device", ""));
        Assert.NotEqual(first, Auth.User.Id);
        var changes = new List<bool>();
        // Subscribed only now, so the list holds just the changes made by following the link:
        // logged out of the second user, then into the first.
        Auth.OnAuthenticationStateChanged += changes.Add;

        Assert.True(Auth.isUserLinked(account));
        Assert.Equal(first, Auth.LinkSocialUser(account).Id);
        Assert.Equal([false, true], changes);

        var token = Auth.AccessToken;
        // An address without an access token must leave the current tokens alone.
        Auth.SaveSocialLoginResult("gumtrop://login?user_id=7");
        Assert.Equal(token, Auth.AccessToken);
        Auth.SaveSocialLoginResult("gumtrop://login?user_id=7&access_token=a%2Bsecret&refresh_token=r-secret");
        // The values are URL-decoded: "%2B" in the address becomes "+" in the token.
        Assert.Equal(("a+secret", "r-secret"), (Auth.AccessToken, Auth.RefreshToken));
        // The word "secret" occurs in the provider token and in both tokens of the address, so one
        // search covers all three.
        Assert.Equal(0, online.Logged("secret") + online.Logged(DeviceInfo.Current.UniqueId));
    }

    /// <summary>
    /// The clock stands at second 100. An expiry of 101 is still ahead, while 100 has been reached.
    /// 100.5 counts as 100 and 100.6 as 101, which fits rounding to the nearest second with a half
    /// going to the even one. An expiry given as text, too large, absent, or in claims that are no
    /// object counts as expired.
    /// </summary>
    [Theory]
    [InlineData("{'exp':101}", false)]
    [InlineData("{'exp':100}", true)]
    [InlineData("{'exp':100.5}", true)]
    [InlineData("{'exp':100.6}", false)]
    [InlineData("{'exp':'101'}", true)]
    [InlineData("{'exp':1e30}", true)]
    [InlineData("{}", true)]
    [InlineData("[]", true)]
    public void ATokenExpiresAtTheSecondThatItNames(string claims, bool isExpired)
    {
        // Only the middle part of the three is meaningful: the claims, in the URL-safe Base64 that
        // such tokens use.
        var tokens = new TokenData { AccessToken = $"h.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims))}.s" };

        Assert.Equal(isExpired, tokens.IsExpired(DateTime.UnixEpoch.AddSeconds(100)));
    }

    /// <summary>
    /// Sets the same id in the user and in the vendor helper, then saves the user, so the next
    /// start finds them in agreement and has only the device's own id to compare with.
    /// </summary>
    private static void StoreDeviceId(string id)
    {
        var user = Auth.User;
        user.DeviceId = user.VendorAdId = AdjustHelper.AdjustAdId = id;
        Auth.SaveUser(user);
    }
}
