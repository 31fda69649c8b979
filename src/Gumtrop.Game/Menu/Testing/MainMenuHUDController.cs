using Gumtrop.Platform.Vendors;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace MainMenu;

/// <summary>What the test panel's buttons for ads and the store do in the menu.</summary>
public sealed class MainMenuHUDController : Component
{
    public void Button_ShowMediationDebugger() => Host.Service<IMediationSdk>().ShowMediationDebugger();

    public void Button_ShowRewardedAd() => MyAdManager.ShowRewardedAd(_ => Log.Info("AdsCheck : Callback"));

    public void Button_ShowInterstitialAd() => MyAdManager.ShowInterstitial();

    public void Button_ShowBanner() => MyAdManager.ShowBanner();

    public void Button_InitializeAd() => Stage.Find<CodedIAPManager>()?.InitIAP();
}
