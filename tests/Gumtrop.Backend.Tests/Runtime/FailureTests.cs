/*
 * Checks how a failed wallet call surfaces, running the same cases over the blocking and the
 * asynchronous client methods. The abstract base holds the shared cases and its subclasses supply
 * Start, so each inherited case runs once per subclass. Cases that expect an error go through
 * Failure, which starts the call against a LoopbackServer and checks the exception in the returned
 * task. Cancellation is tested for the asynchronous form alone.
 */
using Kelvo.BWalletApi.Api;
using Kelvo.BWalletApi.Client;
using Kelvo.BWalletApi.Model;

namespace Gumtrop.Backend.Tests;

public class BlockingFailureTests : FailureTests
{
    /// <summary>
    /// Task.Run puts whatever the blocking call throws into the returned task, which is where
    /// Failure looks for it.
    /// </summary>
    protected override Task<Wallet?> Start(WalletRestControllerApi api, string key) => Task.Run(() => api.DeleteValue(key));
}

public class AsynchronousFailureTests : FailureTests
{
    protected override Task<Wallet?> Start(WalletRestControllerApi api, string key) => api.DeleteValueAsync(key);

    [Fact]
    public async Task ACancellationIsNotReportedAsATimeOut()
    {
        using var server = new LoopbackServer { NeverAnswers = true };
        using var cancellation = new CancellationTokenSource(TimeSpan.FromMilliseconds(100));

        var error = await Assert.ThrowsAnyAsync<OperationCanceledException>(
            () => new WalletRestControllerApi(server.Url).GetDataAsync(cancellation.Token));

        // A time-out is also reported as a cancellation, but with an inner TimeoutException, so
        // its absence tells the two apart.
        Assert.IsNotType<TimeoutException>(error.InnerException);
    }
}

/// <summary>What can go wrong with a call. Both forms report it alike, the asynchronous one only through its task.</summary>
public abstract class FailureTests
{
    [Theory]
    [InlineData(null, "Missing required parameter 'key' when calling WalletRestControllerApi->DeleteValue")]
    [InlineData(".", "Path parameter 'key' cannot be '.'")]
    [InlineData("..", "Path parameter 'key' cannot be '..'")]
    public async Task ABadParameterIsRefusedBeforeAnythingIsSent(string? key, string message)
    {
        using var server = new LoopbackServer();

        var error = await Failure<ApiException>(new(server.Url), key!);

        // The 400 is the client's own, as no request was sent. Escaping leaves dots alone and URIs
        // resolve '.' and '..' segments, so such a key would address another path.
        Assert.Equal((400, message), (error.ErrorCode, error.Message));
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(503)]
    public async Task AnErrorStatusCarriesTheAnswer(int status)
    {
        using var server = new LoopbackServer("nf", status, "X-Trace: a", "X-Trace: b");

        var error = await Failure<ApiException>(new(server.Url));

        Assert.Equal((status, "Error calling DeleteValue: nf", "nf"), (error.ErrorCode, error.Message, error.ErrorContent));
        Assert.Equal(["a,b"], error.Headers!["X-Trace"]);
        // Without an ExceptionFactory the same status yields null, and the body, which is not
        // JSON, raises nothing.
        Assert.Null(await Start(new(server.Url) { ExceptionFactory = null }, "key"));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("{'data':{}} {'data':{}}")]
    public async Task AnUnreadableAnswerIsAnError500(string body)
    {
        using var server = new LoopbackServer(Wire.Json(body));

        var error = await Failure<ApiException>(new(server.Url));

        // The client sets this 500 itself, and the error carries neither the body nor the headers
        // of the answer.
        Assert.Equal((500, null, null), (error.ErrorCode, error.ErrorContent, error.Headers));
    }

    [Theory]
    [InlineData("moved", 399)]
    [InlineData(" \n", 200)]
    public async Task SomeAnswersGiveNeitherDataNorError(string body, int status)
    {
        using var server = new LoopbackServer(body, status);

        // 399 lies just below the first error status, so its body is not parsed; white space alone
        // counts as no data.
        Assert.Null(await Start(new(server.Url), "key"));
    }

    [Fact]
    public async Task ASilentServerTimesOut()
    {
        using var server = new LoopbackServer { NeverAnswers = true };
        var configuration = new Configuration { BasePath = server.Url, Timeout = TimeSpan.FromMilliseconds(100) };

        var error = await Failure<TaskCanceledException>(new(configuration));

        Assert.Equal($"[DELETE] {server.Url}/v1/wallets/key was timeout.", error.Message);
        Assert.IsType<TimeoutException>(error.InnerException);
    }

    [Fact]
    public async Task ARefusedConnectionPassesThrough()
    {
        var server = new LoopbackServer();
        // Disposing the server first leaves a URL at which nothing listens.
        server.Dispose();

        var error = await Failure<HttpRequestException>(new(server.Url));

        Assert.Equal(HttpRequestError.ConnectionError, error.HttpRequestError);
    }

    protected abstract Task<Wallet?> Start(WalletRestControllerApi api, string key);

    private Task<TError> Failure<TError>(WalletRestControllerApi api, string key = "key")
        where TError : Exception
    {
        // Start runs outside the lambda, so an exception thrown before a task exists escapes the
        // assertion and fails the test. ThrowsAsync also demands exactly TError, not a derived
        // type.
        var call = Start(api, key);
        return Assert.ThrowsAsync<TError>(() => call);
    }
}
