/*
 * Keeps the limited offers in catalogue order and, once loading is done, indexes them by ID for
 * lookups from a saved offer.
 */
namespace Gumtrop.Store;

/// <summary>The limited-time offers.</summary>
public sealed class LimitedOfferDatabase : BaseDatabase<LimitedOfferDatabase>
{
    private Dictionary<string, LimitedOfferStaticData> offersByID = [];

    public IReadOnlyList<LimitedOfferStaticData> AllOffers { get; init; } = [];

    /// <summary>The fewest levels between two offers that are drawn by weight.</summary>
    public int RepeatEveryLevels { get; init; }

    /// <summary>
    /// A null id is looked up as an empty string, because a dictionary key cannot be null; a miss
    /// is logged and returns null.
    /// </summary>
    public LimitedOfferStaticData? GetOfferStaticData(string? id)
    {
        if (!offersByID.TryGetValue(id ?? string.Empty, out var offer))
        {
            Log.Error("There is no offer with id = " + id);
        }

        return offer;
    }

    /// <summary>
    /// ToDictionary throws when two offers share an ID.
    /// </summary>
    protected override void OnDatabaseLoaded() => offersByID = AllOffers.ToDictionary(offer => offer.ID);
}
