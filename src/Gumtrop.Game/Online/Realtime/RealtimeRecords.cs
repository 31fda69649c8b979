using System.Text.Json.Nodes;
using Kelvo.BTournamentApi.Model;

namespace KelvoApiClient;

/// <summary>How far a tournament's match has come.</summary>
public enum MatchStatus
{
    PENDING = 0,
    STARTED = 1,
    FINISHED = 2,
}

/// <summary>The envelope of everything on the realtime channel.</summary>
public sealed class WebSocketMessage
{
    public string? Type { get; set; }

    public JsonObject? Content { get; set; }
}

/// <summary>A notice on one of the server's channels.</summary>
public sealed class ServerSentEvent
{
    public int Id { get; set; }

    public long Timestamp { get; set; }

    public string? Channel { get; set; }

    public string? Message { get; set; }
}

/// <summary>A player has joined a match.</summary>
public sealed class UserJoinedInfo
{
    public string? TournamentName { get; set; }

    public string? MatchId { get; set; }

    public MatchStatus MatchStatus { get; set; }

    public string? UserId { get; set; }
}

/// <summary>A match is over.</summary>
public sealed class MatchFinishedInfo
{
    public string? MatchId { get; set; }

    public MatchStatus Status { get; set; }
}

/// <summary>One player's standing in a match.</summary>
public sealed class ScoreInfo
{
    public long Score { get; set; }

    public int Rank { get; set; }

    public string? UserId { get; set; }

    public DateTimeOffset CreatedAt { get; set; }

    public DateTimeOffset UpdatedAt { get; set; }
}

/// <summary>The standings of a match.</summary>
public sealed class ScoreInfoList
{
    public string? DeviceId { get; set; }

    public Match? Match { get; set; }

    public List<ScoreInfo>? Scores { get; set; }
}
