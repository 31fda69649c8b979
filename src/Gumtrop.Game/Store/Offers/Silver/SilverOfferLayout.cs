/*
 * Builds the silver offer's side button and popup inside the menu and attaches the
 * SilverOfferScreen that drives them. Both states of the offer are built at once, the task still
 * to do and the reward already earned, and the screen switches between them by activating nodes.
 */
namespace Gumtrop.Store;

/// <summary>The silver offer's side button and popup.</summary>
internal static class SilverOfferLayout
{
    private const string Cup = "versus/cup@silver";

    public static void AddTo(MenuScene menu)
    {
        // Starts inactive; SilverOfferScreen shows it only after checking the dates, the remote
        // switch and the earlier purchase.
        var frame = menu.RightItems.Add(MenuScene.SideButton(WidgetType.SilverOffer, Theme.Picture(Cup, 150), Hue.Blue).Inactive());
        var popup = Theme.Popup(menu.Popups, "silver_offer", hue: Hue.Blue);
        var countdown = StoreLayout.Countdown();
        var prize = new Node("Prize").Holding(Theme.Picture(Cup, 360).At(-150, 30), Theme.Picture("icons/tickets-chest", 380).At(100, -20));
        var task = Theme.Paragraph(null, 560, 130).At(56, 0);
        var locked = Theme.Well(740, 160).Holding(Theme.Picture("icons/lock", 100).At(-290, 0), task);
        var earned = Theme.Paragraph("silver_offer_ready", 720, 160);
        popup.Body.Holding(countdown, StoreLayout.Spotlit(prize, 430), StoreLayout.TicketAmount(out var tickets, 420, 110), locked, earned);
        // The same constant is granted on purchase, so the label and the grant cannot differ.
        tickets.Text = $"{SilverOfferScreen.Tickets}";

        var info = popup.Actions.Add(Theme.SecondaryButton("ok"));
        // Shows the price while the task is undone, but is not on sale. The button that sells is
        // built separately below, as BuyButton.
        var disabled = popup.Actions.Add(StoreLayout.PriceButton(ProductIds.SilverOffer).Named("NotYet"));
        disabled.IsOnSale = false;
        info.Clicked += popup.Attach(new SilverOfferScreen
        {
            SilverLeagueFrame = frame,
            TimeRemainingText = [frame.ProgressText, countdown.Value],
            DescriptionText = task,
            InfoButton = info.Node,
            DisabledButton = disabled.Node,
            BuyButton = popup.Actions.Add(StoreLayout.PriceButton(ProductIds.SilverOffer).Holding(Theme.Shine(22))).Node,
            TaskNotComplete = locked.Node,
            TaskComplete = earned.Node,
        }).OnButton_btnClose;
    }
}
