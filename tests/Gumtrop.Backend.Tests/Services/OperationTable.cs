/*
 * Lists sample calls on the backend's client classes, each with the request it must send and the
 * answer it must read. Row builds an Exchange from one entry, taking the result type from its type
 * argument and turning the apostrophes of the Wire texts into quotation marks. OperationTests
 * finds an entry by class and position, calls the named method by reflection with the stored
 * arguments and compares what a loopback server saw. The argument objects are static and shared
 * between calls, so a test that alters one affects the calls after it.
 */
using Kelvo.BActivityApi.Api;
using Kelvo.BAuthServer.Api;
using Kelvo.BAuthServer.Model;
using Kelvo.BConfigApi.Api;
using Kelvo.BConfigApi.Model;
using Kelvo.BCrossPromotionApi.Api;
using Kelvo.BCrossPromotionApi.Model;
using Kelvo.BLeaderboardApi.Api;
using Kelvo.BLeaderboardApi.Model;
using Kelvo.BLevelApi.Api;
using Kelvo.BLevelApi.Model;
using Kelvo.BProfileApi.Api;
using Kelvo.BProfileApi.Model;
using Kelvo.BPurchaseVerificationApi.Api;
using Kelvo.BPurchaseVerificationApi.Model;
using Kelvo.BTournamentApi.Api;
using Kelvo.BTournamentApi.Model;
using Kelvo.BUserApi.Api;
using Kelvo.BUserApi.Model;
using Kelvo.BWalletApi.Api;
using Kelvo.BWalletApi.Model;
using Map = System.Collections.Generic.Dictionary<string, object?>;
using Profile = Kelvo.BProfileApi.Model.Profile;
using User = Kelvo.BUserApi.Model.User;

namespace Gumtrop.Backend.Tests;

/// <summary>One call, the request that it must make, and an answer that it must read as a <c>Result</c>.</summary>
internal sealed record Exchange(string Operation, object?[] Arguments, string Line, Type Result, string Answer, string Body);

/// <summary>The contract with the services, written out by hand: every operation of every client class.</summary>
internal static class OperationTable
{
    /// <summary>
    /// Row converts this to the word in quotation marks. A string operation hands back the body as
    /// it came, so the expected result keeps those marks too.
    /// </summary>
    private const string Text = "'saved'";
    /// <summary>
    /// Includes the HTTP method, so it suits GET rows alone; the POST row of SubmitScore spells out
    /// its whole line.
    /// </summary>
    private const string Tournaments = "GET /v1/tournaments";
    /// <summary>
    /// Holds the path without a method, because its rows use GET, POST, PUT and DELETE.
    /// </summary>
    private const string Promotions = "/v2/cross-promotions";

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one and the argument
    /// objects below must stay above Rows. Moved under it, the objects would enter the table as
    /// null and this Guid as zeros.
    /// </summary>
    private static readonly Guid Id = new(Wire.Id);
    /// <summary>
    /// Get and Update put this object into the path as its escaped ToString text, so its values
    /// must agree with Wire.BuildSegment as well as with Wire.Build. The empty dictionary is not
    /// null and is therefore written as {}.
    /// </summary>
    private static readonly BuildInfo Build = new("1.4.0", 140, BuildInfo.PlatformEnum.ANDROID, true, []);
    /// <summary>
    /// The null second argument is left out of the body, while the final zero is written as
    /// 'size':0, as Wire.RankingRequest shows.
    /// </summary>
    private static readonly RankingRequest Around = new(RankingRequest.RegionEnum.WORLDWIDE, null, 1, -2, 0);
    private static readonly SocialLoginRequest Login = new(SocialLoginRequest.ProviderEnum.APPLE, "t");
    /// <summary>
    /// Sending the file leaves the stream at its end, so OperationTests sets the position back to 0
    /// before each call. Without that, the second form of the call would upload an empty part
    /// instead of a,b.
    /// </summary>
    private static readonly FileParameter Sheet = new("tr.csv", "text/csv", new MemoryStream("a,b"u8.ToArray()));

