/*
 * Connects the active LimitedOfferModel to the popup. BindData takes the model from
 * LimitedOfferController, starts the countdown and builds the cards. Each card gets its own
 * presenter and two callbacks: one claims the item in the model, the other rebuilds the list so
 * that the next item becomes the live one. Claiming must come before the refresh, because the
 * rebuild reads what is left in the model.
 */
using Core.MVP;
using Core.ScreenFlow.BaseScreen.Presenter;
using MainMenu.LimitedOffer.Models;

namespace Gumtrop.Store;

/// <summary>Fills the limited offer's popup with one card for each item that is left, of which only the first is live.</summary>
[ScreenInfo(ViewKey)]
public sealed class LimitedOfferPresenter : BaseScreenPresenter<LimitedOfferView>
{
    public const string ViewKey = "LimitedOfferScreen";

    private readonly OfferCountdown countdown = new();
    private LimitedOfferModel? currentActiveOffer;

    /// <summary>The offer may have ended while its popup was waiting in the menu's queue.</summary>
    public override void OpenView()
    {
        if (LimitedOfferController.Active is not null)
        {
            base.OpenView();
        }
    }

    public override void BindData()
    {
        currentActiveOffer = LimitedOfferController.Active;
        if (currentActiveOffer?.OfferStaticData is not { } offer)
        {
            return;
        }

        // Clears the previous binding first, so that binding twice does not leave CloseView
        // subscribed twice.
        Dispose();
        View.Title.Localized(offer.OfferName);
        View.CloseButton.Clicked += CloseView;
        countdown.Start(View.CountdownTimerTxt);
        BindingScrollView();
    }

    public override void Dispose()
    {
        base.Dispose();
        countdown.Dispose();
        View.CloseButton.Clicked -= CloseView;
    }

    private void BindingScrollView()
    {
        var list = View.LtoItemsScrollRect;
        // The list is rebuilt from nothing each time; without this the old cards would stay beside
        // the new ones.
        list.Content.DestroyChildren();
        foreach (var item in currentActiveOffer!.Items)
        {
            InstantiateOfferItem(item, currentActiveOffer.CheckClaimableItem(item.Id), list.Content);
        }

        View.FitList();
    }

    private void InstantiateOfferItem(LimitedOfferOfferItem item, bool isClaimable, Node parent)
    {
        var card = GameAssets.ForceLoadAsset<Template>(item.StaticData.ItemPrefabName).Instantiate(parent);
        // Matches on the bare type name in the item's data. A name that matches no type falls back
        // to the base presenter, so the card still appears.
        var presenterClass = ReflectionUtils.GetAllDriveType<BaseLimitedOfferItemPresenter>()
            .FirstOrDefault(type => type.Name == item.StaticData.ItemPresenterName);
        var presenter = (BaseLimitedOfferItemPresenter)Activator.CreateInstance(presenterClass ?? typeof(BaseLimitedOfferItemPresenter))!;
        presenter.SetView(card.Get<IUIView>()!);
        presenter.BindData(item, isClaimable, OnClaimItem, OnRefreshScrollView);
    }

    private void OnClaimItem(int itemId) => currentActiveOffer?.ClaimItem(itemId);

    private void OnRefreshScrollView()
    {
        // The popup may be destroyed before a card asks for a refresh. After the last claim
        // nothing is left to build, so the list stays as it is.
        if (View.IsAlive && currentActiveOffer is { RemainingItems.Count: > 0 })
        {
            BindingScrollView();
        }
    }
}
