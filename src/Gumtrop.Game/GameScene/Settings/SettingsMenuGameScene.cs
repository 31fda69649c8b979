/*
 * Runs the in-level settings column: it slides the rows in and out, flips music and sound in
 * UserSettings, and passes the way out to the quit question. Show and Hide share Slide, which
 * moves the rows between statXpos and OffScreenX. The panel stays active until the slide out ends
 * and ResetBack switches it off.
 */
namespace Gumtrop.GameScene;

/// <summary>The buttons that slide in above the cog during a level: music, sound and the way out.</summary>
public sealed class SettingsMenuGameScene : BackPressablePanelBase
{
    private const float OffScreenX = 200;

    /// <summary>
    /// The x at which the rows rest when open, taken once from the first row and used for the whole
    /// column, so the rows must share it.
    /// </summary>
    private float statXpos;

    /// <summary>The stroke through the music button while the music is off.</summary>
    public required Node MusicToggleLine { get; init; }

    public required Node SfxToggleLine { get; init; }

    public required IReadOnlyList<Node> RectTransformsToTween { get; init; }

    public required QuitScreen_GameScene QuitScreen { get; init; }

    public void ToggleSettingsMenu()
    {
        // Still true while the rows slide out, so a tap on the cog in that time calls Hide again
        // and does not reopen the menu.
        if (IsActive)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void Button_MusicToggle()
    {
        UserSettings.instance.SetMusicOnOff(!UserSettings.instance.IsMusicOn());
        SetMusicAndSFXAsPerSavedValue();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void Button_SFXToggle()
    {
        UserSettings.instance.SetSFXOnOff(!UserSettings.instance.IsSFXOn());
        SetMusicAndSFXAsPerSavedValue();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void Button_ExitGame()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        QuitScreen.ShowHideQuitGameScreen();
        Hide();
    }

    public override void Show(Action? onComplete = null)
    {
        base.Show(onComplete);
        Slide(OffScreenX, statXpos, then: null);
        SetMusicAndSFXAsPerSavedValue();
        Activate();
    }

    public override void Hide(Action? onComplete = null)
    {
        base.Hide(onComplete);
        // With BlocksInput already false, the rows do not slide again and the back stack is not
        // touched a second time.
        if (Node.BlocksInput)
        {
            // The level can be tapped again while the buttons are still on their way out.
            Node.BlocksInput = false;
            BackPressManager.instance?.RemoveFromStack(Node.Get<IBackPressable>()!);
            Slide(statXpos, OffScreenX, then: ResetBack);
        }
    }

    public void ResetBack() => Deactivate();

    protected override void OnAttached()
    {
        // Must be read before the first slide, which moves the rows away from their resting place.
        statXpos = RectTransformsToTween[0].Position.X;
        Deactivate();
    }

    private void SetMusicAndSFXAsPerSavedValue()
    {
        MusicToggleLine.SetActive(!UserSettings.instance.IsMusicOn());
        SfxToggleLine.SetActive(!UserSettings.instance.IsSFXOn());
    }

    private void Slide(float from, float to, Action? then)
    {
        foreach (var row in RectTransformsToTween)
        {
            // Stops a slide that is still running, so that opening and closing in quick turn do
            // not leave two tweens pulling a row in opposite directions.
            row.KillTweens();
        }

        KelvoTweenUtil.AnimateRectsArray(RectTransformsToTween, Ease.OutBack, from, to, onComplete: then).Forget();
    }
}
