/*
 * Pays through the sandbox store, breaks something around the payment, then lets the game run on
 * or restarts it and checks the wallet. The rule throughout is that a payment is granted once,
 * however often the store reports it and whenever the game dies. Two files matter, the game's save
 * and the store's own account, and BlockWritesTo makes either one unwritable until its folder is
 * deleted.
 */
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Till;

namespace Gumtrop.Game.Tests;

/// <summary>Purchases that meet a failing disk, a forgetful store or an impatient player.</summary>
public class PurchaseMishapTests
{
    private const string Save = "prefs.json";
    private const int FramesToGrant = 10;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOrderThatCannotBeSavedIsLeftWithTheStoreUntilItCan(bool isKilled)
    {
        using var game = InMenu();
        game.Click("TopPanel/Tickets");
        // The save is blocked before the purchase, so the grant cannot be stored and the order
        // must stay open at the store.
        var obstacle = BlockWritesTo(Save);
        game.Buy(ProductIds.Pack2);
        game.Run(1);

        // From here the same running game has to try again by itself, or, when killed, the next
        // start has to find the order.
        obstacle.Delete();
        if (isKilled)
        {
            game.RestartToMenu(killed: true);
        }

        game.Run(10);
        Assert.Equal(FreshWalletPlus(500), Wallet);
    }

    [Fact]
    public void AnOrderThatTheStoreReportsAgainIsConfirmedButNotGrantedAgain()
    {
        using var game = InMenu();
        game.Click("TopPanel/Tickets");
        game.Click("Buy_pack2");
        game.Click("buy");
        // Blocked only after the payment, and only for the store's account. The game can save its
        // grant, but the store cannot record the confirmation, so it reports the order again after
        // the restart.
        var obstacle = BlockWritesTo(StoreAccount.FileName);
        game.Run(1);
        obstacle.Delete();

        game.RestartToMenu();

        Assert.Equal(FreshWalletPlus(500), Wallet);
        Assert.Empty(StoreAccount.Load().Pending);
    }

    /// <summary>
    /// The first row is readable JSON with empty or null entries and null lists; in the second the
    /// held orders cannot be parsed at all and the account's lists hold null and empty entries.
    /// </summary>
    [Theory]
    [InlineData("[{}, null]", """{"Pending":null,"Owned":null}""")]
    [InlineData("{broken", """{"Pending":[null, {}],"Owned":[{}]}""")]
    public void RubbishAmongTheOrdersDoesNotCloseTheShop(string held, string account)
    {
        using var game = InMenu(prepare: () =>
        {
            Prefs.SetString("HeldOrders", held);
            File.WriteAllText(DataDirectory.PathOf(StoreAccount.FileName), account);
        });

        game.Click("TopPanel/Tickets");
        game.Buy(ProductIds.Pack2);

        Assert.Equal(FreshWalletPlus(500), Wallet);
    }

    /// <summary>
    /// With 0 frames the crash follows the payment at once, with FramesToGrant it comes ten frames
    /// later. The outcome must be the same for both.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(FramesToGrant)]
    public void AfterACrashTheHelpPacksMovesWaitForThePlayerToStart(int frames)
    {
        using var game = InMenu();
        GameController.instance.IsShowHelpAndRetryIAPPack = true;
        game.ComeBackAtLevel(30);
        game.Click("Buy_help");
        game.Click("buy");
        game.Run(frames * Driver.FrameSeconds);

        game.RestartToMenu(killed: true);
        game.Run(8);

        // Eight seconds after the start the game is still in the menu, and the extra moves are
        // stored once, waiting for a level.
        Assert.Equal(SceneName.SCENE_MAIN, Stage.SceneName);
        Assert.Equal(1, Prefs.GetInt(GameManagerAsync.ExtraMovesOnStartKey));
    }

