/*
 * Wraps one pack's static data with its claimed state, which is read from the saved list once, on
 * construction, and kept in step by ClaimPack.
 */
using R3;

namespace MainMenu.StartedPack.Model;

/// <summary>A starter pack on offer.</summary>
public sealed class StartedPackModel(StartedPackStaticData pack)
{
    public const string ClaimedListKey = "list_cliamed_started_pack";

    public string StartedPackId => pack.ID;

    public StartedPackStaticData StartedPackStaticData => pack;

    public ReactiveProperty<bool> IsClaimed { get; } = new(WasClaimed(pack));

    public static bool WasClaimed(StartedPackStaticData pack) => Prefs.GetString(ClaimedListKey).Split(',').Contains(pack.ID);

    /// <returns>False when it had been claimed already.</returns>
    public bool ClaimPack()
    {
        if (IsClaimed.Value)
        {
            return false;
        }

        // Subscribers are notified here, before the saved list holds this pack.
        IsClaimed.Value = true;
        SaveToLocal();
        return true;
    }

    /// <summary>
    /// Appends to a comma-separated list: after "a", claiming "b" saves "a,b".
    /// </summary>
    public void SaveToLocal() =>
        Prefs.SetString(ClaimedListKey, Prefs.Has(ClaimedListKey) ? $"{Prefs.GetString(ClaimedListKey)},{StartedPackId}" : StartedPackId);
}
