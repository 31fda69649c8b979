using System.Collections.Concurrent;

namespace Gumtrop.Tools;

/// <summary>Shows the end of the log, one entry to a label, with errors in their own colour.</summary>
public sealed class LogView(IReadOnlyList<Label> lines) : Component
{
    private const int LongestLine = 96;

    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> latest = [];
    private volatile bool isChanged;

    protected override void OnCreated() => Log.Written += Add;

    protected override void OnDestroyed() => Log.Written -= Add;

    protected override void OnFrame()
    {
        if (!isChanged)
        {
            return;
        }

        isChanged = false;
        foreach (var (label, entry) in lines.Zip(latest))
        {
            var text = entry.Message.ReplaceLineEndings(" ");
            label.Text = text.Length > LongestLine ? $"{text[..LongestLine]}…" : text;
            label.Color = entry.IsError ? Theme.Gold : Theme.Cream;
        }
    }

    private void Add(LogEntry entry)
    {
        latest.Enqueue(entry);
        if (latest.Count > lines.Count)
        {
            latest.TryDequeue(out _);
        }

        isChanged = true;
    }
}
