/*
 * Posts a score for a region, with both values in the query and no body. The blocking pair goes
 * through Send and the task pair through SendAsync, but both get their operation from
 * DescribeSubmitScore, so a change there reaches them together.
 */
using Kelvo.BLeaderboardApi.Client;

namespace Kelvo.BLeaderboardApi.Api;

/// <summary>Submits scores to the backend's leaderboards.</summary>
public sealed class ScoreRestControllerApi : ServiceApi<Configuration>, IScoreRestControllerApi
{
    public ScoreRestControllerApi(string? basePath = null) : base(basePath) { }

    public ScoreRestControllerApi(Configuration configuration) : base(configuration) { }

    public ScoreRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public ScoreRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public ScoreRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public ScoreRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// Drops the response; a caller who needs it must use SubmitScoreWithHttpInfo.
    /// </summary>
    public void SubmitScore(string region, long value) => SubmitScoreWithHttpInfo(region, value);

    public ApiResponse<object> SubmitScoreWithHttpInfo(string region, long value) => Send(DescribeSubmitScore(region, value));

    /// <summary>
    /// Hands the response task back as a plain Task, so awaiting it still surfaces a failure but
    /// yields no value.
    /// </summary>
    public Task SubmitScoreAsync(string region, long value, CancellationToken cancellationToken = default) =>
        SubmitScoreWithHttpInfoAsync(region, value, cancellationToken);

    public Task<ApiResponse<object>> SubmitScoreWithHttpInfoAsync(
        string region, long value, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSubmitScore(region, value), cancellationToken);

    /// <summary>
    /// Region "DE" and value 1200, for example, become region=DE and value=1200 on a POST to
    /// /v1/scores. The region is a plain string, so the compiler catches no misspelling.
    /// </summary>
    private static Operation<object> DescribeSubmitScore(string region, long value) =>
        new Operation<object>(nameof(SubmitScore), Verb.Post, "/v1/scores").Query("region", region).Query("value", value);
}
