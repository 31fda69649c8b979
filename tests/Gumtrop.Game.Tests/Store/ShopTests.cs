/*
 * Buys from the ticket shop, in the menu and inside a level, and checks what reaches the wallet
 * and the screen. Most checks compare Till's Wallet, an array of tickets, lives and the five
 * ability counts, with amounts worked out from a fresh player's 100 tickets and 5 lives. The
 * in-level tests start from InLevel30, which can publish remote prices before the game boots.
 * Other tests follow the shop's effects, the stands that sell abilities, and the ads that remain
 * after a purchase.
 */
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static Gumtrop.Game.Tests.Till;

namespace Gumtrop.Game.Tests;

public class ShopTests
{
    [Fact]
    public void BoughtTicketsFlyToTheCounterAndCanBeSpentOnLivesAtOnce()
    {
        using var game = InMenu(level: 1);
        List<ParticleType> landed = [];
        // Subscribed before the purchase, since the event fires while the tickets are on their way
        // and would otherwise be missed.
        UIParticlesManger.OnParticleActionStarted += (type, _, _) => landed.Add(type);
        game.Click("TopPanel/Lives");
        game.Run(1);
        game.Click("Buy_life20");
        // 100 tickets do not cover twenty lives, so the click must leave the wallet as it was.
        Assert.Equal(FreshWalletPlus(0), Wallet);

        game.Buy(ProductIds.Pack2);
        game.Run(2);
        Assert.Contains(ParticleType.TicketShop, landed);
        Assert.True(game.Sees("600"));

        game.Click("lives");
        game.Click("Buy_life20");
        game.Click("Buy_life5");
        game.Click("Buy_life1");
        // The pack adds 500 tickets; 20 + 5 + 1 = 26 lives cost 425 together. That leaves 600 -
        // 425 = 175 tickets and 5 + 26 = 31 lives.
        Assert.Equal(FreshWalletPlus(500 - 425, lives: 26), Wallet);
    }

    [Fact]
    public void ABundleIsCelebratedAndTheShopComesBack()
    {
        using var game = InMenu();
        game.OpenTab(MenuTab.Shop);
        game.Run(3);

        game.Buy(ProductIds.Pack10);
        game.RunUntil(() => game.Sees("x2000") && game.Sees("BundlePurchaseVfx/Container"), seconds: 3);
        // The panel is fetched while the celebration shows, so its fading can be followed frame by
        // frame afterwards.
        var dimmer = Stage.Find<BundlePurchaseVfx>()!.Panel;
        game.RunUntil(() => dimmer.Alpha <= 0, seconds: 3);
        game.Run(0.3f);
        Assert.False(game.Sees("x2000"));
        game.Run(5);

        Assert.True(game.CanClick("Buy_pack10"));
        // StartButton belongs to the home tab; not seeing it shows that the player is back in the
        // shop and was not sent home.
        Assert.False(game.Sees("StartButton"));
        Assert.Contains("c_purchase_super_bundle", SandboxVendors.Current.Analytics.Names);
    }

