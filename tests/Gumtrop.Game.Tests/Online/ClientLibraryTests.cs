/*
 * Checks the client library that the game uses to reach its servers: which address each service
 * gets, how values are escaped into it, and how requests and typed answers are carried. Hosts come
 * from settings handed to a Driver, and ApiUtil.Init must run before the accessors are asked for,
 * as it supplies the game id and the data directory. The REST test talks to the sandbox server
 * instead, with an Intercept that echoes requests back.
 */
using System.Net;
using Gumtrop.Backend;
using Gumtrop.Online;
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using KelvoApiClient;

namespace Gumtrop.Game.Tests.Online;

public sealed class ClientLibraryTests
{
    [Fact]
    public void WithHostsSetTheGameTalksToThoseAndEscapesWhatGoesIntoAnAddress()
    {
        // A shared root serves the services without an entry of their own, while UserApi and the
        // notifications have separate hosts. The game server's host is given bare, without scheme
        // or port.
        var settings = new Dictionary<string, string?>
        {
            [NakamaController.HostSetting] = "scores.invalid",
            [BackendHosts.SharedRootSetting] = "https://all.invalid/",
            ["Backend:Hosts:UserApi"] = "https://users.invalid",
            ["Backend:NotificationHost"] = "news.invalid",
        };
        using var driver = new Driver(host => SandboxVendors.Install(host).Server.Start(), new HostOptions { Settings = settings });
        Assert.Equal("gameId", Assert.Throws<ArgumentException>(() => ApiUtil.Init("", DataDirectory.Root)).ParamName);
        Assert.Throws<DirectoryNotFoundException>(() => ApiUtil.Init("game", DataDirectory.PathOf("missing")));
        // Written before Init with the directory that holds it. The ampersand in the token and the
        // space in the game id show later where escaping takes place.
        File.WriteAllText(DataDirectory.PathOf(Authentication.TokenFile), "{'access_token':'a&b'}");
        ApiUtil.Init("my game", DataDirectory.Root);

        Assert.Null(OnlineMoves.Server.Address);
        // A bare host is completed with http and port 7350.
        Assert.Equal(new Uri("http://scores.invalid:7350"), NakamaController.FindServer());
        IApiAccessor[] others =
        [
            ApiUtil.ProfileApi(), ApiUtil.WalletApi(), ApiUtil.ProgressLogApi(), ApiUtil.CrossPromotionApi(), ApiUtil.TournamentApi(),
            ApiUtil.ActivityApi(), ApiUtil.PurchaseVerificationApi(), ApiUtil.BuildInfoApi(), ApiUtil.ProfilerApi(),
            ApiUtil.LeaderboardApi(), ApiUtil.RankingApi(), ApiUtil.ScoresApi(),
        ];
        // The accessors keep token and game id unescaped, and the root loses its trailing slash.
        Assert.All(others, api => Assert.Equal("https://all.invalid a&b my game ", Describe(api)));
        Assert.Equal("https://users.invalid a&b my game ", Describe(ApiUtil.UserTagApi()));
        // The accessor for the game's configuration carries no token, hence the empty place
        // between address and game id.
        Assert.Equal("https://all.invalid  my game ", Describe(ApiUtil.GameConfigApi()));

        using var realtime = ApiUtil.WebSocketClient();
        Assert.Equal("wss://news.invalid/v1.0.11/ws?token=a%26b&gameId=my%20game", realtime.Address.AbsoluteUri);
        // The slash in the id is escaped, so it stays one path segment and cannot climb to another
        // address.
        Assert.Equal("https://users.invalid/v3/users/social-login/..%2F7?schema=a%26b", Idp.GetSocialLoginUrl("../7", "a&b"));
        Assert.EndsWith("?schema=s&kc_idp_hint=apple", Idp.GetSocialLoginUrl("7", "s", Idp.Apple));

        static string Describe(IApiAccessor api) =>
            $"{api.GetBasePath()} {api.Configuration.AccessToken} {api.Configuration.GetApiKeyWithPrefix("X-GAME-ID")}";
    }

    /// <summary>
    /// An empty scheme counts as http. A scheme other than a web one gives no address and logs one
    /// error.
    /// </summary>
    [Theory]
    [InlineData("", "http://scores.invalid:7350/")]
    [InlineData("https", "https://scores.invalid:7350/")]
    [InlineData("ftp", null)]
    public void TheGameServersSchemeIsASetting(string scheme, string? address)
    {
        var settings = new Dictionary<string, string?>
        {
            [NakamaController.SchemeSetting] = scheme,
            [NakamaController.HostSetting] = "scores.invalid",
        };
        using var driver = new Driver(options: new HostOptions { Settings = settings });

        Assert.Equal(address, NakamaController.FindServer()?.AbsoluteUri);
        Assert.Equal(address is null ? 1 : 0, driver.Errors.Count);
    }

    [Fact]
    public void TheRestClientSendsItsCredentialsAndReadsTypedAnswers()
    {
        using var online = OnlineGame.LoggedIn();
        var game = online.Game;
        using var client = new RestClient($"{OnlineMoves.Server.Address}", "token", "game");
        // A null reply hands the call on to the server's own handling, which the GET below relies
        // on. Other calls get back their form value named echo or, without one, their raw body.
        OnlineMoves.Server.Intercept = call =>
            call.Line.StartsWith("GET") ? null : new ServerReply(HttpStatusCode.OK, call.Values.GetValueOrDefault("echo", call.Body));

        var echo = game.AwaitServer(client.PutJsonDataAsync<UserJoinedInfo>("/echo", new UserJoinedInfo { MatchId = "m" }));
        Assert.Equal("m", echo!.MatchId);
        var sent = Assert.Single(online.Calls("PUT /echo"));
        Assert.Equal(("""{"matchId":"m","matchStatus":0}""", "Bearer token", "game"), (sent.Body, sent.Authorization, sent.GameId));

        // An empty answer to a form is read as null, whereas the answer to the JSON post below
        // makes the client throw.
        Assert.Null(game.AwaitServer(client.PostFormDataAsync<ScoreInfo>("/echo", new Dictionary<string, string> { ["echo"] = "" })));
        Assert.Equal(
            "Failed to deserialize response of type ScoreInfo",
            Assert.Throws<InvalidOperationException>(() => game.AwaitServer(client.PostJsonDataAsync<ScoreInfo>("/echo", null))).Message);
        // Not echoed, so the server judges the made-up token itself and answers 401.
        Assert.Equal(401, Assert.Throws<RequestException>(() => game.AwaitServer(client.GetAsync<ScoreInfo>("/v3/users"))).StatusCode);
    }
}
