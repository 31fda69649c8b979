/*
 * Plays a whole purchase with events in place of return values. After Connect and FetchProducts,
 * PurchaseProduct opens the sheet; OnAnswer takes the payment and raises PurchasePending, and the
 * game's ConfirmPurchase settles the order, which leads to PurchaseConfirmed. The account
 * remembers what is paid and owned, so an order left unconfirmed turns up again in FetchPurchases.
 * Whether the store can be used hangs on isConnected, which Connect, Disconnect and Reconnect set.
 */
namespace Gumtrop.Sandbox;

/// <summary>A purchase service that charges nothing. What is paid and owned is kept in a file of its own, apart from the save.</summary>
public sealed class SandboxStore(SandboxAds ads) : IStoreController
{
    private const string Currency = "USD";
    private const decimal UnlistedPrice = 0.99m;

    /// <summary>
    /// What the last successful fetch asked for, without receipts. A product outside it cannot be
    /// bought.
    /// </summary>
    private IReadOnlyList<Product> listed = [];
    private bool isConnected;

    public event Action<IReadOnlyList<Product>>? ProductsFetched;

    public event Action<string>? ProductsFetchFailed;

    public event Action<string>? StoreDisconnected;

    public event Action? StoreReconnected;

    public event Action<Order>? PurchasePending;

    public event Action<Order>? PurchaseConfirmed;

    public event Action<FailedOrder>? PurchaseFailed;

    public event Action<Orders>? PurchasesFetched;

    public event Action<string>? PurchasesFetchFailed;

    public bool ProcessesPendingOrdersOnFetch { get; set; } = true;

    public ReconnectionPolicy? ReconnectionPolicy { get; set; }

    /// <summary>
    /// Receipts are looked up in the account at each reading, so a product paid for a moment ago
    /// has one without another fetch.
    /// </summary>
    public IReadOnlyList<Product> Products =>
        [.. listed.Select(product => product with { Receipt = Account.OrderOf(product.Definition.Id)?.Receipt })];

    /// <summary>False drops the connection, and lets no attempt to connect succeed.</summary>
    public bool IsReachable
    {
        get;
        set
        {
            field = value;
            // Turning this off while already disconnected raises no second event. Turning it on
            // does not connect by itself: that takes the next attempt of Reconnect or a call to
            // Connect.
            if (!value && isConnected)
            {
                Disconnect();
            }
        }
    } = true;

    public bool FailsFetches { get; set; }

    public bool DeclinesPayments { get; set; }

    /// <summary>Takes the payment and tells nobody, as when the game dies behind the sheet.</summary>
    public bool LeavesOrdersPending { get; set; }

    /// <summary>
    /// Loaded at first use and kept from then on, so payments and settlements work on the same
    /// account.
    /// </summary>
    public StoreAccount Account => field ??= StoreAccount.Load();

    /// <summary>Makes a product owned, as if it had been bought on another device.</summary>
    public void Own(string productId) => Account.Settle(Account.Pay(productId), isKept: true);

