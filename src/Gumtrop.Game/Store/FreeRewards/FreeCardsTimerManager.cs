namespace Gumtrop.Store;

/// <summary>The names under which the free rewards' cycles are saved, spelt as they stand in players' saves.</summary>
public sealed class FreeCardsTimerManager : Component
{
    public const string GatchaBoxLastDateKey = "GatchaBox_LastDateOpenedKey";
    public const string GatchaBoxCollectedKey = "GatchaBoxRewardCollectedOrNotKey";
    public const string TicketsLastDateKey = "Tickets25_FreeReward_LastDateOpenedKey";
    public const string TicketsCollectedKey = "Tickets25_reeRewardCollectedOrNotKey";
    public const string LifeLastDateKey = "LifeFreeReward_LastDateOpenedKey";
    public const string LifeCollectedKey = "LifeFreeRewardCollectedOrNotKey";
}
