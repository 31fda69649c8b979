/*
 * Cross-checks the store's data files by the ids, template names and text keys they share.
 * FindErrors loads the collections once, then joins one query per rule, and Error gives each
 * finding the same form.
 */
using Gumtrop.Store;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>The catalogue, the packages and the offers agree with one another, so that whatever is paid for is granted once.</summary>
internal sealed class StoreCheck : IContentCheck
{
    public IEnumerable<string> FindErrors()
    {
        var catalogue = IAPCatalogItems.Current;
        var packages = IAPPackageCollection.Current.IAPPackages;
        var offers = LimitedOfferDatabase.Current.AllOffers;
        var starters = StartedPackDatabase.Current.AllPacks;
        // Flattened over all offers, so an item used in two offers is checked in both.
        var items = offers.SelectMany(offer => offer.ListOfferItems).Select(item => item.StaticData).ToList();
        // Packages without a product id skip the catalogue rule. A starter pack fails when no
        // package carries its id or its description has no text. For weights, DistinctBy keeps the
        // first offer of each RandomPercent and Except leaves the rest: with 10, 20 and 20, the
        // second 20 is reported.
        return
        [
            .. catalogue.IAPCatalogItemInfos.Where(product => product.WalletItemsToAdd.Count != 1)
                .Select(product => Error<IAPCatalogItems>(product.ProductId, "needs exactly one wallet item")),
            .. packages.Where(package => package.BundleProductId is { Length: > 0 } id && !catalogue.IAPCatalogItemInfoDict.ContainsKey(id))
                .Select(package => Error<IAPPackageCollection>(package.BundleName, "is not in the catalogue")),
            .. packages.SelectMany(package => new[] { package.BundleNameLocalizationKey, package.TagName }).Where(IsUntranslated)
                .Select(key => Error<IAPPackageCollection>(key, "is no text")),
            .. starters
                .Where(pack => packages.All(package => package.BundleProductId != pack.IAPPackageId) || IsUntranslated(pack.Description))
                .Select(pack => Error<StartedPackDatabase>(pack.ID, "lacks its package or its text")),
            .. items.Where(item => item.OfferType == OfferType.IAP && item.Package is null)
                .Select(item => Error<LimitedOfferDatabase>(item.ItemName, "is no package")),
            .. items.Where(item => Template.Find(item.ItemPrefabName) is null)
                .Select(item => Error<LimitedOfferDatabase>(item.ItemPrefabName, "is no template")),
            .. items.Select(item => item.ItemNameLocalizationKey).Concat(offers.Select(offer => offer.OfferName)).Where(IsUntranslated)
                .Select(key => Error<LimitedOfferDatabase>(key, "is no text")),
            .. offers.Except(offers.DistinctBy(offer => offer.RandomPercent))
                .Select(offer => Error<LimitedOfferDatabase>(offer.ID, "shares its weight, and so is never drawn")),
        ];
    }

    /// <summary>
    /// An empty key passes, so a package may go without a tag name; only a key that is given and
    /// finds no English text counts.
    /// </summary>
    private static bool IsUntranslated(string key) =>
        key.Length > 0 && Strings.GetValueForKeyForLanguageType(key, LanguageType.EN).Length == 0;

    /// <summary>
    /// The file name is taken from the type name, so a data class and its JSON file must be named
    /// alike for the message to point to the right place.
    /// </summary>
    private static string Error<TFile>(string entry, string problem) => $"content/data/{typeof(TFile).Name}.json: {entry} {problem}";
}
