/*
 * Serves the game's web requests, partly from memory and partly from the network. GetAsync records
 * the URL, refuses it if the device is offline or the address is not http(s), and then chooses by
 * host: ".example" goes to the delegate in Routes, anything else to DownloadAsync. A missing page,
 * an error status, a timeout or a network failure comes back as a failed WebResult, not as an
 * exception.
 */
using System.Text;

namespace Gumtrop.Sandbox;

/// <summary>
/// Answers for the hosts under ".example", a name that no real machine has, from routes in this process.
/// Only a host that the user has set is really asked.
/// </summary>
public sealed class SandboxWeb : IWebRequests, IDisposable
{
    /// <summary>
    /// 64 MiB. A longer response makes HttpClient throw an HttpRequestException, which
    /// DownloadAsync reports as a failure.
    /// </summary>
    private const int LargestDownload = 64 << 20;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private readonly Lazy<HttpClient> client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestDownload });

    /// <summary>By host: from a path to the body, or to null for a page that is not there.</summary>
    public Dictionary<string, Func<string, byte[]?>> Routes { get; } = [];

    public List<string> Requests { get; } = [];

    public void ServeText(string host, Func<string, string?> page) =>
        Routes[host] = path => page(path) is { } text ? Encoding.UTF8.GetBytes(text) : null;

    public async Task<WebResult> GetAsync(string url, string? accept = null, TimeSpan? timeout = null)
    {
        // Recorded before the checks, so refused and failed requests are listed too.
        Requests.Add(url);
        if (!DeviceInfo.Current.IsNetworkReachable)
        {
            return WebResult.Failed("The network is not reachable.");
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return WebResult.Failed("This is no web address.");
        }

        if (!address.Host.EndsWith(".example", StringComparison.Ordinal))
        {
            return await DownloadAsync(address, accept, timeout ?? DefaultTimeout);
        }

        // Uri lowercases the host, so keys in Routes must be lowercase. The route sees the decoded
        // path without the query: "/a%20b?x=1" arrives as "/a b".
        var body = Routes.GetValueOrDefault(address.Host)?.Invoke(Uri.UnescapeDataString(address.AbsolutePath));
        return body is null ? WebResult.Failed("404 Not Found") : new WebResult(body);
    }

    public void Dispose()
    {
        // Asking for Value unconditionally would create a client only to dispose of it.
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private async Task<WebResult> DownloadAsync(Uri address, string? accept, TimeSpan timeout)
    {
        // Covers headers and body together. HttpClient's own default limit of 100 seconds runs as
        // well, so the shorter one ends the call.
        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        if (accept is not null)
        {
            request.Headers.Accept.ParseAdd(accept);
        }

        try
        {
            using var response = await client.Value.SendAsync(request, deadline.Token);
            return response.IsSuccessStatusCode
                ? new WebResult(await response.Content.ReadAsByteArrayAsync(deadline.Token))
                : WebResult.Failed($"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return WebResult.Failed(exception.Message);
        }
    }
}
