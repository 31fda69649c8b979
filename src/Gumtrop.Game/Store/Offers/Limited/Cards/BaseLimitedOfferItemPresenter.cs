/*
 * Fills a LimitedOfferItemView from one offer item and passes the player's claim back through two
 * callbacks. SetView must come before BindData, which does nothing without a view. A tap runs
 * OnClickButtonClaim, where Claim reports the item's id and RefreshUI asks for the list to be
 * redrawn; subclasses override it to set when each of the two happens.
 */
using Core.MVP;
using MainMenu.LimitedOffer.View;

namespace Gumtrop.Store;

/// <summary>Shows an item of an offer on its card. Its own claim only moves the offer on; subclasses give a prize.</summary>
public class BaseLimitedOfferItemPresenter : IUIPresenter
{
    private const float ShineWidth = 0.12f;

    private LimitedOfferItemView? itemView;
    private LimitedOfferOfferItem? currentOfferItemData;
    private Action<int>? onClaim;
    private Action? onRefreshUI;

    public virtual void SetView(IUIView viewInstance) => itemView = (LimitedOfferItemView)viewInstance;

    /// <summary>
    /// Bind a view once: each call adds a click handler, and a claimable item also gets another
    /// shine.
    /// </summary>
    public virtual void BindData(LimitedOfferOfferItem offerItemData, bool isClaimable, Action<int> onClaim, Action onRefreshUI)
    {
        if (UserSettings.instance.IsPlayPassActive() || itemView is not { } view)
        {
            return;
        }

        (currentOfferItemData, this.onClaim, this.onRefreshUI) = (offerItemData, onClaim, onRefreshUI);
        var item = offerItemData.StaticData;
        if (isClaimable)
        {
            view.BgImage.Node.Add(Theme.Shine(width: ShineWidth));
        }

        // A bought item gets no claim handler here, as its card has a purchase button.
        if (item.OfferType != OfferType.IAP)
        {
            view.ClaimTextButton.Localized("free");
            view.ClaimButton.Clicked += OnClickButtonClaim;
        }

        view.SetBackgroundVisual(item.BackgroundColor);
        view.HeadingText?.Localized(item.ItemNameLocalizationKey);
        view.AdsIcon.SetActive(isClaimable && item.OfferType == OfferType.Ads);
        view.LockIcon.SetActive(!isClaimable);
        view.BgImageGrayScale.SetGrayScale(!isClaimable);
        view.ClaimButton.Interactable = isClaimable;
        view.ClaimButton.Node.Get<Image>()!.Key = isClaimable ? view.ClaimBtn_GreenImage : view.ClaimBtn_bwImage;
        // An item without an icon name gets a null key rather than an empty one.
        view.ItemIcon.Key = item.IconName.Length > 0 ? item.IconName : null;
    }

    public virtual void OnClickButtonClaim()
    {
        Claim();
        RefreshUI();
    }

    /// <summary>The card goes dead with the claim, though it stays until the list is refreshed.</summary>
    protected void Claim()
    {
        itemView?.ClaimButton.Node.Interactable = false;
        // The item is stored together with the callback, so it is not null whenever there is a
        // callback to invoke.
        onClaim?.Invoke(currentOfferItemData!.Id);
    }

    protected void RefreshUI() => onRefreshUI?.Invoke();
}
