/*
 * Drives the controls around a running level as a player would and reads back what they show, save
 * or sound. Most tests enter level 20 through InLevel.Start, whose arrange step changes saved data
 * after boot but before the level is entered, then wait for the board and click nodes by name.
 * Those about scenery and the banner ad come in through the menu instead, because what they check
 * is set up on the way.
 */
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static Gumtrop.Game.Tests.InLevel;

namespace Gumtrop.Game.Tests;

public class HudTests
{
    /// <summary>
    /// Looked up afresh on each use, since each test boots its own game and scene.
    /// </summary>
    private static UIGameScene Hud => UIGameScene.instance;

    [Fact]
    public void TheBannerShowsTheGoalsAndLeavesAndTheTopBarCountsDown()
    {
        using var game = Start(level: LevelMoves.SampleLevel((0, 37)));
        var banner = Playtest.The<LevelStartingScreen>();
        game.RunUntil(() => banner.IsActive, seconds: 1);
        Assert.Equal("37", Assert.Single(banner.Slots, Driver.IsShown).AmountText.Text);
        game.RunUntil(() => !banner.IsActive, seconds: 2);

        game.TapCell(0, 0);
        game.Run(2);

        // The tapped group holds two blocks, so the goal falls from 37 to 35, and one move is
        // spent from 20.
        Assert.Equal(("35", "19"), (RequirementsController.instance.Slots[0].AmountText.Text, Puzzle.MovesText!.Text));
    }

    [Fact]
    public void GoalsThatShareAnExplanationShareARowWithTheirOwnPictures()
    {
        // Plain and colour-changing cubes say the same, with another goal between them.
        using var game = Start(level: LevelMoves.SampleLevel((0, 9), (38, 9), (51, 9), (63, 9)));
        game.WaitForBoard();

        game.Click("Goals");

        var rows = Hud.GoalsDetailsScreen.BlockDetailUnits.Where(row => row.Node.IsActive)
            .Select(row => string.Join(' ', row.Pictures.GetAllInChildren<Image>().Select(picture => picture.Key)));
        // Four goals give three rows: codes 0 and 51 share the first although 38 stands between
        // them in the level.
        Assert.Equal(["blocks/cube@yellow blocks/cube-changing@blue", "blocks/cracker", "blocks/crate"], rows);
    }

    [Fact]
    public void TheBackButtonClosesWhatIsOpenAndOtherwiseAsksAboutQuitting()
    {
        // Puts one hammer in stock for the ability panel opened below.
        using var game = Start(arrange: () => Save.SetAbilityCount(0, 1));
        game.WaitForBoard();

        (string Button, PanelBase Panel)[] panels =
        [
            ("Goals", Hud.GoalsDetailsScreen),
            ("Ability_hammer", AbilityController.instance.AbilityUsesOverlay!),
            ("settings", Hud.SettingsMenu),
        ];
        foreach (var (button, panel) in panels)
        {
            game.Click(button);
            Assert.True(panel.IsActive);
            game.Back();
            // Leaves time for the panel to close before it is checked.
            game.Run(0.7f);
            // Back must close the panel alone; it may neither raise the quit screen nor leave the
            // hammer armed.
            Assert.False(panel.IsActive || Hud.QuitScreen.IsActive || AbilityController.instance.IsUsingAbility);
        }

        // A panel closed by its own button must not linger as the open one, or the first Back
        // below would go to it instead of the quit screen.
        game.Click("Goals");
        game.Click("play_on");
        // Back opens the quit screen, closes it, then opens it again.
        foreach (var isOpen in new[] { true, false, true })
        {
            game.Back();
            Assert.Equal(isOpen, Hud.QuitScreen.IsActive);
        }

        game.Click("play_on");
        Assert.Equal((false, 5), (Hud.QuitScreen.IsActive, Save.GetLifeCount()));
    }

    [Fact]
    public void QuittingThroughTheSettingsCostsOneLifeAndTheWinStreak()
    {
        using var game = Start(arrange: () => Prefs.SetInt("ConsecutiveWinLevelsCount", 3));
        game.WaitForBoard();

        game.Click("settings");
        game.Click("exit");
        // The second click must not charge again: five lives become four, not three.
        game.DoubleClick("quit");
        game.ReachMenu();

        Assert.Equal((4, 0), (Save.GetLifeCount(), Prefs.GetInt("ConsecutiveWinLevelsCount")));
    }

