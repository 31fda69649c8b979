/*
 * Shows the number of the active level and passes either start button on to UIMainMenu, which
 * starts the game.
 */
namespace Gumtrop.Menu;

/// <summary>The plain form of the popup before a level: its number, and a start with or without five extra moves.</summary>
public class PlayOptionsScreen : MenuPopup
{
    public required Label HeadingLevelText { get; init; }

    public required Button PlayBtn { get; init; }

    public required Button PlayWith5MovesBtn { get; init; }

    /// <summary>
    /// Checked at each press of either start button; a subclass that returns false makes both do
    /// nothing.
    /// </summary>
    protected virtual bool IsPlayButtonClickable => true;

    /// <summary>
    /// The number and the ad button are set again on each opening, before the popup appears, as the
    /// level or the play pass may have changed since.
    /// </summary>
    public override void Show(Action? onComplete = null)
    {
        SetLevelNumber();
        PlayWith5MovesBtn.Node.SetActive(!UserSettings.instance.IsPlayPassActive());
        base.Show();
    }

    public void SetLevelNumber() => HeadingLevelText.Localized("level", $"{GameController.instance.ActiveLevel}");

    public void ButtonPlay()
    {
        if (IsPlayButtonClickable)
        {
            UIMainMenu.instance.ButtonStart_PlayGame();
        }
    }

    public void ButtonPlayWith5Moves()
    {
        if (IsPlayButtonClickable)
        {
            UIMainMenu.instance.Button_StartWith_5_MovesWithAd();
        }
    }

    protected override void OnFirstRun()
    {
        PlayBtn.Clicked += ButtonPlay;
        PlayWith5MovesBtn.Clicked += ButtonPlayWith5Moves;
    }
}
