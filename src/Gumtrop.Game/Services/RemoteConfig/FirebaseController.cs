/*
 * Brings up remote configuration and mirrors its active values in Prefs. OnChosen registers the
 * defaults, taking a saved value before the built-in one. OnFirstRun then schedules two attempts;
 * each checks the connection and the dependencies, announces the outcome and, if all is well,
 * saves the active values and starts a fetch.
 */
using RodurOroviv.KelvoLibs.Utilities;

namespace Gumtrop.Services;

/// <summary>Starts remote configuration and analytics, and keeps the last active values in the save for the next start.</summary>
public sealed partial class FirebaseController : PersistentService<FirebaseController>
{
    /// <summary>
    /// Seconds after the first run. Both attempts are scheduled at once, so the second runs even if
    /// the first succeeded.
    /// </summary>
    private const float FirstAttemptSeconds = 1;
    private const float SecondAttemptSeconds = 5;

    /// <summary>Raised after each of the two start-up attempts, with whether the service is usable.</summary>
    public static event Action<bool>? OnFirebaseInitialized
    {
        add => Host.State<Listeners>().Initialized += value;
        remove => Host.State<Listeners>().Initialized -= value;
    }

    /// <summary>
    /// Becomes true after the first successful announcement and is never reset. It is set after the
    /// listeners have run, so they have to go by the event's argument.
    /// </summary>
    public bool isFirebaseInitialized { get; private set; }

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    private static IRemoteConfig Config => Host.Service<IRemoteConfig>();

    private static bool IsOffline => Utilities.IsInternet_NOT_Reachable();

    public async Task FetchDataAsync()
    {
        var config = Config;
        // After a fetch without error RunAsync already awaits the activation passed as
        // onCompleted, then reads the status; only a status of success leads into this branch.
        if (await RemoteConfigFetch.RunAsync(config, onCompleted: config.FetchAndActivateAsync))
        {
            await config.FetchAndActivateAsync();
            RemoteConfigFetch.LogReady(config);
        }
    }

    /// <summary>Before any first run, so that no screen ever reads a key that has no value yet.</summary>
    protected override void OnChosen() => PrepareDefaultValues();

    protected override void OnFirstRun()
    {
        this.After(FirstAttemptSeconds, InitializeFirebase);
        this.After(SecondAttemptSeconds, InitializeFirebase);
    }

    private static void PrepareDefaultValues()
    {
        // ToDictionary throws on a repeated key, so the keys in the table must be unique.
        var defaults =
            RemoteConfigDefaults.All.ToDictionary(row => row.Key, row => GetCachedRemoteConfigValueForKey(row.Key, row.Value));
        Config.SetDefaultsAsync(defaults).LogFailure();
    }

    /// <summary>
    /// Flags are saved as 0 or 1. A built-in true with nothing saved reads as 1 and gives true,
    /// while a saved 0 gives false.
    /// </summary>
    private static object GetCachedRemoteConfigValueForKey(string key, object builtIn) => builtIn switch
    {
        string text => Prefs.GetString(key, text),
        int number => Prefs.GetInt(key, number),
        bool flag => Prefs.GetInt(key, flag ? 1 : 0) == 1,
        _ => builtIn,
    };

    /// <summary>
    /// Copies from the active configuration into Prefs, whatever the name suggests. The built-in
    /// value's type picks the setter and must match the getter used at the next start.
    /// </summary>
    private static void SetRemoteConfigFromPlayerPrefs()
    {
        foreach (var (key, builtIn) in RemoteConfigDefaults.All)
        {
            var active = GetValue(key);
            if (builtIn is string)
            {
                Prefs.SetString(key, active.StringValue);
            }
            else
            {
                Prefs.SetInt(key, builtIn is bool ? Convert.ToInt32(active.BooleanValue) : active.IntValue);
            }
        }
    }

    private static void Announce(bool isUsable) => Guard.Run(() => Host.State<Listeners>().Initialized?.Invoke(isUsable));

    private void InitializeFirebase()
    {
        if (IsOffline)
        {
            Announce(false);
            return;
        }

        // The check ends at some later time; its continuation goes to the main thread, where the
        // listeners are then called.
        Config.CheckAndFixDependenciesAsync().ThenOnMainThread(OnDependenciesChecked);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Announce(false);
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Info("Firebase has been initialized.");
        Announce(true);
        isFirebaseInitialized = true;

        // The copy is of what is active before this attempt's fetch; what it brings is copied by the next attempt.
        SetRemoteConfigFromPlayerPrefs();
        InitializeAndFetchFirebaseRemoteConfigData().LogFailure();
    }

    private async Task InitializeAndFetchFirebaseRemoteConfigData()
    {
        // Asked again because the connection may have dropped during the dependency check.
        if (IsOffline)
        {
            return;
        }

        Config.LogLevel = VendorLogLevel.Debug;
        dependencyStatus = await Config.CheckAndFixDependenciesAsync();
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Info($"Could not resolve all Firebase dependencies: {dependencyStatus}");
            return;
        }

        await FetchDataAsync();
    }

    private sealed class Listeners
    {
        public Action<bool>? Initialized;
    }
}
