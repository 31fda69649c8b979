using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>Keeps one full-screen ad on order: never two loads at once, and a failed one is tried again without limit.</summary>
internal sealed class AdLoader(Backoff backoff, Action startLoad)
{
    public LoadState State { get; private set; }

    public void Request()
    {
        if (State == LoadState.NotLoaded)
        {
            State = LoadState.Loading;
            startLoad();
        }
    }

    public void OnLoaded()
    {
        backoff.Reset();
        State = LoadState.Loaded;
    }

    public void OnLoadFailed() => backoff.Retry(Reload);

    /// <summary>The ad has been used up: orders the next.</summary>
    public void Reload()
    {
        State = LoadState.NotLoaded;
        Request();
    }
}
