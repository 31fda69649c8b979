using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Sandbox;

/// <summary>
/// The server is remote-config.json in the data directory: one JSON object of keys and values, read at each fetch.
/// What was activated last is remembered over restarts, as a real client does.
/// </summary>
public sealed class SandboxRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private const string ActiveFileName = "remote-config.active.json";

    private readonly Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = SandboxFiles.ReadOrForget<Dictionary<string, string>>(ActiveFileName) ?? [];
    private Dictionary<string, string>? fetched;

    public VendorLogLevel LogLevel { get; set; }

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending);

    /// <summary>What the dependency check finds.</summary>
    public DependencyStatus Dependencies { get; set; }

    /// <summary>Changes a value on the server and activates it, as if a fetch had just brought it.</summary>
    public void Publish(string key, object value)
    {
        var values = SandboxFiles.ReadOrForget<JObject>(FileName) ?? [];
        values[key] = JToken.FromObject(value);
        SandboxFiles.Write(FileName, values);
        fetched = TextsOf(values);
        ActivateAsync();
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Dependencies);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
        {
            this.defaults[key] = TextOf(JToken.FromObject(value));
        }

        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (!DeviceInfo.Current.IsNetworkReachable)
        {
            return Fail(new IOException("The network is not reachable."));
        }

        try
        {
            fetched = TextsOf(SandboxFiles.Read<JObject>(FileName) ?? []);
            Info = new FetchInfo(LastFetchStatus.Success, FetchTime: Clock.Now);
            return Task.CompletedTask;
        }
        catch (Exception exception) when (SandboxFiles.IsUnreadable(exception))
        {
            Log.ErrorOnce($"{FileName} cannot be read: {exception.Message}");
            return Fail(exception);
        }
    }

    public Task ActivateAsync()
    {
        if (fetched is not null && !fetched.SequenceEqual(active))
        {
            active = fetched;
            SandboxFiles.Write(ActiveFileName, active);
        }

        return Task.CompletedTask;
    }

    public async Task FetchAndActivateAsync()
    {
        await FetchAsync(TimeSpan.Zero);
        await ActivateAsync();
    }

    public ConfigValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key));

    private static Dictionary<string, string> TextsOf(JObject values) =>
        values.Properties().Where(entry => entry.Value.Type != JTokenType.Null).ToDictionary(
            entry => entry.Name,
            entry => TextOf(entry.Value));

    /// <summary>A list or a record may be written as itself; the game reads it as its JSON text.</summary>
    private static string TextOf(JToken value) => value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);

    private Task Fail(Exception reason)
    {
        Info = new FetchInfo(LastFetchStatus.Failure, FetchFailureReason.Error);
        return Task.FromException(reason);
    }
}
