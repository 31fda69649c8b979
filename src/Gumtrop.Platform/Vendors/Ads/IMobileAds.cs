namespace Gumtrop.Platform.Vendors;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

public enum AppState
{
    Background,
    Foreground,
}

/// <summary>What one ad earned, in millionths of the currency.</summary>
public sealed record AdValue(long Value, string CurrencyCode, int Precision = 0);

public sealed record AdReward(string Type, double Amount);

/// <summary>The ad network that hands out an object per ad. Every callback and event may come on any thread.</summary>
public interface IMobileAds
{
    event Action<AppState>? AppStateChanged;

    void SetPauseOnBackground(bool pause);

    /// <param name="isChildDirected">Null leaves it unspecified.</param>
    void SetChildDirectedTreatment(bool? isChildDirected);

    void Initialize(Action onInitialized);

    /// <summary>A full-width banner. It appears as soon as it has an ad, unless it was hidden.</summary>
    IBannerView CreateBanner(string adUnitId, AdPosition position);

    /// <summary>Loads one ad; the callback gets either the ad or an error message.</summary>
    void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, string?> onResult);

    /// <summary>Has the network keep a buffer of ready ads, which it refills by itself.</summary>
    IAdPreloader Preload(AdFormat format, string adUnitId, int bufferSize);

    /// <summary>Opens the network's own debug screen. The callback gets an error message, or null once it is closed.</summary>
    void OpenAdInspector(Action<string?> onClosed);
}
