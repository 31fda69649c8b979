namespace Gumtrop.Sandbox;

/// <summary>Something that the attribution stand-in was told: a session, an event's token or an ad's revenue.</summary>
public sealed record TrackedItem(DateTime Time, string Kind, string Detail, double? Revenue = null, string? Currency = null);

/// <summary>
/// Counts every install as organic, and writes what is tracked to attribution.jsonl once the first session is let go.
/// </summary>
public sealed class SandboxAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly List<TrackedItem> sent = [];
    private readonly List<TrackedItem> heldBack = [];
    private AttributionConfig? config;
    private bool isReleased;

    /// <summary>What has left the game in this run.</summary>
    public IReadOnlyList<TrackedItem> Sent => sent;

    /// <summary>When false, the service has no id for this device.</summary>
    public bool KnowsDevice { get; set; } = true;

    /// <summary>Null while unknown. Setting it tells the game.</summary>
    public AttributionInfo? Attribution
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                config?.AttributionChanged?.Invoke(value);
            }
        }
    } = new() { Network = "Organic", TrackerName = "Organic", TrackerToken = "organic" };

    public void Start(AttributionConfig config)
    {
        this.config = config;
        isReleased |= !config.IsFirstSessionDelayEnabled;
        Track(new TrackedItem(Clock.Now, "session", config.Environment.ToString()));
    }

    public void EndFirstSessionDelay()
    {
        isReleased = true;
        heldBack.ForEach(Track);
        heldBack.Clear();
    }

    public void TrackEvent(string eventToken) => Track(new TrackedItem(Clock.Now, "event", eventToken));

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        Track(new TrackedItem(Clock.Now, "adRevenue", source, revenue, currency));

    public void GetAttribution(Action<AttributionInfo?> callback) => callback(Attribution);

    public void GetAdid(Action<string?> callback) => callback(KnowsDevice ? DeviceInfo.Current.UniqueId : null);

    /// <summary>All zeros, as on a phone whose owner has switched ad tracking off.</summary>
    public void GetGoogleAdId(Action<string?> callback) => callback(Guid.Empty.ToString());

    public void GetIdfa(Action<string?> callback) => callback(null);

    private void Track(TrackedItem item)
    {
        (isReleased ? sent : heldBack).Add(item);
        if (isReleased)
        {
            SandboxFiles.Append(FileName, item);
        }
    }
}