    [Theory]
    [InlineData("buy")]
    [InlineData("cancel")]
    public void OnlyTheReturnFromTheStoresSheetIsSparedItsAd(string answer)
    {
        using var game = InMenu();
        game.Click("TopPanel/Tickets");
        game.Click("Buy_pack2");
        game.Click(answer);
        game.Run(1);

        // Whichever way the sheet is closed, its return shows no ad and the exemption is switched
        // off again, so it does not carry over to a later return.
        Assert.Equal((false, false), (AppOpenAdManager.IsSafeExit, SandboxVendors.Current.Ads.IsShowingFullScreen));
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(true, 4)]
    [InlineData(false, 0.2f)]
    [InlineData(false, 4)]
    public void BackingOutOfACelebrationLeavesTheShopWhole(bool isInLevel, float seconds)
    {
        using var game = InMenu();
        game.Run(3);
        if (isInLevel)
        {
            game.EnterLevel(30, LevelMoves.SampleLevel((0, 50)));
            game.WaitForBoard();
        }

        // The same shop window opens from a level and from the menu, so the steps below are shared
        // and only the opener differs.
        Action open = isInLevel ? UIGameScene.instance.IAPScreenOpen : UIMainMenu.instance.Button_TicketsPurchase;
        open();
        game.Run(0.3f);
        game.Press(Key.Escape);
        game.Click("FreeTicketsScreen/Window/Close");
        open();
        game.Run(0.3f);
        game.Click("bundles");
        game.Buy(ProductIds.Pack7);
        // Escape strikes either early in the celebration, after 0.2 seconds, or late, after 4.
        game.Run(seconds);
        game.Press(Key.Escape);
        game.Run(7);
        game.Click("FreeTicketsScreen/Window/Close");

        open();
        game.Run(1);
        Assert.True(game.Sees("Buy_pack1"));
        game.Buy(ProductIds.Pack1);
        // Pack1 adds 150 tickets, so the other 200 and the single items come from Pack7, whose
        // celebration was cut short.
        Assert.Equal(FreshWalletPlus(350, 1, 1), Wallet);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WhateverBefallsTheGameEveryPaymentEndsAsOneGrant(int seed)
    {
        using var game = InMenu();
        // A fixed seed repeats the same sequence of mishaps, so a failure can be run again.
        var dice = new Random(seed);
        var paid = 0;
        DirectoryInfo? obstacle = null;
        for (var turn = 0; turn < 120; turn++)
        {
            // Rolls 0 to 4 buy, 5 to 8 each cause one event, and 9 to 11, or a roll whose
            // condition fails, only let time pass.
            switch (dice.Next(12))
            {
                case < 5 when Stage.Find("PurchaseSheet") is null:
                    Vendor.PurchaseProduct(ProductIds.Pack1);
                    // The store may open no sheet, so a payment is counted only when there is one
                    // to confirm.
                    if (Stage.Find("PurchaseSheet") is not null)
                    {
                        game.Click("buy");
                        paid++;
                    }

                    break;
                case 5:
                    Vendor.IsReachable = !Vendor.IsReachable;
                    break;
                case 6:
                    obstacle = obstacle is null ? BlockWritesTo(Save) : Clear(obstacle);
                    break;
                case 7:
                    // Two of three restarts are kills: Next(3) gives 0, 1 or 2, and only 0 closes
                    // the game in order.
                    game.Restart(killed: dice.Next(3) > 0);
                    game.Run(1 + dice.NextSingle());
                    break;
                case 8 when IAPManager.StoreController is { } store:
                    store.FetchPurchases();
                    break;
            }

            game.Run(dice.Next(4) * Driver.FrameSeconds);
        }

        // The save must be writable again before the last start, or open orders could not be
        // granted.
        Clear(obstacle);
        game.RestartToMenu(killed: true);
        // Without a single payment the wallet check would pass and prove nothing.
        Assert.NotEqual(0, paid);
        Assert.Equal(FreshWalletPlus(150 * paid), Wallet);
    }

    /// <summary>A folder where the file's draft belongs makes every write fail, as a full disk would.</summary>
    private static DirectoryInfo BlockWritesTo(string file) => Directory.CreateDirectory(DataDirectory.PathOf(file + ".tmp"));

    /// <summary>
    /// Returns null so that the caller can remove the folder and note that nothing is blocked in
    /// one expression; null is accepted and does nothing.
    /// </summary>
    private static DirectoryInfo? Clear(DirectoryInfo? obstacle)
    {
        obstacle?.Delete();
        return null;
    }
}
