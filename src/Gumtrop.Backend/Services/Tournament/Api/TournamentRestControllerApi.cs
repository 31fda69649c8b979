/*
 * Turns each tournament operation into a described HTTP request and sends it through the base
 * class. Every operation has one private Describe method, which fixes its name, verb, route and
 * parameters, and four public methods built on it. The WithHttpInfo forms pass the description to
 * Send or SendAsync, and the plain forms call those and keep only the data. A change of route or
 * parameter therefore belongs in the Describe method, where it reaches the blocking and the
 * task-based callers together. The class declares no fields of its own; client and configuration
 * go to the base constructor.
 */
using Kelvo.BTournamentApi.Client;
using Kelvo.BTournamentApi.Model;

namespace Kelvo.BTournamentApi.Api;

/// <summary>Lists, joins and leaves tournaments, follows their events and matches, and submits scores.</summary>
public sealed class TournamentRestControllerApi : ServiceApi<Configuration>, ITournamentRestControllerApi
{
    /// <summary>
    /// Can be called without arguments, but a bare null literal does not compile, since it fits
    /// both the string and the Configuration overload.
    /// </summary>
    public TournamentRestControllerApi(string? basePath = null) : base(basePath) { }

    public TournamentRestControllerApi(Configuration configuration) : base(configuration) { }

    /// <summary>
    /// The overload chosen when a client is given alone, because the other two that start with an
    /// HttpClient require a second argument.
    /// </summary>
    public TournamentRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    /// <summary>
    /// The base path may be null but must be written out; a default value would make a call with
    /// only a client ambiguous in intent.
    /// </summary>
    public TournamentRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    /// <summary>
    /// Takes the concrete Configuration, whereas the constructor below accepts the read-only
    /// interface.
    /// </summary>
    public TournamentRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    /// <summary>
    /// Lets the blocking and the asynchronous transport be supplied separately, which also allows
    /// substitutes in tests.
    /// </summary>
    public TournamentRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// Goes through the WithHttpInfo form, so both blocking forms send the same request, and then
    /// drops everything but Data.
    /// </summary>
    public Event? ActiveEvent(Guid tournament) => ActiveEventWithHttpInfo(tournament).Data;

    public ApiResponse<Event> ActiveEventWithHttpInfo(Guid tournament) => Send(DescribeActiveEvent(tournament));

    /// <summary>
    /// DataOf receives the running task and reduces its response to the data; the token has already
    /// gone to the inner call.
    /// </summary>
    public Task<Event?> ActiveEventAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(ActiveEventWithHttpInfoAsync(tournament, cancellationToken));

    /// <summary>
    /// Builds the same description as the blocking form, and only the way of sending differs.
    /// </summary>
    public Task<ApiResponse<Event>> ActiveEventWithHttpInfoAsync(
        Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeActiveEvent(tournament), cancellationToken);

    public Player? ActivePlayer(Guid tournament) => ActivePlayerWithHttpInfo(tournament).Data;

    /// <summary>
    /// The path carries only the tournament id; nothing in this description names the player.
    /// </summary>
    public ApiResponse<Player> ActivePlayerWithHttpInfo(Guid tournament) => Send(DescribeActivePlayer(tournament));

    public Task<Player?> ActivePlayerAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(ActivePlayerWithHttpInfoAsync(tournament, cancellationToken));

    public Task<ApiResponse<Player>> ActivePlayerWithHttpInfoAsync(
        Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeActivePlayer(tournament), cancellationToken);

    /// <summary>
    /// The method shares its name with the type it returns. In a type position the compiler reads
    /// EventInfo as the model class, and in an expression as this method.
    /// </summary>
    public EventInfo? EventInfo(Guid tournament) => EventInfoWithHttpInfo(tournament).Data;

    public ApiResponse<EventInfo> EventInfoWithHttpInfo(Guid tournament) => Send(DescribeEventInfo(tournament));

    public Task<EventInfo?> EventInfoAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(EventInfoWithHttpInfoAsync(tournament, cancellationToken));

    public Task<ApiResponse<EventInfo>> EventInfoWithHttpInfoAsync(
        Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeEventInfo(tournament), cancellationToken);