    [Fact]
    public void InsideALevelAnEmptyAbilityLeadsToItsStandAndOnToTheShop()
    {
        using var game = InLevel30();
        AbilityController.instance.ButtonAbility((int)OutOfBoosterType.Clock_Timer);
        game.Click("Buy1");
        // One clock costs 25 tickets: 100 - 25 = 75. The clock's count is the sixth entry, ability
        // index 3.
        Assert.Equal([75, 5, 0, 0, 0, 1, 0], Wallet);

        // 75 tickets are too few for six, so this click leads to the shop, where the bundles tab
        // is opened next.
        game.Click("Buy6");
        game.Click("bundles");
        game.Buy(ProductIds.Pack8);
        game.Run(6);
        // The bundle adds 500 tickets, 5 lives and 5 of each ability, so the clock bought before
        // makes 6. No six-pack was bought along the way.
        Assert.Equal([575, 10, 5, 5, 5, 6, 5], Wallet);
        Assert.Equal("575", UIGameScene.instance.Shop.InLevel!.TicketsText.Text);
        Assert.Equal("5", AbilityController.instance.Boxes[0].CountText.Text);

        game.Press(Key.Escape);
        // Leaving the shop brings up the free tickets window, which must be closed before the
        // stand can be used again.
        game.Click("FreeTicketsScreen/Window/Close");
        game.Click("Buy15");
        // Fifteen clocks cost 300 tickets: 575 - 300 = 275, and 6 + 15 = 21.
        Assert.Equal([275, 10, 5, 5, 5, 21, 5], Wallet);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void InsideALevelTheShopsCountersThrobWhileRewardsLandAndThenSettle()
    {
        using var game = InLevel30();
        var shop = UIGameScene.instance.Shop.InLevel!;
        UIGameScene.instance.IAPScreenOpen();
        game.Run(1);

        game.Buy(ProductIds.Pack1);
        ThrobsAndSettles(shop.TicketsText);
        game.Click("lives");
        game.Click("Buy_life1");
        ThrobsAndSettles(shop.LivesText);
        Assert.DoesNotContain("Tween Not Found.", game.LogLines);

        // Waits up to three seconds for the counter's icon to grow past 1.2, then gives it three
        // more to come back to exactly 1. A throb begun from an already enlarged icon would fail
        // here if it settled on that larger size.
        void ThrobsAndSettles(Label value)
        {
            var icon = value.Node.Parent!.Get<Counter>()!.Icon.Node;
            var largest = 1f;
            game.RunUntil(() => (largest = Math.Max(largest, icon.Scale.X)) > 1.2f, seconds: 3);
            game.Run(3);
            Assert.Equal(1, icon.Scale.X);
        }
    }

    [Fact]
    public void RemoveAdsEndsTheBannerAndTheBreaksButNotTheRewardedAds()
    {
        using var game = InLevel30();
        // Shows that there is a banner to lose, so its absence later is due to the purchase.
        Assert.True(MyAdManager.IsBannerViewVisible);
        UIGameScene.instance.IAPScreenOpen();
        game.Run(1);
        game.Click("bundles");

        game.Buy(ProductIds.RemoveAds);
        game.Run(4);
        MyAdManager.ShowInterstitial();
        game.Run(1);
        Assert.Equal((false, false), (MyAdManager.IsBannerViewVisible, SandboxVendors.Current.Ads.IsShowingFullScreen));

        // Comes after the check on the interstitial because both kinds of ad raise the same
        // full-screen flag.
        MyAdManager.ShowRewardBasedVideo(RewardType.OneLife);
        game.Run(1);
        Assert.True(SandboxVendors.Current.Ads.IsShowingFullScreen);
    }

    [Fact]
    public void TooFewTicketsToPlayOnOpenTheShop()
    {
        using var game = InLevel30();
        // Leaves 10 of the 100 tickets, too few to play on.
        Player.RemoveTickets(90);
        game.Lose();

        game.Click("FiveMoves");
        game.Buy(ProductIds.Pack1);
        game.Click("Shop/Container/Close");
        game.Click("FreeTicketsScreen/Window/Close");
        game.Click("FiveMoves");

        // 10 tickets and the pack's 150 make 160; playing on takes 25. The first click on
        // FiveMoves must therefore have cost nothing.
        Assert.Equal(135, Player.GetTicketCount());
    }

    [Theory]
    [InlineData("[10, 40, 100]", 60)]
    [InlineData("[10, 40]", 100)]
    [InlineData("[1, -40, 3]", 100)]
    [InlineData("cheap", 100)]
    public void TheStandTakesItsPricesFromTheRemoteListIfThatIsSound(string prices, int ticketsLeft)
    {
        using var game = InLevel30(() => SandboxVendors.Current.RemoteConfig.Publish("abilityShufflePrices", prices));

        AbilityController.instance.ButtonAbility((int)OutOfBoosterType.Shuffle);
        game.Click("Buy6");

        Assert.Equal(ticketsLeft, Player.GetTicketCount());
    }

    [Fact]
    public void APriceListThatCannotBeReadHandsThePopupToThePlainStandOfItsAbility()
    {
        using var game = InLevel30(() => SandboxVendors.Current.RemoteConfig.Publish("abilityHatPrices", "[1, 2]"));
        var popup = Playtest.The<OutOfBoostersScreen>();
        var hats = popup.SubScreens[(int)OutOfBoosterType.MagicHat];

        popup.Activate_OutOfBoosterScreen(OutOfBoosterType.MagicHat);
        game.Run(0.5f);
        // The first entry is the popup's own shelf and the rest are its sub-screens, so the fourth
        // entry is SubScreens[2], the plain stand for hats.
        Assert.Equal([false, false, false, true, false, false], [popup.OwnShelf.IsActive, .. popup.SubScreens.Select(stand => stand.Node.IsActive)]);
        game.Click(hats.Shelf.Cards[0].BuyButton);

        Assert.Equal([75, 5, 0, 0, 1, 0, 0], Wallet);
        Assert.Equal(("1", "75", "25"), (hats.Shelf.Stock.Value.Text, hats.Shelf.Tickets.Value.Text, hats.Shelf.Cards[0].BuyButton.Label.Text));
        popup.Hide();
        game.Run(0.5f);

        // The hammer's prices were not touched, so the popup must return to its own shelf and put
        // the hats' stand away.
        popup.Activate_OutOfBoosterScreen(OutOfBoosterType.Hammer);
        Assert.Equal([true, false, false, false, false, false], [popup.OwnShelf.IsActive, .. popup.SubScreens.Select(stand => stand.Node.IsActive)]);
    }

    [Theory]
    [InlineData(true, "theme/tile@yellow")]
    [InlineData(false, "theme/tile@green")]
    public void ACardCanBeDressedByItsTag(bool hasTag, string tile)
    {
        using var game = InMenu();
        var card = UIMainMenu.instance.Shop!.Lists[ShopTab.Bundles].Cards[0];
        var package = new ShopCardData { BundleName = "any", HasTag = hasTag };

        // The first pair of keys dresses a card without a tag and the second pair one with it;
        // only the tagged card shines.
        card.SetBackgrounds(package, "theme/tile@green", "theme/window", "theme/tile@yellow", "theme/window");

        Assert.Equal((tile, hasTag), (card.TitleAndBuyImage!.Key, card.BundleShiningAnim!.IsActive));
    }

    /// <summary>
    /// Enters level 30 with a sample level whose goal is 50 of code 0, and returns once the board
    /// is ready. The caller disposes the game.
    /// </summary>
    private static Playtest InLevel30(Action? prepare = null)
    {
        var game = InMenu(prepare: prepare);
        game.EnterLevel(30, LevelMoves.SampleLevel((0, 50)));
        game.WaitForBoard();
        return game;
    }
}
