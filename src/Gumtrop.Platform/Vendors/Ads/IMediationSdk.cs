/*
 * Describes the mediator's surface: global consent and debug settings, start-up, and three ad
 * formats that share one interface for loading, showing and events. Ads are named by unit id in
 * each call, so callers keep ids, not ad objects. Banners need extra calls here.
 */
namespace Gumtrop.Platform.Vendors;

public enum MediationBannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>The ad mediator, which is addressed by ad-unit id rather than through ad objects. It reports on the main thread.</summary>
public interface IMediationSdk
{
    event Action? SdkInitialized;

    /// <summary>
    /// Loads, shows and reports banners; creating, styling, hiding and destroying them go through
    /// the methods below with the same unit id, as IMediatedFormat has none for these.
    /// </summary>
    IMediatedFormat Banner { get; }

    IMediatedFormat Interstitial { get; }

    IMediatedFormat Rewarded { get; }

    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void SetCreativeDebuggerEnabled(bool enabled);

    /// <summary>
    /// Applies without a unit id, unlike the method of the same name on IMediatedFormat.
    /// </summary>
    void SetExtraParameter(string key, string value);

    void InitializeSdk(IReadOnlyList<string>? adUnitIds = null);

    void ShowMediationDebugger();

    void CreateBanner(string adUnitId, MediationBannerPosition position);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void SetBannerPlacement(string adUnitId, string placement);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);
}
