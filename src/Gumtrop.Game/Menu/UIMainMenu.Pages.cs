using Gumtrop.Online;

namespace Gumtrop.Menu;

// Switching between the home view, the level map and the leaderboard.
public sealed partial class UIMainMenu
{
    private const float OfflineLeaderboardSeconds = 1;

    public void DeactivateAllActiveScreens() => Pages.HideAll();

    public void DeactivateLevelSelectionScreenIfActive() => LevelSelectionScreen.CloseLevelSelectionScreen();

    public void Button_Home()
    {
        LeavePages();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void Button_LevelSelect()
    {
        DeactivateAllActiveScreens();
        LevelSelectionScreen.Show();
    }

    public LevelSelectionScreen GetLevelSelectionScreen() => LevelSelectionScreen;

    public void ToggleLevelSelectionScreen(bool isActivate)
    {
        if (isActivate)
        {
            LevelSelectionScreen.OpenLevelSelectionScreen();
        }
        else
        {
            LevelSelectionScreen.CloseLevelSelectionScreen();
        }
    }

    public void ButtonLeaderboard()
    {
        TutorialMainmenu.instance?.ButtonContinue();
        OpenPage(MenuTab.Leaderboard);
        if (Utilities.IsInternet_NOT_Reachable())
        {
            (Pages.Find(MenuTab.Leaderboard) as LeaderboardController)?.Show_InternetNotAvailable();
            this.After(OfflineLeaderboardSeconds, AutoGoToMainScreen_IfInternetNotAvailable);
        }
    }

    public void AutoGoToMainScreen_IfInternetNotAvailable() => Button_Home();

    private void OpenPage(MenuTab tab)
    {
        LeavePages();
        Pages.Find(tab)?.Show();
    }

    private void LeavePages()
    {
        DeactivateAllActiveScreens();
        DeactivateLevelSelectionScreenIfActive();
    }
}
