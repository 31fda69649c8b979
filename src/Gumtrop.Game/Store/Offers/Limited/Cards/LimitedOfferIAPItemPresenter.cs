/*
 * Adds the price button and the amounts to the base card. IAPButton1 runs the purchase, and
 * CodedIAPManager's success event then reaches OnPurchaseComplete, which refreshes the list if the
 * product is this card's.
 */
using Core.MVP;
using MainMenu.LimitedOffer.View;

namespace Gumtrop.Store;

/// <summary>The card of a bought item. The controller grants and claims it; the card only makes way for the next.</summary>
public sealed class LimitedOfferIAPItemPresenter : BaseLimitedOfferItemPresenter
{
    private LimitedOfferIAPItemView? itemIAPView;
    private ShopCardData? iapPackageData;

    public override void SetView(IUIView viewInstance)
    {
        base.SetView(viewInstance);
        itemIAPView = viewInstance as LimitedOfferIAPItemView;
    }

    public override void BindData(LimitedOfferOfferItem offerItemData, bool isClaimable, Action<int> onClaim, Action onRefreshUI)
    {
        // Checked here as well as in the base, whose early return would not stop this method. A
        // view of another kind leaves itemIAPView null and ends here too.
        if (UserSettings.instance.IsPlayPassActive() || itemIAPView is not { } view)
        {
            return;
        }

        base.BindData(offerItemData, isClaimable, onClaim, onRefreshUI);
        iapPackageData = offerItemData.StaticData.Package;
        view.IAPButton1.IsOnSale = isClaimable && iapPackageData is not null;
        if (iapPackageData is not null)
        {
            view.IAPButton1.Sell(iapPackageData.BundleProductId);
            view.TicketAmount.Text = $"{iapPackageData.FirstQuantityOf(ItemType.Tickets)}";
            view.BoosterAmount.Text = $"x{iapPackageData.ComboMultiplicationAmount}";
            CodedIAPManager.OnProductPurchasedSuccessfully += OnPurchaseComplete;
            // The event is static and would hold on to this presenter, so the view is given the
            // unsubscribing to own.
            view.Own(R3.Disposable.Create(() => CodedIAPManager.OnProductPurchasedSuccessfully -= OnPurchaseComplete));
        }
    }

    /// <summary>
    /// True while the card sits in a LimitedOfferView that is not fully transparent.
    /// </summary>
    public bool IsLimitedOfferActive() => itemIAPView?.Node.GetInParents<LimitedOfferView>() is { ViewRootCanvasGroup.Alpha: > 0 };

    public void OnPurchaseComplete(Order order)
    {
        // Purchases of other products are passed over.
        if (order.ProductId == iapPackageData?.BundleProductId)
        {
            RefreshUI();
        }
    }

    /// <summary>The purchase button does the buying.</summary>
    public override void OnClickButtonClaim()
    {
    }
}
