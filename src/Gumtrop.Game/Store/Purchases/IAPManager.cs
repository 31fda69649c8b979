/*
 * Connects to the store once and keeps the state of that connection for the game. Init starts
 * Connect, which subscribes the handlers and asks for the products; their arrival makes the state
 * Initialized, tells the listeners and fetches the purchases, which the order handlers take from
 * there. A disconnect makes the state Failed until a reconnection has fetched the products again.
 * The first instance stays across scenes and serves the static members.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gumtrop.Store;

/// <summary>The one component that talks to the purchase service: it fetches the products and announces orders.</summary>
public sealed partial class IAPManager : Component
{
    private static readonly ReconnectionPolicy Reconnection = new(TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1), Factor: 2);

    /// <summary>
    /// Set early in Connect, so it can be present before its products are: check the state too.
    /// </summary>
    private IStoreController? store;
    private InitializationState state;
    private Func<IAPCatalogItemInfo, Order, Task<bool>>? updateWallet;

    /// <summary>How far the connection has come. Purchases are possible only when it is initialised.</summary>
    public enum InitializationState
    {
        NotInitialized = 0,
        Initializing = 1,
        Initialized = 2,
        Failed = 3,
    }

    public static IAPManager? Instance => Shared.Instance;

    public static IAPCatalogItems IapCatalogItems => IAPCatalogItems.Current;

    public static IStoreController? StoreController => Instance?.store;

    public static InitializationState IAPInitializationState => Instance?.state ?? InitializationState.NotInitialized;

    /// <summary>Connects the first time; later calls only replace the function.</summary>
    /// <param name="updateWalletGetter">Awaited before a product is marked as granted.</param>
    public void Init(Func<IAPCatalogItemInfo, Order, Task<bool>> updateWalletGetter)
    {
        updateWallet = updateWalletGetter;
        // Connect leaves this state before its first await and nothing returns to it, so the
        // handlers are subscribed a single time, even if Init is called again after a failure.
        if (state == InitializationState.NotInitialized)
        {
            Connect().Forget();
        }
    }

    public bool TryGetOfferProductWithID(string id, [NotNullWhen(true)] out Product? product)
    {
        product = state == InitializationState.Initialized ? store?.Products.FirstOrDefault(sold => sold.Definition.Id == id) : null;

        // The store has long forgotten the receipt of an order that had to wait.
        if (product is not null && announcing?.ProductId == id)
        {
            // While a pack3 order is being announced, asking for pack3 yields a copy with that
            // order's receipt; pack4 comes as the store holds it.
            product = product with { Receipt = announcing.Receipt };
        }

        return product is not null;
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Shared.Instance = this;
        Node.KeepAcrossScenes();
        IAPButtonHandler.RestorePurchaseButtonTapped += RestorePurchases;
    }

    private async Task Connect()
    {
        state = InitializationState.Initializing;
        store = Host.Service<IStoreController>();
        // OnPurchasesFetched passes the pending orders to OnPurchasePending itself.
        store.ProcessesPendingOrdersOnFetch = false;
        store.ReconnectionPolicy = Reconnection;
        store.ProductsFetched += OnProductsFetched;
        store.ProductsFetchFailed += reason => Log.Error("OnProductsFetchFailed() --> " + reason);
        store.StoreDisconnected += OnInitializeFailed;
        store.StoreReconnected += FetchProducts;
        store.PurchasePending += OnPurchasePending;
        store.PurchasesFetched += OnPurchasesFetched;
        store.PurchaseFailed += failed => Shared.PurchaseFailed?.Invoke(failed);
        store.PurchasesFetchFailed += message => Log.Info("OnPurchasesFetchFailed() --> " + message);
        store.PurchaseConfirmed += OnPurchaseConfirmed;
        await store.Connect();
        // A disconnect during the wait has made the state Failed; the fetch is then left to
        // StoreReconnected.
        if (state == InitializationState.Initializing)
        {
            FetchProducts();
        }
    }

    private void FetchProducts() => store!.FetchProducts([.. IapCatalogItems.IAPCatalogItemInfos.Select(item => item.ProductCatalogItem)]);

    private void OnProductsFetched(IReadOnlyList<Product> products)
    {
        Log.Info($"OnProductsFetched products count : {products.Count}");
        // Set before the event, because TryGetOfferProductWithID finds nothing for a listener in
        // any other state.
        state = InitializationState.Initialized;
        Shared.Initialized?.Invoke(store!);
        store!.FetchPurchases();
    }

    private void OnInitializeFailed(string message)
    {
        Log.Error("OnInitializeFailed() --> " + message);
        // Stops OnFrame from announcing; waiting orders stay queued until the products are fetched
        // again.
        state = InitializationState.Failed;
        Shared.InitializationFailed?.Invoke();
    }
}
