/*
 * Starts the attribution SDK and sends the install's source to analytics. OnFirstRun passes one
 * handler, LogAttribution, to both the change callback and the direct query, then sets a timer
 * that releases the first session if nothing else has. LogAttribution fetches the ad id, saves the
 * network name and passes everything to SendOnce, at once or when Firebase is ready. The saved
 * AttributionLogged flag stops repeats across launches, while the release flag lives in the host's
 * state.
 */
using System.Globalization;
using static Gumtrop.Services.VendorCalls;

namespace Gumtrop.Services;

/// <summary>
/// Starts attribution with the first session held back until consent is settled, and reports the install's source once.
/// </summary>
public sealed class AdjustController : PersistentService<AdjustController>
{
    public const string ADJUSTNETWORKNAME_PPKEY = "AdjustNetworkName";

    private const string AttributionLoggedKey = "AttributionLogged";
    private const float LongestFirstSessionDelaySeconds = 45;

    public string appToken { get; init; } = Settings.Get("Attribution:AppToken");

    public static bool AttributionLogged
    {
        get => Prefs.GetInt(AttributionLoggedKey) == 1;
        private set => Prefs.SetInt(AttributionLoggedKey, value ? 1 : 0);
    }

    private static IAttribution Sdk => Host.Service<IAttribution>();

    public static void EndFirstSessionDelay()
    {
        var state = Host.State<State>();
        if (!state.IsFirstSessionReleased)
        {
            // The flag is set after the SDK call, so if that throws, a later call can try again.
            Sdk.EndFirstSessionDelay();
            state.IsFirstSessionReleased = true;
            Log.Info("AdjustController --> EndFirstSessionDelay()");
        }
    }

    protected override void OnFirstRun()
    {
        var report = Posted<AttributionInfo?>(LogAttribution);
        Sdk.Start(new AttributionConfig(appToken, AttributionEnvironment.Production)
        {
            AllowSuppressLogLevel = true,
            LogLevel = VendorLogLevel.Info,
            IsSendingInBackgroundEnabled = true,
            IsPreinstallTrackingEnabled = true,
            IsDeferredDeeplinkOpeningEnabled = true,
            IsFirstSessionDelayEnabled = true,
            AttributionChanged = report,
        });

        // Once the source has been reported there is no need to ask for it again at later
        // launches.
        if (!AttributionLogged)
        {
            Sdk.GetAttribution(report);
        }

        // The upper limit on the wait: after 45 seconds the session is released even if consent is
        // still open. If it was released earlier, this call does nothing.
        this.After(LongestFirstSessionDelaySeconds, EndFirstSessionDelay);
    }

    private static void LogAttribution(AttributionInfo? attribution)
    {
        // An answer without a network is dropped and leaves the flag unset, so a later change
        // callback can still deliver the real source.
        if (AttributionLogged || string.IsNullOrEmpty(attribution?.Network))
        {
            return;
        }

        Sdk.GetAdid(Posted<string?>(adid =>
        {
            var network = attribution.ShortNetwork;
            Prefs.SetString(ADJUSTNETWORKNAME_PPKEY, network);
            if (FirebaseController.instance is { isFirebaseInitialized: true })
            {
                SendOnce(attribution, network, adid);
            }
            else
            {
                // More than one answer may be waiting here for the same event; the check in
                // SendOnce lets only the first through.
                FirebaseController.OnFirebaseInitialized += _ => SendOnce(attribution, network, adid);
            }
        }));
    }

    private static void SendOnce(AttributionInfo attribution, string network, string? adid)
    {
        // Checked again because the flag may have been set while the ad id or Firebase was
        // awaited.
        if (AttributionLogged)
        {
            return;
        }

        var analytics = Host.Service<IAnalytics>();
        analytics.LogEvent("c_adj_" + network);
        // A missing ad id or cost is sent as empty text, and an amount of 1.5 is written "1.5" in
        // every culture.
        analytics.LogEvent(
            "c_adjust_attribution",
            new("trackerToken", attribution.TrackerToken),
            new("trackerName", attribution.TrackerName),
            new("network", attribution.Network),
            new("campaign", attribution.Campaign),
            new("adgroup", attribution.Adgroup),
            new("creative", attribution.Creative),
            new("clickLabel", attribution.ClickLabel),
            new("adid", adid ?? ""),
            new("costType", attribution.CostType),
            new("costAmount", attribution.CostAmount?.ToString(CultureInfo.InvariantCulture) ?? ""),
            new("costCurrency", attribution.CostCurrency),
            new("fbInstallReferrer", attribution.FbInstallReferrer));
        // Set only after both events are logged, so an exception before this leaves the report
        // open for another attempt.
        AttributionLogged = true;
    }

    private sealed class State
    {
        public bool IsFirstSessionReleased { get; set; }
    }
}
