/*
 * Plays the prize box, where the first pick is free, each further pick costs an ad, and everything
 * won is granted together on leaving. ShopWithPrizeDue brings a game to the shop with the box
 * ready. The two theories on GatchaBoxReward need no game: they pass in the rolls themselves to
 * pin down the prize tables and the redrawing of repeated kinds.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Store;

public sealed class PrizeBoxTests
{
    private static GatchaBoxManager Box => Playtest.The<GatchaBoxManager>();

    [Theory]
    [InlineData(1, "no_thanks")]
    [InlineData(3, "continue")]
    public void EachAdBuysOnePickAndLeavingGrantsWhatWasWon(int picks, string leave)
    {
        using var game = ShopWithPrizeDue();
        var before = Belongings.Count();
        game.ClickWhenOffered("Buy_free_prize");
        for (var pick = 0; pick < picks; pick++)
        {
            if (pick > 0)
            {
                game.WatchAdFor("watch_ad");
                Assert.False(game.Sees($"Card{pick - 1}"));
            }

            game.ClickWhenOffered($"Card{pick}");
            // Another card is clicked right after the pick and once more when it has been shown;
            // neither click may win a second prize without an ad.
            game.ClickAt(Box.RewardCarb_Buttons[5].Node.ScreenPosition);
            game.Run(5);
            game.ClickAt(Box.RewardCarb_Buttons[5].Node.ScreenPosition);
        }

        // Slots that have not been won hold no gift, and OfType drops those nulls.
        var won = Box.GatchaBox_1st_2nd_3rd_Rewards.Select(prize => prize.Gift).OfType<Gift>().ToArray();
        Assert.Equal(picks, won.Length);
        Assert.Equal(before, Belongings.Count());

        game.Click(leave);
        Assert.Equal(before.Plus(won), Belongings.Count());
        Assert.True(game.Sees("come_back_tomorrow"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AClaimWithoutABoxDoesNotUseUpTheDay()
    {
        using var game = ShopWithPrizeDue();
        var shop = Playtest.The<ShopIAPController>();
        // With no box to open, the click must leave the reward available.
        shop.GatchaBoxManager = null;

        game.ClickWhenOffered("Buy_free_prize");

        Assert.True(shop.TimerGatchaBox.IsFreeRewardAvailable());
    }

    /// <summary>
    /// In the first pick, 39 is the last roll for lives and 40 the first for tickets. Amounts grow
    /// with the pick: tickets come as 25 in the first and 75 in the third.
    /// </summary>
    [Theory]
    [InlineData(1, 39, ItemType.Life, 2)]
    [InlineData(1, 40, ItemType.Tickets, 25)]
    [InlineData(1, 97, ItemType.TimeBooster, 1)]
    [InlineData(2, 76, ItemType.Hat, 2)]
    [InlineData(3, 59, ItemType.Tickets, 75)]
    [InlineData(3, 94, ItemType.Shuffle, 3)]
    public void LaterPicksAreRicher(int pick, int roll, ItemType type, int amount) =>
        Assert.Equal(new GatchaBoxReward(type, amount), GatchaBoxReward.ForRoll(pick, roll));

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    public void ARepeatedKindIsDrawnAgainButNotForever(int livesWon, int draws)
    {
        var rolls = 0;

        // The rolls run 0, 1, 2 and so on, all low enough to give lives again. After 4 draws with
        // one earlier prize, or 5 with two, the repeated kind is accepted.
        var prize = GatchaBoxReward.Draw([.. Enumerable.Repeat(new GatchaBoxReward(ItemType.Life, 2), livesWon)], () => rolls++);

        Assert.Equal((ItemType.Life, draws), (prize.RewardType, rolls));
    }

    private static Playtest ShopWithPrizeDue()
    {
        var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(21)).ReachMenu();
        game.OpenTab(MenuTab.Shop);
        // Twenty minutes is the whole wait for the prize box.
        game.Skip(TimeSpan.FromMinutes(20));
        return game;
    }
}
