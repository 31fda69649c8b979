/*
 * Calls public handlers of the menu and the level directly, since no click leads to them, and
 * checks their effect on the screen. Menu tests start with AtLevel and level tests with
 * InLevel.Start; both then go through singletons such as UIMainMenu.instance, which are usable
 * only once their scene is up. Time is advanced by hand between a call and its check, because
 * panels and hints change as the game runs.
 */
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

/// <summary>Handlers that are there for a layout to bind, and that no button of ours reaches.</summary>
public sealed class UnboundHandlerTests
{
    [Fact]
    public void TheMenuShowsEachKindOfAdOnRequest()
    {
        using var game = AtLevel(45);
        game.WaitForAds();

        UIMainMenu.instance.ShowAds(0);
        UIMainMenu.instance.ShowAds(1);
        game.Run(1);
        // Kinds 0 and 1 leave a banner visible and no ad that has to be closed; kind 3 below is
        // the rewarded one.
        Assert.Equal((true, false), (MyAdManager.IsBannerViewVisible, game.Sees("CloseAd")));

        UIMainMenu.instance.ShowAds(3);
        game.WatchAd();
        Assert.Contains(game.LogLines, line => line.Contains("Rewarded Ad Called"));
    }

    [Fact]
    public void TheMenuClosesTheMapsGridAndFloatsAHint()
    {
        using var game = AtLevel(45);
        game.OpenTab(MenuTab.Episodes);
        // Opens the grid of levels, so that there is something for the next call to close.
        game.Click("Episode3");

        UIMainMenu.instance.ToggleLevelSelectionScreen(false);
        BottomBarMainMenu.instance.ShowTeamsWillBeComingSoon();
        game.Run(0.6f);
        Assert.Equal((false, true), (IsOpen<LevelGrid>(), game.Sees("coming_soon")));

        // The hint is up after 0.6 and gone after 1.2, so two checks bracket its lifetime.
        game.Run(0.6f);
        Assert.False(game.Sees("coming_soon"));
    }

    [Fact]
    public void OnlyABoosterPrizeIsAddedToTheStock()
    {
        using var game = AtLevel(16);

        PlayOptionsScreen_New.AddSpecialItemOnPurchase(WinStreakRewardType.Bomb, 4);
        PlayOptionsScreen_New.AddSpecialItemOnPurchase(WinStreakRewardType.Hammer, 4);

        // The four bombs raise 3 to 7. A hammer is not one of the three boosters, so the second
        // call changes no count here.
        Assert.Equal([3, 7, 3], PlayOptionBoosters.All.Select(PlayOptionBoosters.CountOf));
    }

    /// <summary>
    /// The first screen is 3 to 4, the shape of a tablet; the second is a tall phone, for which the
    /// zoom is smaller.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 0.006f)]
    [InlineData(1080, 2340, 0.0053f)]
    public void ABackdropInTheWorldIsLargerOnATablet(int width, int height, float zoom)
    {
        using var game = AtLevel(1);
        (DeviceInfo.Current.ScreenWidth, DeviceInfo.Current.ScreenHeight) = (width, height);

        // The screen size is set before the backdrop is added, since its zoom is worked out from
        // that size once it is on the stage.
        var backdrop = Stage.Root.Add(new CanvasBGScalerScript { IsInWorld = true });
        game.Step();

        Assert.Equal(zoom, backdrop.Node.Zoom);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(GameConstants.NumberOfLevels, 2)]
    public void TheLevelsOwnContinueHookHoldsBackOnceAfterTheLastLevel(int level, int clicks)
    {
        using var game = InLevel.Start(level);

        // Each round first asserts that the level is still up. With two clicks this proves that
        // the first one after the last level did not leave.
        for (var click = 0; click < clicks; click++)
        {
            Assert.Equal(SceneName.SCENE_GAME, Stage.SceneName);
            UIGameScene.instance.ButtonSuccessScreenContinue();
            game.Run(1);
        }

        Assert.Equal(SceneName.SCENE_MAIN, Stage.SceneName);
    }

    [Fact]
    public void TheLevelsHooksOpenAndCloseItsPanels()
    {
        using var game = InLevel.Start();
        var hud = UIGameScene.instance;
        game.WaitForBoard();

        hud.ButtonQuitScreenPlayOn();
        hud.IAPScreenOpen();
        Assert.True(hud.QuitScreen.IsActive && hud.Shop.IsActive);

        // Awaited because closing the quit panel takes time, whereas the shop is closed by a plain
        // call.
        game.Await(hud.QuitScreen._QuitScreenPassive());
        hud.HideIAPScreen();
        game.Run(1);
        Assert.False(hud.QuitScreen.IsActive || hud.Shop.IsActive);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    [InlineData(7, false, true)]
    public void OneOfferOfMoreMovesCanBeTicked(int choice, bool first, bool second)
    {
        using var game = InLevel.Start();
        var offers = UIGameScene.instance.OutOfMovesScreen_UI;
        // Starts with the second offer ticked, so choices 1 and 0 must also clear a tick and not
        // merely leave it unset.
        offers.ToggleTickMarkActivation(2);

        offers.ToggleTickMarkActivation(choice);

        Assert.Equal((first, second), (offers.FirstTickMark.IsActive, offers.SecondTickMark.IsActive));
    }
}
