namespace Gumtrop.Store;

/// <summary>
/// The daily cycle of a free reward: it falls due some minutes into the cycle and stays due until it is collected. The next
/// cycle begins at the first check a full day later.
/// </summary>
public abstract class FreeRewardTimer(float minDurationToCheckFor, string lastDateKey, string collectedKey) : Component
{
    private bool hasBeenChecked;

    public RewardState CurrentRewardState { get; set; }

    protected float RemainingTime { get; set; }

    protected virtual bool IsUnlocked => true;

    /// <summary>The date that is saved under a key. When none is, or it cannot be read, now is saved in its place.</summary>
    public static DateTime GetSetLastDateForTheKey(string key)
    {
        if (SavedTime.ReadPacked(key) is { } date)
        {
            return date;
        }

        SavedTime.WritePacked(key, Clock.Now);
        return Clock.Now;
    }

    /// <summary>In seconds.</summary>
    public float GetRemainingTime() => RemainingTime;

    public bool IsFreeRewardAvailable() => CurrentRewardState == RewardState.AvailableToClaimSameDay;

    public void SaveLastDateValueAsCurrentDateNow() => SavedTime.WritePacked(lastDateKey, Clock.Now);

    public void MarkCollected()
    {
        SaveCollected(true);
        CurrentRewardState = RewardState.AlreadyCollectedSameDay;
        SaveLastDateValueAsCurrentDateNow();
        RefreshShines();
    }

    protected static void RefreshShines() => UIMainMenu.instance?.CheckForRewards();

    protected void SaveCollected(bool isCollected) => Prefs.SetInt(collectedKey, isCollected ? 1 : 0);

    protected void Check()
    {
        hasBeenChecked = true;
        if (!IsUnlocked)
        {
            CurrentRewardState = RewardState.NotUnlockedToShow;
            return;
        }

        var lastDate = GetSetLastDateForTheKey(lastDateKey);
        var span = Clock.Now - lastDate;
        if (span.Days > 0)
        {
            SaveLastDateValueAsCurrentDateNow();
            SaveCollected(false);
            span = TimeSpan.Zero;
        }

        RemainingTime = Math.Max(0, (float)(TimeSpan.FromMinutes(minDurationToCheckFor) - span).TotalSeconds);
        CurrentRewardState = Prefs.GetInt(collectedKey) == 1 ? RewardState.AlreadyCollectedSameDay
            : RemainingTime > 0 ? RewardState.NotAvailableYetSameDay
            : RewardState.AvailableToClaimSameDay;
    }

    // The saved dates know how long the player was away, however often the focus changes.
    protected override void OnFocus(bool focused)
    {
        if (focused && hasBeenChecked)
        {
            Check();
            RefreshShines();
        }
    }
}
