/*
 * Fetches remote values and keeps the latest of each in the Element that declares it. Init stores
 * the elements and starts a chain: a dependency check, then, on the main thread, the defaults, a
 * fetch, the activation and a copy of each value into its element. GetValue reads those elements
 * and not the service, so it answers at once, with defaults until a fetch succeeds. The static
 * events are kept in one Listeners object in the host's state, so a subscriber needs no
 * controller.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.Utilities;

namespace RodurOroviv.KelvoLibs.General;

/// <summary>Remote configuration for a game that lists its values as typed elements under keys of its own.</summary>
public sealed class FirebaseRemoteConfigController
{
    private IReadOnlyDictionary<Enum, Element> elements = new Dictionary<Enum, Element>();

    public static event Action? FirebaseInitialized
    {
        add => Host.State<Listeners>().Initialized += value;
        remove => Host.State<Listeners>().Initialized -= value;
    }

    /// <summary>Raised whether or not the fetch brought anything.</summary>
    public static event Action? FirebaseRemoteConfigFetchCompleted
    {
        add => Host.State<Listeners>().FetchCompleted += value;
        remove => Host.State<Listeners>().FetchCompleted -= value;
    }

    public enum DataType
    {
        Long,
        String,
        Double,
        Boolean,
    }

    public bool IsFirebaseInitializeCompleted { get; private set; }

    public bool IsFirebaseRemoteConfigFetchCompleted { get; private set; }

    private static IRemoteConfig Config => Host.Service<IRemoteConfig>();

    /// <summary>
    /// The elements must be in place before the start, because the later steps read them for the
    /// defaults and the logs.
    /// </summary>
    public void Init(IReadOnlyDictionary<Enum, Element> elements)
    {
        this.elements = elements;
        StartFirebaseRemoteConfig();
    }

    public void StartFirebaseRemoteConfig()
    {
        Config.LogLevel = VendorLogLevel.Info;
        Config.CheckAndFixDependenciesAsync().ThenOnMainThread(status =>
        {
            // Set before the status is examined, so it says that the check has answered, not that
            // the dependencies are available.
            IsFirebaseInitializeCompleted = true;
            Host.State<Listeners>().RaiseInitialized();
            if (status == DependencyStatus.Available)
            {
                RegisterAndFetchAsync().LogFailure();
            }
            else
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
            }
        });
    }

    /// <summary>
    /// Throws KeyNotFoundException for a key that was not passed to Init, and so for every key
    /// before Init.
    /// </summary>
    public object GetValue(Enum key) => elements[key].LastValue;

    public async Task FetchDataAsync()
    {
        if (await RemoteConfigFetch.RunAsync(Config))
        {
            await Config.ActivateAsync();
            RemoteConfigFetch.LogReady(Config);
            foreach (var element in elements.Values)
            {
                element.Take(Config.GetValue(element.FirebaseKey));
            }

            LogValues("New");
        }

        // Also reached when the fetch reports false, so code that waits for the end goes on with
        // the values it has.
        IsFirebaseRemoteConfigFetchCompleted = true;
        ThreadDispatcher.AddAction(Host.State<Listeners>().RaiseFetchCompleted);
    }

    private async Task RegisterAndFetchAsync()
    {
        Log.Info("Initializing Firebase...");
        LogValues("Default");
        // ToDictionary throws on a repeated key, so two elements must not share a FirebaseKey.
        await Config.SetDefaultsAsync(elements.Values.ToDictionary(element => element.FirebaseKey, element => element.DefaultValue));
        Log.Info("RemoteConfig configured and ready!");
        await FetchDataAsync();
    }

    private void LogValues(string kind) => Log.Info(
        $"->>>>>>>>>>> Firebase {kind} Values <<<<<<<<<<-"
        + string.Concat(elements.Values.Select(element => $"\n {element.FirebaseKey} : {element.LastValue}")));

    /// <summary>One remote value, which holds its default until a fetch has succeeded.</summary>
    public sealed record Element(string FirebaseKey, object DefaultValue, DataType DataType)
    {
        public object LastValue { get; private set; } = DefaultValue;

        internal void Take(ConfigValue value) => LastValue = DataType switch
        {
            DataType.Long => value.IntValue,
            DataType.Double => value.DoubleValue,
            DataType.Boolean => value.BooleanValue,
            _ => value.StringValue,
        };
    }

    private sealed class Listeners
    {
        public event Action? Initialized;

        public event Action? FetchCompleted;

        public void RaiseInitialized() => Initialized?.Invoke();

        public void RaiseFetchCompleted() => FetchCompleted?.Invoke();
    }
}
