/*
 * Builds the node trees of four menu popups and attaches to each the screen component that runs
 * it. Each method fills the body and the actions of a themed popup and hands the controls it made
 * to the component, so the component drives the very buttons that were placed. Nothing opens here:
 * MenuPopup.OnAttached deactivates the screen, and also adds the close button, for which it needs
 * the Popup on the same node.
 */
using Gumtrop.Services;

namespace Gumtrop.Menu;

/// <summary>The menu's small popups.</summary>
internal static class PopupLayouts
{
    private const int MostStars = 5;

    public static QuitConfirmationScreen Quit(Node parent)
    {
        var popup = Theme.Popup(parent, "quit_game_title").WithBear("sad");
        popup.Body.Add(Theme.Paragraph("quit_game_message"));
        // The initializer runs before Attach does, so the buttons are already in place when the
        // component is attached.
        return popup.Attach(new QuitConfirmationScreen
        {
            GiveFeedbackBtn = popup.Body.Add(Theme.Button("give_feedback", Hue.Blue, 500, 120, "icons/mail")),
            QuitBtn = popup.Actions.Add(Theme.DangerButton("quit", 350)),
            PlayBtn = popup.Actions.Add(Theme.PrimaryButton("play_on", 420)),
        });
    }

    public static RateUsScreen RateUs(Node parent)
    {
        var popup = Theme.Popup(parent, "rate_title").WithBear("happy");
        // The list must be made once. A lazy query would build five new buttons at each
        // enumeration, and the row, the RateUsPopup and the RateUsScreen would each hold different
        // ones.
        var stars = Enumerable.Range(1, MostStars)
            .Select(star => Theme.Picture("icons/star-empty", 132).Named($"Star{star}").Node.Attach(new Button()))
            .ToList();
        popup.Body.Holding(Theme.Paragraph("rate_message"), Theme.Well(760, 200).Holding(new Row(10).Holding([.. stars])));

        // The button jumps in from below, so the row places a holder and not the button itself.
        var send = Theme.PrimaryButton("rate_send");
        // The holder copies the button's size to keep its place in the row while RateUsScreen
        // moves the button 1500 down and back.
        popup.Actions.Add(new Node("Send") { Size = send.Node.Size }.Holding(send));
        // Made before the RateUsScreen, which requires it as Rating and forwards the taps to it.
        var rating = popup.Attach(new RateUsPopup
        {
            RatePanel = popup.Node,
            Stars = [.. stars.Select(star => star.Node.GetInChildren<Image>()!)],
            RateUsButton = send,
            OpenStoreIfPleased = RateUsScreen.OpenStoreIfPleased,
            PlayStarSound = () => SoundController.instance?.PlaySound(GameSounds.putStar1),
            PlayCloseSound = () => SoundController.instance?.PlaySound(GameSounds.closePopup),
        });
        return popup.Attach(new RateUsScreen { RateButtons = stars, RateUsButton = send, Rating = rating });
    }

    public static FreeTicketsScreen FreeTickets(Node parent)
    {
        var popup = Theme.Popup(parent, "free_tickets");
        // FreeTicketsScreen.Show writes the amount here at each opening.
        var amount = Theme.Value("", Theme.Display(110)).At(0, -140);
        var pile = Theme.Picture("icons/tickets-stack", 320).At(0, 30);
        pile.Node.Attach(Motion.Bob());
        popup.Body.Holding(
            Theme.Plate(740, 440, Color.Hex(0x8a4be0)).Masked().Holding(Theme.Sunburst(720), pile, amount),
            Theme.Paragraph("free_tickets_offer", height: 130));
        return popup.Attach(new FreeTicketsScreen
        {
            TicketAmountLabel = amount,
            GetTicketsButton = popup.Actions.Add(Theme.Button("watch_ad", Hue.Green, 580, icon: "icons/video")),
        });
    }

    public static ComingSoonScreen ComingSoon(Node parent)
    {
        var popup = Theme.Popup(parent, "coming_soon", width: 960).WithBear("happy");
        popup.Node.Add(Theme.Confetti());
        popup.Body.Holding(Theme.Picture("icons/crown", 240), Theme.Paragraph("all_levels_won"), CrossPromoLayout.Card());
        return popup.Attach(new ComingSoonScreen { RestartButton = popup.Actions.Add(Theme.PrimaryButton("Home")) });
    }

    /// <summary>Has the bear peek over the popup's ribbon.</summary>
    public static Popup WithBear(this Popup popup, string mood = "default")
    {
        // The mood is used as the name of a skin, so it has to be one that the bear's rig has.
        popup.Crest.Add(new Rig("characters/bear") { Skin = mood }.Zoomed(1.2f));
        return popup;
    }
}
