/*
 * Buys the products of the shop and checks that each is granted exactly once, also when the game
 * is killed between payment and grant. The Purchases table says what a product grants, how its
 * button is reached and what must be saved beforehand. AtTheButton brings the game to that button,
 * the test pays, perhaps stops it some frames later, and AssertGrantedOnce compares the wallet
 * with the table. Killed restarts then show whether an unfinished purchase is completed and a
 * finished one left alone.
 */
using Gumtrop.Workbench;
using MainMenu.LimitedOffer.Models;
using static Gumtrop.Game.Tests.Till;

namespace Gumtrop.Game.Tests;

public class ExactlyOnceTests
{
    /// <summary>The sheet is answered in one frame; the order is noted, confirmed, reported and granted in the next four.</summary>
    private const int FramesFromPaymentToGrant = 4;

    /// <summary>
    /// Keys are product names without the store's prefix. Prepare saves whatever makes a product
    /// appear: starter2, for one, needs starter1 among the packs already claimed.
    /// </summary>
    private static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["pack1"] = new(150, Open: TicketsTab),
        ["pack2"] = new(500, Open: TicketsTab),
        ["pack3"] = new(1000, Open: TicketsTab),
        ["pack4"] = new(2000, Open: TicketsTab),
        ["pack5"] = new(4000, Open: TicketsTab),
        ["pack6"] = new(10000, Open: TicketsTab),
        ["pack7"] = new(200, 1, 1, BundlesTab),
        ["pack8"] = new(500, 5, 5, BundlesTab),
        ["pack9"] = new(1000, 10, 10, BundlesTab),
        ["pack10"] = new(2000, 25, 25, BundlesTab),
        ["pack11"] = new(4000, 50, 50, BundlesTab),
        ["pack12"] = new(8000, 100, 100, BundlesTab),
        ["removeads"] = new(0, Open: BundlesTab),
        ["help"] = new(80, 1, 1, RetryPage),
        ["piggybank"] = new(500, Open: game => game.Click("PiggyBank"), Prepare: () => Prefs.SetInt(UserSettings.piggyBankMoves_Key, 100)),
        ["silveroffer"] = new(
            6000, Open: game => game.Click("SilverOffer"), Prepare: () => StoreMoves.RunSilverOffer(ZV_LeagueTypes.GoldLeague)),
        ["starter1"] = new(600, 0, 3, game => game.Click("WelcomePack")),
        ["starter2"] = new(1200, 0, 6, game => game.Click("WelcomePack"), () => Prefs.SetString("list_cliamed_started_pack", "starter1")),
        ["offer1"] = Offer(300, 2, "garage_sale", 2, 3),
        ["offer2"] = Offer(700, 4, "parade", 3, 4),
        ["offer3"] = Offer(1400, 8, "midnight", 2, 3),
        ["offer4"] = Offer(2600, 16, "encore", 2),
    };

    public static TheoryData<string> Products => [.. Purchases.Keys];

    [Fact]
    public void TheTableHoldsEveryProductThatTheGameSells()
    {
        using var game = Playtest.Boot();

        // A product added to the catalogue without a row here fails this test. The play pass is
        // appended by hand, as it has no row and is not bought in these tests.
        Assert.Equal(
            Purchases.Keys.Select(name => ProductIds.Prefix + name).Append(ProductIds.PlayPass).Order(),
            IAPCatalogItems.Current.IAPCatalogItemInfoDict.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void DoubleClicksBuyOnceAndTheGrantIsWhatThePackageShows(string name)
    {
        using var game = AtTheButton(name);

        // The second click of each pair must start no second purchase.
        game.DoubleClick($"Buy_{name}");
        game.DoubleClick("buy");
        game.Run(1);
        AssertGrantedOnce(name);

        game.RestartToMenu(killed: true);
        AssertGrantedOnce(name);
        // Compares the wallet with the quantities of the package itself, so that the shown
        // amounts, the grant and the table cannot drift apart.
        var package = IAPPackageCollection.Current.GetIAPPackageByName(name)!;
        var (tickets, lives) = (package.LastQuantityOf(ItemType.Tickets), package.LastQuantityOf(ItemType.Life));
        Assert.Equal(FreshWalletPlus(tickets, lives, package.ComboMultiplicationAmount), Wallet);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void ACrashBetweenThePaymentAndTheGrantLosesNothing(string name) => CrashAfterPaying(name, frames: 2);

    [Fact]
    public void ACrashInAnyFrameOfAPurchaseNeitherLosesNorRepeatsIt()
    {
        // Covers crashes after 0 to 4 frames, from just after the payment to just after the grant,
        // for a pack that fills the wallet and for one that only switches off ads.
        for (var frames = 0; frames <= FramesFromPaymentToGrant; frames++)
        {
            CrashAfterPaying("pack8", frames);
            CrashAfterPaying("removeads", frames);
        }
    }

    private static void CrashAfterPaying(string name, int frames)
    {
        using var game = AtTheButton(name);
        game.Click($"Buy_{name}");
        game.Click("buy");
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
        }

        // Proves that the crash falls where it is meant to: after 0 to 3 frames the grant is not
        // yet recorded, after 4 it is. If the purchase gains or loses a frame, this fails and the
        // constant has to change.
        Assert.Equal(frames >= FramesFromPaymentToGrant, Prefs.Has(ProductIds.Prefix + name));
        // The first restart has to finish the purchase; the second shows that it is not granted
        // again.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            game.RestartToMenu(killed: true);
            AssertGrantedOnce(name);
        }
    }

    private static Playtest AtTheButton(string name)
    {
        // Prepare has to run before the menu appears, because the menu decides from the saved
        // state which buttons to show.
        var game = InMenu(prepare: Purchases[name].Prepare);
        Purchases[name].Open!(game);
        return game;
    }

    /// <summary>
    /// Equality with the fresh wallet plus one grant catches a lost purchase as well as a repeated
    /// one. The empty pending list means that the store will not deliver the order again.
    /// </summary>
    private static void AssertGrantedOnce(string name)
    {
        var purchase = Purchases[name];
        Assert.Equal(FreshWalletPlus(purchase.Tickets, purchase.Lives, purchase.OfEach), Wallet);
        Assert.Equal(name != "removeads", Player.IsShowAds());
        Assert.True(Prefs.Has(ProductIds.Prefix + name));
        Assert.Empty(Vendor.Account.Pending);
    }

    private static void BundlesTab(Playtest game) => game.OpenTab(MenuTab.Shop);

    private static void TicketsTab(Playtest game) => game.Click("TopPanel/Tickets");

    /// <summary>
    /// The flag is set before coming back to the menu, so that the help pack is on offer there.
    /// </summary>
    private static void RetryPage(Playtest game)
    {
        GameController.instance.IsShowHelpAndRetryIAPPack = true;
        game.ComeBackAtLevel(30);
    }

    /// <summary>
    /// The remaining items begin with the card that sells the pack, since only the first one left
    /// can be claimed: 2 for garage_sale, but 3 for parade. The offer runs for another hour, so it
    /// cannot expire during the test.
    /// </summary>
    private static Purchase Offer(int tickets, int ofEach, string offer, params int[] itemsLeft) => new(
        tickets,
        0,
        ofEach,
        game => game.Click("GarageSale"),
        () => new LimitedOfferModel { OfferId = offer, ExpireTime = TimeUtils.GetUnixEpochTime() + 3600, RemainingItems = [.. itemsLeft] }
            .SaveToLocal());

    /// <summary>
    /// Open may be null by its type, but AtTheButton calls it without a check, so a row must supply
    /// it.
    /// </summary>
    private sealed record Purchase(int Tickets, int Lives = 0, int OfEach = 0, Action<Playtest>? Open = null, Action? Prepare = null);
}
