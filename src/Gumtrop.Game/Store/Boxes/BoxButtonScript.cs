/*
 * Handles one box's panel and readiness. ButtonBox opens the panel and starts a repeating bounce,
 * which ends when the box is opened or the panel dismissed. OnFirstRun connects the stall's
 * buttons to their handlers, and ShowStars and ShowEmptied bring the button, caption and picture
 * in line with the box's state. While enabled, the component also listens for claims made in the
 * shared popup, so that both ways of claiming leave the box looking empty.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>One box with a button and a panel of its own, whose three gifts are drawn by weight.</summary>
public sealed partial class BoxButtonScript : Component
{
    private const float BounceSoundDelay = 0.3f;
    private const float BounceSoundSeconds = 4;

    /// <summary>
    /// The box's own readiness. A limited offer overrides it for one opening without changing it.
    /// </summary>
    private bool isAvailable = true;
    private bool isOpenedByLimitedOffer;
    /// <summary>
    /// The running bounce timer. It is disposed before a new one is stored, otherwise reopening the
    /// panel would leave two timers sounding.
    /// </summary>
    private IDisposable? bouncing;

    /// <summary>Whether a panel opened or closed, and whether it is the carnival box's.</summary>
    public static event Action<bool, bool>? OnBoxOpenedClosedAction
    {
        add => BoxListeners.Current.PanelOpenedOrClosed += value;
        remove => BoxListeners.Current.PanelOpenedOrClosed -= value;
    }

    public required bool IsCarnavalBox { get; init; }

    public required BoxStall Stall { get; init; }

    /// <summary>The caption of its button.</summary>
    public required Label CarnivalProgressText { get; init; }

    public required Image BoxMainImage { get; init; }

    public required Rig Box_SpineAnimation_Small { get; init; }

    public required Rig Box_SpineAnimation_Big { get; init; }

    public Label StarsCountText => Stall.TimerStarProgressText;

    public Node BoxPanel => Stall.Showcase.Popup.Node;

    private BoxKind Kind => BoxKind.Of(IsCarnavalBox);

    public bool IsBoxPanelActive() => BoxPanel.IsActiveInScene;

    public void ButtonBox(bool isOpenByLTO)
    {
        BoxListeners.Current.PanelOpenedOrClosed?.Invoke(true, IsCarnavalBox);
        // Kept until after the claim, where it decides whether the box is used up.
        isOpenedByLimitedOffer = isOpenByLTO;
        Stall.Present(IsCarnavalBox, isAvailable || isOpenByLTO);
        Stall.Showcase.Popup.Open();
        Bounce();
        bouncing?.Dispose();
        bouncing = this.Every(BounceSoundSeconds, Bounce);
        Utilities.LogFirebaseEvent($"c_open_{Kind.EventName}");
        Play(GameSounds.buttonClick);

        static void Bounce() => Play(GameSounds.boxBounce, BounceSoundDelay);
    }

    public void Button_DoubleRewardByAds() => MyAdManager.ShowRewardBasedVideo(RewardType.DoubleReward);

    public void Button_OkayWillBeAvailable()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        bouncing?.Dispose();
        BoxPanel.SetActive(false);
        BoxListeners.Current.PanelOpenedOrClosed?.Invoke(false, IsCarnavalBox);
    }

    /// <summary>
    /// The open button and the notice are opposites, so exactly one is switched on. The stored flag
    /// lets the next ButtonBox restore the same choice.
    /// </summary>
    public void ToggleIfBoxIsAvailable(bool isInteractable)
    {
        isAvailable = isInteractable;
        Stall.BoxOpenButton.Node.SetActive(isInteractable);
        Stall.WillBeAvailablePanel.SetActive(!isInteractable);
    }

    public void ToggleCarnivalBoxInteractable(bool isInteractable) => ToggleIfBoxIsAvailable(isInteractable);

    public void ShowAnimatingIfRewardAvailableOrShowBoxImage(bool isRewardAvailable)
    {
        Box_SpineAnimation_Small.Node.SetActive(isRewardAvailable);
        BoxMainImage.Node.SetActive(!isRewardAvailable);
    }

    public void AnimateButton() => ShowAnimatingIfRewardAvailableOrShowBoxImage(true);

    /// <summary>The box's clips follow one another by themselves.</summary>
    public void ActivateNextAnimationDelayed()
    {
    }

    /// <summary>
    /// The event is static, so without the matching removal in OnDisabled it would go on calling a
    /// disabled box.
    /// </summary>
    protected override void OnEnabled() => ToyBoxCarnivalBoxScreen.OnToyCarnivalBoxClaimed += OnClaimedInPopup;

    protected override void OnDisabled() => ToyBoxCarnivalBoxScreen.OnToyCarnivalBoxClaimed -= OnClaimedInPopup;

    protected override void OnFirstRun()
    {
        Stall.BoxOpenButton.Clicked += ButtonBoxPanelOpen;
        Stall.DoubleRewardButton.Clicked += Button_DoubleRewardByAds;
        Stall.ClaimButton.Clicked += ButtonClaim;
        Stall.OkayButton.Clicked += Button_OkayWillBeAvailable;
        // Closing shares the OK handler, so it too stops the bounce and tells the listeners.
        Stall.Showcase.Close.Clicked += Button_OkayWillBeAvailable;
        if (IsCarnavalBox)
        {
            ShowStars();
        }
    }

    /// <summary>
    /// Without a sound controller the call does nothing.
    /// </summary>
    private static void Play(GameSounds sound, float afterSeconds = 0) => SoundController.instance?.PlaySound(sound, afterSeconds);

    /// <summary>The shared popup empties the same box.</summary>
    private void OnClaimedInPopup(bool isCarnival, bool isByOffer)
    {
        // Both boxes hear each claim, so the other kind is filtered out. An offer's claim uses
        // nothing up and leaves the box as it was.
        if (isCarnival == IsCarnavalBox && !isByOffer)
        {
            ShowEmptied();
        }
    }

    private void ShowEmptied()
    {
        // The stars are refreshed first, because ShowStars may switch the button itself. The two
        // calls below have the last word.
        if (IsCarnavalBox)
        {
            ShowStars();
        }

        ToggleIfBoxIsAvailable(false);
        ShowAnimatingIfRewardAvailableOrShowBoxImage(false);
    }

    /// <summary>
    /// With 12 of 40 stars both labels read "12/40" and the box stays shut. At 40 the caption
    /// becomes the "ready" text, while the panel's label keeps "40/40".
    /// </summary>
    private void ShowStars()
    {
        var (text, isEnough) = BoxKind.StarProgress();
        CarnivalProgressText.Text = StarsCountText.Text = text;
        ToggleIfBoxIsAvailable(isEnough);
        if (isEnough)
        {
            CarnivalProgressText.Localized("ready");
            AnimateButton();
        }
    }
}
