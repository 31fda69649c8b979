using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>A card of the shop that costs nothing. Its button works only while a rewarded ad is ready.</summary>
public abstract class FreeRewardCard : Component
{
    public required Button ClaimButton { get; init; }

    public abstract void CheckAndDoAsPerCurrentState();

    protected abstract void Claim();

    protected override void OnEnabled()
    {
        ShopIAPController.OnShopTitleSwitched += OnTabSwitched;
        CheckAndDoAsPerCurrentState();
    }

    protected override void OnDisabled() => ShopIAPController.OnShopTitleSwitched -= OnTabSwitched;

    protected override void OnFirstRun() => ClaimButton.Clicked += Claim;

    // An ad may finish loading while the player looks at the card.
    protected override void OnFrame() => ClaimButton.Interactable = MyAdManager.IsRewardedAdReady();

    private void OnTabSwitched(int tab) => CheckAndDoAsPerCurrentState();
}
