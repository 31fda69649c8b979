/*
 * Reads leaderboards and region names from the /v1/leaderboards endpoints, with GET requests only.
 * Each query has one private Describe method that names its path and fills in the path values, and
 * the blocking and task forms both use it. A short method calls its WithHttpInfo twin, which hands
 * the description to the inherited Send or SendAsync, and then takes the data out of the response.
 * Filters travel in the path, never in the query.
 */
using Kelvo.BLeaderboardApi.Client;
using Kelvo.BLeaderboardApi.Model;

namespace Kelvo.BLeaderboardApi.Api;

/// <summary>
/// Lists the backend's leaderboards and their regions. Those that the player sees are the game server's, not these.
/// </summary>
public sealed class LeaderboardRestControllerApi : ServiceApi<Configuration>, ILeaderboardRestControllerApi
{
    /// <summary>
    /// The one constructor that can be called with no arguments; basePath is then null when it
    /// reaches the base class.
    /// </summary>
    public LeaderboardRestControllerApi(string? basePath = null) : base(basePath) { }

    public LeaderboardRestControllerApi(Configuration configuration) : base(configuration) { }

    public LeaderboardRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    /// <summary>
    /// Here basePath has no default, which keeps a call with a lone client on the overload above.
    /// </summary>
    public LeaderboardRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public LeaderboardRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    /// <summary>
    /// Takes both clients ready-made, which lets a caller put its own implementations behind the
    /// blocking and the task forms.
    /// </summary>
    public LeaderboardRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// Gives the body alone, which may be null; AllLeaderboardsWithHttpInfo keeps the rest of the
    /// response.
    /// </summary>
    public List<Leaderboard>? AllLeaderboards() => AllLeaderboardsWithHttpInfo().Data;

    public ApiResponse<List<Leaderboard>> AllLeaderboardsWithHttpInfo() => Send(DescribeAllLeaderboards());

    /// <summary>
    /// DataOf does for the task what reading Data does for the blocking call, so both forms yield
    /// the same kind of result.
    /// </summary>
    public Task<List<Leaderboard>?> AllLeaderboardsAsync(CancellationToken cancellationToken = default) =>
        DataOf(AllLeaderboardsWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<Leaderboard>>> AllLeaderboardsWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeAllLeaderboards(), cancellationToken);

    /// <summary>
    /// Passes period before region, the reverse of their order in the path. Use named arguments
    /// where a mix-up is likely, as both are strings.
    /// </summary>
    public List<Leaderboard>? LeaderboardByPeriodAndRegion(string period, string region) =>
        LeaderboardByPeriodAndRegionWithHttpInfo(period, region).Data;

    public ApiResponse<List<Leaderboard>> LeaderboardByPeriodAndRegionWithHttpInfo(string period, string region) =>
        Send(DescribeLeaderboardByPeriodAndRegion(period, region));

    public Task<List<Leaderboard>?> LeaderboardByPeriodAndRegionAsync(
        string period, string region, CancellationToken cancellationToken = default) =>
        DataOf(LeaderboardByPeriodAndRegionWithHttpInfoAsync(period, region, cancellationToken));

    public Task<ApiResponse<List<Leaderboard>>> LeaderboardByPeriodAndRegionWithHttpInfoAsync(
        string period, string region, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeLeaderboardByPeriodAndRegion(period, region), cancellationToken);

    /// <summary>
    /// Filters by period alone, through an endpoint of its own rather than the combined one with an
    /// empty region.
    /// </summary>
    public List<Leaderboard>? LeaderboardsByPeriod(string period) => LeaderboardsByPeriodWithHttpInfo(period).Data;

    public ApiResponse<List<Leaderboard>> LeaderboardsByPeriodWithHttpInfo(string period) =>
        Send(DescribeLeaderboardsByPeriod(period));

    public Task<List<Leaderboard>?> LeaderboardsByPeriodAsync(string period, CancellationToken cancellationToken = default) =>
        DataOf(LeaderboardsByPeriodWithHttpInfoAsync(period, cancellationToken));

    public Task<ApiResponse<List<Leaderboard>>> LeaderboardsByPeriodWithHttpInfoAsync(
        string period, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeLeaderboardsByPeriod(period), cancellationToken);

    /// <summary>
    /// Filters by region alone. Regions gives the region names that the backend lists.
    /// </summary>
    public List<Leaderboard>? LeaderboardsByRegion(string region) => LeaderboardsByRegionWithHttpInfo(region).Data;

    public ApiResponse<List<Leaderboard>> LeaderboardsByRegionWithHttpInfo(string region) =>
        Send(DescribeLeaderboardsByRegion(region));

    public Task<List<Leaderboard>?> LeaderboardsByRegionAsync(string region, CancellationToken cancellationToken = default) =>
        DataOf(LeaderboardsByRegionWithHttpInfoAsync(region, cancellationToken));

    public Task<ApiResponse<List<Leaderboard>>> LeaderboardsByRegionWithHttpInfoAsync(
        string region, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeLeaderboardsByRegion(region), cancellationToken);

    /// <summary>
    /// Takes no filter and yields the names as strings, so no Leaderboard record is involved.
    /// </summary>
    public List<string>? Regions() => RegionsWithHttpInfo().Data;

    public ApiResponse<List<string>> RegionsWithHttpInfo() => Send(DescribeRegions());

    public Task<List<string>?> RegionsAsync(CancellationToken cancellationToken = default) =>
        DataOf(RegionsWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<string>>> RegionsWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeRegions(), cancellationToken);

    /// <summary>
    /// The bare path without any filter segment asks for the whole list. The nameof ties the
    /// operation's name to the public method, so renaming that method changes both.
    /// </summary>
    private static Operation<List<Leaderboard>> DescribeAllLeaderboards() =>
        new(nameof(AllLeaderboards), Verb.Get, "/v1/leaderboards");

    /// <summary>
    /// Path values are matched to the placeholders by name, so it does no harm that period is
    /// filled before region while the template has region first. For example, period weekly and
    /// region EU give /v1/leaderboards/region/EU/period/weekly.
    /// </summary>
    private static Operation<List<Leaderboard>> DescribeLeaderboardByPeriodAndRegion(string period, string region) =>
        new Operation<List<Leaderboard>>(
                nameof(LeaderboardByPeriodAndRegion), Verb.Get, "/v1/leaderboards/region/{region}/period/{period}")
            .Path("period", period)
            .Path("region", region);

    /// <summary>
    /// The name given to Path must equal the text in braces, so rename both together. For example,
    /// weekly gives /v1/leaderboards/period/weekly.
    /// </summary>
    private static Operation<List<Leaderboard>> DescribeLeaderboardsByPeriod(string period) =>
        new Operation<List<Leaderboard>>(nameof(LeaderboardsByPeriod), Verb.Get, "/v1/leaderboards/period/{period}")
            .Path("period", period);

    /// <summary>
    /// This path is also the first part of the combined one, which goes on with /period/{period}.
    /// </summary>
    private static Operation<List<Leaderboard>> DescribeLeaderboardsByRegion(string region) =>
        new Operation<List<Leaderboard>>(nameof(LeaderboardsByRegion), Verb.Get, "/v1/leaderboards/region/{region}")
            .Path("region", region);

    /// <summary>
    /// Mind the plural: /regions lists the names, while /region/{region} selects leaderboards by
    /// one of them.
    /// </summary>
    private static Operation<List<string>> DescribeRegions() => new(nameof(Regions), Verb.Get, "/v1/leaderboards/regions");
}
