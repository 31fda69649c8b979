namespace Gumtrop.Backend;

/// <summary>Makes as many attempts as it sees fit, and gives the answer to use or the failure to report.</summary>
public delegate HttpResponseMessage RetryPolicy(Func<HttpResponseMessage> attempt);

/// <inheritdoc cref="RetryPolicy"/>
public delegate Task<HttpResponseMessage> AsyncRetryPolicy(Func<Task<HttpResponseMessage>> attempt, CancellationToken token);

/// <summary>The process-wide retry hooks. Both start empty, and a request is then sent once.</summary>
public static class RetryConfiguration
{
    /// <summary>Not consulted: a blocking call waits for the asynchronous exchange, and so follows the other policy.</summary>
    public static RetryPolicy? RetryPolicy { get; set; }

    public static AsyncRetryPolicy? AsyncRetryPolicy { get; set; }
}
