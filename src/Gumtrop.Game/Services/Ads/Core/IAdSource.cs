using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>A supplier of all three formats, as the manager that chooses between two of them sees it.</summary>
internal interface IAdSource
{
    event Action? BannerViewLoaded;

    event Action? BannerViewLoadFailed;

    event Action? BannerViewShown;

    event Action? BannerViewClicked;

    event Action? RewardedAdLoaded;

    bool IsBannerViewVisible { get; }

    bool TryShowBannerView();

    void HideBannerView();

    void DestroyBannerView();

    bool IsInterstitialReady();

    bool IsRewardedReady();

    void ShowInterstitial(Action<bool>? onComplete);

    void ShowRewardedAd(Action<RewardedAdResult> callback);
}
