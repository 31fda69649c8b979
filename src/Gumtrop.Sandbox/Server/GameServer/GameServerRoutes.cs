/*
 * Serves sign-in and leaderboard calls from a table of routes. Signing in finds or creates an
 * account and issues a session token; SignedIn turns that token back into the account on later
 * calls, and OnBoard also finds the board named in the path. Board holds the rules for ranking and
 * merging, while the handlers here check the input, change the records in the shared ServerMemory,
 * save it and shape the reply. Sample players are mixed in when standings are read and are not
 * stored.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using Gumtrop.Online;

namespace Gumtrop.Sandbox;

/// <summary>The game server's sign-in and leaderboards, in the form that its client library speaks.</summary>
internal sealed class GameServerRoutes(ServerMemory memory)
{
    private const int LongestList = 100;

    /// <summary>What a game server is set up with unless its operator chooses otherwise.</summary>
    private const int UsualSessionSeconds = 60;

    // As short as a real server's by default, so that playing here meets the same renewals as playing there.
    private readonly ServerTokens sessions = new(memory, "session", SessionLifetime);

    public Dictionary<string, Func<ServerCall, ServerReply>> All => new()
    {
        ["POST /v2/account/authenticate/device"] = call => SignIn(call, "device"),
        ["POST /v2/account/authenticate/custom"] = call => SignIn(call, "custom"),
        ["GET /v2/account"] = SignedIn((_, player) => ServerReply.Ok(new { user = new { id = player.Id, username = player.Username } })),
        ["POST /v2/leaderboard/{board}"] = OnBoard(Write),
        ["DELETE /v2/leaderboard/{board}"] = OnBoard(Delete),
        ["GET /v2/leaderboard/{board}"] = OnBoard((call, _, board) => List(board, board.StandingsIn(memory), 0, LimitOf(call))),
        ["GET /v2/leaderboard/{board}/owner/{owner}"] = OnBoard(ListAroundOwner),
    };

    /// <summary>
    /// Text that is not a whole number, zero and negative numbers all fall back to the usual 60
    /// seconds.
    /// </summary>
    private static TimeSpan SessionLifetime => TimeSpan.FromSeconds(
        int.TryParse(Settings.Get(LoopbackServer.SessionLifetimeSetting), CultureInfo.InvariantCulture, out var seconds) && seconds > 0
            ? seconds
            : UsualSessionSeconds);

    /// <summary>
    /// A limit of 500 becomes 100 and 0 becomes 1; a missing or unreadable one also gives 1.
    /// </summary>
    private static int LimitOf(ServerCall call) => int.TryParse(call["limit"], out var limit) ? Math.Clamp(limit, 1, LongestList) : 1;

    /// <summary>
    /// Ranks are given before the skip, so they count from the top of the board: a list with first
    /// 3 starts at rank 4.
    /// </summary>
    private static ServerReply List(Board board, List<BoardRecord> standings, int first, int count) => ServerReply.Ok(new
    {
        records = standings.Select((record, index) => Describe(board, record, index + 1)).Skip(first).Take(count),
    });

    private static object Describe(Board board, BoardRecord record, int rank) => new
    {
        leaderboard_id = board.Id,
        owner_id = record.Owner.Id,
        username = record.Owner.Username,
        score = record.Score.ToString(CultureInfo.InvariantCulture),
        subscore = record.Subscore.ToString(CultureInfo.InvariantCulture),
        rank = rank.ToString(CultureInfo.InvariantCulture),
        metadata = record.Metadata ?? "{}",
    };

    /// <summary>
    /// Accounts are keyed by kind and sign-in id, so the account id from the token has to be
    /// searched for among the values.
    /// </summary>
    private Func<ServerCall, ServerReply> SignedIn(Func<ServerCall, GameAccount, ServerReply> route) => call =>
        sessions.UserOf(call.BearerToken) is { } id && memory.Accounts.Values.FirstOrDefault(account => account.Id == id) is { } player
            ? route(call, player)
            : ServerReply.Refusal(HttpStatusCode.Unauthorized, "Auth token invalid");

    private Func<ServerCall, ServerReply> OnBoard(Func<ServerCall, GameAccount, Board, ServerReply> route) => SignedIn((call, player) =>
        Board.All.FirstOrDefault(board => board.Id == call["board"]) is { } board
            ? route(call, player, board)
            : ServerReply.Refusal(HttpStatusCode.NotFound, "Leaderboard not found"));

    private ServerReply SignIn(ServerCall call, string kind)
    {
        // HTTP Basic form, with the server key as the user name before the colon: a key of abc is
        // expected as YWJjOg== after the scheme.
        var credentials = Encoding.UTF8.GetBytes(Settings.Get(NakamaController.KeySetting) + ":");
        if (call.Authorization != "Basic " + Convert.ToBase64String(credentials))
        {
            return ServerReply.Refusal(HttpStatusCode.Unauthorized, "Server key invalid");
        }

        if (Json.Read<SignInBody>(call.Body).id is not { Length: > 0 } id)
        {
            return ServerReply.Refusal(HttpStatusCode.BadRequest, "An id is required");
        }

        // The kind is part of the key, so device x and custom x are two different accounts.
        var account = memory.Accounts.GetValueOrDefault($"{kind}:{id}");
        var created = account is null;
        // Only the exact text false forbids a new account; a call that leaves create out gets one.
        if (created && call["create"] == "false")
        {
            return ServerReply.Refusal(HttpStatusCode.NotFound, "Account not found");
        }

        if (account is null)
        {
            memory.Accounts[$"{kind}:{id}"] = account = GameAccount.New();
            memory.Save();
        }

        return ServerReply.Ok(new { created, token = sessions.Issue(account.Id, account.Username) });
    }

    private ServerReply Write(ServerCall call, GameAccount player, Board board)
    {
        var body = Json.Read<WriteBody>(call.Body);
        if (body.score < 0 || body.subscore < 0)
        {
            return ServerReply.Refusal(HttpStatusCode.BadRequest, "A score cannot be negative");
        }

        if (!IsObjectOrNothing(body.metadata))
        {
            return ServerReply.Refusal(HttpStatusCode.BadRequest, "Metadata must be a JSON object");
        }

        // This is the list that memory itself holds, already rid of earlier periods, so the
        // changes below are changes to the stored records.
        var records = board.RecordsIn(memory);
        var written = new BoardRecord(player, body.score, body.subscore, body.metadata, Clock.UtcNow);
        // The old record must be found before it is removed, and the merged one replaces it, which
        // keeps one record per player. With 10 stored and 5 written, a board that adds up keeps 15
        // and the others keep 10.
        var kept = board.Combine(records.Find(record => record.Owner == player), written);
        records.RemoveAll(record => record.Owner == player);
        records.Add(kept);
        memory.Save();
        return ServerReply.Ok(Describe(board, kept, board.StandingsIn(memory).IndexOf(kept) + 1));
    }

    private ServerReply Delete(ServerCall call, GameAccount player, Board board)
    {
        // Having no record in this period is no error; the reply is the same.
        board.RecordsIn(memory).RemoveAll(record => record.Owner == player);
        memory.Save();
        return ServerReply.Ok(new { });
    }

    private ServerReply ListAroundOwner(ServerCall call, GameAccount player, Board board)
    {
        var standings = board.StandingsIn(memory);
        // The owner comes from the path and need not be the caller. One who is not on the board
        // gives -1, then a count of 0 and an empty list.
        var place = standings.FindIndex(record => record.Owner.Id == call["owner"]);
        var count = place < 0 ? 0 : LimitOf(call);
        // Puts the owner in the middle where there is room: place 7 with a limit of 5 starts at
        // index 5 and lists ranks 6 to 10. Place 1 would start at -1, so it starts at 0. Near the
        // end the list is just shorter.
        return List(board, standings, Math.Max(0, place - (count / 2)), count);
    }

    /// <summary>Strictly: a server that stores metadata as an object has no room for a list, a number or a lenient reading.</summary>
    private static bool IsObjectOrNothing(string? metadata)
    {
        if (string.IsNullOrEmpty(metadata))
        {
            return true;
        }

        try
        {
            // With its default options the parser rejects comments and trailing commas, and that
            // exception becomes a plain false below.
            using var document = JsonDocument.Parse(metadata);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private sealed record SignInBody(string? id);

    private sealed record WriteBody(long score, long subscore, string? metadata);
}
