namespace Gumtrop.Store;

/// <summary>Admits only the players who have bought an offer before, or only those who never have.</summary>
[EntryRuleType("LimitedOfferPurchaseAny")]
public sealed class LimitedOfferPurchaseAnyEntryRule : EntryRule
{
    private bool? isPurchaseAnyPackage;

    public override bool CheckPass() => Prefs.Has(PurchaseServices.PurchaseAnyIAPPackage) == isPurchaseAnyPackage;

    public override void ParseValue(string rawValue)
    {
        isPurchaseAnyPackage = bool.TryParse(rawValue, out var value) ? value : null;
        if (isPurchaseAnyPackage is null)
        {
            Log.Error($"The entry rule {Type} needs true or false, not: {rawValue}");
        }
    }
}