    [Fact]
    public void ALevelThatIsLeftIsCoveredByItsOwnScenery()
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(45)).StartLevel();
        game.WaitForBoard();
        // Read before leaving, while the level is still the one on show.
        var (scenery, cover) = (Playtest.The<MainMenuGamePlayBgChanger>().BackgroundSpriteRend.Sprite, Playtest.The<OverlayQuitScreen>());
        // Guards the comparison below; with the default picture in place, equal sprites would not
        // show that the level's own scenery was used.
        Assert.NotEqual(RemoteImageDownloader.instance.GetDefaultSprite(), scenery);

        game.Click("settings");
        game.Click("exit");
        game.DoubleClick("quit");

        Assert.Equal(scenery, cover.PanelImage.Sprite);
    }

    [Fact]
    public void TheSettingsSilenceTheMusicAndTheEffects()
    {
        using var game = Start();
        game.WaitForBoard();
        game.Click("settings");

        game.Click("music");
        game.Click("sound");
        // Drops the clicks recorded so far, so the empty list below speaks only for the popped
        // group.
        game.Audio.Forget();
        game.TapAnyGroup();

        Assert.Empty(game.Audio.Effects);
        // Music that is switched off keeps its clip and plays at volume 0, so it can come back
        // without being started again.
        Assert.Equal((BGMusicController.GamePlayClip, 0), (game.Audio.Music, game.Audio.MusicVolume));
        Assert.True(Hud.SettingsMenu.MusicToggleLine.IsActive && Hud.SettingsMenu.SfxToggleLine.IsActive);

        game.Click("music");
        Assert.Equal((1, false), (game.Audio.MusicVolume, Hud.SettingsMenu.MusicToggleLine.IsActive));
    }

    [Fact]
    public void TheAbilityThatIsShownIsTheOneThatIsSpent()
    {
        using var game = Start(arrange: () => Enumerable.Range(0, 5).ToList().ForEach(ability => Save.SetAbilityCount(ability, 2)));
        game.WaitForBoard();

        game.Click("Ability_hammer");
        // Choosing the hat while the hammer is armed must replace it; the hammer's count still
        // reads 2 at the end.
        game.Click("Ability_hat");
        // The hat is played by tapping a cell, so unlike the shuffle and the extra moves it offers
        // no use button.
        Assert.True(game.Sees("Magic Hat") && !game.Sees("use"));
        game.TapCell(8, 4);
        game.RunUntil(() => Puzzle.GameState == GameState.None);
        game.Click("Ability_shuffle");
        game.Click("use");
        game.Run(2);
        game.Click("Ability_extra_move");
        game.DoubleClick("use");
        game.Run(3);

        // Five abilities began with two each, and the three that were played are down by one. The
        // double click on the last one spent a single item.
        Assert.Equal(["2", "2", "1", "1", "1"], AbilityController.instance.Boxes.Select(box => box.CountText.Text));
        // Three above the 20 moves the sample level starts with.
        Assert.Equal(23, Puzzle.MovesLeft);
    }

    [Fact]
    public void TheFewMovesWarningComesOnce()
    {
        using var game = Start();
        game.WaitForBoard();
        Puzzle.KeepPlayingMoreMoves(7);
        game.TapAnyGroup();
        game.Run(1);
        Assert.False(game.Sees("Only a few moves left!"));

        game.TapAnyGroup();
        // Short enough to catch the notice while it is still on screen.
        game.Run(0.8f);
        Assert.True(game.Sees("Only a few moves left!"));
        game.TapAnyGroup();
        game.TapAnyGroup();
        game.Run(3);

        // Further taps keep lowering the moves, yet the sound is counted once and the notice has
        // gone.
        Assert.Equal((1, false), (game.Heard("last-3-moves"), game.Sees("Only a few moves left!")));
    }

    [Fact]
    public void TheBarStandsClearOfTheBannerAd()
    {
        using var game = Playtest.Boot(AdMoves.SkipStartAd).ReachMenu();
        game.Run(8);
        game.EnterLevel(20, LevelMoves.SampleLevel((0, 99)));
        game.WaitForBoard();

        // Makes sure a banner is really up, since the height checked next only matters with one.
        Assert.True(MyAdManager.IsBannerViewVisible && Prefs.Has("LastBannerHeight"));
        Assert.Equal(150, Hud.BottomBar.Node.ScreenRect.Min.Y, 0.5);
    }

    [Fact]
    public void AStartBoosterCanOnlyBePickedFromStock()
    {
        using var game = Start(arrange: () => Save.SetStartBoosterCount(1, 0));

        // Index 0 is picked, index 1 has no stock and is refused, and index 2 is picked and then
        // dropped by its second press.
        foreach (var index in new[] { 0, 1, 2, 2 })
        {
            Hud.ButtonStartBooster(index);
        }

        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(GameController.instance.IsStartBoosterSelected));
    }

    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2160, 0.5)]
    [InlineData(1000, 2500, 0)]
    public void TheCanvasIsMatchedToTheShapeOfTheScreen(int width, int height, double match)
    {
        // The screen size is set before the level is entered, so the scene is laid out for it from
        // the start.
        using var game = Start(arrange: () => (DeviceInfo.Current.ScreenWidth, DeviceInfo.Current.ScreenHeight) = (width, height));
        game.Step();

        Assert.Equal(match, Playtest.The<CanvasMatchSetter>().MatchAmount);
        // The camera's half height is 5 exactly on the screens taller than 9:16, here the 1:2 and
        // 2:5 cases.
        Assert.Equal(match < 1, Camera.Main.HalfHeight == 5);
    }

    [Fact]
    public void ALockedAbilitySaysWhenItUnlocksForAMomentAndLongerWhenTappedAgain()
    {
        using var game = Start(2);
        game.WaitForBoard();
        var notice = Playtest.The<UnlockBoosterInfoScript>().Node;

        game.Click("Ability_hammer");
        Assert.True(game.Sees("Reach level 3 to unlock"));
        // The second tap comes after one second. The notice still stands a second later and is
        // gone 0.6 seconds after that, so its time is stretched by the tap but not without end.
        game.Run(1);
        game.Click("Ability_hammer");
        game.Run(1);
        Assert.True(notice.IsActive);
        game.Run(0.6f);

        Assert.False(notice.IsActive);
    }
}
