/*
 * Runs the toy box's countdown on top of RewardCooldown and keeps the side button in step with it.
 * The first run resumes the countdown, applies the level lock and, if the box is not ready and its
 * screen is closed, switches the button to unavailable. The end of the countdown makes it
 * available again. Both steps look at IsToyBoxScreenOpened, which the box button's open and close
 * event keeps up to date.
 */
using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>The toy box's wait. It also keeps the box's side button out of sight until the level that brings the box.</summary>
public sealed class ToyBoxTimerScript() : RewardCooldown<ToyBoxTimerScript>(TimerKey, "toybox_timer_value")
{
    public const string TimerKey = "ToyBoxTimer";

    /// <summary>
    /// Comes from the remote configuration in OnCreated, and has to be there before the first run
    /// checks the lock. The level itself is already unlocked: with a value of 10, level 9 is locked
    /// and level 10 is not.
    /// </summary>
    private int toyBoxActivateLevel;

    public bool IsCarnivalBox { get; init; }

    public required BoxButtonScript Bbs { get; init; }

    public required Node SideButton { get; init; }

    public bool IsToyBoxReadyToCollect
    {
        get => IsReady;
        set => IsReady = value;
    }

    public bool IsToyBoxScreenOpened { get; set; }

    private bool IsLocked => UserSettings.instance.GetActiveLevel() < toyBoxActivateLevel;

    public void UpdateText()
    {
        // The ready text goes first so that the lock message can replace it; in the other order a
        // locked box would not show its level requirement.
        ShowReadyText();
        if (IsLocked && !IsCarnivalBox)
        {
            TimerText.Localized("reach_level_10");
        }
    }

    public void CheckForLevel10()
    {
        if (IsLocked)
        {
            SideButton.SetActive(false);
        }

        UpdateText();
    }

    public void AnimateButton() => Bbs.AnimateButton();

    /// <summary>Only the countdown decides whether the box is available.</summary>
    public void ToggleToyBoxIsAvailable(bool isAvailable)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        toyBoxActivateLevel = FirebaseController.GetValue("toyboxActivateLevel").IntValue;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BoxButtonScript.OnBoxOpenedClosedAction += OnBoxOpenedOrClosed;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        BoxButtonScript.OnBoxOpenedClosedAction -= OnBoxOpenedOrClosed;
    }

    protected override void OnFirstRun()
    {
        // The countdown is resumed before anything else here, because the texts and the IsReady
        // test below depend on its state.
        Resume();
        CheckForLevel10();
        if (!IsReady && !IsToyBoxScreenOpened)
        {
            Bbs.ToggleIfBoxIsAvailable(false);
            Bbs.ShowAnimatingIfRewardAvailableOrShowBoxImage(false);
        }
    }

    protected override void OnTimerFinished()
    {
        base.OnTimerFinished();
        // With the box screen open the button's availability is left as it is, but the button is
        // animated in both cases.
        if (!IsToyBoxScreenOpened)
        {
            Bbs.ToggleIfBoxIsAvailable(true);
        }

        AnimateButton();
    }

    private void OnBoxOpenedOrClosed(bool isOpened, bool isCarnival)
    {
        if (!IsCarnivalBox)
        {
            IsToyBoxScreenOpened = isOpened;
        }
    }
}
