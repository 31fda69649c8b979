/*
 * Posts a ranking request to one of three routes and hands back the rows that come in answer. A
 * short method calls its WithHttpInfo form and keeps only the data; that form asks a Describe
 * method for the operation and passes it to Send or SendAsync of the base class. The blocking and
 * task forms of a call share one Describe method, so their route and body stay the same. The three
 * operations take the same request type and differ only in name and route. The class has no fields
 * of its own: settings and clients go straight to the base class.
 */
using Kelvo.BLeaderboardApi.Client;
using Kelvo.BLeaderboardApi.Model;

namespace Kelvo.BLeaderboardApi.Api;

/// <summary>Fetches rows of a leaderboard: around a rank, from the top, or around the caller.</summary>
public sealed class RankingRestControllerApi : ServiceApi<Configuration>, IRankingRestControllerApi
{
    /// <summary>
    /// A call without arguments binds here and passes a null path on. A bare null argument does not
    /// compile, because it fits a string, a Configuration and an HttpClient equally well.
    /// </summary>
    public RankingRestControllerApi(string? basePath = null) : base(basePath) { }

    public RankingRestControllerApi(Configuration configuration) : base(configuration) { }

    public RankingRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    /// <summary>
    /// basePath has no default on purpose of overload choice: with one, a call that gives only a
    /// client would be ambiguous with the constructor above.
    /// </summary>
    public RankingRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public RankingRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    /// <summary>
    /// Takes the blocking and the task-based client separately, so a test can supply its own in
    /// place of HTTP.
    /// </summary>
    public RankingRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// The data can be null, which callers must tell apart from an empty list.
    /// </summary>
    public List<Ranking>? NeighborRankings(RankingRequest rankingRequest) => NeighborRankingsWithHttpInfo(rankingRequest).Data;

    public ApiResponse<List<Ranking>> NeighborRankingsWithHttpInfo(RankingRequest rankingRequest) =>
        Send(DescribeNeighborRankings(rankingRequest));

    public Task<List<Ranking>?> NeighborRankingsAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default) =>
        DataOf(NeighborRankingsWithHttpInfoAsync(rankingRequest, cancellationToken));

    public Task<ApiResponse<List<Ranking>>> NeighborRankingsWithHttpInfoAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeNeighborRankings(rankingRequest), cancellationToken);

    public List<Ranking>? TopRankings(RankingRequest rankingRequest) => TopRankingsWithHttpInfo(rankingRequest).Data;

    public ApiResponse<List<Ranking>> TopRankingsWithHttpInfo(RankingRequest rankingRequest) =>
        Send(DescribeTopRankings(rankingRequest));

    public Task<List<Ranking>?> TopRankingsAsync(RankingRequest rankingRequest, CancellationToken cancellationToken = default) =>
        DataOf(TopRankingsWithHttpInfoAsync(rankingRequest, cancellationToken));

    public Task<ApiResponse<List<Ranking>>> TopRankingsWithHttpInfoAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeTopRankings(rankingRequest), cancellationToken);

    public List<Ranking>? UserNeighborRankings(RankingRequest rankingRequest) =>
        UserNeighborRankingsWithHttpInfo(rankingRequest).Data;

    public ApiResponse<List<Ranking>> UserNeighborRankingsWithHttpInfo(RankingRequest rankingRequest) =>
        Send(DescribeUserNeighborRankings(rankingRequest));

    public Task<List<Ranking>?> UserNeighborRankingsAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default) =>
        DataOf(UserNeighborRankingsWithHttpInfoAsync(rankingRequest, cancellationToken));

    public Task<ApiResponse<List<Ranking>>> UserNeighborRankingsWithHttpInfoAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeUserNeighborRankings(rankingRequest), cancellationToken);

    /// <summary>
    /// The name handed over is that of the blocking method, for the task form too, so renaming
    /// NeighborRankings also changes the operation's name.
    /// </summary>
    private static Operation<List<Ranking>> DescribeNeighborRankings(RankingRequest rankingRequest) =>
        new Operation<List<Ranking>>(nameof(NeighborRankings), Verb.Post, "/v1/rankings/neighbors")
            .JsonBody("rankingRequest", rankingRequest);

    /// <summary>
    /// The whole request is the body here as well, so ReferenceRank and Threshold go along with a
    /// request for the top rows.
    /// </summary>
    private static Operation<List<Ranking>> DescribeTopRankings(RankingRequest rankingRequest) =>
        new Operation<List<Ranking>>(nameof(TopRankings), Verb.Post, "/v1/rankings/top")
            .JsonBody("rankingRequest", rankingRequest);

    /// <summary>
    /// Neither the route nor RankingRequest carries a user id, so the caller's identity has to
    /// reach the service by other means than this description.
    /// </summary>
    private static Operation<List<Ranking>> DescribeUserNeighborRankings(RankingRequest rankingRequest) =>
        new Operation<List<Ranking>>(nameof(UserNeighborRankings), Verb.Post, "/v1/rankings/user-neighbors")
            .JsonBody("rankingRequest", rankingRequest);
}
