namespace Gumtrop.Platform.Vendors;

/// <summary>The service that learns which campaign an install came from. Callbacks may come on any thread.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    /// <summary>Lets go of the first session, and of everything tracked while it was held back.</summary>
    void EndFirstSessionDelay();

    void TrackEvent(string eventToken);

    void TrackAdRevenue(string source, double revenue, string currency);

    /// <summary>Answers null while the attribution is unknown.</summary>
    void GetAttribution(Action<AttributionInfo?> callback);

    /// <summary>The service's own id for this device; null while it has none.</summary>
    void GetAdid(Action<string?> callback);

    void GetGoogleAdId(Action<string?> callback);

    void GetIdfa(Action<string?> callback);
}
