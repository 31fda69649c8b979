/*
 * The constructor starts a first load, and each success stores the ad and calls Refill, which
 * loads the next until bufferSize is reached. Poll takes the oldest ad out and sets the chain
 * going again.
 */
namespace Gumtrop.Sandbox;

/// <summary>Keeps a buffer of sample ads full, one load at a time.</summary>
internal sealed class SandboxPreloader : IAdPreloader
{
    private const float RetrySeconds = 15;

    private readonly Queue<IFullScreenAd> buffer = [];
    private readonly Action load;
    private readonly int bufferSize;
    /// <summary>
    /// Stays true through the wait after a failure as well, so a Poll in those 15 seconds starts no
    /// second load beside the retry.
    /// </summary>
    private bool isLoading;

    public SandboxPreloader(SandboxAds network, AdFormat format, string adUnitId, int bufferSize)
    {
        this.bufferSize = bufferSize;
        load = () => network.Load(format, adUnitId, OnResult);
        Refill();
    }

    public event Action? AdAvailable;

    public event Action<string>? FailedToPreload;

    public event Action? Exhausted;

    public bool IsAdAvailable => buffer.Count > 0;

    public IFullScreenAd? Poll()
    {
        // Exhausted is raised when the last ad is taken. A Poll on an empty buffer returns null
        // without raising it.
        if (buffer.TryDequeue(out var ad) && buffer.Count == 0)
        {
            Exhausted?.Invoke();
        }

        Refill();
        return ad;
    }

    private void Refill()
    {
        if (!isLoading && buffer.Count < bufferSize)
        {
            isLoading = true;
            load();
        }
    }

    private void OnResult(IFullScreenAd? ad, string? error)
    {
        if (ad is null)
        {
            FailedToPreload?.Invoke(error!);
            SandboxAds.Later(load, RetrySeconds);
            return;
        }

        isLoading = false;
        buffer.Enqueue(ad);
        // A handler may call Poll right here and so start the next load; isLoading then makes the
        // Refill below do nothing.
        AdAvailable?.Invoke();
        Refill();
    }
}