    public Player? JoinTournament(Guid tournament) => JoinTournamentWithHttpInfo(tournament).Data;

    /// <summary>
    /// The join changes state although its verb is GET, so a handler on the HttpClient that repeats
    /// or caches GET requests would affect it too.
    /// </summary>
    public ApiResponse<Player> JoinTournamentWithHttpInfo(Guid tournament) => Send(DescribeJoinTournament(tournament));

    /// <summary>
    /// Gives the Player from the answer, whose Id differs in meaning from the tournament id that
    /// was passed.
    /// </summary>
    public Task<Player?> JoinTournamentAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(JoinTournamentWithHttpInfoAsync(tournament, cancellationToken));

    public Task<ApiResponse<Player>> JoinTournamentWithHttpInfoAsync(
        Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeJoinTournament(tournament), cancellationToken);

    public Match? LastMatch(Guid tournament) => LastMatchWithHttpInfo(tournament).Data;

    /// <summary>
    /// Found by tournament; the service decides which match counts as the last one, as no date or
    /// user is sent.
    /// </summary>
    public ApiResponse<Match> LastMatchWithHttpInfo(Guid tournament) => Send(DescribeLastMatch(tournament));

    public Task<Match?> LastMatchAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(LastMatchWithHttpInfoAsync(tournament, cancellationToken));

