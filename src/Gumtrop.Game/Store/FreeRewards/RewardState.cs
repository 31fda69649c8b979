namespace Gumtrop.Store;

/// <summary>Where a free reward is in its daily cycle.</summary>
public enum RewardState
{
    NotUnlockedToShow = 0,
    NotAvailableYetSameDay = 1,
    AlreadyCollectedSameDay = 2,
    AvailableToClaimSameDay = 3,
    AnotherOrLaterDay = 4,
}
