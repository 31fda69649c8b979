namespace Kelvo.BTournamentApi.Api;

/// <inheritdoc cref="RegionRestControllerApi"/>
public interface IRegionRestControllerApi : IRegionRestControllerApiSync, IRegionRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IRegionRestControllerApiSync : IApiAccessor
{
    List<string>? Regions();
    ApiResponse<List<string>> RegionsWithHttpInfo();
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IRegionRestControllerApiAsync : IApiAccessor
{
    Task<List<string>?> RegionsAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<string>>> RegionsWithHttpInfoAsync(CancellationToken cancellationToken = default);
}
