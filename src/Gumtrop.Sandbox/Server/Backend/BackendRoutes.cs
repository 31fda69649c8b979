/*
 * Answers the backend's calls from a table that maps a method and path to a handler. ForGame lets
 * a call through only with the right game id, and ForUser also turns its bearer token into a user,
 * so a handler behind it gets a known user. The two token routes skip both wrappers and check the
 * client id in Grant. Users live in the shared ServerMemory, which handlers save after changing
 * it, while reports go only to the journal.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Kelvo.BUserApi.Model;
using KelvoApi.Core;
using KelvoApiClient;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Sandbox;

/// <summary>The backend's users and tokens. Whatever is reported to it goes into backend.jsonl.</summary>
internal sealed class BackendRoutes(ServerMemory memory)
{
    private const string JournalName = "backend.jsonl";

    private static readonly ServerReply Done = new(HttpStatusCode.OK);
    private static readonly ServerReply Unauthorized = ServerReply.Refusal(HttpStatusCode.Unauthorized, "Unauthorized");
    private static readonly ServerReply NoDeviceId = ServerReply.Refusal(HttpStatusCode.BadRequest, "A device id is required");

    // The game looks at its token only when it starts, so one has to outlast any sitting.
    private readonly ServerTokens accessTokens = new(memory, "access", TimeSpan.FromDays(30));
    private readonly ServerTokens refreshTokens = new(memory, "refresh", TimeSpan.FromDays(365));

    public Dictionary<string, Func<ServerCall, ServerReply>> All => new()
    {
        ["POST /token"] = call => Grant(call["clientId"], UserOn(call["deviceId"])),
        ["POST /token/refresh"] = call => Grant(call["client_id"], UserOf(refreshTokens, call["refresh_token"])),
        ["POST /social-login/linked"] = ForUser((call, _) => ServerReply.Ok(LinkedUser(call) is not null)),
        ["POST /social-login/link"] = ForUser(Link),
        ["POST /v3/users"] = ForGame(CreateUser),
        ["GET /v3/users"] = ForUser((_, user) => Describe(user)),
        ["PUT /v3/users"] = ForUser(ChangeDevice),
        ["GET /v1/user-tags"] = ForUser((_, user) =>
            user.Tag is null ? Done : ServerReply.Ok(new { id = user.Id, tag = user.Tag, company = user.Company })),
        ["POST /v1/user-tags"] = ForUser(SaveTag),
        ["POST /v2/progress"] = ForUser(Note),
        ["POST /v1/verification/google"] = ForUser(Note),
        ["POST /v1/verification/appstore"] = ForUser(Note),
        ["POST /v1/profiler-log"] = ForUser(Note),
        ["POST /v1.0.8/activities"] = ForUser(Note),

        // This is how a login that fails is reported, so it cannot ask for one.
        ["POST /v1.0.8/activities/save"] = ForGame(call => Note(call, user: null)),
    };

    /// <summary>
    /// The setting is read at each call, not when the table is built, so a changed game id applies
    /// at once.
    /// </summary>
    private static Func<ServerCall, ServerReply> ForGame(Func<ServerCall, ServerReply> route) =>
        call => call.GameId == Settings.Get(KelvoSdk.GameIdSetting) ? route(call) : Unauthorized;

    /// <summary>
    /// The region is the sandbox's country if the enum has a member of exactly that name, and US
    /// otherwise.
    /// </summary>
    private static ServerReply Describe(BackendUser user) => ServerReply.Ok(new
    {
        id = user.Id,
        username = user.Username,
        deviceId = user.DeviceId,
        vendorAdId = user.VendorAdId,
        region = Enum.GetNames<User.RegionEnum>().FirstOrDefault(code => code == Settings.Get("Sandbox:Country"), "US"),
        platform = "ANDROID",
    });

    private static ServerReply Note(ServerCall call, BackendUser? user)
    {
        // A body is taken as the whole report; the call's values are used only when there is none.
        var report = call.Body.Length > 0 ? Json.Read<JObject>(call.Body) : JObject.FromObject(call.Values);
        // Taken out before the append, so this property does not reach the journal.
        report.Remove("purchaseToken");
        SandboxFiles.Append(JournalName, new { Time = Clock.Now, Call = call.Line, User = user?.Username, Report = report });
        return Done;
    }

    /// <summary>
    /// The hash covers the whole body, so an account is recognised only when the login is sent
    /// again character for character. The same fields in another order give another fingerprint.
    /// </summary>
    private static string FingerprintOf(ServerCall socialLogin) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(socialLogin.Body)));

    private Func<ServerCall, ServerReply> ForUser(Func<ServerCall, BackendUser, ServerReply> route) =>
        ForGame(call => UserOf(accessTokens, call.BearerToken) is { } user ? route(call, user) : Unauthorized);

    /// <summary>
    /// Null both for a token that yields no id and for one whose user is no longer in memory;
    /// callers refuse the two alike.
    /// </summary>
    private BackendUser? UserOf(ServerTokens tokens, string token) =>
        tokens.UserOf(token) is { } id ? memory.Users.Find(user => user.Id == id) : null;

    private BackendUser? UserOn(string deviceId) => memory.Users.Find(user => user.DeviceId == deviceId);

    private BackendUser? LinkedUser(ServerCall call) => memory.Users.Find(user => user.SocialAccounts.Contains(FingerprintOf(call)));

    /// <summary>
    /// Both token routes end here. An unknown device or a refresh token without a user arrives as
    /// null and gets the same refusal as a wrong client id.
    /// </summary>
    private ServerReply Grant(string clientId, BackendUser? user) =>
        user is not null && clientId == Settings.Get(AuthServer.ClientIdSetting) ? TokensFor(user) : Unauthorized;

    private ServerReply TokensFor(BackendUser user) => ServerReply.Ok(new
    {
        access_token = accessTokens.Issue(user.Id, user.Username),
        refresh_token = refreshTokens.Issue(user.Id, user.Username),
    });

    /// <summary>A device that is known gets its user back.</summary>
    private ServerReply CreateUser(ServerCall call)
    {
        if (call["deviceId"] is not { Length: > 0 } deviceId)
        {
            return NoDeviceId;
        }

        if (UserOn(deviceId) is not { } user)
        {
            // The advertising id is stored only here, so a known device that sends a different one
            // keeps the first.
            memory.Users.Add(user = new BackendUser { DeviceId = deviceId, VendorAdId = call["vendorAdId"] });
            memory.Save();
        }

        return Describe(user);
    }

    private ServerReply ChangeDevice(ServerCall call, BackendUser user)
    {
        if (call["deviceId"] is not { Length: > 0 } deviceId)
        {
            return NoDeviceId;
        }

        // A device id must stay with one user, because UserOn returns the first match. A user who
        // sends the id they already have passes.
        if (UserOn(deviceId) is { } holder && holder != user)
        {
            return ServerReply.Refusal(HttpStatusCode.Conflict, "The device belongs to another user");
        }

        user.DeviceId = deviceId;
        memory.Save();
        return Done;
    }

    private ServerReply SaveTag(ServerCall call, BackendUser user)
    {
        (user.Tag, user.Company) = (call["tag"], call["company"]);
        memory.Save();
        return Done;
    }

    /// <summary>There is no provider to ask, so any account is taken at its word. It stays with the first user who linked it.</summary>
    private ServerReply Link(ServerCall call, BackendUser user)
    {
        // The caller may be signed in as someone else: the reply then carries the first user's
        // tokens, and the caller's own user is left as it was. Linking twice adds no second
        // fingerprint.
        if (LinkedUser(call) is { } first)
        {
            return TokensFor(first);
        }

        user.SocialAccounts.Add(FingerprintOf(call));
        memory.Save();
        return TokensFor(user);
    }
}
