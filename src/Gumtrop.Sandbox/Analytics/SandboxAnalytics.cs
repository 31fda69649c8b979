/*
 * LogEvent keeps each accepted event in a list for this run and appends the same record to a file.
 * The user id and the collecting switch apply from the moment they are set, so earlier events keep
 * the id they were logged with.
 */
namespace Gumtrop.Sandbox;

/// <summary>An analytics event as the stand-in keeps it.</summary>
public sealed record LoggedEvent(DateTime Time, string Name, IReadOnlyDictionary<string, object> Parameters, string? UserId);

/// <summary>Writes each event as a line of analytics.jsonl.</summary>
public sealed class SandboxAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly List<LoggedEvent> events = [];
    private bool isCollecting = true;
    private string? userId;

    /// <summary>Those of this run.</summary>
    public IReadOnlyList<LoggedEvent> Events => events;

    public IEnumerable<string> Names => events.Select(logged => logged.Name);

    public bool Fails { get; set; }

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void SetUserId(string userId) => this.userId = userId;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // This comes before the switch, so it throws even while collection is off.
        if (Fails)
        {
            throw new InvalidOperationException("Analytics is out of order.");
        }

        // Events logged while collection is off are dropped, not held for later.
        if (isCollecting)
        {
            // ToDictionary throws on a repeated key, so the first of each name is kept: "level"
            // given as 1 and then as 2 is logged as 1.
            var values = parameters.DistinctBy(parameter => parameter.Name).ToDictionary(each => each.Name, each => each.Value);
            events.Add(new LoggedEvent(Clock.Now, name, values, userId));
            SandboxFiles.Append(FileName, events[^1]);
        }
    }
}
