using Core.ScreenFlow.Managers;
using Gumtrop.Core;
using Gumtrop.Menu;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>What a player does in the main menu.</summary>
public static class MenuMoves
{
    /// <summary>The tabs ignore clicks for a moment after each one.</summary>
    private const float TabSeconds = 0.75f;

    /// <summary>For the preparation of a boot: a player at a level, who has seen the rate prompt, the menu's tutorials and today's daily reward.</summary>
    public static void SaveAtLevel(int level)
    {
        AdMoves.SkipStartAd();
        Prefs.SetInt("active_level", level);
        Prefs.SetInt("show_rate_panel", 0);
        StoreMoves.QuietOffers(level);
        Prefs.SetInt("DR_LastDOY", Clock.Now.DayOfYear);
        Prefs.SetInt("tutorial_seen_leaderboard", level >= GameConstants.LeaderboardTutorialLevel ? 1 : 0);
        Prefs.SetInt("tutorial_seen_wheel", level >= GameConstants.WheelActivationLevel ? 1 : 0);
    }

    /// <summary>The back button ignores presses for a while after each one.</summary>
    public const float BackButtonRestSeconds = BackPressManager.BackButtonDuration + 0.1f;

    private const int MostPresses = 5;

    private static bool IsLeaving => SceneDirector.IsSwitching || Stage.SceneName == SceneName.SCENE_GAME;

    private static bool AreOptionsOpen => UIMainMenu.instance?.PlayOptionsScreenNew is { IsActive: true };

    extension(Playtest game)
    {
        /// <summary>Waits for the menu and for its buttons to pop in, and closes the ad and the calendar that a start may bring.</summary>
        public Playtest ReachMenu(bool keepDailyReward = false)
        {
            game.RunUntilScene(SceneName.SCENE_MAIN);
            game.Run(0.8f);
            if (game.Sees("CloseAd"))
            {
                game.CloseAd();
            }

            if (!keepDailyReward && Stage.Find<Store.DailyRewardControllerScreen>() is { IsActive: true } daily)
            {
                daily.ButtonClose();
                game.Run(Popup.CloseSeconds);
            }

            return game;
        }

        /// <summary>Presses the back button once it listens again.</summary>
        public void Back()
        {
            game.Run(BackButtonRestSeconds);
            game.Press(Key.Escape);
            game.Step();
        }

        public void OpenTab(MenuTab tab)
        {
            game.Click($"Tab{tab}");
            game.Run(TabSeconds);
        }

        /// <summary>Goes from the splash or the menu into the level that the save is at, through its options if it has them.</summary>
        public Playtest StartLevel()
        {
            game.ReachMenu().Click("StartButton");

            // The options may pop up a moment later, once the ad that a start can bring has had its turn.
            game.RunUntil(() => IsLeaving || AreOptionsOpen);
            // While the win streak's prize flies in, the play button waits for it; a player presses again.
            for (var presses = 0; AreOptionsOpen && !IsLeaving; presses++)
            {
                if (presses == MostPresses)
                {
                    throw new InvalidOperationException("The play button of the options does not start the level.");
                }

                game.Click(UIMainMenu.instance!.PlayOptionsScreenNew.PlayBtn);
                game.Run(1);
            }

            game.RunUntilScene(SceneName.SCENE_GAME);
            return game;
        }
    }
}
