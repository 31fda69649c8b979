/*
 * Follows a level from the start button to the board and back to the menu, with the conditions
 * that can stop it: no lives, no connection, a level file that cannot be read, or no level left.
 * Most tests save a state through AtLevel, click the button and then read the scene, the open
 * screen, the lives or the reported events. StartLevel goes all the way to the board, while a
 * click on StartButton alone lets a test see what comes in between. The last test covers the panel
 * of developer mode.
 */
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

public sealed class LevelStartTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstLevelAndFindsTheSecondAfterARestart()
    {
        using var game = Playtest.Boot().ReachMenu();
        Assert.True(game.Sees("Level 1"));

        game.StartLevel().Win();
        game.Click("continue");
        Assert.True(game.ReachMenu().Sees("Level 2"));

        // After the restart the level has to come from what was saved, not from the session that
        // won it.
        game.Restart();
        Assert.True(game.ReachMenu().Sees("Level 2"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Two borders are tested from both sides: the options screen appears from level 16, and the
    /// event named after the level is sent up to level 100, while the general event is sent in all
    /// four cases.
    /// </summary>
    [Theory]
    [InlineData(15, false, true)]
    [InlineData(16, true, true)]
    [InlineData(100, true, true)]
    [InlineData(101, true, false)]
    public void TheOptionsComeFirstFromLevelSixteenAndEachStartIsReported(int level, bool hasOptions, bool hasOwnEvent)
    {
        using var game = AtLevel(level);
        var starts = 0;
        UIMainMenu.ONPlayStarted += () => starts++;

        game.Click("StartButton");
        Assert.Equal(hasOptions, IsOpen<PlayOptionsScreen_New>());
        if (hasOptions)
        {
            // The second click of the pair must not start the level again; the count of starts
            // below has to stay at 1.
            game.DoubleClick("play");
        }

        game.RunUntilScene(SceneName.SCENE_GAME);
        Assert.Equal(1, starts);
        // Levels are reported with four digits, so 15 becomes "0015". Single also fails when the
        // event is sent twice.
        Assert.Equal($"{level:0000}", Vendors.Analytics.Events.Single(each => each.Name == "c_start_level_kv").Parameters["level_number"]);
        Assert.Equal(hasOwnEvent, Vendors.Analytics.Names.Contains($"c_start_level_{level:0000}"));
    }

    [Fact]
    public void WithoutLivesStartLeadsToTheLivesTabUntilOneHasComeBack()
    {
        using var game = AtLevel(5, () => Prefs.SetInt("life_count", 0));
        var lives = Playtest.The<MenuTopPanel>().Lives.Value;
        var asked = false;
        MenuTopPanel.OnLivesIAPBtnClicked += () => asked = true;

        game.Click("StartButton");
        game.Run(1);
        Assert.True(asked);
        // The start is refused without leaving the menu: the scene stays, the shop tab opens and
        // the counter still shows 0.
        Assert.Equal((SceneName.SCENE_MAIN, MenuTab.Shop, "0"), (Stage.SceneName, BottomBarMainMenu.instance.ButtonIndex, lives.Text));

        // One refill period brings back exactly one life, and the counter shows it without a
        // reload of the menu.
        game.Skip(UserSettings.LifeRefillPeriod);
        Assert.Equal("1", lives.Text);
    }

    [Fact]
    public void ARequiredConnectionIsAskedForBeforeLivesAre()
    {
        // Both obstacles are present at once, so the result shows their order: the message about
        // the connection comes up, and the tab stays at home instead of moving to the shop.
        using var game = AtLevel(
            5,
            () =>
            {
                Prefs.SetInt("life_count", 0);
                Prefs.SetInt("isInternetMandatoryToPlay_Android", 1);
            },
            new HostOptions { IsOffline = true });

        game.Click("StartButton");

        Assert.True(LoadingScreen.instance.IsShown);
        Assert.Equal(MenuTab.Home, BottomBarMainMenu.instance.ButtonIndex);
    }

    [Fact]
    public void ALevelThatCannotBeLoadedLeavesTheMenuUsableAndCostsNothing()
    {
        using var game = AtLevel(3);
        // Puts the name of a file that is no level in the place of level 3 and keeps the right
        // name in sound.
        var files = LevelsOrderContainer.Current.LevelIds;
        (var sound, files[3]) = (files[3], "settings.json");

        game.Click("StartButton");
        game.Click("ok");

        Assert.Contains(game.Errors, error => error.Contains("settings.json"));
        Assert.Equal(UserSettings.FullLives, Player.GetLifeCount());
        // With the right name back, the same session must be able to start the level, which shows
        // that the failure left nothing blocked.
        files[3] = sound;
        game.StartLevel();
    }

    [Fact]
    public void ALateLevelPlaysTheFileAndShowsTheSceneryThatItsEpisodeReuses()
    {
        using var game = AtLevel(812);
        // The index counts from 0, so 22 is episode 23, levels 801 to 850. Level 812 is its
        // twelfth and plays files[11]. The scenery follows files[0], the number of the episode's
        // first file, and not 812 itself.
        var files = LevelSelectionScreen.GetLevelsEpisodeData(22).finalLevelsList;

        game.StartLevel();

        Assert.Equal(files[11], GameController.instance.LevelNumberFromLevelJsonFile);
        Assert.Equal(files[0], GameController.instance.CurrentEpisodeFirstLevel);
        Assert.Same(
            RemoteImageDownloader.instance.GetBackgroundSpriteForLevel(files[0]),
            Playtest.The<MainMenuGamePlayBgChanger>().BackgroundSpriteRend.Sprite);
    }

    [Fact]
    public void TheLastLevelEndsInAFarewellThatLeadsHome()
    {
        using var game = AtLevel(GameConstants.NumberOfLevels);
        Player.RemoveAds();

        game.StartLevel().Win();
        game.Click("continue");
        game.RunUntil(IsOpen<ComingSoonScreen>);
        game.Click("Home");

        // There is no level 2001 to move on to, so the menu still offers the last one.
        Assert.True(game.ReachMenu().Sees("Level 2000"));
    }

    [Fact]
    public void GivingUpALaterLevelIsAnsweredInTheMenuWithAnotherTry()
    {
        using var game = AtLevel(17);
        Player.RemoveAds();

        game.StartLevel().Lose();
        game.Click("give_up");
        game.ReachMenu().Click("try_again");

        game.RunUntilScene(SceneName.SCENE_GAME);
        // The lost try costs one life; the second start has not cost another.
        Assert.Equal(UserSettings.FullLives - 1, Player.GetLifeCount());
    }

    [Fact]
    public void OnlyDeveloperModeHasTheTestPanelAndItGoesOnlyToLevelsThatExist()
    {
        // The first game is disposed before the second boots, because both are reached through the
        // same static instances.
        using (var plain = AtLevel(3))
        {
            Assert.False(plain.Sees("Test"));
        }

        using var game = AtLevel(3, options: new HostOptions { IsDev = true });
        game.Click("Test");
        // Zero, a number past the last level and an empty entry leave the player at level 3; 12 is
        // accepted.
        foreach (var (typed, level) in new[] { ("0", 3), ("2001", 3), ("", 3), ("12", 12) })
        {
            game.Click("GoToLevel");
            TestModeController.instance.GoToLevelTextInputField.Text = "";
            game.Type(typed);
            game.Press(Key.Enter);
            Assert.Equal(level, Player.GetActiveLevel());
        }

        // One step back from level 12 gives the 11 expected below.
        game.Click("-");
        game.Click("Ads");
        Assert.True(game.Sees("Level 11") && game.Sees("Ads : Disabled"));
        // The panel depends on the scene: the shortcuts for moves and goals are missing in the
        // menu, and on the board they are there while GoToLevel and the rewarded ad are gone.
        Assert.False(game.Sees("Moves to 2") || game.Sees("Goals to 1"));

        game.Click("Test");
        game.StartLevel().Run(1);
        game.Click("Test");
        game.Click("Moves to 2");
        game.Click("Goals to 1");
        Assert.False(game.Sees("GoToLevel") || game.Sees("Rewarded ad"));
        Assert.Equal(2, GameManagerAsync.instance.MovesLeft);
        Assert.All(RequirementsController.instance.Goals, goal => Assert.Equal(1, goal.Amount));
    }
}
