/*
 * Keeps one SandboxMediatedFormat for each of three formats, all on the same network and the same
 * Parameters. Loading and showing go through those format objects, while the remaining banner
 * calls are made here and forwarded. The switches and extra parameters are recorded in Parameters
 * and change nothing about how the ads behave; the mediation debugger is given them to show.
 */
namespace Gumtrop.Sandbox;

/// <summary>The front of <see cref="SandboxAds"/> that is addressed by ad-unit id.</summary>
public sealed class SandboxMediation : IMediationSdk
{
    /// <summary>
    /// Held as its own class, so that the banner methods below can reach its dictionary of banners.
    /// </summary>
    private readonly SandboxMediatedFormat banner;

    internal SandboxMediation(SandboxAds network)
    {
        // Property initializers run before this body, so Parameters already exists and all three
        // formats share it.
        banner = new SandboxMediatedFormat(network, AdFormat.Banner, Parameters);
        Interstitial = new SandboxMediatedFormat(network, AdFormat.Interstitial, Parameters);
        Rewarded = new SandboxMediatedFormat(network, AdFormat.Rewarded, Parameters);
    }

    public event Action? SdkInitialized;

    /// <summary>Every switch and extra parameter that the game has set. Those of one unit are under "unit/key".</summary>
    public Dictionary<string, object?> Parameters { get; } = [];

    public IMediatedFormat Banner => banner;

    public IMediatedFormat Interstitial { get; }

    public IMediatedFormat Rewarded { get; }

    public void SetHasUserConsent(bool hasConsent) => Parameters["hasUserConsent"] = hasConsent;

    public void SetDoNotSell(bool doNotSell) => Parameters["doNotSell"] = doNotSell;

    public void SetCreativeDebuggerEnabled(bool enabled) => Parameters["creativeDebugger"] = enabled;

    public void SetExtraParameter(string key, string value) => Parameters[key] = value;

    public void InitializeSdk(IReadOnlyList<string>? adUnitIds = null)
    {
        // The entry is written even when the list is null, because ShowMediationDebugger takes the
        // presence of the key as the sign that initialization was asked for.
        Parameters["adUnitIds"] = adUnitIds;
        // The answer comes 0.2 seconds later, so a handler added right after this call still hears
        // it.
        SandboxAds.Later(() => SdkInitialized?.Invoke());
    }

    public void ShowMediationDebugger() => AdDebugLayout.ShowMediationDebugger(Parameters.ContainsKey("adUnitIds"), Parameters);

    /// <summary>
    /// The comparisons rest on the order of the enum: top positions first, then the centre ones,
    /// then the rest. A member added out of that order would land on the wrong edge.
    /// </summary>
    public void CreateBanner(string adUnitId, MediationBannerPosition position) => banner.CreateBanner(adUnitId, position switch
    {
        <= MediationBannerPosition.TopRight => AdPosition.Top,
        <= MediationBannerPosition.CenterRight => AdPosition.Center,
        _ => AdPosition.Bottom,
    });

    /// <summary>
    /// For a unit "u1" this is kept under "u1/background".
    /// </summary>
    public void SetBannerBackgroundColor(string adUnitId, Color color) => banner.SetLocalExtraParameter(adUnitId, "background", color);

    public void SetBannerPlacement(string adUnitId, string placement) => banner.SetExtraParameter(adUnitId, "placement", placement);

    /// <summary>
    /// A hidden banner stays loaded and can be shown again, whereas a destroyed one has to be
    /// created anew. An unknown id does nothing in either method.
    /// </summary>
    public void HideBanner(string adUnitId) => banner.Banners.GetValueOrDefault(adUnitId)?.Hide();

    public void DestroyBanner(string adUnitId) => banner.DestroyBanner(adUnitId);
}
