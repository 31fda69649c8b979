namespace Gumtrop.Store;

/// <summary>Every product that the game sells, in the order in which the store is asked for them.</summary>
public sealed class IAPCatalogItems : BaseDatabase<IAPCatalogItems>
{
    public IReadOnlyList<IAPCatalogItemInfo> IAPCatalogItemInfos { get; init; } = [];

    public IReadOnlyDictionary<string, IAPCatalogItemInfo> IAPCatalogItemInfoDict { get; private set; } =
        new Dictionary<string, IAPCatalogItemInfo>();

    protected override void OnDatabaseLoaded() => IAPCatalogItemInfoDict = IAPCatalogItemInfos.ToDictionary(item => item.ProductId);
}
