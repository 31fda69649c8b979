namespace Gumtrop.Platform.Vendors;

/// <summary>The device's purchase service. Every request is answered by a later report, on the main thread.</summary>
public interface IStoreController
{
    event Action<IReadOnlyList<Product>>? ProductsFetched;

    event Action<string>? ProductsFetchFailed;

    event Action<string>? StoreDisconnected;

    /// <summary>The connection is back after a disconnection.</summary>
    event Action? StoreReconnected;

    /// <summary>The order is paid. The store keeps it, over restarts too, until it is confirmed.</summary>
    event Action<Order>? PurchasePending;

    event Action<Order>? PurchaseConfirmed;

    event Action<FailedOrder>? PurchaseFailed;

    event Action<Orders>? PurchasesFetched;

    event Action<string>? PurchasesFetchFailed;

    /// <summary>Whether fetched orders that are still pending are also reported through <see cref="PurchasePending"/>.</summary>
    bool ProcessesPendingOrdersOnFetch { get; set; }

    /// <summary>Without one, a lost connection stays lost.</summary>
    ReconnectionPolicy? ReconnectionPolicy { get; set; }

    /// <summary>Empty until they have been fetched.</summary>
    IReadOnlyList<Product> Products { get; }

    Task Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    void FetchPurchases();

    void PurchaseProduct(string productId);

    /// <summary>Takes the order over from the store, which forgets it if it is of a consumable.</summary>
    void ConfirmPurchase(Order order);
}

/// <summary>Waits that grow by a factor from one attempt to the next, up to a limit.</summary>
public sealed record ReconnectionPolicy(TimeSpan FirstDelay, TimeSpan LongestDelay, double Factor)
{
    /// <param name="attempt">Counted from 0.</param>
    public TimeSpan DelayBefore(int attempt) =>
        TimeSpan.FromSeconds(Math.Min(FirstDelay.TotalSeconds * Math.Pow(Factor, attempt), LongestDelay.TotalSeconds));
}
