using Kelvo.BLevelApi.Model;

namespace Kelvo.BLevelApi.Api;

/// <inheritdoc cref="ProgressLogRestControllerV2Api"/>
public interface IProgressLogRestControllerV2Api : IProgressLogRestControllerV2ApiSync, IProgressLogRestControllerV2ApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IProgressLogRestControllerV2ApiSync : IApiAccessor
{
    string? SubmitProgress(ProgressLog progressLog);
    ApiResponse<string> SubmitProgressWithHttpInfo(ProgressLog progressLog);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IProgressLogRestControllerV2ApiAsync : IApiAccessor
{
    Task<string?> SubmitProgressAsync(ProgressLog progressLog, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> SubmitProgressWithHttpInfoAsync(
        ProgressLog progressLog, CancellationToken cancellationToken = default);
}
