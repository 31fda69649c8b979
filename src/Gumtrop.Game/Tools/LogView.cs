/*
 * Buffers log lines in a queue that Add fills on the thread that logs, while labels are touched
 * only in OnFrame, which copies the queue into them when the flag is set.
 */
using System.Collections.Concurrent;

namespace Gumtrop.Tools;

/// <summary>Shows the end of the log, one line to a label, with errors in their own colour.</summary>
public sealed class LogView(IReadOnlyList<Label> labels) : Component
{
    private const int LongestLine = 60;

    // Any thread may log.
    private readonly ConcurrentQueue<(string Text, bool IsError)> latest = [];
    private volatile bool isChanged;

    protected override void OnCreated() => Log.Written += Add;

    protected override void OnDestroyed() => Log.Written -= Add;

    protected override void OnFrame()
    {
        if (!isChanged)
        {
            return;
        }

        // Cleared before the queue is read, so a line that arrives during the copy sets it again
        // and is drawn on the next frame.
        isChanged = false;
        foreach (var (label, (text, isError)) in labels.Zip(latest))
        {
            label.Text = text.Length > LongestLine ? $"{text[..LongestLine]}…" : text;
            label.Color = isError ? Theme.Gold : Theme.Cream;
        }
    }

    private void Add(LogEntry entry)
    {
        foreach (var line in entry.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            latest.Enqueue((line, entry.IsError));
            // With 22 labels, a 23rd line pushes out the oldest.
            if (latest.Count > labels.Count)
            {
                latest.TryDequeue(out _);
            }
        }

        isChanged = true;
    }
}
