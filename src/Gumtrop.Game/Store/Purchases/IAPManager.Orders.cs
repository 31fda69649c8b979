/*
 * Carries an order from payment to grant. A pending order is held in the save, then confirmed to
 * the store, whose confirmation puts it in the waiting queue; OnFrame announces from that queue
 * while the store is initialised and CanAnnounce agrees. A fetch of purchases feeds the same queue
 * with held orders from earlier runs and with owned products to restore. HeldOrders remembers
 * recent grants, so a repeated report of one is not announced again.
 */
using KelvoApi.Core;

namespace Gumtrop.Store;

// The way of an order: paid, noted in the save, confirmed, and announced as soon as something can grant it.
public sealed partial class IAPManager
{
    private const float SaveRetrySeconds = 5;

    /// <summary>
    /// Unique by transaction and kept in memory only: after a restart OnPurchasesFetched fills it
    /// again from the held orders.
    /// </summary>
    private readonly List<(Order Order, bool IsRestore)> waiting = [];
    /// <summary>
    /// Set while Announce runs, so that TryGetOfferProductWithID can give listeners this order's
    /// receipt.
    /// </summary>
    private Order? announcing;
    private bool isRestoreButtonClickedForiOS;

    /// <summary>Whether an order would be granted if it were announced now.</summary>
    public Func<Order, bool> CanAnnounce { get; set; } = _ => true;

    private HeldOrders Held => field ??= new HeldOrders();

    /// <summary>Only Apple's devices wait to be asked; the others restore at every start.</summary>
    public void RestorePurchases()
    {
        if (state != InitializationState.Initialized)
        {
            Log.Info("IAP not initialized, restore skipped");
            return;
        }

        if (!DeviceInfo.Current.IsApple)
        {
            return;
        }

        isRestoreButtonClickedForiOS = true;
        Log.Info("Starting restore (FetchPurchases)...");
        try
        {
            store!.FetchPurchases();
        }
        catch (InvalidOperationException exception)
        {
            Log.Error("RestorePurchases failed: " + exception.Message);
            Shared.RestoreCompleted?.Invoke(false);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < waiting.Count && state == InitializationState.Initialized; i++)
        {
            var (order, isRestore) = waiting[i];
            if (CanAnnounce(order))
            {
                // Stepping back lets i++ land on the order that moved up: with three waiting,
                // removing index 1 sets i to 0, and the next pass reads index 1, the former third.
                waiting.RemoveAt(i--);
                Announce(order, isRestore);
            }
        }
    }

    private void OnPurchasePending(Order order)
    {
        // The answer is ignored, because an order granted earlier must still be confirmed.
        Held.Hold(order);
        ConfirmOnceSaved(order).Forget();
    }

    /// <summary>The store may forget an order only when the disk has it.</summary>
    private async Task ConfirmOnceSaved(Order order)
    {
        while (!await Prefs.FlushAsync())
        {
            await Wait.Seconds(SaveRetrySeconds, unscaled: true);
        }

        store!.ConfirmPurchase(order);
    }

    private void OnPurchaseConfirmed(Order order)
    {
        if (Held.Hold(order))
        {
            Enqueue(order, isRestore: false);
        }
    }

    private void OnPurchasesFetched(Orders orders)
    {
        // A held order that the store no longer waits on was confirmed in an earlier run.
        foreach (var order in Held.All.ExceptBy(orders.Pending.Select(pending => pending.TransactionId), held => held.TransactionId))
        {
            Enqueue(order, isRestore: false);
        }

        foreach (var order in orders.Pending)
        {
            OnPurchasePending(order);
        }

        // On Apple's devices the fetch after connecting stops here; held and pending orders have
        // been dealt with by then.
        if (DeviceInfo.Current.IsApple && !isRestoreButtonClickedForiOS)
        {
            return;
        }

        isRestoreButtonClickedForiOS = false;
        // Has looks for the marker that UpdateWalletInternal writes. An order that is also held
        // was queued above as a purchase, and Enqueue drops this second entry.
        foreach (var order in orders.Confirmed.Where(order => order.ProductIds.Count > 0 && !Prefs.Has(order.ProductId)))
        {
            Enqueue(order, isRestore: true);
        }

        Shared.RestoreCompleted?.Invoke(true);
    }

    private void Enqueue(Order order, bool isRestore)
    {
        if (!waiting.Exists(other => other.Order.TransactionId == order.TransactionId))
        {
            waiting.Add((order, isRestore));
        }
    }

    private void Announce(Order order, bool isRestore)
    {
        announcing = order;
        if (isRestore)
        {
            Log.Info("Restored entitlement for: " + order.ProductId);
            // Runs up to its first unfinished await before the listeners are told, so a wallet
            // function that finishes at once has the marker set by then; a purchase sets it after
            // them.
            UpdateWalletInternal(order).Forget();
            Shared.RestorePurchase.RaiseSafely(listener => listener(order));
        }
        else
        {
            Held.MarkGranted(order);
            Shared.PurchaseConfirmed.RaiseSafely(listener => listener(order));
            UpdateWalletInternal(order).Forget();
            KelvoSdk.SendServerEventIAP(order);
        }

        announcing = null;
    }

    private async Task UpdateWalletInternal(Order order)
    {
        if (!IapCatalogItems.IAPCatalogItemInfoDict.TryGetValue(order.ProductId, out var item))
        {
            Log.Error("UpdateWalletInternal() --> Catalog Item doesn't exist!");
            return;
        }

        var result = await updateWallet!(item, order);
        Prefs.SetInt(order.ProductId, 1);
        Prefs.Flush();
        Log.Info($"{nameof(UpdateWalletInternal)}() --> {result}");
    }
}
