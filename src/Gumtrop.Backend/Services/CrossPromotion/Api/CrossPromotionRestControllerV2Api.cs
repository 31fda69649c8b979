/*
 * Calls the backend's /v2/cross-promotions endpoints over HTTP. Each operation has one private
 * Describe method that states its verb, path and parameters, and both the blocking and the task
 * form send that same description, so the two cannot drift apart. A plain method calls its
 * WithHttpInfo twin, which passes the description to the inherited Send or SendAsync, and then
 * keeps only the data or nothing at all. The class declares no fields of its own, so clients and
 * configuration live in the base class.
 */
using Kelvo.BCrossPromotionApi.Client;
using Kelvo.BCrossPromotionApi.Model;

namespace Kelvo.BCrossPromotionApi.Api;

/// <summary>Creates, lists, launches, awards and deletes promotions between games.</summary>
public sealed class CrossPromotionRestControllerV2Api : ServiceApi<Configuration>, ICrossPromotionRestControllerV2Api
{
    /// <summary>
    /// A call without arguments lands here, because this is the only constructor whose parameters
    /// are all optional; the base class then gets a null basePath.
    /// </summary>
    public CrossPromotionRestControllerV2Api(string? basePath = null) : base(basePath) { }

    public CrossPromotionRestControllerV2Api(Configuration configuration) : base(configuration) { }

