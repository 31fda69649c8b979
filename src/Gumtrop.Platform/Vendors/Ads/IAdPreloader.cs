namespace Gumtrop.Platform.Vendors;

/// <summary>A buffer of ready ads for one ad unit.</summary>
public interface IAdPreloader
{
    event Action? AdAvailable;

    event Action<string>? FailedToPreload;

    event Action? Exhausted;

    bool IsAdAvailable { get; }

    /// <summary>Takes the next ad out of the buffer, or null when it is empty.</summary>
    IFullScreenAd? Poll();
}
