namespace Gumtrop.Store;

/// <summary>Makes the life counter shine when the day's free life is due.</summary>
public sealed class Timer_Free_Life()
    : FreeRewardTimer(Minutes, FreeCardsTimerManager.LifeLastDateKey, FreeCardsTimerManager.LifeCollectedKey)
{
    private const float Minutes = 25;

    public void CheckForFreeLifeCurrentRewardState()
    {
        Check();
        if (IsFreeRewardAvailable())
        {
            RefreshShines();
        }
    }

    public void SaveIsLifeRewardCollectedOrNot(bool isCollected) => SaveCollected(isCollected);
}
