using System.Net;

namespace Gumtrop.Online;

/// <summary>What all the game's requests have in common.</summary>
internal static class Connections
{
    /// <summary>A server on this machine is asked directly, whatever proxy the system names. Null leaves it to the system.</summary>
    public static IWebProxy? ProxyFor(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback ? new WebProxy() : null;

    public static HttpClient NewClient(string address) =>
        new(new HttpClientHandler { Proxy = ProxyFor(address) }) { BaseAddress = new Uri(address) };

    /// <summary>Makes a call on a worker thread: setting up a request can take longer than a frame.</summary>
    public static Task<TResult> Call<TClient, TResult>(this TClient client, Func<TClient, Task<TResult>> call) =>
        Task.Run(() => call(client));

    /// <inheritdoc cref="Call{TClient, TResult}"/>
    public static Task Call<TClient>(this TClient client, Func<TClient, Task> call) => Task.Run(() => call(client));
}
