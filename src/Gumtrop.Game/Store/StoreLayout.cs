namespace Gumtrop.Store;

/// <summary>The pieces that the shop and the offers are all built from.</summary>
public static class StoreLayout
{
    // Warm, because the theme's pale light is lost on cream.
    private static readonly Color Glow = Color.Hex(0xffc61a, 0.75f);
    private static readonly Color Rays = Color.Hex(0xffa040);

    /// <summary>A green button that shows a product's price and buys it. Without a product, the caller names one later.</summary>
    public static IAPButtonHandler PriceButton(string? productId, float width = 500, float height = 156)
    {
        var button = Theme.Button(null, Hue.Green, width, height);
        button.Label.Style = button.Label.Style with { Wraps = false };
        var handler = button.Node.Attach(new IAPButtonHandler { PriceText = button.Label });
        if (productId is not null)
        {
            handler.Sell(productId);
        }

        return handler;
    }

    /// <summary>A prize that floats before turning rays.</summary>
    public static Node Spotlit(ISceneObject prize, float side)
    {
        prize.Node.Attach(Motion.Bob(side / 50));
        var glow = new Image("effects/glow") { Tint = Glow }.Sized(side * 1.35f);
        var rays = Theme.Sunburst(side * 1.3f);
        rays.GetInChildren<Image>()!.Tint = Rays;
        return new Node("Spotlit").Sized(side).Holding(glow, rays, prize, Theme.Twinkles(side, side * 0.8f, rate: 2));
    }

    /// <summary>A ticket and a number on a dark plate.</summary>
    public static Node TicketAmount(out Label amount, float width = 290, float height = 84)
    {
        amount = Theme.Value("", Theme.Display(height * 0.72f) with { Color = Theme.Gold }).Named("Tickets");
        return Theme.Capsule(width, height, Theme.Ink).Node.Holding(
            amount.Sized(width - (height * 1.3f), height).At(height * 0.38f, 0),
            Theme.Picture(ItemsImagesContainer.Current.TicketSprite, height * 1.35f).At(Anchors.Left, height * 0.4f, 0));
    }

    /// <summary>The five abilities in a row, and a badge that says how many of each.</summary>
    public static Image AbilityRow(out Label amount, float width)
    {
        var side = width / 6.6f;
        var row = new Row().Holding([.. ItemsImagesContainer.Current.AbilitySprites.Select(key => Theme.Picture(key, side))]);
        amount = Theme.Value("", Theme.Display(side * 0.6f)).Named("Each").Sized(side * 1.15f, side).At(Anchors.Right, -side * 0.75f, 0);
        return Theme.Well(width, side * 1.36f).Holding(row.At(-side * 0.6f, 0), amount);
    }

    /// <summary>The time left, beside a clock.</summary>
    public static Counter Countdown() => Theme.Counter("icons/clock", 330, hasPlus: false).Named("Countdown");
}
