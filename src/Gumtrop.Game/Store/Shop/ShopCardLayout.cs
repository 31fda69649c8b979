/*
 * Builds the node tree of each kind of shop card and attaches an IAPCardUI that points at its
 * parts. Every card but the bare one starts from Slot, which gives a fixed-size node with a tile
 * on it, and gets a window from AddWindow; Upright and Banner hold what the ticket, life, free and
 * remove-ads cards share. Some labels are left empty here, to be filled later by
 * IAPCardUI.SetCardDetails. Cards that the controller does not send through it must get their
 * texts here.
 */
namespace Gumtrop.Store;

/// <summary>The shop's cards: a cream window on a coloured tile, with the price on the tile.</summary>
internal static class ShopCardLayout
{
    private const float FullWidth = 1010;
    private const float BannerHeight = 230;
    private const float Rim = 12;

    public static IAPCardUI Bundle(ShopCardData package)
    {
        var slot = Slot(package, FullWidth, 470, Hue.Blue, out var tile);
        var window = AddWindow(tile, footer: 140);
        var picture = Theme.Picture(package.BundleImage!, 310);
        window.Holding(StoreLayout.Spotlit(picture, 260).At(-296, 40), StoreLayout.TicketAmount(out var tickets, 280, 72).At(-286, -114));

        var items = ItemsImagesContainer.Current;
        // The heart comes first and the ability pictures after it; one multiplier stands for them
        // all, since a bundle gives the same number of each.
        var grid = new Grid(3, new Vector2(128)).Holding(
            [.. items.AbilitySprites.Prepend(items.HeartSprite).Select(key => Theme.Picture(key, 114))]);
        var each = Theme.Value("", Theme.Display(72)).Sized(146, 100).At(192, 0);
        window.Node.Add(Theme.Well(560, 278).At(192, 0)).Holding(grid.At(-72, 0), each);

        var heading = Theme.Text(null, Theme.Display(62) with { Align = TextAlign.Start });
        var buy = StoreLayout.PriceButton(package.BundleProductId, 380, 116);
        tile.Holding(heading.Sized(520, 90).At(Anchors.Bottom, -196, 82), buy.At(Anchors.Bottom, 286, 78));
        return slot.Attach(new IAPCardUI
        {
            ShopCardData = package,
            Face = tile.Node,
            TitleAndBuyImage = tile,
            Background = window,
            BundleImage = picture,
            BundleHeadingText = heading,
            TicketsCountText = tickets,
            OtherRewardComboText = each,
            BuyButton = buy.Node.Get<Button>(),
            BundleShiningAnim = tile.Node.Add(Theme.Shine()),
            TagImage = tile.Node.Add(Tag(out var tag).At(Anchors.TopRight, -150, -6)),
            TagText = tag,
        });
    }

    public static IAPCardUI Tickets(ShopCardData package, string hue) => Upright(
        package, new Vector2(327, 470), hue, StoreLayout.PriceButton(package.BundleProductId, 279, 104).Node.Get<Button>()!);

    public static IAPCardUI Lives(ShopCardData package)
    {
        // A paid card's button gets no text here: SetCardDetails fills its label with the price in
        // tickets.
        var button = package.IsFreeByAds ? FreeButton(380, 124) : Theme.Button(null, Hue.Green, 380, 124, "icons/ticket");
        return Upright(package, new Vector2(498, 596), package.IsFreeByAds ? Hue.Yellow : Hue.Pink, button.Named($"Buy_{package.BundleName}"));
    }

    public static IAPCardUI FreeBanner(ShopCardData package)
    {
        var tickets = package.LastQuantityOf(ItemType.Tickets);
        // Written now because free cards are not sent through SetCardDetails; a package without
        // tickets leaves the note blank instead of showing +0.
        var note = Theme.Value(tickets > 0 ? $"+{tickets}" : "", Theme.Plain(52) with { Wraps = true });
        return Banner(package, Hue.Yellow, note, FreeButton(300, 120).Named($"Buy_{package.BundleName}"));
    }

    public static IAPCardUI RemoveAds(ShopCardData package) => Banner(
        package,
        Hue.Blue,
        Theme.Text("remove_ads_note", Theme.Plain(36) with { Wraps = true }),
        StoreLayout.PriceButton(package.BundleProductId, 300, 120).Node.Get<Button>()!);