    public Task Connect()
    {
        isConnected = IsReachable;
        if (!isConnected)
        {
            Disconnect();
        }

        // The task ends in the next frame whether or not the connection succeeded. A failure is
        // told through StoreDisconnected, not by an exception.
        return Wait.NextFrame();
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => Later(() =>
    {
        // Checked when the answer is due, not when it was asked for, so a connection lost in
        // between makes the fetch fail.
        if (FailsFetches || !isConnected)
        {
            ProductsFetchFailed?.Invoke("The products are unavailable.");
            return;
        }

        // The new list replaces the old one, so each fetch has to name all the products that are
        // to be on sale.
        listed = [.. definitions.Select(definition => new Product(definition, PriceOf(definition.Id)))];
        ProductsFetched?.Invoke(Products);
    });

    public void FetchPurchases() => Later(() =>
    {
        if (FailsFetches || !isConnected)
        {
            PurchasesFetchFailed?.Invoke("The purchases are unavailable.");
            return;
        }

        // The orders are copied before any event, since a handler may confirm one at once and so
        // change the account during the loop below.
        var orders = new Orders([.. Account.Owned], [.. Account.Pending]);
        PurchasesFetched?.Invoke(orders);
        foreach (var order in ProcessesPendingOrdersOnFetch ? orders.Pending : [])
        {
            PurchasePending?.Invoke(order);
        }
    });

    public void PurchaseProduct(string productId)
    {
        // One sheet at a time: a second request while it is open is dropped without a
        // PurchaseFailed.
        if (ads.IsBehindStoreSheet)
        {
            return;
        }

        // The first matching case wins. An owned product gives PurchasingUnavailable while
        // disconnected and AlreadyOwned once connected. The receipt also stops a product whose
        // order is still pending from being paid twice, if the account finds that order.
        switch (Products.FirstOrDefault(product => product.Definition.Id == productId))
        {
            case var _ when !isConnected:
                Fail(productId, PurchaseFailureReason.PurchasingUnavailable);
                break;
            case null:
                Fail(productId, PurchaseFailureReason.ProductUnavailable);
                break;
            case { HasReceipt: true }:
                Fail(productId, PurchaseFailureReason.AlreadyOwned);
                break;
            case var product:
                // This sends the game to the background until OnAnswer clears it.
                ads.IsBehindStoreSheet = true;
                Stage.Persistent.Add(PurchaseSheetLayout.Build(PackageOf(productId), product, buys => OnAnswer(productId, buys)));
                break;
        }
    }

    public void ConfirmPurchase(Order order)
    {
        // The type is looked up in the fetched list, so the products have to be fetched before an
        // order is confirmed. A consumable is not kept as owned, which lets it be bought again.
        var isKept = listed.Any(product => product.Definition.Id == order.ProductId && product.Definition.Type != ProductType.Consumable);
        // Without a connection the order is not settled and stays as it was. PurchaseConfirmed
        // follows only if the account accepts the settlement.
        if (isConnected && Account.Settle(order, isKept))
        {
            Later(() => PurchaseConfirmed?.Invoke(order));
        }
    }

    /// <summary>
    /// Reports go through the stage's timer with no added delay, in unscaled time so that a paused
    /// game gets them too.
    /// </summary>
    private static void Later(Action report) => Stage.Persistent.After(0, report, unscaled: true);

    private static ShopCardData? PackageOf(string productId) =>
        IAPPackageCollection.Current.IAPPackages.FirstOrDefault(package => package.BundleProductId == productId);

    /// <summary>
    /// A product without a package has no amount, and the null falls through to 0.99.
    /// </summary>
    private static ProductMetadata PriceOf(string productId) => new(Currency, (decimal?)PackageOf(productId)?.PriceAmount ?? UnlistedPrice);

    private void OnAnswer(string productId, bool buys)
    {
        // Cleared before the outcome is worked out, so the game is in the foreground again when it
        // hears the result, and a new purchase can start.
        ads.IsBehindStoreSheet = false;
        if (!buys || DeclinesPayments)
        {
            // Cancelling counts before declining: a player who cancels gets UserCancelled even
            // while DeclinesPayments is on.
            Fail(productId, buys ? PurchaseFailureReason.PaymentDeclined : PurchaseFailureReason.UserCancelled);
            return;
        }

        // The payment is on the account before anyone is told, so an order that goes unreported
        // can still be fetched later.
        var order = Account.Pay(productId);
        if (!LeavesOrdersPending)
        {
            Later(() => PurchasePending?.Invoke(order));
        }
    }

    private void Fail(string productId, PurchaseFailureReason reason) =>
        Later(() => PurchaseFailed?.Invoke(new FailedOrder(productId, reason)));

    /// <summary>
    /// The game hears of the loss first, and the attempts to reconnect then run on their own with
    /// no caller waiting for them.
    /// </summary>
    private void Disconnect()
    {
        isConnected = false;
        StoreDisconnected?.Invoke("The store cannot be reached.");
        Reconnect().Forget();
    }

    private async Task Reconnect()
    {
        // The policy is read again before each attempt, so setting it to null ends the attempts.
        // Without one there are none, and the store stays disconnected until Connect succeeds.
        for (var attempt = 0; ReconnectionPolicy is { } policy && !isConnected; attempt++)
        {
            await Wait.Seconds((float)policy.DelayBefore(attempt).TotalSeconds, unscaled: true);
            // What counts is whether the store is reachable when the wait ends. One that comes
            // back in the middle of a wait is noticed at its end.
            isConnected = IsReachable;
        }

        // The loop also ends when the policy is gone, and then there is nothing to announce.
        if (isConnected)
        {
            StoreReconnected?.Invoke();
        }
    }
}
