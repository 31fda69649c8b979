/*
 * Assembles the shop's node tree and attaches the controller to it. AddTo and AddToLevel make the
 * page, and both go through Build, which makes the three lists, the tabs and the restore button;
 * the finished shop is then passed to FreeRewardsLayout. In a level the counters have to exist
 * before Build, because LevelShopParts takes their labels, and the close button comes after,
 * because it calls the shop. ShopTab and ShopIAPController rely on the order of the lists and
 * cards.
 */
namespace Gumtrop.Store;

/// <summary>The shop: three tabs of cards under an awning.</summary>
internal static class ShopLayout
{
    private const float TabsHeight = 128;

    public static ShopIAPController AddTo(MenuScene menu)
    {
        var page = menu.AddPage("shop", out var body);
        return FreeRewardsLayout.AddTo(Build(page, page, body, level: null), menu.Popups);
    }

    /// <summary>Inside a level the shop brings its own counters and its own way out.</summary>
    public static ShopIAPController AddToLevel(Node canvas)
    {
        var root = canvas.Add("Shop").Stretched();
        // The controller goes on the root and only the container is switched off, so the shop can
        // be closed and still hear of purchases.
        var container = root.Add("Container").Stretched().Inactive();
        container.Attach(new TapArea());
        var page = MenuScene.AddPageTo(container, "shop", out var body);
        body.Stretched(MenuScene.PageMargins with { Bottom = 0 });

        var lives = container.Add(Theme.Counter("icons/life", 250, hasPlus: false).At(Anchors.Top, -350, -85));
        var tickets = container.Add(Theme.Counter("icons/ticket", 320, hasPlus: false).At(Anchors.Top, 0, -85));
        lives.Icon.Node.Attach(new ParticleTarget(ParticleType.Life));
        tickets.Icon.Node.Attach(new ParticleTarget(ParticleType.Ticket));
        // The tickets of a purchase fly as TicketShop, so the icon takes that type as well as
        // Ticket, and one pulse answers both.
        tickets.Icon.Node.Attach(new ParticleTarget(ParticleType.TicketShop));
        var ticketsPulse = CounterPulseLayout.Attach(tickets.Icon.Node);
        var counting = container.Attach(new TweenHandlingForParticles
        {
            LifeTwin = CounterPulseLayout.Attach(lives.Icon.Node),
            TicketTwin = ticketsPulse,
            TicketShopTwin = ticketsPulse,
        });
        var shop = Build(root, page, body, new(container, tickets.Value, lives.Value, counting, PopupLayouts.FreeTickets(canvas)));
        container.Add(Theme.CloseButton().At(Anchors.Top, 450, -85)).OnClick(shop.CloseIAPScreen);
        return FreeRewardsLayout.AddTo(shop, canvas);
    }

    private static ShopIAPController Build(Node root, Node page, Node body, LevelShopParts? level)
    {
        // Has to match the numbers in ShopTab, which are used as indexes.
        ShopTab[] lists = [Bundles(body), Tickets(body), Lives(body)];
        // Put in the list but not among its Cards, so it takes no position and does not slide in.
        var restore = lists[ShopTab.Bundles].List.Content.Add(Theme.Button("restore_purchases", Hue.Blue, 700, 130));
        restore.Node.Attach(new IAPButtonHandler { ButtonType = ButtonType.Restore });
        return root.Attach(new ShopIAPController
        {
            Tab = MenuTab.Shop,
            Page = page,
            Lists = lists,
            TabButtons = body.Add(Theme.Tabs(1000, "bundles", "tickets", "lives").Docked(Anchors.Top, 0, -10)),
            HelpPackDummy = body.Add(ShopCardLayout.Bare(Package("help")).Inactive()),
            RestorePurchaseButton = restore.Node,
            InLevel = level,
        });
    }

    private static ShopTab Bundles(Node body)
    {
        var list = AddList(body, "Bundles");
        // The grants name these by position: free_prize is at 2, so pack9 is at 3. A card put in
        // the middle moves the rest, and their numbers in Products have to follow.
        IAPCardUI[] cards =
        [
            ShopCardLayout.Bundle(Package("pack7")),
            ShopCardLayout.Bundle(Package("pack8")),
            ShopCardLayout.FreeBanner(Package("free_prize")),
            ShopCardLayout.Bundle(Package("pack9")),
            ShopCardLayout.Bundle(Package("pack10")),
            ShopCardLayout.Bundle(Package("pack11")),
            ShopCardLayout.Bundle(Package("pack12")),
            ShopCardLayout.RemoveAds(Package("removeads")),
        ];
        list.Content.Holding([.. cards]);
        return new ShopTab(list, cards);
    }

    private static ShopTab Tickets(Node body)
    {
        var list = AddList(body, "TicketPacks");
        var small = Packs(Hue.Blue, "pack1", "pack2", "pack3");
        var free = ShopCardLayout.FreeBanner(Package("free_tickets"));
        var large = Packs(Hue.Purple, "pack4", "pack5", "pack6");
        list.Content.Holding(Shelf(small), free, Shelf(large));
        return new ShopTab(list, [.. small, free, .. large]);

        static IAPCardUI[] Packs(string hue, params string[] names) =>
            [.. names.Select(name => ShopCardLayout.Tickets(Package(name), hue))];
    }

    private static ShopTab Lives(Node body)
    {
        var list = AddList(body, "LifePacks");
        IAPCardUI[] cards = [.. new[] { "life1", "life5", "free_life", "life20" }.Select(name => ShopCardLayout.Lives(Package(name)))];
        // Two to a shelf, which SlideIn counts on when it pairs cards 0 and 2, and cards 1 and 3.
        list.Content.Holding(Shelf(cards[..2]), Shelf(cards[2..]));
        return new ShopTab(list, cards);
    }

    private static Row Shelf(IAPCardUI[] cards) => new Row(14) { FitsContent = true }.Holding([.. cards]);

    private static ScrollView AddList(Node body, string name) =>
        body.Add(Theme.ScrollList(Canvas.Width, 0, spacing: 24).Stretched(new Insets(0, TabsHeight, 0, 0)).Named(name));

    /// <summary>
    /// A name that the collection does not know stops the build at once, so no card is made without
    /// its package.
    /// </summary>
    private static ShopCardData Package(string name) =>
        IAPPackageCollection.Current.GetIAPPackageByName(name) ?? throw new InvalidDataException($"The shop has no package \"{name}\".");
}
