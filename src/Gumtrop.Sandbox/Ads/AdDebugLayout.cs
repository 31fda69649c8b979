/*
 * Builds read-only debug screens from pairs of a name and a value. Both public methods only gather
 * their pairs and a summary; Show puts them in a popup on a canvas of its own, with one well per
 * pair from Line. The screen is a snapshot: it does not follow later requests or parameters.
 * Closing runs through the local Close, which also tells the caller if it gave a callback.
 */
namespace Gumtrop.Sandbox;

/// <summary>The two ad networks' own debug screens, which open over the game's debug panel. Their texts are not translated.</summary>
internal static class AdDebugLayout
{
    /// <summary>
    /// Shared by the summary and the wells; it has to stay within the popup's width of 1000.
    /// </summary>
    private const float LineWidth = 860;

    /// <summary>Lists the state of the mediation, and every switch and parameter that the game has set.</summary>
    public static void ShowMediationDebugger(bool isStarted, IReadOnlyDictionary<string, object?> parameters) => Show(
        "Mediation debugger",
        $"Parameters set by the game: {parameters.Count}",
        [
            ("Mediation", isStarted ? "started" : "not started: the ad manager in use does without it"),
            ("Sample network", DeviceInfo.Current.IsNetworkReachable ? "reachable" : "not reachable"),
            ("Formats", "banner, interstitial, rewarded"),
            .. parameters.Select(parameter => (parameter.Key, Json.Write(parameter.Value))),
        ],
        onClosed: null);

    /// <summary>Lists each ad unit that has been asked for an ad, and how it fared.</summary>
    public static void ShowAdInspector(SandboxAds network, Action onClosed) => Show(
        "Ad inspector",
        $"Ad requests: {network.Requests.Count}, full-screen ads shown: {network.Shown.Count}",
        network.Requests.CountBy(request => request.AdUnitId).Select(unit => (
            unit.Key,
            $"requested {unit.Value}, shown {network.Shown.Count(ad => ad.AdUnitId == unit.Key)}, "
            + (network.NoFill.Contains(unit.Key) ? "no fill" : "fills"))),
        onClosed);

    private static void Show(string title, string summary, IEnumerable<(string Name, string Value)> lines, Action? onClosed)
    {
        // One layer above the debug layer, so that it covers the panel it was opened from.
        var canvas = Canvas.Create("AdDebugScreen", Layer.Debug + 1);
        var popup = Theme.Popup(canvas, title: null, width: 1000, Hue.Orange);
        popup.Title.Text = title;
        popup.Body.Add(Theme.Value(summary, Theme.Plain(40)).Sized(LineWidth, 60));
        // The spread runs the caller's query here, once, so the counts are those at the moment of
        // opening.
        popup.Body.Add(Theme.ScrollList(900, 1000, spacing: 12)).Content.Holding([.. lines.Select(Line)]);
        popup.AddCloseButton().Named("CloseAdDebugScreen").OnClick(Close);
        canvas.Attach(new VendorSheet(Close));
        popup.Open();
        Stage.Persistent.Add(canvas);

        void Close()
        {
            // The canvas stays for Popup.CloseSeconds while the popup closes. The sheet holds
            // Close too, so it goes first instead of lingering with the canvas.
            canvas.Get<VendorSheet>()?.Destroy();
            popup.Close();
            canvas.Destroy(afterSeconds: Popup.CloseSeconds);
            // Comes at once, before the canvas is gone.
            onClosed?.Invoke();
        }
    }

    private static Node Line((string Name, string Value) line)
    {
        var style = Theme.Plain(36) with { Align = TextAlign.Start };
        // Both texts are 860 - 60 = 800 wide, and their heights of 50 and 44 take 94 of the well's
        // 120. A larger font needs these numbers changed together.
        return Theme.Well(LineWidth, 120).Node.Holding(
            Theme.Value(line.Name, style).Sized(LineWidth - 60, 50).At(0, 22),
            Theme.Value(line.Value, style with { Size = 30, Color = Theme.SoftInk }).Sized(LineWidth - 60, 44).At(0, -24));
    }
}
