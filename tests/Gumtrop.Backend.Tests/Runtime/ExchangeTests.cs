/*
 * Sends real HTTP from the generated clients to a LoopbackServer in the same process, then
 * compares what the server recorded with what the caller received. The tests cover connections,
 * blocking calls, cookies, proxies, disposal, body formats and retries. Each test starts its own
 * server, but the retry policy is static and has to be reset by the test that sets it.
 */
using System.Net;
using Kelvo.BUserApi.Api;
using Kelvo.BUserApi.Client;

namespace Gumtrop.Backend.Tests;

public class ExchangeTests
{
    /// <summary>
    /// An upper bound, so that a hang shows up as a failed test instead of blocking the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void ClientsThatAreNeverDisposedLeaveNoConnectionOpen()
    {
        using var server = new LoopbackServer();
        var clients = Enumerable.Range(0, 5).Select(_ => new UserRestControllerApi(server.Url)).ToList();

        clients.ForEach(client => client.Get());

        // Polled, because the server may notice a closed connection only after the call has
        // returned.
        Assert.True(SpinWait.SpinUntil(() => server.OpenConnections == 0, Patience));
        // Keeps the clients reachable until here, so that garbage collection cannot be what closed
        // their connections.
        GC.KeepAlive(clients);
    }

    [Fact]
    public async Task ABlockingCallNeedsNothingOfTheThreadThatItBlocks()
    {
        using var server = new LoopbackServer(Wire.Json(Wire.User));

        // Runs on another thread so that the test can stop waiting. If Get needed a continuation
        // on the installed context, it would never finish and WaitAsync would time out.
        var call = Task.Run(() =>
        {
            SynchronizationContext.SetSynchronizationContext(new StalledFrameLoop());
            return new UserRestControllerApi(server.Url).Get();
        });

        Assert.Equal("ann", (await call.WaitAsync(Patience))!.Username);
    }

    [Fact]
    public void CookiesLastAsLongAsTheirClient()
    {
        using var server = new LoopbackServer("", 200, "Set-Cookie: seat=7; Path=/");
        var api = new UserRestControllerApi(server.Url);

        var response = api.GetWithHttpInfo();
        api.Get();
        new UserRestControllerApi(server.Url).Get();

        Assert.Equal(("Reason", "7"), (response.ErrorText, response.Cookies!.Single().Value));
        // One entry per call: the first has no cookie yet, the second returns the one it was
        // given, and a new client starts without any.
        Assert.Equal([null, "seat=7", null], server.Requests.Select(request => request.Headers.GetValueOrDefault("Cookie")));
    }

    [Fact]
    public void AProxyServesEveryCallButNeedsAHandler()
    {
        using var proxy = new LoopbackServer();
        using var handler = new HttpClientHandler();
        using var client = new HttpClient(handler);
        // The .invalid name resolves nowhere, so a call can succeed only through the proxy.
        var configuration = new Configuration { BasePath = "http://user.invalid", Proxy = new WebProxy(proxy.Url) };

        // One client makes its own handler, the other is lent one. Each calls twice because
        // HttpClientHandler rejects property changes after its first request, so assigning the
        // proxy again would throw.
        foreach (var api in new UserRestControllerApi[] { new(configuration), new(client, configuration, handler) })
        {
            api.Get();
            api.Get();
        }

        // The full URL in the request line is the form used towards a proxy; a direct request
        // would carry only the path.
        Assert.Equal(Enumerable.Repeat("GET http://user.invalid/v3/users", 4), proxy.Requests.Select(request => request.Line));
        // Without the handler the client has nowhere to set the proxy, and must refuse rather than
        // bypass it.
        Assert.Throws<InvalidOperationException>(() => new UserRestControllerApi(client, configuration).Get());
    }

    [Fact]
    public void DisposingEndsAClientButNotAnHttpClientThatItBorrowed()
    {
        using var server = new LoopbackServer();
        using var lent = new HttpClient();
        var (owner, borrower) = (new UserRestControllerApi(server.Url), new UserRestControllerApi(lent, server.Url));

        owner.Dispose();
        borrower.Dispose();

        Assert.Throws<ObjectDisposedException>(() => owner.Get());
        // The borrower still works after its own Dispose, since the HttpClient belongs to the
        // test.
        Assert.Equal(HttpStatusCode.OK, borrower.GetWithHttpInfo().StatusCode);
    }

    [Fact]
    public void FormsAndRawFilesAreSentAsTheyAre()
    {
        using var server = new LoopbackServer();
        using var client = new ApiClient(server.Url);
        var form = new RequestOptions { FormParameters = { ["a"] = "b c" } };
        form.HeaderParameters.Add("Content-Type", "application/x-www-form-urlencoded");
        var configuration = new Configuration { DefaultHeaders = new Dictionary<string, string> { ["X-Tent"] = "1" } };

        client.Patch<string>("/form", form, configuration);
        client.Put<string>("/raw", new RequestOptions { Data = new FileParameter("a", "text/csv", new MemoryStream([65])) });

        // The space in the form value becomes a plus sign. The raw file goes out as
        // application/octet-stream despite its own text/csv, with byte 65 arriving as A.
        Assert.Equal(
            [("PATCH /form", "application/x-www-form-urlencoded", "a=b+c"), ("PUT /raw", "application/octet-stream", "A")],
            server.Requests.Select(request => (request.Line, request.Headers["Content-Type"], request.Body)));
        Assert.Equal("1", server.Requests.First().Headers["X-Tent"]);
    }

    [Fact]
    public void ARetryPolicyCanSendTheSameRequestAgain()
    {
        using var server = new LoopbackServer("", 503);
        // Calls attempt twice for one Post. HttpClient does not send the same HttpRequestMessage
        // twice, so each attempt needs a fresh message with the same body and headers.
        RetryConfiguration.AsyncRetryPolicy = async (attempt, _) =>
        {
            (await attempt()).Dispose();
            return await attempt();
        };

        try
        {
            var options = new RequestOptions { Data = 7, HeaderParameters = { { "X-Tent", "1" } } };
            new ApiClient(server.Url).Post<string>("/twice", options);
        }
        finally
        {
            // Left in place, the policy would make later calls in this process send everything
            // twice.
            RetryConfiguration.AsyncRetryPolicy = null;
        }

        Assert.Equal([("7", "1"), ("7", "1")], server.Requests.Select(request => (request.Body, request.Headers["X-Tent"])));
    }

    private sealed class StalledFrameLoop : SynchronizationContext
    {
        /// <summary>
        /// Drops the callback, like a frame loop that is blocked and never gets to its queue.
        /// </summary>
        public override void Post(SendOrPostCallback callback, object? state)
        {
        }
    }
}
