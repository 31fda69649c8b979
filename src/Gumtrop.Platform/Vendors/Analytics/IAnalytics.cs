namespace Gumtrop.Platform.Vendors;

/// <summary>A named value that travels with an analytics event: a text or a number.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>The service that collects what players do.</summary>
public interface IAnalytics
{
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
