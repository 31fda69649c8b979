namespace Gumtrop.Sandbox;

/// <summary>Writes each exception that the game did not catch as a line of crashes.jsonl.</summary>
public sealed class SandboxCrashReporter : ICrashReporter
{
    public const string FileName = "crashes.jsonl";

    private readonly HashSet<string> reported = [];
    private string? userId;

    public SandboxCrashReporter(Host host) => host.Faulted += Report;

    public void SetUserId(string userId) => this.userId = userId;

    private void Report(Exception exception)
    {
        // A fault in a frame call comes again sixty times a second.
        if (reported.Add(exception.ToString()))
        {
            SandboxFiles.Append(FileName, new { Time = Clock.Now, UserId = userId, Exception = exception.ToString() });
        }
    }
}
