namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>Hides the ad networks from the game. Callbacks and events come on the main thread.</summary>
public abstract class AbstractAdManager : Component
{
    public abstract event Action? AdMobInitialized;

    public abstract event Action? BannerAdClicked;

    public abstract event Action<AdValue>? AdMobAdPaid;

    public abstract event Action? InterstitialAdClosed;

    public abstract event Action? RewardedAdLoaded;

    public abstract event Action? BannerAdShown;

    public abstract event Action? BannerAdHidden;

    public abstract event Action? AnyBannerAdLoadFailed;

    public abstract event Action? AdMobBannerAdLoadFailed;

    public enum InitState
    {
        NotInitialized,
        Initializing,
        Initialized,
    }

    public enum LoadState
    {
        NotLoaded,
        Loading,
        Loaded,
    }

    public enum BannerPosition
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

    public enum RewardedAdResult
    {
        NotInitialized,
        NotLoaded,
        Rewarded,

        /// <summary>Closed before the reward was earned.</summary>
        Cancelled,
        FailedToDisplay,
        FailedToLoad,
    }

    /// <summary>The settings of the running manager. Until one is started, every ad unit is empty.</summary>
    public static AdManagerSettings ADManagerSettings
    {
        get => Host.State<State>().Settings;
        set => Host.State<State>().Settings = value;
    }

    public bool IsBannerViewVisible { get; set; }

    /// <summary>The game has asked for a banner and has not hidden or destroyed it since.</summary>
    public bool ShouldDisplayBannerView { get; set; }

    /// <summary>Whether an interstitial may be shown now, the manager's own pacing included.</summary>
    public abstract bool IsInterstitialAdReady { get; }

    public abstract bool IsRewardedAdReady { get; }

    /// <summary>Called once, after consent. An absent getter counts as yes, an absent interval as none.</summary>
    public abstract void Init(
        AdManagerSettings adManagerSettings,
        BannerPosition bannerPosition,
        Color? bannerBackgroundColor = null,
        Func<bool>? shouldLoadBannerViewGetter = null,
        Func<bool>? shouldShowBannerViewGetter = null,
        Func<bool>? shouldLoadInterstitialGetter = null,
        Func<bool>? shouldShowInterstitialGetter = null,
        Func<int>? interstitialShowIntervalGetter = null,
        Action<bool>? audioMuteStateSetter = null,
        bool cmpDoNotSell = false);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract Task<bool> ShowInterstitialAsync();

    /// <summary>Answers true when an interstitial was shown and has been closed, and false in every other case.</summary>
    public abstract void ShowInterstitial(Action<bool>? interstitialCallback);

    public abstract Task<RewardedAdResult> ShowRewardedAdAsync();

    public abstract void ShowRewardedAd(Action<RewardedAdResult> onComplete);

    private sealed class State
    {
        public AdManagerSettings Settings { get; set; } = new();
    }
}
