/*
 * Ties the shared client machinery to the profile service. Configuration.Package describes the
 * service and holds factories for its configuration, client and exception types, so shared code
 * can create them without knowing the types. GlobalConfiguration.Instance reads and writes the
 * configuration kept in that package, which makes it state shared across the process. The
 * ApiClient constructors all end in the internal one, which joins the package to a transport.
 */
namespace Kelvo.BProfileApi.Client;

/// <summary>The settings of calls to the profile service.</summary>
public class Configuration : ConfigurationBase<Configuration>, IPackageConfiguration
{
    public const string Version = "1.0.0";

    public Configuration() { }

    public Configuration(
        IDictionary<string, string> defaultHeaders, IDictionary<string, string> apiKey,
        IDictionary<string, string> apiKeyPrefix, string basePath)
        : base(defaultHeaders, apiKey, apiKeyPrefix, basePath) { }

    /// <summary>
    /// The factories are lambdas, so setting up this property creates no configuration or client;
    /// that happens when they are called.
    /// </summary>
    public static ServicePackage Package { get; } = new()
    {
        Name = "Kelvo.BProfileApi",
        HostRoot = "https://profile.gumtrop.invalid",
        ApiVersion = "23.0.0",
        Version = Version,
        NewGlobalConfiguration = () => new GlobalConfiguration(),
        NewApiClient = transport => new ApiClient(transport),
        NewException = (code, message, content, headers) => new ApiException(code, message, content, headers),
    };
}

/// <summary>The settings that lie under those of every client of the profile service.</summary>
public sealed class GlobalConfiguration : Configuration
{
    /// <summary>
    /// Internal, so code in other assemblies has to use the constructor with explicit settings.
    /// </summary>
    internal GlobalConfiguration() { }

    public GlobalConfiguration(
        IDictionary<string, string> defaultHeaders, IDictionary<string, string> apiKey,
        IDictionary<string, string> apiKeyPrefix, string basePath)
        : base(defaultHeaders, apiKey, apiKeyPrefix, basePath) { }

    public static IReadableConfiguration Instance
    {
        get => Package.GlobalConfiguration;
        // Replaces the configuration for later readers throughout the process, so set it before
        // creating clients that depend on it.
        set => Package.GlobalConfiguration = value;
    }
}

/// <summary>Exchanges requests and answers with the profile service.</summary>
public sealed class ApiClient : ApiClientBase
{
    /// <summary>
    /// Reads the global base path once, at construction; replacing Instance afterwards does not
    /// change the path already passed on.
    /// </summary>
    public ApiClient() : this(GlobalConfiguration.Instance.BasePath) { }

    public ApiClient(string? basePath) : this(new Transport(basePath)) { }

    public ApiClient(HttpClient client, HttpClientHandler? handler = null)
        : this(client, GlobalConfiguration.Instance.BasePath, handler) { }

    public ApiClient(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : this(new Transport(client, basePath, handler)) { }

    /// <summary>
    /// Also the target of the package's NewApiClient factory, which supplies a ready transport.
    /// </summary>
    internal ApiClient(Transport transport) : base(Configuration.Package, transport) { }
}

/// <summary>A failed call to the profile service.</summary>
public sealed class ApiException(
    int errorCode = 0, string? message = null, object? errorContent = null, Multimap<string, string>? headers = null)
    : BackendException(errorCode, message, errorContent, headers);
