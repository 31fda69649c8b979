/*
 * Splits the tournament client into a blocking contract and a task-based one, joined by an empty
 * interface so that a caller can depend on either half or on both. Each operation comes as a pair:
 * the plain method gives just the deserialized data, and its WithHttpInfo partner gives the
 * ApiResponse around it. The two halves mirror each other, so a new operation needs four
 * declarations here and four implementations in TournamentRestControllerApi.
 */
using Kelvo.BTournamentApi.Model;

namespace Kelvo.BTournamentApi.Api;

/// <inheritdoc cref="TournamentRestControllerApi"/>
public interface ITournamentRestControllerApi : ITournamentRestControllerApiSync, ITournamentRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface ITournamentRestControllerApiSync : IApiAccessor
{
    /// <summary>
    /// The plain form is nullable because it hands out the response's Data, which can be null; use
    /// the WithHttpInfo form when the response itself matters.
    /// </summary>
    Event? ActiveEvent(Guid tournament);
    ApiResponse<Event> ActiveEventWithHttpInfo(Guid tournament);

    /// <summary>
    /// Takes a tournament id, not a player id, so the signature alone does not say whose entry is
    /// returned.
    /// </summary>
    Player? ActivePlayer(Guid tournament);
    ApiResponse<Player> ActivePlayerWithHttpInfo(Guid tournament);

    /// <summary>
    /// Wraps an Event together with an Active flag, where ActiveEvent gives the bare Event.
    /// </summary>
    EventInfo? EventInfo(Guid tournament);
    ApiResponse<EventInfo> EventInfoWithHttpInfo(Guid tournament);

    /// <summary>
    /// Returns a Player, whose Id is separate from the tournament id passed in.
    /// </summary>
    Player? JoinTournament(Guid tournament);
    ApiResponse<Player> JoinTournamentWithHttpInfo(Guid tournament);

    Match? LastMatch(Guid tournament);
    ApiResponse<Match> LastMatchWithHttpInfo(Guid tournament);

    /// <summary>
    /// Has no data to return, so the response is reachable only through
    /// LeaveTournamentWithHttpInfo.
    /// </summary>
    void LeaveTournament(Guid tournament);
    ApiResponse<object> LeaveTournamentWithHttpInfo(Guid tournament);

    /// <summary>
    /// Expects a match id; both ids are plain Guids, so the compiler will not catch a tournament id
    /// passed by mistake.
    /// </summary>
    Match? Match(Guid match);
    ApiResponse<Match> MatchWithHttpInfo(Guid match);

    List<Match>? Matches(Guid tournament);
    ApiResponse<List<Match>> MatchesWithHttpInfo(Guid tournament);

    Event? NextEvent(Guid tournament);
    ApiResponse<Event> NextEventWithHttpInfo(Guid tournament);

    Event? PreviousEvent(Guid tournament);
    ApiResponse<Event> PreviousEventWithHttpInfo(Guid tournament);

    /// <summary>
    /// Keyed by match, unlike Matches just above in the same interface, which is keyed by
    /// tournament.
    /// </summary>
    List<Rank>? RanksOfMatch(Guid match);
    ApiResponse<List<Rank>> RanksOfMatchWithHttpInfo(Guid match);

    /// <summary>
    /// Names the player and the score only; no tournament or match id is sent along.
    /// </summary>
    Player? SubmitScore(Guid player, long score);
    ApiResponse<Player> SubmitScoreWithHttpInfo(Guid player, long score);

    List<Tournament>? Tournaments();
    ApiResponse<List<Tournament>> TournamentsWithHttpInfo();

    /// <summary>
    /// Same result type as Tournaments, and likewise without arguments, so the two are easy to
    /// confuse at a call site.
    /// </summary>
    List<Tournament>? TournamentsOfMine();
    ApiResponse<List<Tournament>> TournamentsOfMineWithHttpInfo();
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface ITournamentRestControllerApiAsync : IApiAccessor
{
    /// <summary>
    /// The token is optional and comes last in every method of this interface; the blocking
    /// interface offers no way to cancel.
    /// </summary>
    Task<Event?> ActiveEventAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<Event>> ActiveEventWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<Player?> ActivePlayerAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<Player>> ActivePlayerWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<EventInfo?> EventInfoAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<EventInfo>> EventInfoWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<Player?> JoinTournamentAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<Player>> JoinTournamentWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<Match?> LastMatchAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<Match>> LastMatchWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    /// <summary>
    /// A bare Task, because the operation yields no data; awaiting it gives only completion or
    /// failure.
    /// </summary>
    Task LeaveTournamentAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<object>> LeaveTournamentWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<Match?> MatchAsync(Guid match, CancellationToken cancellationToken = default);
    Task<ApiResponse<Match>> MatchWithHttpInfoAsync(Guid match, CancellationToken cancellationToken = default);

    Task<List<Match>?> MatchesAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Match>>> MatchesWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<Event?> NextEventAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<Event>> NextEventWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<Event?> PreviousEventAsync(Guid tournament, CancellationToken cancellationToken = default);
    Task<ApiResponse<Event>> PreviousEventWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default);

    Task<List<Rank>?> RanksOfMatchAsync(Guid match, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Rank>>> RanksOfMatchWithHttpInfoAsync(Guid match, CancellationToken cancellationToken = default);

    /// <summary>
    /// Both ids and score are required, so the token must be third or named.
    /// </summary>
    Task<Player?> SubmitScoreAsync(Guid player, long score, CancellationToken cancellationToken = default);
    Task<ApiResponse<Player>> SubmitScoreWithHttpInfoAsync(
        Guid player, long score, CancellationToken cancellationToken = default);

    Task<List<Tournament>?> TournamentsAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Tournament>>> TournamentsWithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task<List<Tournament>?> TournamentsOfMineAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Tournament>>> TournamentsOfMineWithHttpInfoAsync(CancellationToken cancellationToken = default);
}
