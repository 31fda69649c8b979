using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Gumtrop.Backend;

/// <summary>
/// The way to one host. Unless the caller lends an HTTP client, a connection is opened for each call and closed with it:
/// the game makes a service client per call and drops it, so a connection that outlived its call would never be closed.
/// </summary>
internal sealed class Transport : IDisposable
{
    private readonly HttpClient? _lentClient;
    private readonly HttpClientHandler? _lentHandler;
    private readonly CookieContainer? _ownCookies;
    private bool _disposed;

    public Transport(string? basePath)
    {
        BaseUrl = Checked(basePath);
        _ownCookies = new CookieContainer();
    }

    public Transport(HttpClient client, string? basePath, HttpClientHandler? handler)
    {
        _lentClient = client ?? throw new ArgumentNullException("client cannot be null");
        _lentHandler = handler;
        BaseUrl = Checked(basePath);
    }

    public string BaseUrl { get; }

    /// <summary>Completes once the whole body has been read, so the answer no longer needs its connection.</summary>
    public async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, List<Cookie>? cookies, IReadableConfiguration configuration, CancellationToken token)
    {
        if (_lentClient is not null)
        {
            Prepare(_lentHandler, cookies, configuration);
            return await SendAsync(_lentClient, request, token).ConfigureAwait(false);
        }

        ObjectDisposedException.ThrowIf(_disposed, this);
        var handler = new HttpClientHandler { CookieContainer = _ownCookies! };

        // The configuration's time-out is the only one, so that it can be lengthened or switched off.
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        Prepare(handler, cookies, configuration);
        return await SendAsync(client, request, token).ConfigureAwait(false);
    }

    public List<Cookie> CookiesFor(Uri uri)
    {
        try
        {
            return (_ownCookies ?? _lentHandler?.CookieContainer)?.GetCookies(uri).ToList() ?? [];
        }
        catch (PlatformNotSupportedException)
        {
            return [];
        }
    }

    public void Dispose() => _disposed = true;

    private static Task<HttpResponseMessage> SendAsync(HttpClient client, HttpRequestMessage request, CancellationToken token) =>
        RetryConfiguration.AsyncRetryPolicy is { } policy
            ? policy(() => client.SendAsync(Copy(request), token), token)
            : client.SendAsync(request, token);

    // A request message can be sent only once.
    private static HttpRequestMessage Copy(HttpRequestMessage request)
    {
        var copy = new HttpRequestMessage(request.Method, request.RequestUri) { Content = request.Content };
        foreach (var (name, values) in request.Headers.NonValidated)
        {
            copy.Headers.TryAddWithoutValidation(name, values);
        }

        return copy;
    }

    private static void Prepare(HttpClientHandler? handler, List<Cookie>? cookies, IReadableConfiguration configuration)
    {
        // A handler that has been used refuses any proxy, even the one it has.
        if (configuration.Proxy is { } proxy && proxy != handler?.Proxy)
        {
            HandlerFor(nameof(configuration.Proxy)).Proxy = proxy;
        }

        if (configuration.ClientCertificates is { } certificates)
        {
            var held = HandlerFor(nameof(configuration.ClientCertificates)).ClientCertificates;
            held.AddRange(certificates.Cast<X509Certificate>().Where(certificate => !held.Contains(certificate)).ToArray());
        }

        cookies?.ForEach(cookie => HandlerFor(nameof(CookieContainer)).CookieContainer.Add(cookie));

        HttpClientHandler HandlerFor(string setting) => handler ?? throw new InvalidOperationException(
            $"`{setting}` is not supported when the client was created without a message handler. " +
            "Use the constructor that takes a handler.");
    }

    private static string Checked(string? basePath) =>
        string.IsNullOrEmpty(basePath) ? throw new ArgumentException("basePath cannot be empty") : basePath;
}
