using System.Globalization;
using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>What a store button asks for.</summary>
public enum ButtonType
{
    Purchase = 0,
    Restore = 1,
}

/// <summary>Makes the button on its node show a product's price and buy it, or restore purchases, while the store is ready.</summary>
public sealed class IAPButtonHandler : Component
{
    private const string FallbackPrice = "$9.99";

    private Button? button;
    private IStoreController? store;

    public static event Action? RestorePurchaseButtonTapped
    {
        add => Host.State<State>().RestoreTapped += value;
        remove => Host.State<State>().RestoreTapped -= value;
    }

    public ButtonType ButtonType { get; init; }

    /// <summary>What it sells. A popup that shows one product after another changes it.</summary>
    public IAPCatalogItemInfo? IAPCatalogItemInfo
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>False keeps the button switched off though the store is ready.</summary>
    public bool IsOnSale
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public Label? PriceText { get; init; }

    public string LocalizedPriceString
    {
        get => PriceText?.Text ?? string.Empty;
        set => PriceText?.Text = value;
    }

    public static string FormatPrice(ProductMetadata? price) =>
        string.Create(CultureInfo.InvariantCulture, $"{price?.IsoCurrencyCode} {price?.LocalizedPrice ?? 0}");

    public static string NameFor(string productId) => "Buy_" + productId.Replace(ProductIds.Prefix, string.Empty);

    /// <summary>Binds the button to a product, and names it after that.</summary>
    public void Sell(string productId)
    {
        Node.Name = NameFor(productId);
        IAPCatalogItemInfo = IAPCatalogItems.Current.IAPCatalogItemInfoDict.GetValueOrDefault(productId);
    }

    public void Init()
    {
        if (button is not null)
        {
            return;
        }

        button = Node.Get<Button>()!.OnClick(OnTap);
        IAPManager.IAPSystemInitialized += OnStoreReady;
        IAPManager.IAPSystemInitializationFailed += OnStoreFailed;
        store = IAPManager.IAPInitializationState == IAPManager.InitializationState.Initialized ? IAPManager.StoreController : null;
        Refresh();
    }

    protected override void OnCreated() => Init();

    protected override void OnDestroyed()
    {
        IAPManager.IAPSystemInitialized -= OnStoreReady;
        IAPManager.IAPSystemInitializationFailed -= OnStoreFailed;
    }

    private void OnStoreReady(IStoreController ready)
    {
        store = ready;
        Refresh();
    }

    private void OnStoreFailed()
    {
        store = null;
        Refresh();
    }

    private void Refresh()
    {
        if (button is null)
        {
            return;
        }

        button.Interactable = store is not null && IsOnSale;
        if (ButtonType == ButtonType.Purchase)
        {
            LocalizedPriceString = store is null
                ? FallbackPrice
                : FormatPrice(store.Products.FirstOrDefault(product => product.Definition.Id == IAPCatalogItemInfo?.ProductId)?.Metadata);
        }
    }

    private void OnTap()
    {
        if (ButtonType == ButtonType.Restore)
        {
            Host.State<State>().RestoreTapped?.Invoke();
        }
        else if (IAPCatalogItemInfo is { } item)
        {
            // Coming back from the store's sheet is no occasion for an app-open ad.
            AppOpenAdManager.SetSafeExit();
            store?.PurchaseProduct(item.ProductId);
        }
    }

    private sealed class State
    {
        public Action? RestoreTapped;
    }
}