    public Task<ApiResponse<Match>> LastMatchWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeLastMatch(tournament), cancellationToken);

    /// <summary>
    /// Ignores the returned response, so a caller who needs to inspect it must use the WithHttpInfo
    /// form.
    /// </summary>
    public void LeaveTournament(Guid tournament) => LeaveTournamentWithHttpInfo(tournament);

    /// <summary>
    /// Typed as object because the operation has no model for its answer.
    /// </summary>
    public ApiResponse<object> LeaveTournamentWithHttpInfo(Guid tournament) => Send(DescribeLeaveTournament(tournament));

    /// <summary>
    /// Returns the inner task directly, as Task of ApiResponse converts to Task; no DataOf step is
    /// needed when there is no data to hand on.
    /// </summary>
    public Task LeaveTournamentAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        LeaveTournamentWithHttpInfoAsync(tournament, cancellationToken);

    public Task<ApiResponse<object>> LeaveTournamentWithHttpInfoAsync(
        Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeLeaveTournament(tournament), cancellationToken);

    /// <summary>
    /// Needs the id of a single match, such as the Id of an element returned by Matches.
    /// </summary>
    public Match? Match(Guid match) => MatchWithHttpInfo(match).Data;

    public ApiResponse<Match> MatchWithHttpInfo(Guid match) => Send(DescribeMatch(match));

    public Task<Match?> MatchAsync(Guid match, CancellationToken cancellationToken = default) =>
        DataOf(MatchWithHttpInfoAsync(match, cancellationToken));

    public Task<ApiResponse<Match>> MatchWithHttpInfoAsync(Guid match, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeMatch(match), cancellationToken);

    public List<Match>? Matches(Guid tournament) => MatchesWithHttpInfo(tournament).Data;

    /// <summary>
    /// The whole list comes from one request; no page or limit is part of the description.
    /// </summary>
    public ApiResponse<List<Match>> MatchesWithHttpInfo(Guid tournament) => Send(DescribeMatches(tournament));

    public Task<List<Match>?> MatchesAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(MatchesWithHttpInfoAsync(tournament, cancellationToken));

    public Task<ApiResponse<List<Match>>> MatchesWithHttpInfoAsync(
        Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeMatches(tournament), cancellationToken);

    /// <summary>
    /// NextEvent, PreviousEvent and ActiveEvent differ only in route and operation name, and each
    /// is given the tournament, not a current event to count from.
    /// </summary>
    public Event? NextEvent(Guid tournament) => NextEventWithHttpInfo(tournament).Data;

    public ApiResponse<Event> NextEventWithHttpInfo(Guid tournament) => Send(DescribeNextEvent(tournament));

    public Task<Event?> NextEventAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(NextEventWithHttpInfoAsync(tournament, cancellationToken));

    public Task<ApiResponse<Event>> NextEventWithHttpInfoAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeNextEvent(tournament), cancellationToken);

    public Event? PreviousEvent(Guid tournament) => PreviousEventWithHttpInfo(tournament).Data;

    public ApiResponse<Event> PreviousEventWithHttpInfo(Guid tournament) => Send(DescribePreviousEvent(tournament));

    public Task<Event?> PreviousEventAsync(Guid tournament, CancellationToken cancellationToken = default) =>
        DataOf(PreviousEventWithHttpInfoAsync(tournament, cancellationToken));

    public Task<ApiResponse<Event>> PreviousEventWithHttpInfoAsync(
        Guid tournament, CancellationToken cancellationToken = default) =>
        SendAsync(DescribePreviousEvent(tournament), cancellationToken);

    /// <summary>
    /// Looks up by match id; the Rank entries returned hold a user but no reference back to the
    /// match.
    /// </summary>
    public List<Rank>? RanksOfMatch(Guid match) => RanksOfMatchWithHttpInfo(match).Data;

    public ApiResponse<List<Rank>> RanksOfMatchWithHttpInfo(Guid match) => Send(DescribeRanksOfMatch(match));

    public Task<List<Rank>?> RanksOfMatchAsync(Guid match, CancellationToken cancellationToken = default) =>
        DataOf(RanksOfMatchWithHttpInfoAsync(match, cancellationToken));

    public Task<ApiResponse<List<Rank>>> RanksOfMatchWithHttpInfoAsync(
        Guid match, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeRanksOfMatch(match), cancellationToken);

    /// <summary>
    /// Returns the Player from the service's answer, so read the resulting score there: whether a
    /// submission adds or replaces is not decided in this method.
    /// </summary>
    public Player? SubmitScore(Guid player, long score) => SubmitScoreWithHttpInfo(player, score).Data;

    /// <summary>
    /// The score is passed on as given, with no check of sign or range here.
    /// </summary>
    public ApiResponse<Player> SubmitScoreWithHttpInfo(Guid player, long score) => Send(DescribeSubmitScore(player, score));

    public Task<Player?> SubmitScoreAsync(Guid player, long score, CancellationToken cancellationToken = default) =>
        DataOf(SubmitScoreWithHttpInfoAsync(player, score, cancellationToken));

    /// <summary>
    /// A cancelled call does not prove that the score was not recorded, since the request may
    /// already have reached the service.
    /// </summary>
    public Task<ApiResponse<Player>> SubmitScoreWithHttpInfoAsync(
        Guid player, long score, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSubmitScore(player, score), cancellationToken);

    public List<Tournament>? Tournaments() => TournamentsWithHttpInfo().Data;

    /// <summary>
    /// Takes no filter, so any selection by region or match type is left to the caller.
    /// </summary>
    public ApiResponse<List<Tournament>> TournamentsWithHttpInfo() => Send(DescribeTournaments());

    public Task<List<Tournament>?> TournamentsAsync(CancellationToken cancellationToken = default) =>
        DataOf(TournamentsWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<Tournament>>> TournamentsWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeTournaments(), cancellationToken);

    public List<Tournament>? TournamentsOfMine() => TournamentsOfMineWithHttpInfo().Data;

    /// <summary>
    /// Has the same shape as TournamentsWithHttpInfo and differs only in its route.
    /// </summary>
    public ApiResponse<List<Tournament>> TournamentsOfMineWithHttpInfo() => Send(DescribeTournamentsOfMine());

    public Task<List<Tournament>?> TournamentsOfMineAsync(CancellationToken cancellationToken = default) =>
        DataOf(TournamentsOfMineWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<Tournament>>> TournamentsOfMineWithHttpInfoAsync(
        CancellationToken cancellationToken = default) =>
        SendAsync(DescribeTournamentsOfMine(), cancellationToken);

    /// <summary>
    /// The name given to Path must equal the placeholder in the route, here tournament, and both
    /// must change together. The operation name comes from the blocking method, and the
    /// asynchronous call uses it as well.
    /// </summary>
    private static Operation<Event> DescribeActiveEvent(Guid tournament) =>
        new Operation<Event>(nameof(ActiveEvent), Verb.Get, "/v1/tournaments/active-event/{tournament}")
            .Path("tournament", tournament);

    private static Operation<Player> DescribeActivePlayer(Guid tournament) =>
        new Operation<Player>(nameof(ActivePlayer), Verb.Get, "/v1/tournaments/active-player/{tournament}")
            .Path("tournament", tournament);

    /// <summary>
    /// Inside nameof, EventInfo gives the same text whether it is read as the method or the type,
    /// while the type argument is always the model class.
    /// </summary>
    private static Operation<EventInfo> DescribeEventInfo(Guid tournament) =>
        new Operation<EventInfo>(nameof(EventInfo), Verb.Get, "/v1/tournaments/event-info/{tournament}")
            .Path("tournament", tournament);

    // The service takes joining and leaving as GET requests.
    private static Operation<Player> DescribeJoinTournament(Guid tournament) =>
        new Operation<Player>(nameof(JoinTournament), Verb.Get, "/v1/tournaments/join/{tournament}")
            .Path("tournament", tournament);

    private static Operation<Match> DescribeLastMatch(Guid tournament) =>
        new Operation<Match>(nameof(LastMatch), Verb.Get, "/v1/tournaments/last-match/{tournament}")
            .Path("tournament", tournament);

    /// <summary>
    /// The object type argument must agree with the ApiResponse of object that both leave methods
    /// return.
    /// </summary>
    private static Operation<object> DescribeLeaveTournament(Guid tournament) =>
        new Operation<object>(nameof(LeaveTournament), Verb.Get, "/v1/tournaments/leave/{tournament}")
            .Path("tournament", tournament);

    /// <summary>
    /// The placeholder here is match, not tournament, in line with the id this route expects.
    /// </summary>
    private static Operation<Match> DescribeMatch(Guid match) =>
        new Operation<Match>(nameof(Match), Verb.Get, "/v1/tournaments/match/{match}").Path("match", match);

    /// <summary>
    /// The route says matches and takes a tournament id; the singular match route above takes a
    /// match id.
    /// </summary>
    private static Operation<List<Match>> DescribeMatches(Guid tournament) =>
        new Operation<List<Match>>(nameof(Matches), Verb.Get, "/v1/tournaments/matches/{tournament}")
            .Path("tournament", tournament);

    private static Operation<Event> DescribeNextEvent(Guid tournament) =>
        new Operation<Event>(nameof(NextEvent), Verb.Get, "/v1/tournaments/next-event/{tournament}")
            .Path("tournament", tournament);

    private static Operation<Event> DescribePreviousEvent(Guid tournament) =>
        new Operation<Event>(nameof(PreviousEvent), Verb.Get, "/v1/tournaments/previous-event/{tournament}")
            .Path("tournament", tournament);

    /// <summary>
    /// The route segment is ranks, although the operation is called RanksOfMatch.
    /// </summary>
    private static Operation<List<Rank>> DescribeRanksOfMatch(Guid match) =>
        new Operation<List<Rank>>(nameof(RanksOfMatch), Verb.Get, "/v1/tournaments/ranks/{match}").Path("match", match);

    /// <summary>
    /// The one POST among these operations. Both values go in the query and no body is set: a score
    /// of 1500 for player P becomes a POST to /v1/tournaments/submit-score with player=P and
    /// score=1500.
    /// </summary>
    private static Operation<Player> DescribeSubmitScore(Guid player, long score) =>
        new Operation<Player>(nameof(SubmitScore), Verb.Post, "/v1/tournaments/submit-score")
            .Query("player", player)
            .Query("score", score);

    /// <summary>
    /// The target type supplies the generic argument for new; the Describe methods that chain Path
    /// or Query have to spell it out, because the chained call hides the target type.
    /// </summary>
    private static Operation<List<Tournament>> DescribeTournaments() => new(nameof(Tournaments), Verb.Get, "/v1/tournaments");

    /// <summary>
    /// Only the segment mine separates this from the full list, and nothing in the description
    /// identifies the user.
    /// </summary>
    private static Operation<List<Tournament>> DescribeTournamentsOfMine() =>
        new(nameof(TournamentsOfMine), Verb.Get, "/v1/tournaments/mine");
}
