/*
 * Gets the device's ids and the install's attribution from the IAttribution service, and keeps the
 * Adjust id and three attribution texts in Prefs. GetCachedOrFetchAdjustIdAsync and
 * GetNetworkInfos look in the save first and ask the service when nothing is there. The service's
 * callbacks pass through KelvoUtil, which turns them into tasks that complete on the main thread.
 */
namespace KelvoApi.Utils;

/// <summary>What the attribution service knows of the device and the install, asked for once and then kept in the save.</summary>
public static class AdjustHelper
{
    public const string AdjustAdIdPpKey = "AdjustAdId";
    public const string AdjustPpKeyNetwork = "Adj_Network_Info";
    public const string AdjustPpKeyCampaign = "Adj_Campaign_Info";
    public const string AdjustPpKeyTrackerName = "Adj_TrackerName_Info";

    private const string UnknownNetwork = "KelvoUnknownNetwork";
    private const string UnknownCampaign = "KelvoUnknownCampaign";
    private const string UnknownTrackerName = "KelvoUnknownTrackerName";
    /// <summary>
    /// A wait follows each failed try, the last one too, so a service that answers at once with
    /// nothing takes about 10 × 2 = 20 seconds to end in the error.
    /// </summary>
    private const int IdTries = 10;
    private const float SecondsBetweenTries = 2;

    public static string AdjustAdId
    {
        get => Prefs.GetString(AdjustAdIdPpKey);
        set => Prefs.SetString(AdjustAdIdPpKey, value);
    }

    /// <summary>
    /// Reading a missing value gives the placeholder without writing it, so HasNetworkInfo stays
    /// false. The campaign and the tracker's name fall back in the same way.
    /// </summary>
    public static string NetworkInfo
    {
        get => Prefs.GetString(AdjustPpKeyNetwork, UnknownNetwork);
        set => Prefs.SetString(AdjustPpKeyNetwork, value);
    }

    public static string CampaignInfo
    {
        get => Prefs.GetString(AdjustPpKeyCampaign, UnknownCampaign);
        set => Prefs.SetString(AdjustPpKeyCampaign, value);
    }

    public static string TrackerNameInfo
    {
        get => Prefs.GetString(AdjustPpKeyTrackerName, UnknownTrackerName);
        set => Prefs.SetString(AdjustPpKeyTrackerName, value);
    }

    /// <summary>
    /// The network's key answers for all three texts, because GetNetworkInfos saves them together.
    /// Code that sets NetworkInfo alone would stop the other two from being fetched.
    /// </summary>
    public static bool HasNetworkInfo => Prefs.Has(AdjustPpKeyNetwork);

    private static IAttribution Sdk => Host.Service<IAttribution>();

    /// <returns>The empty text when the service has no id to give.</returns>
    public static async Task<string> GetCachedOrFetchAdjustIdAsync()
    {
        if (AdjustAdId.Length > 0)
        {
            return AdjustAdId;
        }

        for (var tries = 0; tries < IdTries; tries++)
        {
            if (await GetAdjustIdAsync() is { Length: > 0 } id)
            {
                // The assignment saves the id through the property and also returns it, so later
                // calls end at the first check.
                return AdjustAdId = id;
            }

            await Wait.Seconds(SecondsBetweenTries, unscaled: true);
        }

        Log.Error("AdjustAdId could not be retrieved after retries.");
        return string.Empty;
    }

    public static Task<string?> GetVendorIdAsync() => GetGoogleAdIdAsync();

    public static Task<string?> GetAdjustIdAsync() => KelvoUtil.ConvertToTaskOnMainThread<string?>(Sdk.GetAdid);

    public static Task<string?> GetGoogleAdIdAsync() => KelvoUtil.ConvertToTaskOnMainThread<string?>(Sdk.GetGoogleAdId);

    public static Task<string?> GetIdfaAsync() => KelvoUtil.ConvertToTaskOnMainThread<string?>(Sdk.GetIdfa);

    public static Task<AttributionInfo?> GetAttributionAsync() =>
        KelvoUtil.ConvertToTaskOnMainThread<AttributionInfo?>(Sdk.GetAttribution);

    /// <returns>The network, the campaign and the tracker's name. Placeholders are not kept, so the next call asks again.</returns>
    public static async Task<IReadOnlyList<string>> GetNetworkInfos()
    {
        try
        {
            if (!HasNetworkInfo)
            {
                if (await GetAttributionAsync() is not { } attribution)
                {
                    return [UnknownNetwork, UnknownCampaign, UnknownTrackerName];
                }

                (NetworkInfo, CampaignInfo, TrackerNameInfo) = (attribution.ShortNetwork, attribution.Campaign, attribution.TrackerName);
            }

            return [NetworkInfo, CampaignInfo, TrackerNameInfo];
        }
        catch (Exception exception)
        {
            Log.Error($"GetNetworkInfos exception : {exception}");
            // These texts differ from the unknown ones, so a caller can tell a failure from a
            // missing attribution. They are not saved, and the exception goes no further than the
            // log.
            return ["KelvoErrorNetwork", "KelvoErrorCampaign", "KelvoErrorTrackerName"];
        }
    }
}
