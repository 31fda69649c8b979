/*
 * Covers the rewards that cost nothing but waiting or an ad: the prize box, the free life and
 * ticket cards in the shop, and the free booster when one has run out. MenuAt boots a game saved
 * at a given level, and the tests then let time pass by minimising, skipping or restarting before
 * they read the shop's timers, shines and counts.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Store;

public sealed class FreeRewardTests
{
    private static ShopIAPController Shop => Playtest.The<ShopIAPController>();

    [Fact]
    public void ThePrizeBoxCountsRealTimeAwayAndComesBackADayAfterItsClaim()
    {
        using var game = MenuAt(21);
        var timer = Shop.TimerGatchaBox;

        game.Minimise(TimeSpan.FromSeconds(330));
        game.Minimise(TimeSpan.FromSeconds(30));
        // The wait is 20 minutes, or 1200 seconds. Taking off 330 and 30 leaves 840, less the
        // moments that the game itself has run.
        Assert.InRange(timer.GetRemainingTime(), 838, 840);

        game.Minimise(TimeSpan.FromMinutes(14));
        game.Run(0.3f);
        Assert.True(UIMainMenu.instance.ShopShine.IsActive);

        timer.MarkCollected();
        // One minute short of a full day the claim still counts as today's; the next minute
        // completes the day and a new wait of 1200 seconds begins.
        game.Minimise(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1));
        Assert.Equal(RewardState.AlreadyCollectedSameDay, timer.CurrentRewardState);
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.InRange(timer.GetRemainingTime(), 1199, 1200);
    }

    [Fact]
    public void AtLevelTwentyThePrizeBoxIsStillToCome()
    {
        // Level 20 is the last one without the prize box, so even an hour of waiting does not
        // bring it.
        using var game = MenuAt(20);
        game.OpenTab(MenuTab.Shop);
        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal((true, false), (game.Sees("coming_soon"), game.Sees("Buy_free_prize")));
    }

    [Theory]
    [InlineData("Lives", "Buy_free_life", BoxGiftType.Life, 1, "LifeFreeRewardCollectedOrNotKey")]
    [InlineData("Tickets", "Buy_free_tickets", BoxGiftType.Ticket, 25, "GatchaBox_reeRewardCollectedOrNotKey")]
    public void AFreeCardShinesWhenDueAndPaysForEveryAd(string counter, string card, BoxGiftType type, int amount, string collectedKey)
    {
        using var game = MenuAt(3);
        // Half an hour is longer than the wait of either card, 25 minutes for the life.
        game.Restart(TimeSpan.FromMinutes(30));
        game.ReachMenu().Run(1);
        var shine = type == BoxGiftType.Life ? UIMainMenu.instance.LifeShine : UIMainMenu.instance.TicketsShine;
        var before = Belongings.Count();
        Assert.True(shine.IsActive);

        game.Click(counter);
        game.WatchAdFor(card);
        game.WatchAdFor(card);

        // The second ad pays as much as the first although the card has already been collected,
        // hence twice the amount.
        Assert.Equal(before.Plus(new Gift(type, 2 * amount)), Belongings.Count());
        Assert.Equal((false, 1), (shine.IsActive, Prefs.GetInt(collectedKey)));
    }

    [Fact]
    public void AnUnreadableDateStartsANewWait()
    {
        using var game = MenuAt(3);
        Prefs.SetString("LifeFreeReward_LastDateOpenedKey", "soon");

        Shop.StartTimersOfFreeLives();

        // A date that cannot be parsed counts as no date: the wait starts over at its full 1500
        // seconds, and the card neither opens at once nor throws.
        Assert.Equal(1500, Shop.TimerFreeLife.GetRemainingTime());
    }

    [Fact]
    public void AnAdGivesAHammerToAPlayerWhoHasRunOut()
    {
        using var game = MenuAt(5).StartLevel();
        game.WaitForBoard();
        // Ability 0 is the hammer, so this leaves the player with none.
        UserSettings.instance.SetAbilityCount(0, 0);
        var screen = Playtest.The<OutOfBoostersScreen>();

        screen.Activate_OutOfBoosterScreen(OutOfBoosterType.Hammer);
        game.WatchAdFor("FreeBooster");

        Assert.Equal((1, "1"), (UserSettings.instance.GetAbilityCount(0), screen.Shelf.Stock.Value.Text));
    }

    private static Playtest MenuAt(int level)
    {
        var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(level)).ReachMenu();
        // This half second also runs the timers, which is why the checks on remaining time allow a
        // small range.
        game.Run(0.5f);
        return game;
    }
}