    /// <summary>
    /// A lone HttpClient selects this overload, since the other two that start with a client need a
    /// second argument. A bare null as that second argument does not compile, as it fits both a
    /// handler and a string; name the argument instead.
    /// </summary>
    public CrossPromotionRestControllerV2Api(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public CrossPromotionRestControllerV2Api(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    /// <summary>
    /// The handler comes last and is optional, so a caller that gives only a client and a
    /// configuration passes null for it to the base class.
    /// </summary>
    public CrossPromotionRestControllerV2Api(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    /// <summary>
    /// Takes the blocking and the task client separately, as interfaces, so a caller can supply its
    /// own implementations of both. Here the configuration needs only to be readable.
    /// </summary>
    public CrossPromotionRestControllerV2Api(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// Keeps only the body of the answer. The result is nullable, so a caller must be ready for
    /// null; use the WithHttpInfo form when the rest of the response matters.
    /// </summary>
    public CrossPromotion? Award(Guid game) => AwardWithHttpInfo(game).Data;

    public ApiResponse<CrossPromotion> AwardWithHttpInfo(Guid game) => Send(DescribeAward(game));

    /// <summary>
    /// DataOf turns the task of a full response into a task of its data, the counterpart of reading
    /// Data in the blocking form. The token goes along to the request.
    /// </summary>
    public Task<CrossPromotion?> AwardAsync(Guid game, CancellationToken cancellationToken = default) =>
        DataOf(AwardWithHttpInfoAsync(game, cancellationToken));

    public Task<ApiResponse<CrossPromotion>> AwardWithHttpInfoAsync(Guid game, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeAward(game), cancellationToken);

    /// <summary>
    /// Takes no game, unlike Award: the request carries no parameter that says which promotion is
    /// meant.
    /// </summary>
    public CrossPromotion? AwardTargetGame() => AwardTargetGameWithHttpInfo().Data;

    public ApiResponse<CrossPromotion> AwardTargetGameWithHttpInfo() => Send(DescribeAwardTargetGame());

    public Task<CrossPromotion?> AwardTargetGameAsync(CancellationToken cancellationToken = default) =>
        DataOf(AwardTargetGameWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<CrossPromotion>> AwardTargetGameWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeAwardTargetGame(), cancellationToken);

    /// <summary>
    /// The game id is the only input. The other fields of the promotion come back in the answer
    /// rather than being sent.
    /// </summary>
    public CrossPromotion? Create(Guid game) => CreateWithHttpInfo(game).Data;

    public ApiResponse<CrossPromotion> CreateWithHttpInfo(Guid game) => Send(DescribeCreate(game));

    public Task<CrossPromotion?> CreateAsync(Guid game, CancellationToken cancellationToken = default) =>
        DataOf(CreateWithHttpInfoAsync(game, cancellationToken));

    public Task<ApiResponse<CrossPromotion>> CreateWithHttpInfoAsync(Guid game, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeCreate(game), cancellationToken);

    /// <summary>
    /// The response is dropped, so a caller that wants to inspect it has to use DeleteWithHttpInfo.
    /// </summary>
    public void Delete(Guid game) => DeleteWithHttpInfo(game);

    public ApiResponse<object> DeleteWithHttpInfo(Guid game) => Send(DescribeDelete(game));

    /// <summary>
    /// Returns the response task itself, typed as a plain Task. Awaiting it therefore still waits
    /// for the request and still brings out its exception, though the response is hidden.
    /// </summary>
    public Task DeleteAsync(Guid game, CancellationToken cancellationToken = default) =>
        DeleteWithHttpInfoAsync(game, cancellationToken);

    public Task<ApiResponse<object>> DeleteWithHttpInfoAsync(Guid game, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeDelete(game), cancellationToken);

    /// <summary>
    /// The request has no filter or page parameter, so the list is whatever the backend answers
    /// with in one response.
    /// </summary>
    public List<CrossPromotion>? FindAll() => FindAllWithHttpInfo().Data;

    public ApiResponse<List<CrossPromotion>> FindAllWithHttpInfo() => Send(DescribeFindAll());

    public Task<List<CrossPromotion>?> FindAllAsync(CancellationToken cancellationToken = default) =>
        DataOf(FindAllWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<CrossPromotion>>> FindAllWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeFindAll(), cancellationToken);

    /// <summary>
    /// Needs no game id and returns nothing, as the endpoint is described with object for a body.
    /// </summary>
    public void Launch() => LaunchWithHttpInfo();

    public ApiResponse<object> LaunchWithHttpInfo() => Send(DescribeLaunch());

    public Task LaunchAsync(CancellationToken cancellationToken = default) => LaunchWithHttpInfoAsync(cancellationToken);

    public Task<ApiResponse<object>> LaunchWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeLaunch(), cancellationToken);

    /// <summary>
    /// Yields CrossPromotionInfo records, with display name, icons and language, where FindAll
    /// yields CrossPromotion records, with the user and the type.
    /// </summary>
    public List<CrossPromotionInfo>? ListCrossPromotionInfos() => ListCrossPromotionInfosWithHttpInfo().Data;

    public ApiResponse<List<CrossPromotionInfo>> ListCrossPromotionInfosWithHttpInfo() => Send(DescribeListCrossPromotionInfos());

    public Task<List<CrossPromotionInfo>?> ListCrossPromotionInfosAsync(CancellationToken cancellationToken = default) =>
        DataOf(ListCrossPromotionInfosWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<CrossPromotionInfo>>> ListCrossPromotionInfosWithHttpInfoAsync(
        CancellationToken cancellationToken = default) =>
        SendAsync(DescribeListCrossPromotionInfos(), cancellationToken);

    /// <summary>
    /// The id becomes part of the path, not of the query. The record that comes back holds only a
    /// timeout, no events.
    /// </summary>
    public SseEmitter? ListenEvents(string deviceId) => ListenEventsWithHttpInfo(deviceId).Data;

    public ApiResponse<SseEmitter> ListenEventsWithHttpInfo(string deviceId) => Send(DescribeListenEvents(deviceId));

    public Task<SseEmitter?> ListenEventsAsync(string deviceId, CancellationToken cancellationToken = default) =>
        DataOf(ListenEventsWithHttpInfoAsync(deviceId, cancellationToken));

    public Task<ApiResponse<SseEmitter>> ListenEventsWithHttpInfoAsync(
        string deviceId, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeListenEvents(deviceId), cancellationToken);

    /// <summary>
    /// Gives PUT /v2/cross-promotions/award with the id in the query value game. The type is
    /// spelled out after new because a bare new(...) has no target type once a call is chained to
    /// it. The nameof means that renaming Award also renames the operation.
    /// </summary>
    private static Operation<CrossPromotion> DescribeAward(Guid game) =>
        new Operation<CrossPromotion>(nameof(Award), Verb.Put, "/v2/cross-promotions/award").Query("game", game);

    /// <summary>
    /// The path differs from that of DescribeAward only in its last segment, award-target against
    /// award, and nothing is added to the query.
    /// </summary>
    private static Operation<CrossPromotion> DescribeAwardTargetGame() =>
        new(nameof(AwardTargetGame), Verb.Put, "/v2/cross-promotions/award-target");

    /// <summary>
    /// Shares its path with DescribeDelete and DescribeFindAll; the verb alone tells them apart, so
    /// POST here creates, DELETE removes and GET lists.
    /// </summary>
    private static Operation<CrossPromotion> DescribeCreate(Guid game) =>
        new Operation<CrossPromotion>(nameof(Create), Verb.Post, "/v2/cross-promotions").Query("game", game);

    /// <summary>
    /// The id travels in the query, as for Create, and not as a path segment. With object as the
    /// type there is no model for the answer.
    /// </summary>
    private static Operation<object> DescribeDelete(Guid game) =>
        new Operation<object>(nameof(Delete), Verb.Delete, "/v2/cross-promotions").Query("game", game);

    private static Operation<List<CrossPromotion>> DescribeFindAll() => new(nameof(FindAll), Verb.Get, "/v2/cross-promotions");

    /// <summary>
    /// A PUT without path values or query, so the path is the whole of what this description tells
    /// the backend.
    /// </summary>
    private static Operation<object> DescribeLaunch() => new(nameof(Launch), Verb.Put, "/v2/cross-promotions/launch");

    /// <summary>
    /// The endpoint is the promotions segment below the base path. Without that segment the same
    /// GET would be FindAll, which answers with another record type.
    /// </summary>
    private static Operation<List<CrossPromotionInfo>> DescribeListCrossPromotionInfos() =>
        new(nameof(ListCrossPromotionInfos), Verb.Get, "/v2/cross-promotions/promotions");

    // JSON wins the choice of media type, so this reads one record and keeps no stream open.
    private static Operation<SseEmitter> DescribeListenEvents(string deviceId) =>
        new Operation<SseEmitter>(nameof(ListenEvents), Verb.Get, "/v2/cross-promotions/listen/{deviceId}")
            .Path("deviceId", deviceId)
            .Accepts("application/json", "text/event-stream");
}