    /// <summary>
    /// No slot, tile or button: the picture is the card's node and its face at once, enough for an
    /// effect to start from.
    /// </summary>
    public static IAPCardUI Bare(ShopCardData package)
    {
        var picture = Theme.Picture(package.BundleImage!);
        return picture.Node.Attach(new IAPCardUI { ShopCardData = package, Face = picture.Node, BundleImage = picture });
    }

    private static IAPCardUI Upright(ShopCardData package, Vector2 size, string hue, Button buy)
    {
        var slot = Slot(package, size.X, size.Y, hue, out var tile);
        // The footer follows from the button: one 104 high makes a footer of 134 and is placed at
        // 75, half of that plus 8.
        var footer = buy.Node.Size.Y + 30;
        var window = AddWindow(tile, footer);
        // The life picture is drawn smaller: on a card 498 wide it gets about 229, where another
        // picture would get about 359.
        var picture = Theme.Picture(package.BundleImage!, size.X * (package.BundleImage == "icons/life" ? 0.46f : 0.72f));
        var amount = Theme.Value(package.IsFreeByAds ? "x1" : "", Theme.Display(size.X / 9 + 36)).Sized(size.X - 60, 100);
        window.Holding(StoreLayout.Spotlit(picture, size.X * 0.66f).At(0, 40), amount.At(Anchors.Bottom, 0, size.Y / 8));
        tile.Node.Add(buy.At(Anchors.Bottom, 0, (footer / 2) + 8));
        // The two labels swap roles. A ticket card shows its tickets in the window; a life card
        // shows lives there and its ticket price on the button. On the free life card the button
        // says "free", and SetCardDetails would write a price over it.
        var isLife = package.CardType == CardType.Life;
        return slot.Attach(new IAPCardUI
        {
            ShopCardData = package,
            Face = tile.Node,
            TitleAndBuyImage = tile,
            Background = window,
            BundleImage = picture,
            BuyButton = buy,
            TicketsCountText = isLife ? buy.Label : amount,
            LifesCountText = isLife ? amount : null,
            FreeRewardText = package.IsFreeByAds ? amount : null,
            BundleShiningAnim = tile.Node.Add(Theme.Shine().Inactive()),
            TagImage = tile.Node.Add(Tag(out var tag).At(Anchors.Top, 0, -10)),
            TagText = tag,
        });
    }

    private static IAPCardUI Banner(ShopCardData package, string hue, Label note, Button button)
    {
        var slot = Slot(package, FullWidth, BannerHeight, hue, out var tile);
        var picture = Theme.Picture(package.BundleImage!, 176);
        var heading = Theme.Text(package.BundleNameLocalizationKey, Theme.Display(56));
        // A banner's button lies beside the texts and not below them, so the footer is only 22
        // high.
        AddWindow(tile, footer: Rim + 10).Holding(
            StoreLayout.Spotlit(picture, 150).At(-380, 0), heading.Sized(410, 72).At(-64, 44), note.Sized(410, 92).At(-64, -38));
        tile.Node.Add(button.At(322, 4));
        return slot.Attach(new IAPCardUI
        {
            ShopCardData = package,
            Face = tile.Node,
            BundleImage = picture,
            BundleHeadingText = heading,
            FreeRewardText = note,
            BuyButton = button,
        });
    }

    /// <summary>The slot keeps the card's place in the list while the tile slides.</summary>
    private static Node Slot(ShopCardData package, float width, float height, string hue, out Image tile)
    {
        tile = Theme.Tile(width, height, hue);
        return new Node($"Card_{package.BundleName}").Sized(width, height).Holding(tile);
    }

    /// <summary>
    /// The footer is the bottom inset, where the tile stays bare for the price. A bundle of 1010 by
    /// 470 with a footer of 140 gets a window of 982 by 316.
    /// </summary>
    private static Image AddWindow(Image tile, float footer) =>
        tile.Node.Add(new Image("theme/window").Stretched(new Insets(Rim + 2, Rim + 2, Rim + 2, footer)));

    private static Button FreeButton(float width, float height) => Theme.Button("free", Hue.Orange, width, height, "icons/video");

    private static Image Tag(out Label text)
    {
        text = Theme.Text(null, Theme.Display(36)).Sized(204, 50).At(0, 3);
        // Starts hidden; SetCardDetails shows it for a package that has a tag, and then sets its
        // colour and text.
        var tag = Theme.Picture("store/tag").Named("Tag").Holding(text).Inactive();
        tag.Node.Attach(Motion.Pulse(0.03f));
        return tag;
    }
}
