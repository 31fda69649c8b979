namespace Gumtrop.Store;

/// <summary>What a package can hold. The abilities are not in the order that the save keeps them in.</summary>
public enum ItemType
{
    None = -1,
    Hammer = 0,
    Hat = 1,
    BumperCar = 2,
    Shuffle = 3,
    TimeBooster = 4,
    ToyBox = 5,
    Tickets = 6,
    Life = 7,
}

/// <summary>How the shop shows a package.</summary>
public enum CardType
{
    None = 0,
    Bundle = 1,
    Tickets = 2,
    Life = 3,
}

/// <summary>One line of a package's contents.</summary>
public sealed record ItemDetail(ItemType Item, int Quantity, string? Name = null);

/// <summary>A package: what one product gives, and what its card shows.</summary>
public sealed class ShopCardData
{
    public CardType CardType { get; init; }

    public required string BundleName { get; init; }

    public string BundleNameLocalizationKey { get; init; } = string.Empty;

    /// <summary>Empty for what is not sold for money.</summary>
    public string BundleProductId { get; init; } = string.Empty;

    public string? BundleImage { get; init; }

    public string? TitleBgImage { get; init; }

    public bool HasTag { get; init; }

    public Color TagColor { get; init; } = Theme.Alarm;

    public string TagName { get; init; } = string.Empty;

    public bool IsFreeByAds { get; init; }

    public bool IsRemoveAds { get; init; }

    /// <summary>The list price. Buttons show the store's price, never this.</summary>
    public float PriceAmount { get; init; }

    /// <summary>How many of each ability it holds.</summary>
    public int ComboMultiplicationAmount { get; init; }

    public string AdjustEvent { get; init; } = string.Empty;

    public string FBEvent { get; init; } = string.Empty;

    public string FirebaseEvent { get; init; } = string.Empty;

    /// <summary>In the order of granting. On a life card, the tickets are the price.</summary>
    public IReadOnlyList<ItemDetail> ItemDetails { get; init; } = [];

    public int? FirstQuantityOf(ItemType item) => ItemDetails.FirstOrDefault(line => line.Item == item)?.Quantity;

    public int LastQuantityOf(ItemType item) => ItemDetails.LastOrDefault(line => line.Item == item)?.Quantity ?? 0;
}
