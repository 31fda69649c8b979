/*
 * Builds the node trees of the limited offer from code, each under the template key by which it is
 * loaded. A template method lays out its nodes, then attaches a view whose properties point at the
 * parts that change, so presenters never search the tree. The two card templates share Card for
 * the tile and icon and Lock for the padlock. Texts that depend on the offer start as null and are
 * filled in later.
 */
using MainMenu.LimitedOffer.View;

namespace Gumtrop.Store;

/// <summary>The limited offer's side button, its popup, and the two kinds of card in it.</summary>
internal static class LimitedOfferLayout
{
    private const float CardWidth = 860;

    /// <summary>
    /// Both kinds of card share this table. It covers the three values of CardBackgroundColor, so a
    /// colour added there needs an entry here too.
    /// </summary>
    private static readonly OfferCardBackgroundVisual[] Backgrounds =
    [
        new(CardBackgroundColor.Yellow, "theme/tile@yellow"),
        new(CardBackgroundColor.Blue, "theme/tile@blue"),
        new(CardBackgroundColor.Purple, "theme/tile@purple"),
    ];

    [Template(LimitedOfferController.LimitedOfferFramePrefab)]
    internal static ISceneObject Frame()
    {
        // The side button's progress text doubles as the countdown label.
        var widget = MenuScene.SideButton(WidgetType.GarageSale, Theme.Picture("store/offer-tag", 140), Hue.Orange);
        return widget.Node.Attach(new LimitedOfferButtonView { LtoButton = widget.Button, CoolDownTimeTxt = widget.ProgressText });
    }

    [Template(LimitedOfferPresenter.ViewKey)]
    internal static ISceneObject Screen()
    {
        // The title is null because LimitedOfferPresenter.BindData sets it from the offer's name
        // key.
        var popup = Theme.Popup(new Node(), title: null, width: 980, Hue.Orange).Named(LimitedOfferPresenter.ViewKey);
        popup.Window.At(0, -110);
        popup.Crest.At(Anchors.Top, 0, 170).Holding(Theme.Sunburst(900), new Rig("characters/bear") { Skin = "happy" }.Zoomed(1.1f));
        var countdown = popup.Body.Add(StoreLayout.Countdown());
        popup.Body.Add(Theme.Text("offer_hint", Theme.Plain(42)).Sized(CardWidth, 56));
        // The scroll list starts with a height of 0; LimitedOfferView.FitList gives it its real
        // height once the cards are in it.
        return popup.Attach(new LimitedOfferView
        {
            Title = popup.Title,
            CountdownTimerTxt = countdown.Value,
            LtoItemsScrollRect = popup.Body.Add(Theme.ScrollList(920, 0, spacing: 16)),
            CloseButton = popup.AddCloseButton(),
        });
    }

    /// <summary>
    /// The key is the default ItemPrefabName of LtoItemStaticData, so an item that names no
    /// template gets this card. It must stay equal to the view's name.
    /// </summary>
    [Template(nameof(LimitedOfferItemView))]
    internal static ISceneObject FreeCard()
    {
        var card = Card(220, out var tile, out var icon);
        var claim = card.Add(Theme.Button(null, Hue.Green, 270, 116).Named("Claim").At(268, 4));
        return card.Attach(new LimitedOfferItemView
        {
            BgImage = tile,
            BgImageGrayScale = tile.Node.Attach(new ImageChangeGrayScale()),
            ItemIcon = icon,
            HeadingText = tile.Node.Add(Theme.Text(null, Theme.Display(52) with { Wraps = true }).Sized(300, 150).At(-38, 6)),
            ClaimButton = claim,
            AdsIcon = claim.Node.Add(Theme.Picture("icons/video", 76).At(Anchors.TopLeft, 16, -8)).Node,
            LockIcon = card.Add(Lock(claim)),
            BackgroundVisuals = Backgrounds,
        });
    }

    [Template(nameof(LimitedOfferIAPItemView))]
    internal static ISceneObject PurchaseCard()
    {
        // 100 taller than the free card, which makes room for the row of abilities and the ticket
        // amount.
        var card = Card(320, out var tile, out var icon);
        // One button fills two roles below: ClaimButton is its plain Button component, and
        // IAPButton1 is the price button around it.
        var buy = card.Add(StoreLayout.PriceButton(null, 270, 116).At(268, -76));
        tile.Holding(StoreLayout.AbilityRow(out var each, 590).At(110, 68), StoreLayout.TicketAmount(out var tickets, 270).At(-26, -76));
        // Moves the icon's parent, not the icon itself, so that what surrounds the icon comes
        // along. It replaces the position given in Card and leaves room for the heading at y =
        // -96.
        icon.Node.Parent!.At(-306, 40);
        return card.Attach(new LimitedOfferIAPItemView
        {
            BgImage = tile,
            BgImageGrayScale = tile.Node.Attach(new ImageChangeGrayScale()),
            ItemIcon = icon,
            HeadingText = tile.Node.Add(Theme.Text(null, Theme.Display(34) with { Wraps = true }).Sized(200, 76).At(-304, -96)),
            ClaimButton = buy.Node.Get<Button>()!,
            AdsIcon = card.Add(Theme.Picture("icons/video", 76).At(150, -26)).Node,
            LockIcon = card.Add(Lock(buy)),
            BackgroundVisuals = Backgrounds,
            TicketAmount = tickets,
            BoosterAmount = each,
            IAPButton1 = buy,
        });
    }

    /// <summary>
    /// Returns the outer card and hands out the tile and icon, since the callers still add to them
    /// and bind them to the view. The tile is a child of the card, so buttons added to the card are
    /// siblings of the tile.
    /// </summary>
    private static Node Card(float height, out Image tile, out Image icon)
    {
        icon = new Image().Sized(200);
        tile = Theme.Tile(CardWidth, height, Hue.Yellow).Holding(StoreLayout.Spotlit(icon, 170).At(-306, 8));
        return new Node("OfferCard").Sized(CardWidth, height).Holding(tile);
    }

    /// <summary>
    /// Places the padlock relative to the button, which must therefore be positioned first. The
    /// claim button at (268, 4) puts it at (392, 62).
    /// </summary>
    private static Node Lock(ISceneObject button) =>
        Theme.Picture("icons/lock", 76).At(button.Node.Position.X + 124, button.Node.Position.Y + 58).Node;
}
