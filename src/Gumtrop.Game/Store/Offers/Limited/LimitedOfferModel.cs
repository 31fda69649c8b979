using System.Collections.ObjectModel;
using Newtonsoft.Json;

namespace MainMenu.LimitedOffer.Models;

/// <summary>The offer in force: which it is, when it ends, and what is left to claim.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LimitedOfferModel
{
    [JsonProperty]
    public string? OfferId { get; init; }

    /// <summary>In Unix seconds. The offer still runs during that second.</summary>
    [JsonProperty]
    public long ExpireTime { get; init; }

    /// <summary>Only the first can be claimed.</summary>
    [JsonProperty(Required = Required.DisallowNull)]
    public ObservableCollection<int> RemainingItems { get; init; } = [];

    public LimitedOfferStaticData? OfferStaticData => field ??= LimitedOfferDatabase.Current.GetOfferStaticData(OfferId);

    public long SecondsLeft => ExpireTime - TimeUtils.GetUnixEpochTime();

    public bool IsExpired => SecondsLeft < 0;

    public bool IsAvailable => !IsExpired && RemainingItems.Count > 0;

    public IEnumerable<LimitedOfferOfferItem> Items => RemainingItems.Select(id => OfferStaticData!.OfferItemsDict[id]);

    /// <returns>Null when none is saved, or the saved one is malformed or no longer in the catalogue.</returns>
    public static LimitedOfferModel? Load()
    {
        try
        {
            var text = Prefs.GetString(LimitedOfferController.LatestLimitedOffer);
            var saved = text.Length > 0 ? Json.Read<LimitedOfferModel>(text) : null;
            return saved?.OfferStaticData is { } offer && saved.RemainingItems.All(offer.OfferItemsDict.ContainsKey) ? saved : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"The saved offer cannot be read: {exception.Message}");
            return null;
        }
    }

    public bool CheckClaimableItem(int id) => RemainingItems is [var first, ..] && first == id;

    public bool ClaimItem(int id)
    {
        if (!CheckClaimableItem(id))
        {
            return false;
        }

        RemainingItems.RemoveAt(0);
        Utilities.LogFirebaseEvent(OfferStaticData!.OfferItemsDict[id].StaticData.FirebaseEventName);
        SaveToLocal();
        return true;
    }

    public void SaveToLocal()
    {
        Prefs.SetString(LimitedOfferController.LatestLimitedOffer, Json.Write(this));
        Prefs.Flush();
    }
}
