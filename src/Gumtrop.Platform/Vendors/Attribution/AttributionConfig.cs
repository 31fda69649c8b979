/*
 * Carries the start-up settings of the attribution service as an immutable record: token and
 * environment are required, while each option left unset stays false, null or its enum's zero
 * value.
 */
namespace Gumtrop.Platform.Vendors;

public enum AttributionEnvironment
{
    /// <summary>
    /// Being zero, this is what a defaulted environment value means.
    /// </summary>
    Sandbox,
    Production,
}

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public bool AllowSuppressLogLevel { get; init; }

    public VendorLogLevel LogLevel { get; init; }

    public bool IsSendingInBackgroundEnabled { get; init; }

    public bool IsPreinstallTrackingEnabled { get; init; }

    public bool IsDeferredDeeplinkOpeningEnabled { get; init; }

    /// <summary>Nothing is sent until <see cref="IAttribution.EndFirstSessionDelay"/>.</summary>
    public bool IsFirstSessionDelayEnabled { get; init; }

    /// <summary>
    /// Null unless set, so check it before invoking.
    /// </summary>
    public Action<AttributionInfo>? AttributionChanged { get; init; }
}
