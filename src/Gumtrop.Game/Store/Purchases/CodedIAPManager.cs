namespace Gumtrop.Store;

/// <summary>Joins the store layer to the game: starts it, and passes what is bought or restored on to those who grant it.</summary>
public sealed class CodedIAPManager : Component
{
    private const string PlayPassWalletItem = "playpass";
    private const float StartDelay = 1;

    /// <summary>Raised once for each wallet item of a bought or restored product.</summary>
    public static event Action<Order>? OnProductPurchasedSuccessfully
    {
        add => Shared.Purchased += value;
        remove => Shared.Purchased -= value;
    }

    /// <summary>Switched on again whenever a purchase ends.</summary>
    public Button? LastTappedPurchaseButton { get; init; }

    private static State Shared => Host.State<State>();

    /// <summary>Subscribes a granter to the purchases, which releases the orders that have been waiting for it.</summary>
    public static void AddGranter(IProductGranter granter)
    {
        Shared.Granters.Add(granter);
        OnProductPurchasedSuccessfully += granter.OnProductPurchased;
    }

    public static void RemoveGranter(IProductGranter granter)
    {
        Shared.Granters.Remove(granter);
        OnProductPurchasedSuccessfully -= granter.OnProductPurchased;
    }

    public void InitIAP()
    {
        if (IAPManager.Instance is { } store)
        {
            store.CanAnnounce = CanGrant;
            store.Init(RegularUpdateWalletAsync);
        }
    }

    protected override void OnCreated()
    {
        if (Shared.IsCreated)
        {
            Node.Destroy();
            return;
        }

        Shared.IsCreated = true;
        Node.KeepAcrossScenes();
        IAPManager.RestorePurchase += order => OnPurchaseConfirmed(order, isRestore: true);
        IAPManager.PurchaseConfirmed += order => OnPurchaseConfirmed(order, isRestore: false);
        IAPManager.PurchaseFailed += _ => LastTappedPurchaseButton?.Interactable = true;
        this.After(StartDelay, InitIAP);
    }

    private static Task<bool> RegularUpdateWalletAsync(IAPCatalogItemInfo item, Order order) => Task.FromResult(true);

    private static IReadOnlyList<IAPCatalogItemInfo.WalletItem> WalletItemsOf(Order order) =>
        IAPCatalogItems.Current.IAPCatalogItemInfoDict.GetValueOrDefault(order.ProductId)?.WalletItemsToAdd ?? [];

    /// <summary>The play pass is switched on here, and a product without contents has nothing to wait for.</summary>
    private static bool CanGrant(Order order) =>
        Shared.Granters.Exists(granter => granter.Grants(order.ProductId))
        || WalletItemsOf(order).All(item => item.ItemId == PlayPassWalletItem);

    private void OnPurchaseConfirmed(Order order, bool isRestore)
    {
        Log.Info(nameof(OnPurchaseConfirmed));
        foreach (var item in WalletItemsOf(order).Where(item => !isRestore || item.IsRestorable))
        {
            Shared.Purchased.RaiseSafely(listener => listener(order));
            if (item.ItemId == PlayPassWalletItem)
            {
                UserSettings.instance.SetPlayPassActive(true);
            }
        }

        LastTappedPurchaseButton?.Interactable = true;
    }

    private sealed class State
    {
        public readonly List<IProductGranter> Granters = [];
        public Action<Order>? Purchased;
        public bool IsCreated;
    }
}
