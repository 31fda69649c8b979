/*
 * Runs purchases from the button press to the wallet against a sandbox store whose behaviour is
 * set through Vendor: declined payments, a lost connection, failed fetches, or goods owned
 * beforehand. InMenu boots the game, and its prepare step sets up whatever the store or the save
 * must hold before the first start. Most checks compare Wallet with FreshWalletPlus, the starting
 * wallet plus what the order should add, so both a missing grant and a double one fail.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using Newtonsoft.Json.Linq;
using static Gumtrop.Game.Tests.Till;

namespace Gumtrop.Game.Tests;

public class PurchaseLayerTests
{
    /// <summary>
    /// Looked up on the stage at each use, so it can be read from the menu without opening the
    /// ticket screen first, and a check made after a change reads the button's state at that
    /// moment.
    /// </summary>
    private static IAPButtonHandler Pack2Button => Stage.Find("Buy_pack2")!.Get<IAPButtonHandler>()!;

    [Fact]
    public void CancellingBackingOutAndADeclinedPaymentChangeNothing()
    {
        using var game = InMenu();
        List<PurchaseFailureReason> failures = [];
        IAPManager.PurchaseFailed += failed => failures.Add(failed.Reason);
        game.Click("TopPanel/Tickets");

        game.Click("Buy_pack2");
        Assert.True(game.Sees("sample_store_note"));
        game.Click("cancel");
        game.Click("Buy_pack2");
        game.Press(Key.Escape);
        // Set only after the two cancelled attempts, so that just the third one gets as far as a
        // payment and reports a different reason.
        Vendor.DeclinesPayments = true;
        game.Buy(ProductIds.Pack2);

        Assert.Equal(
            [PurchaseFailureReason.UserCancelled, PurchaseFailureReason.UserCancelled, PurchaseFailureReason.PaymentDeclined],
            failures);
        Assert.Equal(FreshWalletPlus(0), Wallet);
        Assert.True(UIMainMenu.instance.Shop!.IsActive);
    }

    [Fact]
    public void DuringTheConfirmEventTheProductHasAReceiptWithAToken()
    {
        using var game = InMenu();
        string? receipt = null;
        // The receipt is read inside the handler, so the checks below speak of the moment of
        // confirmation and not of a later state. If the product cannot be found the receipt stays
        // null and the parsing throws.
        IAPManager.PurchaseConfirmed += order =>
            receipt = IAPManager.Instance!.TryGetOfferProductWithID(order.ProductId, out var product) ? product.Receipt : null;
        game.Click("TopPanel/Tickets");

        game.Buy(ProductIds.Pack1);

        // The receipt is JSON nested three deep: its Payload is a string that holds JSON, and the
        // json field in there is again such a string, with the product and the token inside.
        var purchase = JObject.Parse((string)JObject.Parse((string)JObject.Parse(receipt!)["Payload"]!)["json"]!);
        Assert.Equal(ProductIds.Pack1, (string?)purchase["productId"]);
        Assert.NotEmpty((string)purchase["purchaseToken"]!);
    }

    [Fact]
    public void RemoveAdsComesBackAfterTheSaveIsDeletedAndTicketsDoNot()
    {
        using var game = InMenu();
        game.OpenTab(MenuTab.Shop);
        game.Buy(ProductIds.RemoveAds);
        Assert.False(UIMainMenu.instance.Shop!.RemoveAdsCard.Node.IsActive);
        game.Click("tickets");
        game.Buy(ProductIds.Pack1);

        // This wipes the game's save but not what the store remembers. The lasting purchase can
        // therefore be restored at the next start, while the tickets of Pack1, which are used up
        // once granted, must not return.
        Prefs.DeleteAll();
        game.RestartToMenu();

        Assert.False(Player.IsShowAds());
        Assert.Equal(FreshWalletPlus(0), Wallet);
        Assert.Contains($"Restored entitlement for: {ProductIds.RemoveAds}", game.LogLines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RemoveAdsEndsTheAdsThatGreetAStartAndAReturn(bool isBought)
    {
        using var game = InMenu();
        game.OpenTab(MenuTab.Shop);
        if (isBought)
        {
            game.Buy(ProductIds.RemoveAds);
        }

        game.Run(5);
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(1);
        // Has to be read before the restart, because the last check looks for a second ad, the one
        // that greets the new start.
        var onReturn = game.Sees("CloseAd");
        game.Restart(TimeSpan.FromDays(2));
        game.Run(6);

        Assert.Equal((!isBought, !isBought), (onReturn, game.Sees("CloseAd")));
    }

    [Fact]
    public void OnAnAppleDeviceOnlyTheRestoreButtonRestores()
    {
        using var game = InMenu(prepare: () =>
        {
            // The platform and the ownership are set before the game starts, so the start itself
            // has the chance to restore the purchase; the first check shows that it does not.
            DeviceInfo.Current.Platform = "iOS";
            Vendor.Own(ProductIds.RemoveAds);
        });
        game.OpenTab(MenuTab.Shop);
        Assert.True(Player.IsShowAds());

        game.Click("restore_purchases");
        game.Run(0.2f);

        Assert.False(Player.IsShowAds());
    }

    [Fact]
    public void AnOwnedPlayPassIsSwitchedOnAndHidesWhatItReplaces()
    {
        using var game = InMenu(prepare: () =>
        {
            Vendor.Own(ProductIds.PlayPass);
            // The offers are allowed and one is set running, so that their absence from the menu
            // is the work of the pass and not of offers that were never due.
            StoreMoves.AllowOffers();
            StoreMoves.RunSilverOffer(ZV_LeagueTypes.GoldLeague);
        });
        game.Run(1);

        Assert.True(Player.IsPlayPassActive());
        Assert.DoesNotContain(["PiggyBank", "WelcomePack", "GarageSale", "SilverOffer", LimitedOfferPresenter.ViewKey], game.Sees);
        var shop = UIMainMenu.instance.Shop!;
        Assert.DoesNotContain(
            [shop.RemoveAdsCard, shop.FreeLifeRewaredCard, shop.FreeTicketsRewaredCard, shop.FreeGatchaBoxRewaredCard],
            card => card.Node.IsActive);
    }

    [Fact]
    public void ButtonsGoDeadWithTheConnectionAndAPaidOfferIsGrantedWhenItIsBack()
    {
        using var game = InMenu();
        Assert.Equal("USD 2.99", Pack2Button.LocalizedPriceString);
        game.Click("WelcomePack");
        game.Click("Buy_starter1");

        // The connection drops between opening the payment sheet and paying, so the order is paid
        // while the game cannot grant it. The wallet stays as it was until the store is reachable
        // again.
        Vendor.IsReachable = false;
        game.Click("buy");
        game.Run(4);
        Assert.Equal(IAPManager.InitializationState.Failed, IAPManager.IAPInitializationState);
        // Without the store the button falls back to a price of its own, $9.99, in place of the
        // store's USD 2.99, and cannot be pressed.
        Assert.Equal(("$9.99", false), (Pack2Button.LocalizedPriceString, Pack2Button.Node.Interactable));
        Assert.Equal(FreshWalletPlus(0), Wallet);

        Vendor.IsReachable = true;
        game.Run(4);
        Assert.Equal(("USD 2.99", true), (Pack2Button.LocalizedPriceString, Pack2Button.Node.Interactable));
        Assert.Equal(FreshWalletPlus(600, ofEach: 3), Wallet);
    }

    [Fact]
    public void AFailedProductFetchLeavesTheStoreUnready()
    {
        using var game = InMenu(prepare: () => Vendor.FailsFetches = true);

        // The state stays at Initializing here, unlike after a lost connection, which ends in
        // Failed.
        Assert.Equal(IAPManager.InitializationState.Initializing, IAPManager.IAPInitializationState);
        Assert.False(IAPManager.Instance!.TryGetOfferProductWithID(ProductIds.Pack2, out _));
        Assert.False(Pack2Button.Node.Interactable);
    }

    [Theory]
    [InlineData(ProductIds.PiggyBank, 500, 0)]
    [InlineData(ProductIds.HelpPack, 80, 1)]
    public void AnOrderThatOnlyTheMenuCanGrantWaitsOutALevel(string product, int tickets, int ofEach)
    {
        using var game = InMenu();
        game.EnterLevel(30, LevelMoves.SampleLevel((0, 50)));
        // The purchase is started at the store directly, since the point is an order that gets
        // paid while a level is open. It is granted only after the return to the menu.
        Vendor.PurchaseProduct(product);
        game.Click("buy");
        game.Run(1);
        Assert.Equal(FreshWalletPlus(0), Wallet);

        game.ComeBackAtLevel(30);

        Assert.Equal(FreshWalletPlus(tickets, ofEach, ofEach), Wallet);
    }

    [Fact]
    public void AnOrderOfAnUnknownProductIsLoggedAndNotMarked()
    {
        // This order is paid before the start for a product that the catalogue lacks. It must
        // leave an error in the log and no mark in the save, and it must not stay pending, or it
        // would turn up at each start.
        using var game = InMenu(prepare: () => Vendor.Account.Pay("elsewhere.gold"));

        Assert.Contains("UpdateWalletInternal() --> Catalog Item doesn't exist!", game.Errors);
        Assert.False(Prefs.Has("elsewhere.gold"));
        Assert.Empty(StoreAccount.Load().Pending);
    }

    [Fact]
    public void AnOrderThatTheStoreNeverReportedIsFoundAtTheNextStart()
    {
        using var game = InMenu(prepare: () => Vendor.LeavesOrdersPending = true);
        game.Click("TopPanel/Tickets");
        game.Buy(ProductIds.Pack2);
        // Nothing is granted while the store keeps the order to itself; the restart finds it among
        // the pending ones and adds the 500 tickets.
        Assert.Equal(FreshWalletPlus(0), Wallet);

        game.RestartToMenu();

        Assert.Equal(FreshWalletPlus(500), Wallet);
    }

    [Fact]
    public void ThePauseTimeIsTheTimeSinceThePlayerLeft()
    {
        using var game = new Driver();
        var pause = Stage.Persistent.Add(new GetOnApplicationPauseTime());
        game.Step();
        // Before the first pause there is no time of leaving to count from, so the answer is zero.
        Assert.Equal(TimeSpan.Zero, pause.GetTime());

        game.Minimise(TimeSpan.FromMinutes(7));

        // Both values are rounded to one decimal of a minute, which absorbs the few frames around
        // the pause.
        Assert.Equal(7, pause.GetTime().TotalMinutes, precision: 1);
    }
}
