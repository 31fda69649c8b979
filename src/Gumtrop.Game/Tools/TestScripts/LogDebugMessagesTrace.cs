using Microsoft.Extensions.Logging;

namespace Gumtrop.Tools;

/// <summary>Repeats every line of the log behind a marker.</summary>
public sealed class LogDebugMessagesTrace : Component
{
    private const string Marker = "Trace Custom : ";

    internal static void HandlerMethodName(string logString, LogLevel type)
    {
        if (type is < LogLevel.Information or > LogLevel.Critical)
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        // A repeat is a line of the log too, and would be repeated without end.
        if (!logString.StartsWith(Marker, StringComparison.Ordinal))
        {
            Log.Info(Marker + logString);
        }
    }

    protected override void OnFirstRun() => Log.Written += OnLogged;

    protected override void OnDestroyed() => Log.Written -= OnLogged;

    private void OnLogged(LogEntry entry) => HandlerMethodName(entry.Message, entry.Level);
}
