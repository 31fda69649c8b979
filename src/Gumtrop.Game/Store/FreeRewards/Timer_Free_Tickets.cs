namespace Gumtrop.Store;

/// <summary>Says when the day's free tickets are due. In saves, its keys carry the prize box's name.</summary>
public sealed class Timer_Free_Tickets()
    : FreeRewardTimer(Minutes, "GatchaBox_FreeReward_LastDateOpenedKey", "GatchaBox_reeRewardCollectedOrNotKey")
{
    private const float Minutes = 30;

    public void CheckForFreeTicketsCurrentRewardState() => Check();

    public void SaveIsTicketsRewardCollectedOrNot(bool isCollected) => SaveCollected(isCollected);
}
