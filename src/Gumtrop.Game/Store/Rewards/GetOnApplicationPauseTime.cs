namespace Gumtrop.Store;

/// <summary>Remembers when the player last left the game, and tells how long ago that was.</summary>
public sealed class GetOnApplicationPauseTime : Component
{
    public const string onPauseSavedTime_Key = "OnPauseSavedTime";

    public DateTime CurrentDate { get; private set; }

    public DateTime OldDate { get; private set; }

    /// <summary>Zero when no moment is saved; negative when the clock was set back.</summary>
    public TimeSpan GetTime()
    {
        CurrentDate = Clock.Now;
        OldDate = SavedTime.ReadPacked(onPauseSavedTime_Key) ?? CurrentDate;
        return CurrentDate - OldDate;
    }

    protected override void OnPause(bool paused) => OnFocus(!paused);

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            GetTime();
        }
        else
        {
            SaveMoment();
        }
    }

    protected override void OnQuit() => SaveMoment();

    private static void SaveMoment()
    {
        SavedTime.WritePacked(onPauseSavedTime_Key, Clock.Now);
        Prefs.Flush();
    }
}
