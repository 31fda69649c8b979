/*
 * Builds the out-of-moves screen with its two pages, both hidden at first. The offers page holds
 * three cards with more moves, a notice for a board without groups and a button to give up. The
 * retry page holds the help pack and a button to try again. Build creates the parts, hands them to
 * OutOfMovesScreen, which decides what to show, and only then connects the buttons to that
 * screen's methods.
 */
namespace Gumtrop.GameScene;

/// <summary>The two pages of a lost level: the offers to play on, and the offer of another try.</summary>
internal static class OutOfMovesLayout
{
    private const float OfferWidth = 390;
    private const float OfferHeight = 520;
    private const float NoGroupsLeftHeight = 400;

    /// <summary>
    /// One style shared by the emitters of two cards. Its area of 330 by 400 is smaller than the
    /// card's 390 by 520, which leaves a margin of 30 at the sides and 60 above and below.
    /// </summary>
    private static readonly ParticleStyle Shine = new("effects/spark")
    {
        Rate = 5,
        Area = new Vector2(OfferWidth - 60, OfferHeight - 120),
        Speed = (5, 30),
        Size = (34, 60),
        EndScale = 0.2f,
        Tints = [Theme.Gold],
    };

    /// <summary>The game scene and the menu each hold one.</summary>
    public static OutOfMovesScreen Build(Node canvas)
    {
        var node = canvas.Add("OutOfMovesScreen").Stretched();
        var offers = Page(node, "out_of_moves", "sad");
        var retry = Page(node, "need_a_hand", "default");
        var tickets = node.Add(Theme.Counter("icons/ticket", 320, hasPlus: false).At(Anchors.TopRight, -200, -440));
        var helpPack = AddHelpPack(retry);
        var closeRetry = retry.AddCloseButton();

        // Two cards of 390 with the 24 between them take 804 of the 820, so the row has room for
        // two cards side by side, not three.
        var row = offers.Body.Add(new Row(24).Sized(820, OfferHeight));
        // Starts hidden; the screen receives both this notice and the row of offers, so it can
        // show either.
        var noGroupsLeft = offers.Body.Add(NoGroupsLeft()).Inactive();
        var five = Price("FiveMoves");
        var eight = Price("EightMoves");
        var ad = Theme.Button("watch_ad", Hue.Orange, 340, 124, "icons/video");
        // The numbers on the cards come from the screen's own constants, so a change there also
        // changes what the player reads.
        var fiveCard = row.Add(Offer(OutOfMovesScreen.TicketOfferMoves, Hue.Blue, five));
        var eightCard = row.Add(Offer(OutOfMovesScreen.BigOfferMoves, Hue.Purple, eight));
        var adCard = row.Add(Offer(OutOfMovesScreen.AdOfferMoves, Hue.Pink, ad));
        eightCard.Add(Prize("icons/extra-moves", OutOfMovesScreen.BigOfferTimers).At(112, 70));

        var screen = node.Attach(new OutOfMovesScreen
        {
            KeepPlayingOptions = offers.Node,
            Offers = row.Node,
            NoGroupsLeftNotice = noGroupsLeft,
            IapOrRetryOptions = retry.Node,
            ContinueByWatchingAds_Btn = adCard,
            EightMovesTwoTimer_Btn = eightCard,
            FiveMovesShine = fiveCard.Add(new ParticleEmitter(Shine)).Node,
            WatchAdShine = adCard.Add(new ParticleEmitter(Shine)).Node,
            FirstTickMark = offers.Window.Add(Tick(-60)),
            SecondTickMark = offers.Window.Add(Tick(354)),
            FiveMovesTicketCost_Text = five.Label,
            EightMovesTicketCost_Text = eight.Label,
            OutOfMovesRVCountText = adCard.Add(Theme.Badge("", Hue.Purple, 110).At(112, 50)),
            TicketsContainer = tickets.Node,
            TicketsText = tickets.Value,
            HelpPackButton = helpPack,
            BackPressAllowBlock = node.Attach(new BackPressAllowBlock()),
            RetryBackPress = retry.Node.Attach(new BackPressableObject { CallFromButton = closeRetry }),
        });

        // The handlers are methods of the screen, so they can be connected only after it has been
        // built from these same buttons.
        five.Clicked += screen.Button_5MovesIn25Tickets;
        eight.Clicked += screen.Button_8Moves_2Timers_In50Tickets;
        ad.Clicked += screen.Button_WatchAd;
        offers.Actions.Add(Theme.Button("give_up", Hue.Red, 420, 136, "icons/life-broken")).OnClick(screen.Button_CloseAndGoBack);
        // Passing false hides the screen and starts the level at once; true is for the bought
        // pack, whose path fades the screen out first.
        retry.Actions.Add(Theme.SecondaryButton("try_again")).OnClick(() => screen.Button_RetrySameLevel(isByHelpPackIAP: false));
        closeRetry.OnClick(screen.Button_CloseRetryPage);
        return screen;
    }

    /// <summary>
    /// Both pages are created inactive and differ in their title and in the bear's mood.
    /// </summary>
    private static Popup Page(Node parent, string title, string mood)
    {
        var popup = Theme.Popup(parent, title, 940).Faded(1).Inactive();
        popup.Crest.Add(new Rig("characters/bear") { Skin = mood }.Zoomed(1.2f));
        return popup;
    }

    private static Node NoGroupsLeft() => Theme.Well(820, NoGroupsLeftHeight).Named("NoGroupsLeft").Node.Holding(
        Theme.Picture("icons/shuffle", 150).At(0, 90),
        Theme.Paragraph("no_groups_left", 740, 150).At(0, -70));

    private static Node Tick(float x) => Theme.Picture("icons/tick", 80).At(x, 220).Inactive().Node;

    /// <summary>
    /// Created without a caption: the screen is given the button's label and writes the ticket cost
    /// there.
    /// </summary>
    private static Button Price(string name) => Theme.Button(null, Hue.Green, 340, 124, "icons/ticket").Named(name);

    private static Node Offer(int moves, string hue, Button button) => Theme.Well(OfferWidth, OfferHeight).Node.Holding(
        new Image($"theme/round-button@{hue}").Sized(230).At(0, 116).Holding(Theme.Value($"+{moves}", Theme.Display(104)).At(0, 8)),
        Theme.Text(null, Theme.Plain(48)).Localized("more_moves", moves.ToString()).Sized(OfferWidth - 40, 66).At(0, -48),
        button.At(0, -168));

    private static Node Prize(string icon, int amount) =>
        Theme.Picture(icon, 130).Node.Holding(Theme.Value($"x{amount}", Theme.Display(44)).At(30, -52));

    private static Button AddHelpPack(Popup page)
    {
        page.Body.Add(Theme.Paragraph("help_pack_offer", 780, 140));
        var prizes = page.Body.Add(Theme.Well(800, 380)).Node.Add(new Grid(4, new Vector2(185, 170)).At(0, 6));
        // One ticket prize and one life come first, then one prize for each ability. Five
        // abilities make seven prizes, which fill two rows of the grid's four columns.
        prizes.Holding(Prize("icons/ticket", IAPScript.HelpPackTickets), Prize("icons/life", 1));
        foreach (var look in AbilityLook.All)
        {
            prizes.Add(Prize(look.Icon, 1));
        }

        // The button inside the price node is returned, since the screen needs it as its
        // HelpPackButton.
        return page.Body.Add(StoreLayout.PriceButton(OutOfMovesScreen.HelpPackProductId, 440, 140)).Node.Get<Button>()!;
    }
}
