using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Gumtrop.Backend;

/// <summary>The read-only view of a configuration that clients and the codec work from.</summary>
public interface IReadableConfiguration
{
    string? AccessToken { get; }

    IDictionary<string, string> ApiKey { get; }

    IDictionary<string, string> ApiKeyPrefix { get; }

    string? BasePath { get; }

    string? DateTimeFormat { get; }

    [Obsolete("Use DefaultHeaders instead.")]
    IDictionary<string, string>? DefaultHeader { get; }

    IDictionary<string, string>? DefaultHeaders { get; }

    string? TempFolderPath { get; }

    /// <summary>How long one call may take; zero or less means no limit.</summary>
    TimeSpan Timeout { get; }

    IWebProxy? Proxy { get; }

    string? UserAgent { get; }

    string? Username { get; }

    string? Password { get; }

    bool UseDefaultCredentials { get; }

    IReadOnlyDictionary<string, List<IReadOnlyDictionary<string, object>>> OperationServers { get; }

    X509CertificateCollection? ClientCertificates { get; }

    RemoteCertificateValidationCallback? RemoteCertificateValidationCallback { get; }

    /// <summary>The key, after its prefix and one blank if it has a prefix. A prefix without a key keeps the blank.</summary>
    string? GetApiKeyWithPrefix(string apiKeyIdentifier);

    string? GetOperationServerUrl(string? operation, int index);
}
