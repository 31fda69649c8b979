/*
 * Connects the buttons of the ads demo to MyAdManager. A tap on an ad button passes through Begin,
 * which switches the button off and returns the callback that logs the answer, shows a rewarded
 * result in the popup and switches the button on again. Interval choices arrive through a static
 * event and are stored in DummyDataContainer. The banner and purchase handlers are static, and
 * OnCreated does not subscribe them.
 */
using System.Runtime.CompilerServices;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>
/// A button for each entry of the ad facade. The plain calls answer only on success, so their buttons stay off after a request
/// that showed nothing; the awaiting ones always come back.
/// </summary>
public sealed class DemoUIController : Component
{
    public required Button ShowInterstitialButton { get; init; }

    public required Button ShowInterstitialAsyncButton { get; init; }

    public required Button ShowRewardedButton { get; init; }

    public required Button ShowRewardedAsyncButton { get; init; }

    public static void OnShowBannerButtonTapped() => MyAdManager.ShowBanner();

    public static void OnHideBannerButtonTapped() => MyAdManager.HideBanner();

    public static void OnDestroyBannerButtonTapped() => MyAdManager.DestroyBanner();

    public static void OnPurchaseAdRemoveButtonTapped()
    {
        // Buying sets the flag and takes the banner down; revoking only clears the flag and brings
        // no banner back.
        DummyDataContainer.IsAdRemovePurchased = true;
        MyAdManager.DestroyBanner();
    }

    public static void OnRevokeAdRemoveButtonTapped() => DummyDataContainer.IsAdRemovePurchased = false;

    public void OnShowInterstitialButtonTapped() => MyAdManager.ShowInterstitial(Begin<bool>(ShowInterstitialButton));

    public void OnShowRewardedButtonTapped() => MyAdManager.ShowRewardedAd(Begin<RewardedAdResult>(ShowRewardedButton));

    public void OnShowInterstitialAsyncButtonTapped() =>
        MyAdManager.ShowInterstitialAsync(Begin<bool>(ShowInterstitialAsyncButton)).Forget();

    public void OnShowRewardedAsyncButtonTapped() =>
        MyAdManager.ShowRewardedAdAsync(Begin<RewardedAdResult>(ShowRewardedAsyncButton)).Forget();

    protected override void OnCreated()
    {
        Clock.TargetFrameRate = DemoLoader.FrameRate;
        ShowInterstitialButton.Clicked += OnShowInterstitialButtonTapped;
        ShowInterstitialAsyncButton.Clicked += OnShowInterstitialAsyncButtonTapped;
        ShowRewardedButton.Clicked += OnShowRewardedButtonTapped;
        ShowRewardedAsyncButton.Clicked += OnShowRewardedAsyncButtonTapped;
        InterstitialShowIntervalToggleController.Selected += OnIntervalSelected;
    }

    // The game starts its ads in the main menu, which this scene is reached without.
    protected override void OnFirstRun() => MyAdManager.instance.Init();

    /// <summary>
    /// The listeners are kept in the host's state, not in this component, so without this a second
    /// visit to the scene would handle a choice twice.
    /// </summary>
    protected override void OnDestroyed() => InterstitialShowIntervalToggleController.Selected -= OnIntervalSelected;

    private static void OnIntervalSelected(int seconds)
    {
        DummyDataContainer.InterstitialShowInterval = seconds;
        Log.Info($"InterstitialShowIntervalToggleSelected: {seconds}");
    }

    /// <summary>Switches a button off until the answer comes.</summary>
    private static Action<T> Begin<T>(Button button, [CallerMemberName] string handler = "")
    {
        // Begin runs while the arguments are evaluated, so the button is off before the facade is
        // even called. The compiler fills in handler, for example "OnShowRewardedButtonTapped".
        button.Interactable = false;
        return result =>
        {
            Log.Info($"{handler} --> {result}");
            if (result is RewardedAdResult rewarded)
            {
                // Interstitials answer with a bool and never get here. Without a popup instance
                // the message is skipped and the button still comes back on.
                InformationPopupController.Instance?.Show(rewarded.ToString(), "Ok");
            }

            button.Interactable = true;
        };
    }
}
