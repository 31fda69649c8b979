namespace Gumtrop.Store;

/// <summary>One product of the catalogue.</summary>
public sealed class IAPCatalogItemInfo
{
    public required ProductDefinition ProductCatalogItem { get; init; }

    public string PurchaseInitiatedAnalyticsEventKey { get; init; } = string.Empty;

    public string PurchaseConfirmedAnalyticsEventKey { get; init; } = string.Empty;

    /// <summary>A purchase is announced once for each of these, so a product has exactly one.</summary>
    public IReadOnlyList<WalletItem> WalletItemsToAdd { get; init; } = [];

    public string ProductId => ProductCatalogItem.Id;

    /// <summary>What a purchase stands for.</summary>
    public sealed class WalletItem
    {
        public string ItemId { get; init; } = string.Empty;

        public ProductType ProductType { get; init; }

        public int AmountToAdd { get; init; } = 1;

        public bool IsRestorable => ProductType is ProductType.NonConsumable or ProductType.Subscription;
    }
}
