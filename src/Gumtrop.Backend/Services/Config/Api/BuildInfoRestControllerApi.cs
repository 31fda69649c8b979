using Kelvo.BConfigApi.Client;
using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <summary>Reads, creates and replaces the records of released builds.</summary>
public sealed class BuildInfoRestControllerApi : ServiceApi<Configuration>, IBuildInfoRestControllerApi
{
    public BuildInfoRestControllerApi(string? basePath = null) : base(basePath) { }

    public BuildInfoRestControllerApi(Configuration configuration) : base(configuration) { }

    public BuildInfoRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public BuildInfoRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public BuildInfoRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public BuildInfoRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public BuildInfo? Get(BuildInfo info) => GetWithHttpInfo(info).Data;

    public ApiResponse<BuildInfo> GetWithHttpInfo(BuildInfo info) => Send(DescribeGet(info));

    public Task<BuildInfo?> GetAsync(BuildInfo info, CancellationToken cancellationToken = default) =>
        DataOf(GetWithHttpInfoAsync(info, cancellationToken));

    public Task<ApiResponse<BuildInfo>> GetWithHttpInfoAsync(BuildInfo info, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGet(info), cancellationToken);

    public BuildInfo? Save2(BuildInfo buildInfo) => Save2WithHttpInfo(buildInfo).Data;

    public ApiResponse<BuildInfo> Save2WithHttpInfo(BuildInfo buildInfo) => Send(DescribeSave2(buildInfo));

    public Task<BuildInfo?> Save2Async(BuildInfo buildInfo, CancellationToken cancellationToken = default) =>
        DataOf(Save2WithHttpInfoAsync(buildInfo, cancellationToken));

    public Task<ApiResponse<BuildInfo>> Save2WithHttpInfoAsync(
        BuildInfo buildInfo, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSave2(buildInfo), cancellationToken);

    public BuildInfo? Update(BuildInfo info, BuildInfo buildInfo) => UpdateWithHttpInfo(info, buildInfo).Data;

    public ApiResponse<BuildInfo> UpdateWithHttpInfo(BuildInfo info, BuildInfo buildInfo) =>
        Send(DescribeUpdate(info, buildInfo));

    public Task<BuildInfo?> UpdateAsync(BuildInfo info, BuildInfo buildInfo, CancellationToken cancellationToken = default) =>
        DataOf(UpdateWithHttpInfoAsync(info, buildInfo, cancellationToken));

    public Task<ApiResponse<BuildInfo>> UpdateWithHttpInfoAsync(
        BuildInfo info, BuildInfo buildInfo, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeUpdate(info, buildInfo), cancellationToken);

    // The service takes a record's whole text form as the path segment, not an id.
    private static Operation<BuildInfo> DescribeGet(BuildInfo info) =>
        new Operation<BuildInfo>(nameof(Get), Verb.Get, "/v1/buildinfo/{info}").Path("info", info);

    private static Operation<BuildInfo> DescribeSave2(BuildInfo buildInfo) =>
        new Operation<BuildInfo>(nameof(Save2), Verb.Post, "/v1/buildinfo").JsonBody("buildInfo", buildInfo);

    private static Operation<BuildInfo> DescribeUpdate(BuildInfo info, BuildInfo buildInfo) =>
        new Operation<BuildInfo>(nameof(Update), Verb.Put, "/v1/buildinfo/{info}")
            .Path("info", info)
            .JsonBody("buildInfo", buildInfo);
}
