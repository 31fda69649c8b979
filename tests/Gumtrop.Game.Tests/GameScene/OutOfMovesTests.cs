/*
 * Loses levels on purpose and follows the ways out: buying moves with tickets, watching ads,
 * giving up, trying again or taking the help pack. Tickets and ads are arranged before the level
 * starts, because they decide what the out-of-moves screen offers. After a choice the tests let
 * the game run for a few seconds, then check tickets, lives, moves and the current scene. Boards
 * without a possible group are a case apart, where the level ends and no moves are sold.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static Gumtrop.Game.Tests.InLevel;

namespace Gumtrop.Game.Tests;

public class OutOfMovesTests
{
    [Fact]
    public void FiveMoreMovesCostTwiceAsMuchEachTimeAndADoubleClickPaysOnce()
    {
        using var game = Start(arrange: () => SetTickets(200));

        // The price doubles within one level: 200 - 25 = 175, 175 - 50 = 125, 125 - 100 = 25.
        foreach (var (price, left) in new[] { (25, 175), (50, 125), (100, 25) })
        {
            game.Lose();
            Assert.Equal(BGMusicController.GameFailClip, game.Audio.Music);
            Assert.Equal($"{price}", UIGameScene.instance.OutOfMovesScreen_UI.FiveMovesTicketCost_Text.Text);

            game.DoubleClick("FiveMoves");
            game.Run(3);

            // Exactly five moves and one price paid, although the button was clicked twice.
            Assert.Equal((left, 5), (Save.GetTicketCount(), Puzzle.MovesLeft));
            Assert.Equal(BGMusicController.GamePlayClip, game.Audio.Music);
        }

        game.Lose();
        // The 25 tickets left cannot pay the fourth price, so nothing is bought and the level
        // stays over.
        game.Click("FiveMoves");
        game.Run(3);
        Assert.Equal((25, 0, GameState.Over), (Save.GetTicketCount(), Puzzle.MovesLeft, Puzzle.GameState));
    }

    [Fact]
    public void WithoutAnAdTheSecondOfferSellsEightMovesAndTwoTimers()
    {
        using var game = Start(arrange: () => SetTickets(50));
        game.Lose();
        // The ad manager is not initialised here, unlike in the next test, so no ad is on offer.
        Assert.False(game.Sees("watch_ad"));

        game.Click("EightMoves");
        game.Run(3.5f);

        Assert.Equal((0, 8), (Save.GetTicketCount(), Puzzle.MovesLeft));
        Assert.Equal("2", AbilityController.instance.Boxes[(int)AbilityType.AddMove].CountText.Text);
    }

    [Fact]
    public void TwoMovesCostOneAdThenTwoThenThreeThenOne()
    {
        using var game = Start(arrange: () => MyAdManager.instance.Init());

        // The number of ads rises to three and then starts again at one.
        foreach (var needed in new[] { 1, 2, 3, 1 })
        {
            game.RunUntil(MyAdManager.IsRewardedAdReady);
            game.Lose();
            for (var watched = 0; watched < needed; watched++)
            {
                // Watching uses up the loaded ad, so the next one has to be ready before the
                // button is clicked again.
                game.RunUntil(MyAdManager.IsRewardedAdReady);
                Assert.True(game.Sees($"{watched}/{needed}"));
                game.Click("watch_ad");
                game.WatchAd();
            }

            game.Run(3);
            Assert.Equal(2, Puzzle.MovesLeft);
        }

        // 1 + 2 + 3 + 1 = 7: the event is counted per ad watched, not per pair of moves granted.
        Assert.Equal(7, SandboxVendors.Current.Analytics.Names.Count(name => name == "c_ad_rewarded_finish_with_extra_move"));
    }

    [Theory]
    [InlineData(50, "Y R B G")]
    [InlineData(50, "Y Y R B")]
    [InlineData(1, "Y Y R B")]
    public void ABoardThatCanFormNoGroupEndsTheLevelWithoutSellingMoves(int moves, string row)
    {
        // Refill 7 brings pralines, which form no group, so once the yellow pair is popped nothing
        // can be matched even with 49 moves left.
        var level = new BoardSetup { Moves = moves, Goals = [(0, 99)], Refill = [7], HasSpareGroup = false }.ToLevel(row);
        using var game = Start(level: level, arrange: () =>
        {
            // With plenty of tickets and an ad ready, only the state of the board can explain the
            // missing offers.
            SetTickets(500);
            MyAdManager.instance.Init();
        });
        game.RunUntil(MyAdManager.IsRewardedAdReady);
        // The row without a pair has nothing to tap and must end by itself.
        if (Puzzle.AllMatches.Count > 0)
        {
            game.TapAnyGroup();
        }

        game.RunUntil(() => UIGameScene.instance.OutOfMovesScreen_UI.IsActive);
        game.Run(1);

        Assert.False(game.Sees("FiveMoves") || game.Sees("EightMoves") || game.Sees("watch_ad"));
        Assert.True(game.Sees("NoGroupsLeft"));
        game.Click("give_up");
        game.ReachMenu();
        // No ticket is spent, and giving up costs one life of five.
        Assert.Equal((500, 4), (Save.GetTicketCount(), Save.GetLifeCount()));
    }

    // Yellow refills stand in a group at once; pralines leave none, and only a deal of the reds can make one.
    [Theory]
    [InlineData(0, "Y Y R B")]
    [InlineData(7, "Y Y R B R")]
    public void MovesAreStillSoldWhereADealCanMakeAGroup(int refill, string row)
    {
        var level = new BoardSetup { Moves = 1, Goals = [(0, 99)], Refill = [refill], HasSpareGroup = false }.ToLevel(row);
        using var game = Start(level: level, arrange: () => SetTickets(25));
        game.TapAnyGroup();
        game.RunUntil(() => UIGameScene.instance.OutOfMovesScreen_UI.IsActive);
        Assert.False(game.Sees("NoGroupsLeft"));

        game.Click("FiveMoves");
        game.Run(3);
        Assert.Equal((0, 5, GameState.None), (Save.GetTicketCount(), Puzzle.MovesLeft, Puzzle.GameState));
        // In the praline case the two reds are parted by a blue, so a group here means the blocks
        // were dealt anew after the purchase.
        Assert.NotEmpty(Puzzle.AllMatches);

        game.TapAnyGroup();
        Assert.Equal(4, Puzzle.MovesLeft);
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void GivingUpCostsOneLifeAndFromLevel17BringsTheOfferOfAnotherTry(int level, bool isOffered)
    {
        using var game = Start(level);
        game.Lose();
        // Back does nothing on this screen, so the player has to choose one of its buttons.
        game.Back();
        Assert.False(UIGameScene.instance.QuitScreen.IsActive);

        game.DoubleClick("give_up");
        game.ReachMenu();

        // One life and one loss, despite the double click.
        Assert.Equal((4, 1), (Save.GetLifeCount(), Save.GetLooseCount_Gumtrop()));
        Assert.Equal(isOffered, game.Sees("try_again"));
        if (isOffered)
        {
            game.Click("try_again");
            game.RunUntilScene(SceneName.SCENE_GAME);
            Assert.Equal(level, GameController.instance.ActiveLevel);
        }
    }

    [Fact]
    public void TheBackButtonClosesTheOfferOfAnotherTryAndThenAsksToQuit()
    {
        using var game = Start(17);
        game.Lose();
        game.Click("give_up");
        game.ReachMenu();
        Assert.True(game.Sees("try_again"));

        // The first Back closes only the offer; the question about quitting has to wait for the
        // second.
        game.Back();
        Assert.False(game.Sees("try_again"));
        Assert.False(Menu.MenuGame.IsOpen<Gumtrop.Menu.QuitConfirmationScreen>());

        game.Back();
        Assert.True(Menu.MenuGame.IsOpen<Gumtrop.Menu.QuitConfirmationScreen>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheHelpPackPaysOutAndRestartsTheLevelWithFiveMoreMoves()
    {
        using var game = Start(arrange: () => SetTickets(0));
        game.Lose();
        game.Click("give_up");
        game.ReachMenu();

        // Calls the purchase handler directly, so no store dialog has to be played through.
        OutOfMovesScreen.OnPurchasedHelpPack();
        var cover = Playtest.The<ReloadLevelOverlay>().Node.Children[0];
        game.RunUntil(() => cover.IsActive, seconds: 4);
        // The cover must already be up while the menu is still the current scene, hiding the
        // switch to the level.
        Assert.Equal(SceneName.SCENE_MAIN, Stage.SceneName);
        game.RunUntilScene(SceneName.SCENE_GAME);
        game.Run(0.5f);
        // Read soon after the scene opens, before the five extra moves are added, so the
        // difference does not depend on the level's own count.
        var moves = Puzzle.MovesLeft;
        game.Run(4);

        // The life lost by giving up is back as well: 5, not 4.
        Assert.Equal((80, 5, moves + 5), (Save.GetTicketCount(), Save.GetLifeCount(), Puzzle.MovesLeft));
        Assert.All(AbilityController.instance.Boxes, box => Assert.Equal("1", box.CountText.Text));
    }
}
