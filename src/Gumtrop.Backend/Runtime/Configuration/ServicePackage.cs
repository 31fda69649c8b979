using System.Net;

namespace Gumtrop.Backend;

/// <summary>Ties a package's configuration class to the rest of its package, so that the shared runtime can find it.</summary>
public interface IPackageConfiguration
{
    static abstract ServicePackage Package { get; }
}

/// <summary>What sets one service package apart: its defaults, its own types and its global configuration.</summary>
public sealed class ServicePackage
{
    private const string Flavour = "dotnet";
    private const string LocalServer = "http://localhost:8080";

    private readonly Lock _globalConfigSync = new();
    private volatile IReadableConfiguration? _globalConfiguration;

    internal ServicePackage()
    {
    }

    public required string Name { get; init; }

    public required string ApiVersion { get; init; }

    public required string Version { get; init; }

    /// <summary>Whether the server list also offers a development server on this machine.</summary>
    public bool HasLocalServer { get; init; }

    /// <summary>
    /// The base path of every configuration made from now on. The built-in one resolves nowhere, so nothing leaves the machine
    /// until a host is set: here for the whole process, before the package is first used, or on each configuration.
    /// </summary>
    public required string HostRoot { get; set; }

    internal Func<IReadableConfiguration> NewGlobalConfiguration { get; init; } = null!;

    internal Func<Transport, ApiClientBase> NewApiClient { get; init; } = null!;

    internal Func<int, string, object?, Multimap<string, string>?, BackendException> NewException { get; init; } = null!;

    internal string UserAgent => WebUtility.UrlEncode($"Kelvo-ApiClient/{Version}/{Flavour}");

    internal IReadableConfiguration GlobalConfiguration
    {
        get
        {
            if (_globalConfiguration is { } current)
            {
                return current;
            }

            lock (_globalConfigSync)
            {
                return _globalConfiguration ??= NewGlobalConfiguration();
            }
        }

        set
        {
            lock (_globalConfigSync)
            {
                _globalConfiguration = value;
            }
        }
    }

    internal string DebugReport =>
        $"{Flavour} SDK ({Name}) Debug Report:\n" +
        $"    OS: {Environment.OSVersion}\n" +
        $"    .NET Version: {Environment.Version}\n" +
        $"    Version of the API: {ApiVersion}\n" +
        $"    SDK Package Version: {Version}\n";

    internal List<IReadOnlyDictionary<string, object>> NewServerList() =>
        HasLocalServer ? [ServerList.Entry(HostRoot), ServerList.Entry(LocalServer)] : [ServerList.Entry(HostRoot)];

    /// <summary>The package's error for a failure found on this side, which has no answer to go with it.</summary>
    internal BackendException LocalError(HttpStatusCode code, string message) => NewException((int)code, message, null, null);

    internal Exception? ErrorOf(string methodName, IApiResponse response)
    {
        if (response.StatusCode < HttpStatusCode.BadRequest)
        {
            return null;
        }

        var message = $"Error calling {methodName}: {response.RawContent}";
        return NewException((int)response.StatusCode, message, response.RawContent, response.Headers);
    }
}
