namespace Gumtrop.Store;

/// <summary>Counts down to the day's free prize box. In saves, its keys carry the free tickets' name.</summary>
public sealed class Timer_GatchaBox()
    : FreeRewardTimer(Minutes, FreeCardsTimerManager.TicketsLastDateKey, FreeCardsTimerManager.TicketsCollectedKey)
{
    private const float Minutes = 20;
    private const int UnlockLevel = 21;

    protected override bool IsUnlocked => GameController.instance.ActiveLevel >= UnlockLevel;

    public void CheckForGatchaBoxCurrentRewardState() => Check();

    public void SaveIsTicketsRewardCollectedOrNot(bool isCollected) => SaveCollected(isCollected);

    protected override void OnFrame()
    {
        if (CurrentRewardState == RewardState.NotAvailableYetSameDay && (RemainingTime -= Clock.Delta) <= 0)
        {
            CurrentRewardState = RewardState.AvailableToClaimSameDay;
            RefreshShines();
        }
    }
}
