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
            Grant(line);
        }

        Utilities.LogFirebaseEvent(package.FirebaseEvent);
        Prefs.SetInt(PurchaseAnyIAPPackage, 1);
    }

    private static void Grant(ItemDetail line)
    {
        switch (line.Item)
        {
            case ItemType.Life:
                UserSettings.instance.AddLifes(line.Quantity);
                break;
            case ItemType.Tickets:
                UserSettings.instance.AddTickets(line.Quantity);
                break;
            case var item when AbilityOf(item) is { } ability:
                UserSettings.instance.AddAbility((int)ability, line.Quantity);
                break;
        }
    }

    private static OutOfBoosterType? AbilityOf(ItemType item) => item switch
    {
        ItemType.Hammer => OutOfBoosterType.Hammer,
        ItemType.BumperCar => OutOfBoosterType.BumperCar,
        ItemType.Hat => OutOfBoosterType.MagicHat,
        ItemType.TimeBooster => OutOfBoosterType.Clock_Timer,
        ItemType.Shuffle => OutOfBoosterType.Shuffle,
        _ => null,
    };
}
