using Kelvo.BConfigApi.Client;
using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <summary>Uploads performance recordings.</summary>
public sealed class ProfilerLogRestControllerApi : ServiceApi<Configuration>, IProfilerLogRestControllerApi
{
    public ProfilerLogRestControllerApi(string? basePath = null) : base(basePath) { }

    public ProfilerLogRestControllerApi(Configuration configuration) : base(configuration) { }

    public ProfilerLogRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public ProfilerLogRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public ProfilerLogRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public ProfilerLogRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public string? Save(ProfilerLog profilerLog) => SaveWithHttpInfo(profilerLog).Data;

    public ApiResponse<string> SaveWithHttpInfo(ProfilerLog profilerLog) => Send(DescribeSave(profilerLog));

    public Task<string?> SaveAsync(ProfilerLog profilerLog, CancellationToken cancellationToken = default) =>
        DataOf(SaveWithHttpInfoAsync(profilerLog, cancellationToken));

    public Task<ApiResponse<string>> SaveWithHttpInfoAsync(
        ProfilerLog profilerLog, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSave(profilerLog), cancellationToken);

    private static Operation<string> DescribeSave(ProfilerLog profilerLog) =>
        new Operation<string>(nameof(Save), Verb.Post, "/v1/profiler-log").JsonBody("profilerLog", profilerLog);
}
