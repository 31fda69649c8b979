namespace Gumtrop.Platform.Vendors;

/// <summary>Whether a product is used up or owned.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
    Unknown = 3,
}

/// <summary>What the game asks the store for.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>What a product costs where the player lives.</summary>
public sealed record ProductMetadata(string IsoCurrencyCode, decimal LocalizedPrice);

/// <summary>A product as the store sells it.</summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata? Metadata)
{
    /// <summary>Set while the product is owned, or an order of it is being handed over.</summary>
    public string? Receipt { get; init; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}
