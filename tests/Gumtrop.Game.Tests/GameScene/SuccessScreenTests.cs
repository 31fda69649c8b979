/*
 * Covers what follows a won level: the success screen with its goals, stars, score and gift
 * boosters, the step to the next level, and the card for another game. Game.Win starts the
 * sequence, and the tests wait until the continue button can be clicked before they touch the
 * panel, since it appears only after the rest has played. Gift boosters and the promotion depend
 * on saved counts, so those are set beforehand.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.InLevel;

namespace Gumtrop.Game.Tests;

public class SuccessScreenTests
{
    private static SuccessScreen Screen => UIGameScene.instance.SuccessScreenUI;

    [Fact]
    public void AWinTicksTheGoalsFillsTheStarsAndLeadsToTheNextLevel()
    {
        using var game = Start(6, LevelMoves.SampleLevel((0, 30), (2, 30)), () => Save.IncrementOrResetLoseCount_Gumtrop(true));
        game.Win();
        // Asserted at once, so the button is known to arrive later and not with the win.
        Assert.False(game.Sees("continue"));
        Assert.Null(game.Audio.Music);

        game.RunUntil(() => game.CanClick("continue"));

        Assert.Equal(2, Screen.GoalsImages.Count(goal => Driver.IsShown(goal.Tick)));
        Assert.Equal((3, 3), (Screen.SuccessScreenStars.Count(Driver.IsShown), game.Heard("end-game-star-fill")));
        Assert.True(Puzzle.Score >= 1000);
        // Thousands are parted by spaces, as in "Score 12 340". The pattern needs at least one
        // such group, which the check for 1000 above guarantees.
        Assert.Matches(@"^Score \d{1,3}( \d{3})+$", Screen.ScoreValueText.Text);
        // Single also fails if the win is reported twice.
        var report = SandboxVendors.Current.Analytics.Events.Single(each => each.Name == "c_finish_level");
        Assert.Equal("0006", report.Parameters["active_level"]);

        game.DoubleClick("continue");
        game.ReachMenu();

        // The double click moves on by one level, from 6 to 7, and a win costs no life.
        Assert.Equal((7, 5, 0), (Save.GetActiveLevel(), Save.GetLifeCount(), Save.GetLooseCount_Gumtrop()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AGiftBoosterPickedOnTheWonLevelsPanelStandsOnTheNextBoardFromItsOwnStock()
    {
        using var game = Start(6, LevelMoves.SampleLevel((0, 30)), () => Save.SetStartBoosterCount(2, 0));
        game.Win();
        game.RunUntil(() => game.CanClick("continue"));
        Assert.Equal("3 3 0", StocksShown());

        game.Click("GiftBomb");
        game.Click("GiftTent");
        Assert.Equal([false, true, false], UIGameScene.instance.StartBoosterTickImages.Select(Driver.IsShown));
        // A picked tile shows its tick in place of the badge, hence the dash; the empty tent still
        // shows 0.
        Assert.Equal("3 - 0", StocksShown());
        Assert.True(Screen.GiftBoosters.Buttons[2].Node.IsGrey);
        Assert.False(Screen.GiftBoosters.Buttons[2].Node.IsTweening, "An empty gift booster gave way as if it had been picked.");
        game.DoubleClick("continue");
        game.ReachMenu();
        game.Click("StartButton");
        game.RunUntil(() => Stage.SceneName == SceneName.SCENE_GAME && GameManagerAsync.instance.HasLevelStarted);

        // Boosters that belong to the level's own layout are left out by asking for cells where
        // the layout has a plain block.
        var booster = Assert.Single(
            GameManagerAsync.instance.Shapes.Blocks,
            block => block.IsBooster && BlockCodes.IsPlain(LevelManager.instance.GetBlockTypeIndexAtRowCol(block.Row, block.Column)));
        Assert.Equal(BoosterType.Bomb, booster.BoosterType);
        // The bomb is paid for from the gift stock, 3 to 2, while the separate stock checked on
        // the next line stays full.
        Assert.Equal([3, 2, 0], Enumerable.Range(0, 3).Select(Save.GetStartBoosterCount));
        Assert.Equal([3, 3, 3], Gumtrop.Menu.PlayOptionBoosters.All.Select(Gumtrop.Menu.PlayOptionBoosters.CountOf));

        // The next panel opens in a scene that was built while the bomb was still picked.
        game.Win();
        game.CloseAd();
        game.RunUntil(() => game.CanClick("continue"));
        // The bomb's badge is back with its new count, so the old pick has not been carried over.
        Assert.Equal("3 2 0", StocksShown());
    }

    /// <summary>Each gift tile's stock as its badge shows it, or a dash where no badge is seen.</summary>
    private static string StocksShown() =>
        string.Join(' ', Screen.GiftBoosters.StockTexts.Select(stock => Driver.IsShown(stock) ? stock.Text : "-"));

    [Fact]
    public void TheLastLevelEndsInTheComingSoonScreen()
    {
        using var game = Start(GameConstants.NumberOfLevels);
        game.Win();
        game.Run(4);

        game.Click("continue");
        game.Run(2);

        // There is no next level to go to, so the screen opens over the game scene and the menu is
        // not loaded.
        Assert.Equal(SceneName.SCENE_GAME, Stage.SceneName);
        Assert.True(Playtest.The<Gumtrop.Menu.ComingSoonScreen>().IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ContinueStandsClearAboveTheCardOfAnotherGameOnceTheAdIsClosed(bool hasGiftBoosters)
    {
        using var game = Playtest.Boot(() =>
        {
            MenuMoves.SaveAtLevel(27);
            AdMoves.SkipStartAd();
        }).ReachMenu();
        Prefs.SetInt("SuccessScreenCrossPromoCountKey", 5);
        // The loop runs only for the case without gifts; empty stocks hide the gift boosters,
        // which changes the layout around the button.
        for (var booster = 0; booster < 3 && !hasGiftBoosters; booster++)
        {
            Save.SetStartBoosterCount(booster, 0);
        }

        game.EnterLevel(27, LevelMoves.SampleLevel((0, 30)));
        game.Win();
        game.RunUntil(() => game.Sees("CloseAd"));
        game.CloseAd();
        game.RunUntil(() => game.CanClick("continue"));
        game.Run(0.5f);

        var (button, card) = (Screen.ContinueBtnSuccessScreen.Node.ScreenRect, Screen.CrossPromoObject.ScreenRect);
        Assert.Equal(hasGiftBoosters, Driver.IsShown(Screen.GiftBoosters));
        Assert.True(game.CanClick("PromoPlay"));
        Assert.False(button.Overlaps(card), $"The card {card} reaches over the button {button}.");
        // The card must also stay on the screen, with its lower edge between the bottom and the
        // button's.
        Assert.InRange(card.Min.Y, 0, button.Min.Y);
    }

    [Theory]
    [InlineData(4, true, "-----")]
    [InlineData(5, true, "----x")]
    [InlineData(5, false, "-----")]
    public void AnotherGameIsPromotedInEveryFifthLevelStarted(int level, bool hasAds, string expected)
    {
        using var game = Playtest.Boot(AdMoves.SkipStartAd).ReachMenu();
        if (!hasAds)
        {
            Save.RemoveAds();
        }

        // The expected text also sets the number of rounds: each character stands for one entry
        // into the level, x where the card is shown. With "----x" the card appears on the fifth
        // entry only.
        var shown = string.Concat(expected.Select(_ =>
        {
            game.EnterLevel(level, LevelMoves.SampleLevel((0, 99)));
            game.Run(0.3f);
            return Screen.CrossPromoObject.IsActive ? 'x' : '-';
        }));

        Assert.Equal(expected, shown);
    }
}
