namespace Gumtrop.Menu;

// The ways into the shop, and what the offers and rewards ask of the menu.
public sealed partial class UIMainMenu
{
    /// <summary>Twinkles on the shop tab while a free prize box is waiting.</summary>
    public required Node ShopShine { get; init; }

    public required Node LifeShine { get; init; }

    public required Node TicketsShine { get; init; }

    public void ButtonIap()
    {
        OpenPage(MenuTab.Shop);
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void Button_LifesPurchase()
    {
        ButtonIap();
        MenuTopPanel.RaiseLivesIAPBtnClicked();
    }

    public void Button_TicketsPurchase()
    {
        ButtonIap();
        MenuTopPanel.RaiseTicketsIAPBtnClicked();
    }

    public void GoToShopTicketsTab() => MenuTopPanel.RaiseTicketsIAPBtnClicked();
}
