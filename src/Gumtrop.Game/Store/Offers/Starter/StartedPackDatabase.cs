namespace Gumtrop.Store;

/// <summary>One starter pack.</summary>
/// <param name="ID">What the list of claimed packs knows it by.</param>
/// <param name="PackName">Its name.</param>
/// <param name="Description">The key of its text.</param>
/// <param name="PackageIconName">Its picture.</param>
/// <param name="IAPPackageId">The product that sells it.</param>
/// <param name="FirebaseEvent">Its name in analytics.</param>
public sealed record StartedPackStaticData(
    string ID, string PackName, string Description, string PackageIconName, string IAPPackageId, string FirebaseEvent);

/// <summary>The starter packs, in the order in which they are offered.</summary>
public sealed class StartedPackDatabase : BaseDatabase<StartedPackDatabase>
{
    private Dictionary<string, StartedPackStaticData> packsByID = [];

    public IReadOnlyList<StartedPackStaticData> AllPacks { get; init; } = [];

    public StartedPackStaticData? GetStartedPackStaticData(string id)
    {
        if (!packsByID.TryGetValue(id, out var pack))
        {
            Log.Error("There is no offer with id = " + id);
        }

        return pack;
    }

    protected override void OnDatabaseLoaded() => packsByID = AllPacks.ToDictionary(pack => pack.ID);
}
