/*
 * Runs the popup around the spin: opening, the cover, the choice between a free spin and one for
 * an ad, closing, and the reset. The side button's click sets the cover and calls Show; the spin
 * button then leads to Spin, and ReturnToRest makes the wheel ready again. The phase field ties
 * this to the spinning half of the class, since the spin button and the idle exit depend on it.
 * IsOpenedByLTO must be set before Show and lasts until Hide.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>The prize wheel. A spin costs an ad, but for the tutorial's and an offer's; a collected gift starts the cool-down.</summary>
public sealed partial class CandyWheelScript : RewardPanel
{
    private const float SettleSeconds = 1;

    private Phase phase;

    /// <summary>
    /// A collected spin passes through these in order and returns to Idle in ReturnToRest. A
    /// doubled gift goes from GiftShown straight to Collected.
    /// </summary>
    private enum Phase
    {
        Idle,
        Spinning,
        GiftShown,
        GiftFlying,
        Collected,
    }

    public required Button SpinButton { get; init; }

    public required Node SpinButtonVideoImage { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Covers the wheel during the cool-down.</summary>
    public required Node WillBeAvailableIn { get; init; }

    public required Button OkayButton { get; init; }

    public required WheelLights Lights { get; init; }

    public bool IsOpenedByLTO { get; set; }

    private bool IsFree => IsOpenedByLTO || TutorialMainmenu.instance is { CandyWheelFirstTime: true };

    public override void Show(Action? onComplete = null)
    {
        UIMainMenu.instance.ShowHideLimitedOfferView(false);
        Log.Info($"CandyWheel : {IsOpenedByLTO}");
        // A free spin ignores the cool-down, so this lifts a cover that the side button's handler
        // may have just put up.
        if (IsFree)
        {
            ShowHideWillBeAvailableScreen(false);
        }

        SpinButtonVideoImage.SetActive(!IsFree);
        Lights.IsBlinking = false;
        Lights.Enabled = true;
        base.Show();
    }

    public override void Hide(Action? onComplete = null)
    {
        Lights.SwitchAllOff();
        base.Hide();
        IsOpenedByLTO = false;
    }

    public void ShowHideWillBeAvailableScreen(bool isShow)
    {
        WillBeAvailableIn.SetActive(isShow);
        // Uncovering alone does not bring the button back: during a spin or while a gift is shown
        // it stays hidden.
        SpinButton.Node.SetActive(!isShow && phase == Phase.Idle);
    }

    public void ButtonSpinWithVideo()
    {
        if (!IsFree)
        {
            MyAdManager.ShowRewardBasedVideo(RewardType.Spin);
            return;
        }

        // Cleared before the spin, so that the tutorial's free spin is given once.
        TutorialMainmenu.instance?.CandyWheelFirstTime = false;
        Spin();
    }

    public void ButtonClose()
    {
        UIMainMenu.instance.ShowHideLimitedOfferView(true);
        Play(GameSounds.closePopup);
        Hide();
        ServiceLocatorLazy.Instance.Resolve<CloseCandyWheelPanelSignal>().Dispatch();
    }

    public void Button_OkayWillBeAvailable()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        ButtonClose();
    }

    protected override void LeaveIfIdle()
    {
        if (phase == Phase.Idle)
        {
            ButtonClose();
        }
    }

    protected override void OnEnabled()
    {
        Widget.OnWidgetBtnClicked += OnSpinWheelWidgetClicked;
        this.After(SettleSeconds, () =>
        {
            // A spin may have begun during the delay; a reset would then turn the wheel back to 0
            // and hide its prize.
            if (SceneDirector.CurrentSceneName == SceneName.SCENE_MAIN && phase == Phase.Idle)
            {
                ReturnToRest();
            }
        });
    }

    /// <summary>
    /// Pairs with OnEnabled; without it, enabling again would add a second handler and one click
    /// would run both.
    /// </summary>
    protected override void OnDisabled() => Widget.OnWidgetBtnClicked -= OnSpinWheelWidgetClicked;

    protected override void OnFirstRun()
    {
        SpinButton.Clicked += ButtonSpinWithVideo;
        CollectButton.Clicked += ShowGiftCollectingAnim;
        CloseButton.Clicked += ButtonClose;
        OkayButton.Clicked += Button_OkayWillBeAvailable;
        TutorialMainmenu.instance?.ButtonContinue();
        IsOpenedByLTO = false;
    }

    protected override void OnFrame()
    {
        if (IsActive && WillBeAvailableIn.IsActive && CandyWheelTimerScript.instance is { IsWheelReady: true })
        {
            ShowHideWillBeAvailableScreen(false);
        }
    }

    private void OnSpinWheelWidgetClicked(WidgetType type)
    {
        if (type == WidgetType.SpinWheel)
        {
            TutorialMainmenu.instance?.ButtonContinue();
            // Without a timer instance the pattern does not match, and the wheel opens uncovered.
            // This comes before Show, which may lift the cover.
            ShowHideWillBeAvailableScreen(CandyWheelTimerScript.instance is { IsWheelReady: false });
            Show();
        }
    }

    private void ReturnToRest()
    {
        // Must precede the last call below, which shows the spin button only in Idle. That call
        // passes the cover's present state, so it refreshes the button and leaves the cover as it
        // is.
        phase = Phase.Idle;
        foreach (var gift in Gifts)
        {
            gift.Node.SetActive(false);
        }

        Prize.SetActive(false);
        Wheel.Rotation = 0;
        CollectButton.Interactable = true;
        CloseButton.Node.SetActive(true);
        SpinButtonVideoImage.SetActive(!IsFree);
        ShowHideWillBeAvailableScreen(WillBeAvailableIn.IsActive);
    }
}
