/*
 * Holds the part of UIGameScene that ends a level. The two entry points for a lost and a won level
 * first close whatever side panels are open, then show their end screen. The button handlers lead
 * on from there, and those that leave the level go through Return2MainMenu, which covers the scene
 * before loading the main one.
 */
namespace Gumtrop.GameScene;

// The end screens, and the ways back to the menu.
public sealed partial class UIGameScene
{
    /// <summary>
    /// Set by the first press of ButtonSuccessScreenX on the last level, and read by the next one.
    /// </summary>
    private bool isShownCommingSoonScreen;

    /// <summary>Covers the level while the scene is left.</summary>
    public required Node OverlayQuitScreen { get; init; }

    public void OutOfMovesScreenActive(int score)
    {
        // Panels left open would otherwise stay up together with the end screen.
        CloseSidePanels();
        OutOfMovesScreen_UI.ActivateOutOfMovesScreen_WhenGameOver();
    }

    public void OutOfMovesRVWatched() => OutOfMovesScreen_UI.OutOfMovesRVWatched();

    public void SuccessScreenActive(int starCount, int score, int levelDuration)
    {
        CloseSidePanels();
        SuccessScreenUI.ShowSuccessScreen(starCount, score);
        Utilities.LogFirebaseParametricEvent("c_finish_level",
        [
            new("remaining_moves_count", $"{GameManagerAsync.instance.MovesLeft:0000}"),
            new("active_level", $"{GameController.instance.ActiveLevel:0000}"),
            new("duration", levelDuration),
        ]);
    }

    public void Return2MainMenu()
    {
        OverlayQuitScreen.SetActive(true);
        SceneDirector.LoadMainScene();
    }

    public void InstantiateComingSoonScreen() => PopupLayouts.ComingSoon(Node.Add(Canvas.Create("Canvas_ComingSoon", Layer.Popups))).Show();

    public void ButtonOutOfMovesScreenEndGame()
    {
        UserSettings.instance.RemoveLifes(1);
        Return2MainMenu();
    }

    public void ButtonQuitScreenQuitGame()
    {
        Return2MainMenu();
        UserSettings.instance.RemoveLifes(1);
    }

    public void ButtonQuitScreenPlayOn()
    {
        QuitScreen.ShowHideQuitGameScreen();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void ButtonSuccessScreenContinue()
    {
        ButtonSuccessScreenX();
        GameController.instance.SetContinuePressed();
    }

    public void ButtonSuccessScreenX()
    {
        // On the level numbered NumberOfLevels the first press only sets the flag and the second
        // one leaves. On any other level the first press leaves.
        if (isShownCommingSoonScreen || GameController.instance.ActiveLevel != GameConstants.NumberOfLevels)
        {
            Return2MainMenu();
        }
        else
        {
            isShownCommingSoonScreen = true;
        }

        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void ButtonFailScreenTryAgain() => KelvoCommonsStatic.PlayButtonClickSound();

    public void ButtonFailScreenX() => SoundController.instance?.PlaySound(GameSounds.closePopup);
}
