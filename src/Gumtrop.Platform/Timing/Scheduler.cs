namespace Gumtrop.Platform.Timing;

/// <summary>Something that the frame loop asks once a frame, until it has ended.</summary>
internal interface IScheduled
{
    /// <returns>Whether it wants another frame.</returns>
    bool Step();
}

/// <summary>Steps delays and routines in the order they began, never in the frame in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<(IScheduled Work, long Since)> entries = [];

    public static void Add(IScheduled work) => Host.State<Scheduler>().entries.Add((work, Clock.Frame));

    public void Step()
    {
        var frame = Clock.Frame;
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Since == frame || StepSafely(entry.Work))
            {
                entries[kept++] = entry;
            }
        }

        entries.RemoveRange(kept, entries.Count - kept);
    }

    private static bool StepSafely(IScheduled work)
    {
        try
        {
            return work.Step();
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
            return false;
        }
    }
}

/// <summary>A moment in game time or in unscaled time.</summary>
internal readonly struct Deadline(float seconds, bool unscaled)
{
    // Frame times are floats: without some slack, thirty sixtieths can fall just short of half a second.
    private const double Slack = 1e-4;

    private readonly double due = (unscaled ? Clock.UnscaledTime : Clock.Time) + seconds - Slack;

    public bool HasPassed => (unscaled ? Clock.UnscaledTime : Clock.Time) >= due;
}