    /// <summary>
    /// The constructor takes the level first, but the body starts with the enumerations. The ç must
    /// arrive as that character and not as a JSON escape, or the comparison with Wire.Progress
    /// fails.
    /// </summary>
    private static readonly ProgressLog Progress =
        new(12, ProgressLog.LevelTypeEnum.TYPE5, ProgressLog.PlatformEnum.ANDROID, "n", "c", "çay");

    /// <summary>
    /// The level of 0 must still appear in the body, since zero is a value and not a missing
    /// member. Both verification rows send this object and expect Wire.Purchase.
    /// </summary>
    private static readonly PurchaseVerificationRequest Purchase =
        new("p", "k", "t", 1.99, "EUR", 0, PurchaseVerificationRequest.ProductTypeEnum.NONCONSUMABLE);

    /// <summary>
    /// The dictionary keys Look and AvatarURL must keep their letter case in the body, although the
    /// model's own members are written in camel case.
    /// </summary>
    private static readonly Profile Ann = new(
        "Ann", "ann.png", Profile.GenderEnum.UNKNOWN, 30, Profile.RegionEnum.TR, Profile.PlatformEnum.ANDROID, 2,
        new() { ["Look"] = new() { ["AvatarURL"] = "x" } });

    /// <summary>
    /// The default platform is written as IOS, the whole number 4096 as 4096.0, and the UTC time
    /// with a Z and no fraction; Wire.Recording holds the expected text.
    /// </summary>
    private static readonly ProfilerLog Recording = new(
        "1.0", 1, default, "pc", 4096, new DateTime(2024, 3, 1, 12, 0, 1, DateTimeKind.Utc),
        [new(1, 60, 16.5f, 2, 3, 4)], [new(5, "win")]);

