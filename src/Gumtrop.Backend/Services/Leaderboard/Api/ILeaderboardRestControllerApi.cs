/*
 * Declares the queries for leaderboards and their regions as a blocking set and a task set, joined
 * by one interface. Each query has a short form that gives the data and a WithHttpInfo form that
 * gives the whole ApiResponse. LeaderboardRestControllerApi implements both sets, so a changed
 * signature must be changed there too.
 */
using Kelvo.BLeaderboardApi.Model;

namespace Kelvo.BLeaderboardApi.Api;

/// <inheritdoc cref="LeaderboardRestControllerApi"/>
public interface ILeaderboardRestControllerApi : ILeaderboardRestControllerApiSync, ILeaderboardRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface ILeaderboardRestControllerApiSync : IApiAccessor
{
    List<Leaderboard>? AllLeaderboards();
    ApiResponse<List<Leaderboard>> AllLeaderboardsWithHttpInfo();

    /// <summary>
    /// Returns a list even though both period and region are given. Both are strings, so swapped
    /// arguments compile without a warning.
    /// </summary>
    List<Leaderboard>? LeaderboardByPeriodAndRegion(string period, string region);
    ApiResponse<List<Leaderboard>> LeaderboardByPeriodAndRegionWithHttpInfo(string period, string region);

    List<Leaderboard>? LeaderboardsByPeriod(string period);
    ApiResponse<List<Leaderboard>> LeaderboardsByPeriodWithHttpInfo(string period);

    List<Leaderboard>? LeaderboardsByRegion(string region);
    ApiResponse<List<Leaderboard>> LeaderboardsByRegionWithHttpInfo(string region);

    /// <summary>
    /// Gives plain strings, not Leaderboard records.
    /// </summary>
    List<string>? Regions();
    ApiResponse<List<string>> RegionsWithHttpInfo();
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface ILeaderboardRestControllerApiAsync : IApiAccessor
{
    /// <summary>
    /// The data may be null even when the task succeeds, so a caller should check it before going
    /// through the list.
    /// </summary>
    Task<List<Leaderboard>?> AllLeaderboardsAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Leaderboard>>> AllLeaderboardsWithHttpInfoAsync(CancellationToken cancellationToken = default);

    /// <summary>
    /// The token comes after both filters and may be left out, which gives CancellationToken.None.
    /// </summary>
    Task<List<Leaderboard>?> LeaderboardByPeriodAndRegionAsync(
        string period, string region, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Leaderboard>>> LeaderboardByPeriodAndRegionWithHttpInfoAsync(
        string period, string region, CancellationToken cancellationToken = default);

    Task<List<Leaderboard>?> LeaderboardsByPeriodAsync(string period, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Leaderboard>>> LeaderboardsByPeriodWithHttpInfoAsync(
        string period, CancellationToken cancellationToken = default);

    Task<List<Leaderboard>?> LeaderboardsByRegionAsync(string region, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<Leaderboard>>> LeaderboardsByRegionWithHttpInfoAsync(
        string region, CancellationToken cancellationToken = default);

    Task<List<string>?> RegionsAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<string>>> RegionsWithHttpInfoAsync(CancellationToken cancellationToken = default);
}
