/*
 * Photographs the menu in five walks that share one camera. Every walk boots at least one playtest
 * of its own, mostly after writing the save that makes the wanted view appear, and then clicks its
 * way from popup to popup. The order of clicks matters: a popup opened on top of another has to be
 * closed before the one below, and some counts are changed between two openings of the same popup.
 */
using Core.ScreenFlow.Managers;
using Gumtrop.Core;
using Gumtrop.Menu;
using Gumtrop.Scripts;
using RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

namespace Gumtrop.Workbench;

/// <summary>The home view, the level map, the settings and every popup of the menu.</summary>
internal sealed class MenuTour : ITour
{
    private const int MidwayLevel = 45;

    public void Walk(Photographer camera)
    {
        WalkSettings(camera);
        WalkMap(camera);
        WalkPlayOptions(camera);
        WalkGreetings(camera);
        WalkLastLevel(camera);
    }

    private static void WalkSettings(Photographer camera)
    {
        using var game = camera.Boot().ReachMenu();
        camera.Snap(game, "home", afterSeconds: 2.9f);
        game.Click("DuelButton");
        camera.Snap(game, "duel-locked", afterSeconds: 0.6f);
        game.Click("SettingsButton");
        camera.Snap(game, "settings");
        game.Click("LanguageButton");
        camera.Snap(game, "languages");
        game.Click("Close");
        game.Click("NameButton");
        camera.Snap(game, "name");
        game.Click("Close");
        // The first Close takes away the name popup and this one the settings beneath it. The run
        // then lets the menu come to rest, so that Escape asks about quitting.
        game.Click("Close");
        game.Run(1.2f);
        game.Press(Key.Escape);
        camera.Snap(game, "quit");
    }

    private static void WalkMap(Photographer camera)
    {
        using var game = camera.Boot(() =>
        {
            MenuMoves.SaveAtLevel(MidwayLevel);
            Prefs.SetInt("life_count", 3);
            for (var level = 1; level < MidwayLevel; level++)
            {
                // The counts repeat as 2, 1, 3: level 1 gets 2, level 2 gets 1 and level 3 gets 3.
                Prefs.SetInt($"start_count_{level}", 3 - (level % 3));
            }
        }).ReachMenu();
        camera.Snap(game, "home-later", afterSeconds: 0);
        game.Click("TabEpisodes");
        // Taken 0.06 seconds after the click to catch the tabs in motion. The next Snap waits its
        // default 0.8 seconds and shows the map at rest.
        camera.Snap(game, "sliding", afterSeconds: 0.06f);
        camera.Snap(game, "map");
        game.Click("Episode3");
        camera.Snap(game, "levels");
    }

    private static void WalkPlayOptions(Photographer camera)
    {
        using var game = camera.Boot(() =>
        {
            // Takes the first hard level above 15 in list order. Find returns null if there is
            // none, and the save then falls back to level 45.
            var hardLevel = LevelsAdditionalDetails.Current.additionDetailsDatasList
                .Find(row => row is { levelNumber: > 15, toughnessType: LevelToughnessType.Hard });
            MenuMoves.SaveAtLevel(hardLevel?.levelNumber ?? MidwayLevel);
            // With no bombs in stock, picking one opens the booster shop.
            PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.BombsCount, 0);
            PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.ConsecutiveWinLevelsCount, 3);
        }).ReachMenu();
        game.Click("StartButton");
        game.Click("PickRocket");
        camera.Snap(game, "play-options");
        game.Click("PickBomb");
        camera.Snap(game, "booster-shop");
        game.Click("Close");
        game.Click("Close");
        // Raised only now, so that the first opening shows a streak of three and the second one
        // the prize. Both popups are closed beforehand, because StartButton has to open the
        // options anew.
        PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.ConsecutiveWinLevelsCount, WinStreak.WinsForReward);
        game.Click("StartButton");
        camera.Snap(game, "streak-prize", afterSeconds: 1.15f);
        game.Click("Close");
        Playtest.The<FreeTicketsScreen>().Show();
        camera.Snap(game, "free-tickets");
    }

    private static void WalkLastLevel(Photographer camera)
    {
        // The developer option is set for this walk alone, which is also the one that uses the
        // Test button.
        using var game = camera.Boot(() => MenuMoves.SaveAtLevel(GameConstants.NumberOfLevels), new HostOptions { IsDev = true });
        game.ReachMenu();
        UserSettings.instance.RemoveAds();
        game.Click("Test");
        camera.Snap(game, "test-panel");
        // The same button closes the panel again, which clears the way to the tabs.
        game.Click("Test");
        game.OpenTab(MenuTab.Episodes);
        // The episode is written out while the level number comes from a constant. If the number
        // of levels changes, this must still name the episode that holds the last one.
        game.Click("Episode46");
        camera.Snap(game, "last-episode");
        game.Click($"Level{GameConstants.NumberOfLevels}");
        game.Click("play");
        game.RunUntilScene(SceneName.SCENE_GAME);
        game.Win();
        game.Click("continue");
        camera.Snap(game, "all-levels-won", afterSeconds: 2);
    }

    private static void WalkGreetings(Photographer camera)
    {
        // The block form disposes this playtest before the loop boots the next.
        using (var game = camera.Boot(() => Prefs.SetInt("active_level", 4)).ReachMenu())
        {
            game.Click("Star4");
            camera.Snap(game, "rate");
        }

        (string, int)[] tutorials = [("leaderboard", GameConstants.LeaderboardTutorialLevel), ("wheel", GameConstants.WheelActivationLevel)];
        foreach (var (tutorial, level) in tutorials)
        {
            using var game = camera.Boot(() =>
            {
                MenuMoves.SaveAtLevel(level);
                // Removes the mark that the tutorial was seen, so that it opens once the menu is
                // reached at its level.
                Prefs.Delete($"tutorial_seen_{tutorial}");
            }).ReachMenu();
            camera.Snap(game, $"tutorial-{tutorial}");
        }
    }
}
