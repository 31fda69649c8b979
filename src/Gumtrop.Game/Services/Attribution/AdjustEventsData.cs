namespace AdjustEventsScriptable;

public enum DelayIn
{
    Minutes,
    Seconds,
}

/// <summary>A milestone: the level, its event's token, and the least play time in which a person can get there.</summary>
public sealed record LevelAdjustEvents(int level, string adjustEventValue, DelayIn delayIn, int delayDuration);

/// <summary>The milestones, in the order in which they must be reached.</summary>
public sealed class AdjustEventsData
{
    public List<LevelAdjustEvents> levelAdjustEventsList { get; init; } = [];
}
