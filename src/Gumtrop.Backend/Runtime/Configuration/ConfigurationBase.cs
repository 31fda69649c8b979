using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Gumtrop.Backend;

/// <summary>The settings that requests are built and sent with, starting from the defaults of their package.</summary>
public abstract class ConfigurationBase<TSelf> : IReadableConfiguration
    where TSelf : ConfigurationBase<TSelf>, IPackageConfiguration, new()
{
    public const string ISO8601_DATETIME_FORMAT = ClientUtils.RoundTripFormat;

    /// <summary>Turns a status of 400 or more into the package's own <c>ApiException</c>.</summary>
    public static readonly ExceptionFactory DefaultExceptionFactory = (name, response) => TSelf.Package.ErrorOf(name, response);

    protected ConfigurationBase()
    {
    }

    protected ConfigurationBase(
        IDictionary<string, string> defaultHeaders,
        IDictionary<string, string> apiKey,
        IDictionary<string, string> apiKeyPrefix,
        string basePath)
    {
        if (string.IsNullOrWhiteSpace(basePath))
        {
            throw new ArgumentException("The provided basePath is invalid.", nameof(basePath));
        }

        ArgumentNullException.ThrowIfNull(defaultHeaders);
        ArgumentNullException.ThrowIfNull(apiKey);
        ArgumentNullException.ThrowIfNull(apiKeyPrefix);

        BasePath = basePath;
        DefaultHeaders = new ConcurrentDictionary<string, string>(defaultHeaders);
        ApiKey = new ConcurrentDictionary<string, string>(apiKey);
        ApiKeyPrefix = new ConcurrentDictionary<string, string>(apiKeyPrefix);
    }

    public virtual string? BasePath { get; set; } = TSelf.Package.HostRoot;

    public virtual bool UseDefaultCredentials { get; set; }

    [Obsolete("Use DefaultHeaders instead.")]
    public virtual IDictionary<string, string>? DefaultHeader
    {
        get => DefaultHeaders;
        set => DefaultHeaders = value;
    }

    public virtual IDictionary<string, string>? DefaultHeaders { get; set; } = new ConcurrentDictionary<string, string>();

    public virtual TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(100);

    public virtual IWebProxy? Proxy { get; set; }

    public virtual string? UserAgent { get; set; } = TSelf.Package.UserAgent;

    public virtual string? Username { get; set; }

    public virtual string? Password { get; set; }

    public virtual string? AccessToken { get; set; }

    public X509CertificateCollection? ClientCertificates { get; set; }

    public RemoteCertificateValidationCallback? RemoteCertificateValidationCallback { get; set; }

    /// <summary>Where downloads are kept. Setting it creates the folder; it always ends in a separator.</summary>
    public virtual string? TempFolderPath
    {
        get;
        set => field = string.IsNullOrEmpty(value) ? Path.GetTempPath() : PrepareFolder(value);
    } = Path.GetTempPath();

    public virtual string? DateTimeFormat
    {
        get;
        set => field = string.IsNullOrEmpty(value) ? ISO8601_DATETIME_FORMAT : value;
    } = ISO8601_DATETIME_FORMAT;

    public virtual IDictionary<string, string> ApiKeyPrefix
    {
        get;
        set => field = value ?? throw new InvalidOperationException("ApiKeyPrefix collection may not be null.");
    } = new ConcurrentDictionary<string, string>();

    public virtual IDictionary<string, string> ApiKey
    {
        get;
        set => field = value ?? throw new InvalidOperationException("ApiKey collection may not be null.");
    } = new ConcurrentDictionary<string, string>();

    public virtual IList<IReadOnlyDictionary<string, object>> Servers
    {
        get;
        set => field = value ?? throw new InvalidOperationException("Servers may not be null.");
    } = TSelf.Package.NewServerList();

    public virtual IReadOnlyDictionary<string, List<IReadOnlyDictionary<string, object>>> OperationServers
    {
        get;
        set => field = value ?? throw new InvalidOperationException("Operation servers may not be null.");
    } = new Dictionary<string, List<IReadOnlyDictionary<string, object>>>();

    public static string ToDebugReport() => TSelf.Package.DebugReport;

    /// <summary>Lays the second configuration over the first. The server lists of the result are the package's own.</summary>
    public static IReadableConfiguration MergeConfigurations(IReadableConfiguration? first, IReadableConfiguration? second)
    {
        if (second is null)
        {
            return first ?? TSelf.Package.GlobalConfiguration;
        }

        ArgumentNullException.ThrowIfNull(first);
        return new TSelf
        {
            ApiKey = Merge(first.ApiKey, second.ApiKey),
            ApiKeyPrefix = Merge(first.ApiKeyPrefix, second.ApiKeyPrefix),
            DefaultHeaders = Merge(first.DefaultHeaders, second.DefaultHeaders),
            BasePath = second.BasePath ?? first.BasePath,
            Proxy = second.Proxy ?? first.Proxy,
            UserAgent = second.UserAgent ?? first.UserAgent,
            Username = second.Username ?? first.Username,
            Password = second.Password ?? first.Password,
            AccessToken = second.AccessToken ?? first.AccessToken,
            TempFolderPath = second.TempFolderPath ?? first.TempFolderPath,
            DateTimeFormat = second.DateTimeFormat ?? first.DateTimeFormat,
            ClientCertificates = second.ClientCertificates ?? first.ClientCertificates,
            RemoteCertificateValidationCallback =
                second.RemoteCertificateValidationCallback ?? first.RemoteCertificateValidationCallback,
            Timeout = second.Timeout,
            UseDefaultCredentials = second.UseDefaultCredentials,
        };
    }

    public string? GetApiKeyWithPrefix(string apiKeyIdentifier)
    {
        ApiKey.TryGetValue(apiKeyIdentifier, out var key);
        return ApiKeyPrefix.TryGetValue(apiKeyIdentifier, out var prefix) ? $"{prefix} {key}" : key;
    }

    public void AddApiKey(string key, string value) => ApiKey[key] = value;

    public void AddApiKeyPrefix(string key, string value) => ApiKeyPrefix[key] = value;

    public string GetServerUrl(int index, Dictionary<string, string>? inputVariables = null) =>
        ServerList.Resolve(Servers, index, inputVariables);

    public string? GetOperationServerUrl(string? operation, int index) => GetOperationServerUrl(operation, index, null);

    public string? GetOperationServerUrl(string? operation, int index, Dictionary<string, string>? inputVariables) =>
        operation is not null && OperationServers.TryGetValue(operation, out var servers)
            ? ServerList.Resolve(servers, index, inputVariables)
            : null;

    private static string PrepareFolder(string path)
    {
        Directory.CreateDirectory(path);
        return path.EndsWith(Path.DirectorySeparatorChar) ? path : path + Path.DirectorySeparatorChar;
    }

    private static Dictionary<string, string> Merge(params IDictionary<string, string>?[] layers)
    {
        var merged = new Dictionary<string, string>();
        foreach (var (key, value) in layers.OfType<IDictionary<string, string>>().SelectMany(layer => layer))
        {
            merged[key] = value;
        }

        return merged;
    }
}
