namespace Gumtrop.Store;

/// <summary>The card of a free spin. It is claimed only when the wheel's gift has been collected.</summary>
public sealed class LimitedOfferSpinWheelItemPresenter : BaseLimitedOfferItemPresenter
{
    private static ClaimedCandyWheelSignal GiftCollected => ServiceLocatorLazy.Instance.Resolve<ClaimedCandyWheelSignal>();

    public override void OnClickButtonClaim()
    {
        UIMainMenu.instance.ButtonCandyWheel(true);
        GiftCollected.AddListener(Claim);
        ServiceLocatorLazy.Instance.Resolve<CloseCandyWheelPanelSignal>().AddOnce(OnWheelClosed);
    }

    /// <summary>If the wheel was left unspun, the player's next ordinary spin must not use this card up.</summary>
    private void OnWheelClosed()
    {
        GiftCollected.RemoveListener(Claim);
        RefreshUI();
    }
}
