namespace Gumtrop.Store;

// The shop's free cards: their timers, and the prize box that one of them opens.
public sealed partial class ShopIAPController
{
    private const float FirstTimerCheckDelay = 1;

    public Timer_GatchaBox TimerGatchaBox { get; } = new();

    public Timer_Free_Life TimerFreeLife { get; } = new();

    public Timer_Free_Tickets TimerFreeTickets { get; } = new();

    public GatchaBoxManager? GatchaBoxManager { get; internal set; }

    public void StartTimersOfFreeLives()
    {
        TimerGatchaBox.CheckForGatchaBoxCurrentRewardState();
        TimerFreeLife.CheckForFreeLifeCurrentRewardState();
        TimerFreeTickets.CheckForFreeTicketsCurrentRewardState();
        UIMainMenu.instance?.CheckForRewards();
    }

    /// <summary>Switches each shine on exactly while its reward is due.</summary>
    public void CheckIfAnyFreeRewardIsAvailable(Node shopShine, Node lifeShine, Node ticketsShine)
    {
        shopShine.SetActive(TimerGatchaBox.IsFreeRewardAvailable());
        lifeShine.SetActive(TimerFreeLife.IsFreeRewardAvailable());
        ticketsShine.SetActive(TimerFreeTickets.IsFreeRewardAvailable());
    }

    public void ToggleActivateGatchaBoxScreen(bool isActive)
    {
        GatchaBoxManager?.Show();
        if (isActive)
        {
            GatchaBoxManager?.StartGatchaBoxFunctionalities();
        }
    }
}
