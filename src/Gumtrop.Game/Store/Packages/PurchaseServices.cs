namespace Gumtrop.Store;

/// <summary>Asks for the package of a bought offer to be granted.</summary>
public sealed class PurchaseIAPSuccessSignal : Signal<Product?>
{
    /// <summary>Only of use while the order is being announced: that is when its product has a receipt.</summary>
    public static void DispatchFor(Order order)
    {
        Product? product = null;
        IAPManager.Instance?.TryGetOfferProductWithID(order.ProductId, out product);
        ServiceLocatorLazy.Instance.Resolve<PurchaseIAPSuccessSignal>().Dispatch(product);
    }
}

/// <summary>Adds the contents of the offers' packages to the save, in any scene.</summary>
public sealed class PurchaseServices
{
    public const string PurchaseAnyIAPPackage = "PurchaseAnyIAPPackage";

    public PurchaseServices() => ServiceLocatorLazy.Instance.Resolve<PurchaseIAPSuccessSignal>().AddListener(OnPurchased);

    private static void OnPurchased(Product? product)
    {
        if (product is not { HasReceipt: true }
            || IAPPackageCollection.Current.GetIAPPackageByBundleID(product.Definition.Id) is not { } package)
        {
            return;
        }

        foreach (var line in package.ItemDetails)
        {
            Gift.Of(line.Item, line.Quantity)?.Grant();
        }

        Utilities.LogFirebaseEvent(package.FirebaseEvent);
        Prefs.SetInt(PurchaseAnyIAPPackage, 1);
    }
}
