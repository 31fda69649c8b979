/*
 * Declares three ranking queries as a blocking set and a task set, joined by one interface. They
 * share one parameter type and one result type, so only the method chosen decides which rankings
 * are asked for. Each has a short form for the data and a WithHttpInfo form for the whole
 * ApiResponse.
 */
using Kelvo.BLeaderboardApi.Model;

namespace Kelvo.BLeaderboardApi.Api;

/// <inheritdoc cref="RankingRestControllerApi"/>
public interface IRankingRestControllerApi : IRankingRestControllerApiSync, IRankingRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IRankingRestControllerApiSync : IApiAccessor
{
    /// <summary>
    /// Has the same signature as UserNeighborRankings, so the compiler cannot catch a mix-up of the
    /// two.
    /// </summary>
    List<Ranking>? NeighborRankings(RankingRequest rankingRequest);
    ApiResponse<List<Ranking>> NeighborRankingsWithHttpInfo(RankingRequest rankingRequest);

    List<Ranking>? TopRankings(RankingRequest rankingRequest);
    ApiResponse<List<Ranking>> TopRankingsWithHttpInfo(RankingRequest rankingRequest);

    List<Ranking>? UserNeighborRankings(RankingRequest rankingRequest);
    ApiResponse<List<Ranking>> UserNeighborRankingsWithHttpInfo(RankingRequest rankingRequest);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IRankingRestControllerApiAsync : IApiAccessor
{
    /// <summary>
    /// The request object is required and comes first; only the token has a default, so a caller
    /// without one passes just the request.
    /// </summary>
    Task<List<Ranking>?> NeighborRankingsAsync(RankingRequest rankingRequest, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Ranking>>> NeighborRankingsWithHttpInfoAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default);

    Task<List<Ranking>?> TopRankingsAsync(RankingRequest rankingRequest, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Ranking>>> TopRankingsWithHttpInfoAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default);

    Task<List<Ranking>?> UserNeighborRankingsAsync(RankingRequest rankingRequest, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Ranking>>> UserNeighborRankingsWithHttpInfoAsync(
        RankingRequest rankingRequest, CancellationToken cancellationToken = default);
}
