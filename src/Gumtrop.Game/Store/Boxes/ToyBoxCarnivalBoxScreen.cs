/*
 * Runs one popup for two boxes, the toy box and the carnival box, choosing the art and the clip by
 * the flag given to ShowBoxPanel. A click on a side button arrives through the widget's static
 * event; the stall is then told whether the box is ready, the panel is shown and the matching
 * animation loops. While enabled, the screen listens to static events of the widget and the ad
 * manager, and it drops the same handlers when disabled. Leaving goes through
 * CloseToyCarnivalBoxPanel, which clears the flags and the gift cards before it hides the panel.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>The popup of both boxes: three gifts spring out, an ad doubles them, and a claim flies them to their counters.</summary>
public sealed partial class ToyBoxCarnivalBoxScreen : RewardPanel
{
    private const float BounceSoundDelay = 0.3f;
    private const float BounceSoundSeconds = 4;

    private bool isCarnivalBox;
    private bool isByLto;
    /// <summary>
    /// Clock time of the latest Show, from which StopBounceSound works out whether the bounce can
    /// still be heard.
    /// </summary>
    private double boxBouncePlayingStartedTime;

    /// <summary>Whether it was the carnival box, and whether an offer gave it.</summary>
    public static event Action<bool, bool>? OnToyCarnivalBoxClaimed
    {
        add => BoxListeners.Current.Claimed += value;
        remove => BoxListeners.Current.Claimed -= value;
    }

    public required BoxStall Stall { get; init; }

    public required Rig ToyBoxSpineAnimationBig { get; init; }

    public required Rig CarnivalBoxSpineAnimationBig { get; init; }

    private BoxKind Kind => BoxKind.Of(isCarnivalBox);

    private Rig Box => isCarnivalBox ? CarnivalBoxSpineAnimationBig : ToyBoxSpineAnimationBig;

    public void ShowBoxPanel(bool isThisCarnivalBox, bool isAvailableToCollect)
    {
        UIMainMenu.instance.ShowHideLimitedOfferView(false);
        Log.Info($"ToyBoxCarnivalBoxScreen : {isThisCarnivalBox} : {isAvailableToCollect}");
        (isCarnivalBox, isByLto) = (isThisCarnivalBox, false);
        // The kind must be stored before this point, because Kind and Box below are computed from
        // isCarnivalBox on each read.
        Stall.Present(isCarnivalBox, isAvailableToCollect);
        Show();
        ToyBoxSpineAnimationBig.Node.SetActive(!isCarnivalBox);
        CarnivalBoxSpineAnimationBig.Node.SetActive(isCarnivalBox);
        Box.Play(Kind.WaitingClip, loop: true);
    }

    /// <summary>An offer's box is always ready, and leaves the player's own stars and countdown alone.</summary>
    public void OpenBoxBy_LTO_GarageSale(bool isThisCarnivalBox)
    {
        ShowBoxPanel(isThisCarnivalBox, true);
        // Must follow ShowBoxPanel, which resets this flag to false; set earlier, the box would
        // count as the player's own.
        isByLto = true;
        Stall.Showcase.Close.Node.SetActive(false);
    }

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        boxBouncePlayingStartedTime = Clock.Time;
        Play(GameSounds.boxBounce, BounceSoundDelay);
    }

    public override void Hide(Action? onComplete = null)
    {
        StopBounceSound();
        base.Hide();
    }

    public void Button_WillBeAvailableOkay()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        CloseToyCarnivalBoxPanel();
    }

    public void CloseToyCarnivalBoxPanel()
    {
        (isDoubleRewardByAds, hasUnclaimedGifts) = (false, false);
        UIMainMenu.instance.ShowHideLimitedOfferView(true);
        ServiceLocatorLazy.Instance.Resolve<CloseToyCarnivalBoxPanelSignal>().Dispatch();
        // Cards of both gift sets are reset on the way out, so that the next box does not open
        // with this one's contents.
        foreach (var unit in FirstGiftsUnits.Concat(SecondGiftsUnits))
        {
            unit.ResetCardData();
        }

        Hide();
    }

    /// <summary>
    /// Also the handler of the close button: the stall decides whether leaving is allowed, and a
    /// click at any other moment does nothing.
    /// </summary>
    protected override void LeaveIfIdle()
    {
        if (Stall.MayLeave)
        {
            CloseToyCarnivalBoxPanel();
        }
    }

    protected override void OnEnabled()
    {
        ToyCarnivalBoxWidget.OnToyCarnivalBoxWidgetClicked += ShowBoxPanel;
        ToyCarnivalBoxWidget.OnCarnivalBoxStarCountUpdated += OnStarCountUpdated;
        MyAdManager.OnRewardedAdWatched += OnRewardedAdWatched;
    }

    protected override void OnDisabled()
    {
        ToyCarnivalBoxWidget.OnToyCarnivalBoxWidgetClicked -= ShowBoxPanel;
        ToyCarnivalBoxWidget.OnCarnivalBoxStarCountUpdated -= OnStarCountUpdated;
        MyAdManager.OnRewardedAdWatched -= OnRewardedAdWatched;
    }

    protected override void OnFirstRun()
    {
        // Button handlers are added once, on the first run, unlike the static events above, which
        // come and go with the enabled state.
        Stall.BoxOpenButton.Clicked += Button_OpenBox;
        Stall.DoubleRewardButton.Clicked += Button_DoubleReward;
        Stall.ClaimButton.Clicked += Button_ClaimReward;
        Stall.OkayButton.Clicked += Button_WillBeAvailableOkay;
        Stall.Showcase.Close.Clicked += LeaveIfIdle;
    }

    protected override void OnFrame()
    {
        // Polling is needed just for a toy box that is still waiting, since its text changes with
        // time. The carnival box gets its text from the star count event instead.
        if (!IsActive || isCarnivalBox || !Stall.WillBeAvailablePanel.IsActive)
        {
            return;
        }

        Stall.TimerStarProgressText.Text = ToyBoxTimerScript.instance.RemainingText;
        if (ToyBoxTimerScript.instance.IsToyBoxReadyToCollect)
        {
            // The countdown can end while the popup is open, so the stall is presented again as
            // ready without the player having to reopen it.
            Stall.Present(isCarnival: false, isAvailable: true);
        }
    }

    /// <summary>
    /// The widget raises this straight after its click event, so for the carnival box it runs after
    /// ShowBoxPanel and has the last word on the waiting panel and its text.
    /// </summary>
    private void OnStarCountUpdated(string starCountText, bool isReadyToCollect)
    {
        Stall.WillBeAvailablePanel.SetActive(!isReadyToCollect);
        Stall.TimerStarProgressText.Text = starCountText;
    }

    private void OnRewardedAdWatched(RewardType kind)
    {
        // The ad event carries the kind of reward, and other kinds must not double the gifts of
        // this box.
        if (kind == RewardType.DoubleReward)
        {
            ProceedForDoubleReward();
        }
    }

    private void StopBounceSound()
    {
        // Shown at second 10 and hidden at second 12, 2 is less than 4 and the sound is stopped.
        // Hidden at second 15, the window has passed and the sound controller is left alone.
        if (Clock.Time - boxBouncePlayingStartedTime < BounceSoundSeconds)
        {
            SoundController.instance?.StopIfPlayingBoxBounceSound();
        }
    }
}
