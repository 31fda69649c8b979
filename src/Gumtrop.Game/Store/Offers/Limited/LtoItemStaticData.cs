using MainMenu.LimitedOffer.View;

namespace Gumtrop.Store;

/// <summary>How an item of an offer is obtained.</summary>
public enum OfferType
{
    Free = 0,
    Ads = 1,
    IAP = 2,
}

/// <summary>The colour of an item's card.</summary>
public enum CardBackgroundColor
{
    Yellow = 0,
    Blue = 1,
    Purple = 2,
}

/// <summary>One item of a limited-time offer, and the card that shows it.</summary>
public sealed class LtoItemStaticData
{
    public OfferType OfferType { get; init; }

    /// <summary>For an item that is bought, the name of its package.</summary>
    public string ItemName { get; init; } = string.Empty;

    public string ItemNameLocalizationKey { get; init; } = string.Empty;

    public string IconName { get; init; } = string.Empty;

    public string ItemPresenterName { get; init; } = nameof(BaseLimitedOfferItemPresenter);

    public string ItemPrefabName { get; init; } = nameof(LimitedOfferItemView);

    public string FirebaseEventName { get; init; } = string.Empty;

    public bool IsBundle { get; init; }

    public CardBackgroundColor BackgroundColor { get; init; }

    public ShopCardData? Package => OfferType == OfferType.IAP ? IAPPackageCollection.Current.GetIAPPackageByName(ItemName) : null;
}
