namespace Gumtrop.Store;

/// <summary>One place in an offer's chain of items.</summary>
public sealed record LimitedOfferOfferItem(int Id, LtoItemStaticData StaticData);

/// <summary>One limited-time offer: when it comes, how long it stays, and its items in the order of claiming.</summary>
public sealed class LimitedOfferStaticData
{
    public required string ID { get; init; }

    /// <summary>The key of its title.</summary>
    public string OfferName { get; init; } = string.Empty;

    public IReadOnlyList<string>? EntryRules { get; init; }

    public int ActiveAtLevel { get; init; }

    /// <summary>In seconds.</summary>
    public long Duration { get; init; }

    /// <summary>Its weight in the draw, from 0 to 1. Of offers with the same weight, only the first takes part.</summary>
    public float RandomPercent { get; init; }

    public string FirebaseEvent { get; init; } = string.Empty;

    public IReadOnlyList<LimitedOfferOfferItem> ListOfferItems { get; init; } = [];

    public IReadOnlyDictionary<int, LimitedOfferOfferItem> OfferItemsDict =>
        field ??= new OrderedDictionary<int, LimitedOfferOfferItem>(ListOfferItems.Select(item => KeyValuePair.Create(item.Id, item)));
}
