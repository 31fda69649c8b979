namespace Gumtrop.Platform.Vendors;

/// <summary>Whether the device has what the remote-configuration and analytics client needs.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}

public enum VendorLogLevel
{
    Debug,
    Info,
    Warning,
}

/// <summary>
/// Values tuned from a server. A key reads as the last activated value, else as its registered default, else as empty.
/// Tasks may complete on any thread.
/// </summary>
public interface IRemoteConfig
{
    VendorLogLevel LogLevel { get; set; }

    FetchInfo Info { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Downloads the server's values, which stay out of sight until they are activated.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    Task ActivateAsync();

    Task FetchAndActivateAsync();

    ConfigValue GetValue(string key);
}
