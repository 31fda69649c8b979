using MainMenu.StartedPack.View;

namespace Gumtrop.Menu;

// The ways into the shop, and what the offers and rewards ask of the menu.
public sealed partial class UIMainMenu
{
    private const float OfferFadeSeconds = 0.1f;

    /// <summary>Twinkles on the shop tab while a free prize box is waiting.</summary>
    public required Node ShopShine { get; init; }

    public required Node LifeShine { get; init; }

    public required Node TicketsShine { get; init; }

    /// <summary>Set by the limited offer's popup when it first runs.</summary>
    public LimitedOfferView? LimitedOfferView { get; set; }

    public bool IsLimitedOfferScreenActive { get; set; }

    /// <summary>While this is set, any purchase uses the starter pack up.</summary>
    public bool IsWelcomePackStartedPackActive { get; set; }

    public ShopIAPController? Shop => Pages.Find(MenuTab.Shop) as ShopIAPController;

    public void ButtonIap() => OpenShop(() => Shop?.Button_TitlesClick(ShopTab.Bundles).Forget());

    public void Button_LifesPurchase() => OpenShop(MenuTopPanel.RaiseLivesIAPBtnClicked);

    public void Button_TicketsPurchase() => OpenShop(MenuTopPanel.RaiseTicketsIAPBtnClicked);

    public void GoToShopTicketsTab() => Shop?.Button_TitlesClick(ShopTab.Tickets).Forget();

    /// <summary>Moves the open limited offer out of the way of what one of its items brings, and back.</summary>
    public void ShowHideLimitedOfferView(bool isShow)
    {
        if (IsLimitedOfferScreenActive && LimitedOfferView is { } view && !UserSettings.instance.IsPlayPassActive())
        {
            view.ViewRootCanvasGroup.KillTweens();
            view.ViewRootCanvasGroup.FadeTo(isShow ? 1 : 0, OfferFadeSeconds);
        }
    }

    public void HideWelcomePack_StartedPackIfActive()
    {
        if (IsWelcomePackStartedPackActive)
        {
            Stage.Find<StartedPackView>()?.CloseButton.RaiseClicked();
            Stage.Find<StartedPackFrame>()?.Node.SetActive(false);
            StartedPackController.Current.StartedPackActivatedModel?.ClaimPack();
        }
    }

    private void OpenShop(Action chooseTab)
    {
        OpenPage(MenuTab.Shop);
        chooseTab();
        KelvoCommonsStatic.PlayButtonClickSound();
    }
}
