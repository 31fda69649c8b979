/*
 * Shows the state of the prize box's timer on the card and opens the box on a claim.
 * CheckAndDoAsPerCurrentState copies that state and switches the notes to suit; it runs on
 * enabling, again after SecondLookDelay, after a claim, and whenever OnFrame finds that the copy
 * has gone stale. The base class hooks the button to Claim and lets it work only while an ad is
 * ready.
 */
namespace Gumtrop.Store;

/// <summary>The shop's card that opens the prize box, once a day.</summary>
public sealed class Free_GatchaBox_Reward : FreeRewardCard
{
    private const float SecondLookDelay = 2;

    private RewardState currentRewardState;
    /// <summary>
    /// No real count is negative, so the first one is sure to be written.
    /// </summary>
    private int shownSeconds = -1;

    public required ShopIAPController ShopIAPController { get; init; }

    public required Timer_GatchaBox TimerGatchaBox { get; init; }

    public required Label RewardText { get; init; }

    public required Label TimerText { get; init; }

    public required Label WatchAdText { get; init; }

    public required Label ComeBackText { get; init; }

    public required Label ComingSoonText { get; init; }

    public override void CheckAndDoAsPerCurrentState()
    {
        var state = currentRewardState = TimerGatchaBox.CurrentRewardState;
        var isCounting = state is RewardState.NotAvailableYetSameDay or RewardState.AnotherOrLaterDay;
        // Each state lights exactly one of the four notes; the clock goes with RewardText and the
        // button with WatchAdText.
        ComingSoonText.Node.SetActive(state == RewardState.NotUnlockedToShow);
        RewardText.Node.SetActive(isCounting);
        TimerText.Node.SetActive(isCounting);
        ComeBackText.Node.SetActive(state == RewardState.AlreadyCollectedSameDay);
        WatchAdText.Node.SetActive(state == RewardState.AvailableToClaimSameDay);
        ClaimButton.Node.SetActive(state == RewardState.AvailableToClaimSameDay);
    }

    /// <summary>The day is not used up when there is no box to open.</summary>
    public void Button_ClaimFreeGatchaBoxRewards()
    {
        if (ShopIAPController.GatchaBoxManager is null || !TimerGatchaBox.IsFreeRewardAvailable())
        {
            return;
        }

        ShopIAPController.ToggleActivateGatchaBoxScreen(true);
        // Must come before the refresh, which reads the timer's new state to hide the button.
        TimerGatchaBox.MarkCollected();
        CheckAndDoAsPerCurrentState();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    protected override void Claim() => Button_ClaimFreeGatchaBoxRewards();

    protected override void OnEnabled()
    {
        // The base call subscribes to tab switches and does the first refresh.
        base.OnEnabled();
        this.After(SecondLookDelay, CheckAndDoAsPerCurrentState);
    }

    protected override void OnFrame()
    {
        // Without the base call the button would no longer follow whether an ad is ready.
        base.OnFrame();
        if (currentRewardState != TimerGatchaBox.CurrentRewardState)
        {
            CheckAndDoAsPerCurrentState();
        }

        // Dropping the fraction means that the text is rebuilt only when a whole second changes:
        // 754.9 becomes 754 and reads 00:12:34.
        var seconds = (int)TimerGatchaBox.GetRemainingTime();
        if (ShopIAPController.IsActive && currentRewardState == RewardState.NotAvailableYetSameDay && seconds != shownSeconds)
        {
            var time = TimeSpan.FromSeconds(shownSeconds = seconds);
            TimerText.Text = $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
        }
    }
}
