/*
 * Fetches the list of region codes through one GET request. The blocking and the task-based
 * methods both start from DescribeRegions, so route and credentials are set in a single place, and
 * Send or SendAsync from the base class carries the request out.
 */
using Kelvo.BTournamentApi.Client;

namespace Kelvo.BTournamentApi.Api;

/// <summary>Lists the region codes. The request names neither the game nor the player.</summary>
public sealed class RegionRestControllerApi : ServiceApi<Configuration>, IRegionRestControllerApi
{
    public RegionRestControllerApi(string? basePath = null) : base(basePath) { }

    public RegionRestControllerApi(Configuration configuration) : base(configuration) { }

    public RegionRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    /// <summary>
    /// The base path has no default here, so that passing a client alone selects the overload
    /// above.
    /// </summary>
    public RegionRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public RegionRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public RegionRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// Drops the response around the list and keeps its Data, which may be null.
    /// </summary>
    public List<string>? Regions() => RegionsWithHttpInfo().Data;

    public ApiResponse<List<string>> RegionsWithHttpInfo() => Send(DescribeRegions());

    public Task<List<string>?> RegionsAsync(CancellationToken cancellationToken = default) =>
        DataOf(RegionsWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<string>>> RegionsWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeRegions(), cancellationToken);

    /// <summary>
    /// Credentials.None is passed explicitly, and the route has no version prefix, unlike the
    /// tournament routes.
    /// </summary>
    private static Operation<List<string>> DescribeRegions() => new(nameof(Regions), Verb.Get, "/regions", Credentials.None);
}
