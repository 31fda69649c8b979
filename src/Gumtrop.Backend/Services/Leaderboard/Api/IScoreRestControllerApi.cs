namespace Kelvo.BLeaderboardApi.Api;

/// <inheritdoc cref="ScoreRestControllerApi"/>
public interface IScoreRestControllerApi : IScoreRestControllerApiSync, IScoreRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IScoreRestControllerApiSync : IApiAccessor
{
    void SubmitScore(string region, long value);
    ApiResponse<object> SubmitScoreWithHttpInfo(string region, long value);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IScoreRestControllerApiAsync : IApiAccessor
{
    Task SubmitScoreAsync(string region, long value, CancellationToken cancellationToken = default);
    Task<ApiResponse<object>> SubmitScoreWithHttpInfoAsync(
        string region, long value, CancellationToken cancellationToken = default);
}
