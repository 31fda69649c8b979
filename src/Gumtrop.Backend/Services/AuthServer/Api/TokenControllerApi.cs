using Kelvo.BAuthServer.Client;

namespace Kelvo.BAuthServer.Api;

/// <summary>
/// The token server's token controller. It offers no operation here: the login code makes its own token requests.
/// </summary>
public sealed class TokenControllerApi : ServiceApi<Configuration>, ITokenControllerApi
{
    public TokenControllerApi(string? basePath = null) : base(basePath) { }

    public TokenControllerApi(Configuration configuration) : base(configuration) { }

    public TokenControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public TokenControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public TokenControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public TokenControllerApi(ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }
}
