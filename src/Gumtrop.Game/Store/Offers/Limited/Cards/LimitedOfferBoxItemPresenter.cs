namespace Gumtrop.Store;

/// <summary>The card of a free box. It is claimed as the box appears, and makes way for the next card when the box is closed.</summary>
public abstract class LimitedOfferBoxItemPresenter(bool isCarnivalBox) : BaseLimitedOfferItemPresenter
{
    public override void OnClickButtonClaim()
    {
        Claim();
        UIMainMenu.instance.ToyCarnivalBoxScreen!.OpenBoxBy_LTO_GarageSale(isCarnivalBox);
        ServiceLocatorLazy.Instance.Resolve<CloseToyCarnivalBoxPanelSignal>().AddOnce(RefreshUI);
    }
}

/// <summary>The card of a free carnival box.</summary>
public sealed class LimitedOfferCarnivalItemPresenter() : LimitedOfferBoxItemPresenter(isCarnivalBox: true);

/// <summary>The card of a free toy box.</summary>
public sealed class LimitedOfferToyBoxItemPresenter() : LimitedOfferBoxItemPresenter(isCarnivalBox: false);