    /// <summary>
    /// Position in the array identifies an entry, since an operation may occur twice, as Save does
    /// with values and with nulls. Omitted optional arguments vanish from the query, an empty
    /// string stays as 'deviceId=', and reserved characters are escaped: 'v+1' becomes v%2B1, and
    /// '../a b?' the single segment ..%2Fa%20b%3F. Result object marks a call whose plain form
    /// returns nothing, except for GetValue. An operation added to the library needs an entry here,
    /// or TheTableLeavesNoOperationOut fails.
    /// </summary>
    public static Dictionary<Type, Exchange[]> Rows { get; } = new()
    {
        [typeof(UserRestControllerApi)] =
        [
            Row<User>("Create", ["d 1", "v+1"], "POST /v3/users?deviceId=d%201&vendorAdId=v%2B1", Wire.User),
            Row<User>("Get", [], "GET /v3/users", Wire.User),
            Row<string>("UpdateDeviceId", [""], "PUT /v3/users?deviceId=", Text),
        ],
        [typeof(UserTagRestControllerApi)] =
        [
            Row<UserTag>("Get1", [], "GET /v1/user-tags", Wire.UserTag),
            Row<string>("Save", ["beta", "fair"], "POST /v1/user-tags?tag=beta&company=fair", Text),
            Row<string>("Save", [null, null], "POST /v1/user-tags", ""),
        ],
        [typeof(ProgressLogRestControllerV2Api)] =
        [
            Row<string>("SubmitProgress", [Progress], "POST /v2/progress", "not JSON", Wire.Progress),
        ],
        [typeof(PurchaseVerificationRestControllerApi)] =
        [
            Row<object>("VerifyAppStorePurchase", [Purchase], "POST /v1/verification/appstore", "", Wire.Purchase),
            Row<object>("VerifyGooglePurchase", [Purchase], "POST /v1/verification/google", "{}", Wire.Purchase),
        ],
        [typeof(ActivityRestControllerApi)] =
        [
            Row<string>("Create", ["LOGIN", "a&name=ü"], "POST /v1.0.8/activities?name=LOGIN&data=a%26name%3D%C3%BC", Text),
            Row<string>("Create1", ["LOGIN", ""], "POST /v2/activities?name=LOGIN&data=", Text),
            Row<string>("Save", ["d", "N", "x"], "POST /v1.0.8/activities/save?deviceId=d&name=N&data=x", Text),
            Row<string>("Save1", ["d", "N", "x"], "POST /v2/activities/save?deviceId=d&name=N&data=x", Text),
        ],
        [typeof(ProfileRestControllerApi)] =
        [
            Row<Profile>("Get", [], "GET /v1/profiles", Wire.Profile),
            Row<List<PublicProfile>>(
                "PublicProfilesOf", [new List<Guid> { Id, Id }], $"GET /v1/profiles/public/{Id}%2C{Id}", $"[{Wire.PublicProfile}]"),
            Row<List<PublicProfile>>("PublicProfilesOf", [new List<Guid>()], "GET /v1/profiles/public/", "[]"),
            Row<Profile>("Update", [Ann], "PUT /v1/profiles", Wire.Profile, Wire.Profile),
        ],
        [typeof(WalletRestControllerApi)] =
        [
            Row<Wallet>("DeleteValue", ["../a b?"], "DELETE /v1/wallets/..%2Fa%20b%3F", Wire.Wallet),
            Row<Map>("GetData", [], "GET /v1/wallets", "{'Gems':5}"),
            Row<object>("GetValue", ["Gems"], "GET /v1/wallets/Gems", "{'Red':5}"),
            Row<Wallet>("UpdateData", [new Map { ["AvatarURL"] = 1 }], "PUT /v1/wallets", Wire.Wallet, "{'AvatarURL':1}"),
        ],
        [typeof(TournamentRestControllerApi)] =
        [
            Row<List<Tournament>>("Tournaments", [], Tournaments, $"[{Wire.Tournament}]"),
            Row<List<Tournament>>("TournamentsOfMine", [], $"{Tournaments}/mine", "[]"),
            Row<Player>("JoinTournament", [Id], $"{Tournaments}/join/{Id}", Wire.Player),
            Row<object>("LeaveTournament", [Id], $"{Tournaments}/leave/{Id}", ""),
            Row<Player>("ActivePlayer", [Id], $"{Tournaments}/active-player/{Id}", Wire.Player),
            Row<Event>("ActiveEvent", [Id], $"{Tournaments}/active-event/{Id}", Wire.Event),
            Row<Event>("NextEvent", [Id], $"{Tournaments}/next-event/{Id}", Wire.Event),
            Row<Event>("PreviousEvent", [Id], $"{Tournaments}/previous-event/{Id}", Wire.Event),
            Row<EventInfo>("EventInfo", [Id], $"{Tournaments}/event-info/{Id}", $"{{'active':true,'eventData':{Wire.Event}}}"),
            Row<Match>("LastMatch", [Id], $"{Tournaments}/last-match/{Id}", Wire.Match),
            Row<List<Match>>("Matches", [Id], $"{Tournaments}/matches/{Id}", $"[{Wire.Match}]"),
            Row<Match>("Match", [Id], $"{Tournaments}/match/{Id}", Wire.Match),
            Row<List<Rank>>("RanksOfMatch", [Id], $"{Tournaments}/ranks/{Id}", $"[{Wire.Rank}]"),
            Row<Player>("SubmitScore", [Id, -5L], $"POST /v1/tournaments/submit-score?player={Id}&score=-5", Wire.Player),
        ],
        [typeof(RegionRestControllerApi)] = [Row<List<string>>("Regions", [], "GET /regions", "['AE','TR']")],
        [typeof(BuildInfoRestControllerApi)] =
        [
            Row<BuildInfo>("Get", [Build], $"GET /v1/buildinfo/{Wire.BuildSegment}", Wire.Build),
            Row<BuildInfo>("Save2", [Build], "POST /v1/buildinfo", Wire.Build, Wire.Build),
            Row<BuildInfo>(
                "Update", [Build, new BuildInfo("2", data: [])], $"PUT /v1/buildinfo/{Wire.BuildSegment}", Wire.Build,
                "{'platform':'IOS','versionName':'2','versionCode':0,'published':false,'data':{}}"),
        ],
        [typeof(GameConfigRestControllerApi)] =
        [
            Row<GameConfig>("GameConfig", ["a/b"], "GET /configs/a%2Fb", Wire.Config),
            Row<Dictionary<string, Map>>("GetAllConfigs", [], "GET /configs/all", "{'Shop':{'Price':3}}"),
            Row<List<GameConfig>>("ListConfigs", [], "GET /configs/", $"[{Wire.Config}]"),
        ],
        [typeof(LocalizationDataRestControllerApi)] =
        [
            Row<LocalizationData>(
                "Save1", ["a b", "ui", 3, Sheet], "POST /v1/localization-data?name=a%20b&category=ui&level=3",
                "{'name':'a b','category':'ui','level':3}", Wire.Upload),
        ],
        [typeof(ProfilerLogRestControllerApi)] = [Row<string>("Save", [Recording], "POST /v1/profiler-log", "{ }", Wire.Recording)],
        [typeof(LeaderboardRestControllerApi)] =
        [
            Row<List<Leaderboard>>("AllLeaderboards", [], "GET /v1/leaderboards", Wire.Boards),
            Row<List<Leaderboard>>(
                "LeaderboardByPeriodAndRegion", ["p", "r"], "GET /v1/leaderboards/region/r/period/p", Wire.Boards),
            Row<List<Leaderboard>>("LeaderboardsByPeriod", ["p"], "GET /v1/leaderboards/period/p", Wire.Boards),
            Row<List<Leaderboard>>("LeaderboardsByRegion", ["us"], "GET /v1/leaderboards/region/us", Wire.Boards),
            Row<List<string>>("Regions", [], "GET /v1/leaderboards/regions", "['US']"),
        ],
        [typeof(RankingRestControllerApi)] =
        [
            Row<List<Ranking>>("NeighborRankings", [Around], "POST /v1/rankings/neighbors", Wire.Rankings, Wire.RankingRequest),
            Row<List<Ranking>>("TopRankings", [Around], "POST /v1/rankings/top", Wire.Rankings, Wire.RankingRequest),
            Row<List<Ranking>>("UserNeighborRankings", [Around], "POST /v1/rankings/user-neighbors", "[]", Wire.RankingRequest),
        ],
        [typeof(ScoreRestControllerApi)] = [Row<object>("SubmitScore", ["US", 0L], "POST /v1/scores?region=US&value=0", "")],
        [typeof(CrossPromotionRestControllerV2Api)] =
        [
            Row<CrossPromotion>("Award", [Id], $"PUT {Promotions}/award?game={Id}", Wire.Promotion),
            Row<CrossPromotion>("AwardTargetGame", [], $"PUT {Promotions}/award-target", Wire.Promotion),
            Row<CrossPromotion>("Create", [Id], $"POST {Promotions}?game={Id}", Wire.Promotion),
            Row<object>("Delete", [Guid.Empty], $"DELETE {Promotions}?game=00000000-0000-0000-0000-000000000000", ""),
            Row<List<CrossPromotion>>("FindAll", [], $"GET {Promotions}", $"[{Wire.Promotion}]"),
            Row<object>("Launch", [], $"PUT {Promotions}/launch", ""),
            Row<List<CrossPromotionInfo>>("ListCrossPromotionInfos", [], $"GET {Promotions}/promotions", $"[{Wire.PromotionInfo}]"),
            Row<SseEmitter>("ListenEvents", ["d1"], $"GET {Promotions}/listen/d1", "{'timeout':30000}"),
        ],
        [typeof(SocialLoginControllerApi)] =
        [
            Row<TokenResponse>(
                "LinkUser", [Login], "POST /social-login/link", "{'access_token':'a','refresh_token':'r'}", Wire.SocialLogin),
            Row<bool>("SocialUserLinked", [Login], "POST /social-login/linked", "true", Wire.SocialLogin),
        ],
        [typeof(TokenControllerApi)] = [],
    };

    /// <summary>
    /// An empty body means that the request has none, and then no Content-Type is expected either.
    /// Upload passes unchanged because the apostrophes in utf-8''tr.csv belong to the request
    /// itself. The line is not converted, so it must be written exactly as sent. TResult must be
    /// the full type that the response reports: List&lt;Rank&gt;, not Rank, for RanksOfMatch.
    /// </summary>
    private static Exchange Row<TResult>(string operation, object?[] arguments, string line, string answer, string body = "") =>
        new(operation, arguments, line, typeof(TResult), Wire.Json(answer), body == Wire.Upload ? body : Wire.Json(body));
}
