/*
 * Opens and closes the result panel and turns its buttons into an ending for the duel. OnAttached
 * hides the panel and wires both buttons; after a win or loss they lead to Button_AcceptChallenge
 * and then the main scene, after a tie to Button_ClosePanel and back into the duel. The two flags
 * must be set before the buttons are used, since they decide which way is taken.
 */
namespace Gumtrop.Versus;

/// <summary>The result of a duel: a win or a loss, which lead back to the ladder, or a tie, which gives more moves.</summary>
public sealed partial class ZV_WinLooseOrAddMovesScreen : PanelBase, IBackPressable
{
    private const float OffScreenX = -1500;
    private const float SlideSeconds = 0.5f;
    private const float ButtonFadeSeconds = 0.2f;

    private bool isPlayerWon;
    private bool isAdding5Moves;

    public required Popup Popup { get; init; }

    public required Button ContinueButton { get; init; }

    public required Button CloseButton { get; init; }

    public required IReadOnlyList<CopyRequirementUnit> CopyReqUnits { get; init; }

    public Node RelatedObj => Node;

    private bool CanLeave => IsActive && ContinueButton.Node.Alpha > 0;

    public override void Show(Action? onComplete = null)
    {
        UIGameScene.instance.CloseSidePanels();
        // SlideAway leaves the window at -1500, so without this the panel would open again off the
        // screen.
        Popup.Window.Position = Popup.Window.Position with { X = 0 };
        Node.BringToFront();
        Activate();
        AddToBackPressStack();
        onComplete?.Invoke();
    }

    public override void Hide(Action? onComplete = null)
    {
        BackPressManager.instance.RemoveFromStack(this);
        Deactivate();
        onComplete?.Invoke();
    }

    public void DeactivateIt() => Hide();

    public void ShowReqStatus()
    {
        foreach (var unit in CopyReqUnits)
        {
            unit.CheckToShowStatus();
        }
    }

    public void ActivateContinueButton()
    {
        // A timer or an ad may call this after the panel has closed; then nothing happens.
        if (IsActive)
        {
            ContinueButton.FadeTo(1, ButtonFadeSeconds);
            CloseButton.FadeTo(1, ButtonFadeSeconds);
        }
    }

    /// <summary>Takes the result. It counts once: the panel is gone before a second click can come.</summary>
    public void Button_AcceptChallenge()
    {
        if (!IsActive)
        {
            return;
        }

        if (isPlayerWon)
        {
            // Only a win moves the player on, and it is flushed before the main scene is loaded.
            UserSettings.instance.Increment_And_SaveLeagueCurrentPlayableIndex();
            Prefs.Flush();
        }

        SoundController.instance?.PlaySound(GameSounds.ZV_Click);
        Disappear();
    }

    public void Button_LooseChallenge()
    {
        // The flag, not the button, decides what is saved, so a win that is closed from here still
        // counts.
        Button_AcceptChallenge();
        SoundController.instance?.PlaySound(GameSounds.ZV_Click);
    }

    public void Button_ClosePanel()
    {
        if (!isAdding5Moves)
        {
            Button_LooseChallenge();
        }
        else if (IsActive)
        {
            // Set before the duel resumes, so that it goes on at normal speed.
            Clock.TimeScale = 1;
            Disappear();
            GameManagerAsync.instance.ResumeDuel();
        }
    }

    public void Button_PlayWith100Tickets() => SlideAway();

    public void Button_PlayByWatchingAnAd() => SlideAway();

    public void CallAfterDisappearAnimation()
    {
        // After a tie the duel goes on in this scene, so nothing is loaded.
        if (!isAdding5Moves)
        {
            SceneDirector.LoadMainScene();
        }
    }

    public void AddToBackPressStack() => BackPressManager.instance.AddToBackPressStack(this);

    public void OnBackPress()
    {
        // Called even when the panel may not leave yet; Hide takes it off the stack itself.
        BackPressManager.instance.DisablePopBecauseOfButton();
        if (CanLeave)
        {
            // Goes through the button's own handler, so back and a click on close end the same
            // way.
            CloseButton.RaiseClicked();
        }
    }

    protected override void OnAttached()
    {
        Deactivate();
        ContinueButton.Clicked += () => Choose(Button_AcceptChallenge);
        CloseButton.Clicked += () => Choose(Zarvel_GameScene.instance.WinLoose_CloseButton);

        // The flag is read at each click, because the outcome is not known when the buttons are
        // wired. On a tie both buttons do the same.
        void Choose(Action leaveDuel) => (isAdding5Moves ? Button_ClosePanel : leaveDuel)();
    }

    private void Disappear()
    {
        Hide();
        // Hide has already made the panel inactive, so the scene change waits on this timer alone.
        this.After(Popup.CloseSeconds, CallAfterDisappearAnimation);
    }

    /// <summary>
    /// Only hides the panel once it is off the screen: no result is saved and no scene is loaded.
    /// </summary>
    private void SlideAway() => Popup.Window.MoveX(OffScreenX, SlideSeconds).OnComplete(DeactivateIt);
}
