using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <inheritdoc cref="ProfilerLogRestControllerApi"/>
public interface IProfilerLogRestControllerApi : IProfilerLogRestControllerApiSync, IProfilerLogRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IProfilerLogRestControllerApiSync : IApiAccessor
{
    string? Save(ProfilerLog profilerLog);
    ApiResponse<string> SaveWithHttpInfo(ProfilerLog profilerLog);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IProfilerLogRestControllerApiAsync : IApiAccessor
{
    Task<string?> SaveAsync(ProfilerLog profilerLog, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> SaveWithHttpInfoAsync(ProfilerLog profilerLog, CancellationToken cancellationToken = default);
}
