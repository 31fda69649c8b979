/*
 * Indexes the loaded packages twice, by name and by product id, so that lookups need no search
 * through the list. Until OnDatabaseLoaded has run, both indexes are empty. A failed lookup logs
 * an error and returns null, which callers must handle.
 */
namespace Gumtrop.Store;

/// <summary>Every package, found by its name or by the product that sells it.</summary>
public sealed class IAPPackageCollection : BaseDatabase<IAPPackageCollection>
{
    private Dictionary<string, ShopCardData> packageByName = [];
    private Dictionary<string, ShopCardData> packageByBundleID = [];

    public IReadOnlyList<ShopCardData> IAPPackages { get; init; } = [];

    public ShopCardData? GetIAPPackageByName(string name) => Find(packageByName, name);

    public ShopCardData? GetIAPPackageByBundleID(string id) => Find(packageByBundleID, id);

    protected override void OnDatabaseLoaded()
    {
        // ToDictionary throws on a duplicate key, so names must be unique. Packages without a
        // product id are left out below, as two empty ids would clash.
        packageByName = IAPPackages.ToDictionary(package => package.BundleName);
        packageByBundleID = IAPPackages
            .Where(package => package.BundleProductId.Length > 0)
            .ToDictionary(package => package.BundleProductId);
    }

    private static ShopCardData? Find(Dictionary<string, ShopCardData> packages, string key)
    {
        if (!packages.TryGetValue(key, out var package))
        {
            Log.Error("There is no package with id = " + key);
        }

        return package;
    }
}
