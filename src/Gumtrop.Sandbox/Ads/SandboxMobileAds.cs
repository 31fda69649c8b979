/*
 * Passes its calls on to the shared network and gives the caller an object for each banner,
 * full-screen ad or preloader, which then reports through its own events. It is a component so
 * that it hears when the window pauses, and it tells the network of that once Initialize has been
 * answered.
 */
namespace Gumtrop.Sandbox;

/// <summary>The front of <see cref="SandboxAds"/> that hands out an object for each ad.</summary>
internal sealed class SandboxMobileAds(SandboxAds network) : Component, IMobileAds
{
    private bool isInitialized;

    /// <summary>
    /// Handlers are kept by the network itself, so they also hear the changes that full-screen ads
    /// and the store's sheet cause.
    /// </summary>
    public event Action<AppState>? AppStateChanged
    {
        add => network.AppStateChanged += value;
        remove => network.AppStateChanged -= value;
    }

    public void SetPauseOnBackground(bool pause) => Log.Info($"Sample ads: pause on background is {pause}.");

    public void SetChildDirectedTreatment(bool? isChildDirected) =>
        Log.Info($"Sample ads: child-directed treatment is {isChildDirected?.ToString() ?? "unspecified"}.");

    public void Initialize(Action onInitialized) => SandboxAds.Later(() =>
    {
        // Set before the callback, so pauses count from the moment the game is told.
        isInitialized = true;
        onInitialized();
    });

    public IBannerView CreateBanner(string adUnitId, AdPosition position) => new SandboxBanner(network, adUnitId, position);

    public void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, string?> onResult) =>
        network.Load(format, adUnitId, onResult);

    /// <summary>
    /// The first load starts as soon as the preloader is constructed.
    /// </summary>
    public IAdPreloader Preload(AdFormat format, string adUnitId, int bufferSize) =>
        new SandboxPreloader(network, format, adUnitId, bufferSize);

    /// <summary>
    /// Null means that the inspector was opened and closed again. Without a network the error comes
    /// at once, inside this call.
    /// </summary>
    public void OpenAdInspector(Action<string?> onClosed)
    {
        if (DeviceInfo.Current.IsNetworkReachable)
        {
            AdDebugLayout.ShowAdInspector(network, () => onClosed(null));
        }
        else
        {
            onClosed("The ad inspector cannot load: the network is not reachable.");
        }
    }

    protected override void OnPause(bool paused)
    {
        if (isInitialized)
        {
            network.OnWindowPaused(paused);
        }
    }
}
