namespace Gumtrop.Sandbox;

/// <summary>The one pretend ad network behind both vendors' fronts. Each ad unit can be told to have no ads or broken ones.</summary>
public sealed class SandboxAds
{
    /// <summary>How long every answer takes.</summary>
    public const float LatencySeconds = 0.2f;

    private int turn;

    /// <summary>A full-screen ad takes the game to the background and back, as it does on a phone.</summary>
    public event Action<AppState>? AppStateChanged;

    /// <summary>The units that have no ad to give.</summary>
    public HashSet<string> NoFill { get; } = [];

    /// <summary>The units whose full-screen ads load but do not open.</summary>
    public HashSet<string> FailsToOpen { get; } = [];

    /// <summary>Above 0, the reward is reported this long after the close instead of just before it.</summary>
    public float LateRewardSeconds { get; set; }

    /// <summary>Every load that was asked for, with its moment in unscaled seconds.</summary>
    public List<(string AdUnitId, double Time)> Requests { get; } = [];

    /// <summary>Every full-screen ad that has opened.</summary>
    public List<(AdFormat Format, string AdUnitId)> Shown { get; } = [];

    public bool IsShowingFullScreen { get; private set; }

    /// <summary>The store's sheet takes the game to the background and back too, which uses up the purchase's safe exit.</summary>
    internal bool IsBehindStoreSheet
    {
        get;
        set
        {
            field = value;
            Announce(value ? AppState.Background : AppState.Foreground);
        }
    }

    internal static AdValue PriceOf(AdFormat format) => new(format == AdFormat.Banner ? 500 : 12_000, "USD");

    internal static IDisposable Later(Action action, float seconds = LatencySeconds) =>
        Stage.Persistent.After(seconds, action, unscaled: true);

    internal InventedGame NextAdvertiser() => InventedGame.All[turn++ % InventedGame.All.Count];

    /// <summary>Answers with an error message, or with null when the unit has an ad.</summary>
    internal void Request(string adUnitId, Action<string?> answer)
    {
        Requests.Add((adUnitId, Clock.UnscaledTime));
        Later(() => answer(
            adUnitId == "" ? "The ad unit id is empty."
            : !DeviceInfo.Current.IsNetworkReachable ? "The network is not reachable."
            : NoFill.Contains(adUnitId) ? "No fill."
            : null));
    }

    internal void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, string?> onResult) =>
        Request(adUnitId, error => onResult(error is null ? new SandboxFullScreenAd(this, format, adUnitId) : null, error));

    internal void SetShowingFullScreen(bool isShowing)
    {
        IsShowingFullScreen = isShowing;
        Announce(isShowing ? AppState.Background : AppState.Foreground);
    }

    /// <summary>While an ad or the store covers the game, the game stays in the background whatever the window does.</summary>
    internal void OnWindowPaused(bool paused)
    {
        if (!IsShowingFullScreen && !IsBehindStoreSheet)
        {
            Announce(paused ? AppState.Background : AppState.Foreground);
        }
    }

    private void Announce(AppState state) => AppStateChanged?.Invoke(state);
}
