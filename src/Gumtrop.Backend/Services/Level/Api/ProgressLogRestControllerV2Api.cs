/*
 * Posts a completed level as JSON and returns the service's answer as a string. SubmitProgress and
 * its task form unwrap the data from their WithHttpInfo counterparts, which send the operation
 * built by DescribeSubmitProgress. Connection settings are handled by the base class, and nothing
 * is kept here between calls.
 */
using Kelvo.BLevelApi.Client;
using Kelvo.BLevelApi.Model;

namespace Kelvo.BLevelApi.Api;

/// <summary>Reports completed levels.</summary>
public sealed class ProgressLogRestControllerV2Api : ServiceApi<Configuration>, IProgressLogRestControllerV2Api
{
    public ProgressLogRestControllerV2Api(string? basePath = null) : base(basePath) { }

    public ProgressLogRestControllerV2Api(Configuration configuration) : base(configuration) { }

    public ProgressLogRestControllerV2Api(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    /// <summary>
    /// basePath must be given, even if null, because a call with only a client belongs to the
    /// overload above. A null here needs a cast or a parameter name, as it would also fit the
    /// handler or the configuration.
    /// </summary>
    public ProgressLogRestControllerV2Api(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public ProgressLogRestControllerV2Api(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public ProgressLogRestControllerV2Api(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public string? SubmitProgress(ProgressLog progressLog) => SubmitProgressWithHttpInfo(progressLog).Data;

    /// <summary>
    /// The operation is built anew for each call, so no request state carries over from one call to
    /// the next.
    /// </summary>
    public ApiResponse<string> SubmitProgressWithHttpInfo(ProgressLog progressLog) => Send(DescribeSubmitProgress(progressLog));

    public Task<string?> SubmitProgressAsync(ProgressLog progressLog, CancellationToken cancellationToken = default) =>
        DataOf(SubmitProgressWithHttpInfoAsync(progressLog, cancellationToken));

    public Task<ApiResponse<string>> SubmitProgressWithHttpInfoAsync(
        ProgressLog progressLog, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSubmitProgress(progressLog), cancellationToken);

    /// <summary>
    /// This route is under /v2, and the log travels whole in the body.
    /// </summary>
    private static Operation<string> DescribeSubmitProgress(ProgressLog progressLog) =>
        new Operation<string>(nameof(SubmitProgress), Verb.Post, "/v2/progress").JsonBody("progressLog", progressLog);
}
