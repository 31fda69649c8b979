using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <inheritdoc cref="BuildInfoRestControllerApi"/>
public interface IBuildInfoRestControllerApi : IBuildInfoRestControllerApiSync, IBuildInfoRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IBuildInfoRestControllerApiSync : IApiAccessor
{
    BuildInfo? Get(BuildInfo info);
    ApiResponse<BuildInfo> GetWithHttpInfo(BuildInfo info);

    BuildInfo? Save2(BuildInfo buildInfo);
    ApiResponse<BuildInfo> Save2WithHttpInfo(BuildInfo buildInfo);

    BuildInfo? Update(BuildInfo info, BuildInfo buildInfo);
    ApiResponse<BuildInfo> UpdateWithHttpInfo(BuildInfo info, BuildInfo buildInfo);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IBuildInfoRestControllerApiAsync : IApiAccessor
{
    Task<BuildInfo?> GetAsync(BuildInfo info, CancellationToken cancellationToken = default);
    Task<ApiResponse<BuildInfo>> GetWithHttpInfoAsync(BuildInfo info, CancellationToken cancellationToken = default);

    Task<BuildInfo?> Save2Async(BuildInfo buildInfo, CancellationToken cancellationToken = default);
    Task<ApiResponse<BuildInfo>> Save2WithHttpInfoAsync(BuildInfo buildInfo, CancellationToken cancellationToken = default);

    Task<BuildInfo?> UpdateAsync(BuildInfo info, BuildInfo buildInfo, CancellationToken cancellationToken = default);
    Task<ApiResponse<BuildInfo>> UpdateWithHttpInfoAsync(
        BuildInfo info, BuildInfo buildInfo, CancellationToken cancellationToken = default);
}
