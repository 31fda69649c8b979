namespace Gumtrop.Store;

/// <summary>The pieces that the shop and the offers are all built from.</summary>
public static partial class StoreLayout
{
    /// <summary>A green button that shows a product's price and buys it. It is named "Buy_" and the last part of the id.</summary>
    public static IAPButtonHandler PriceButton(string? productId, float width = 500, float height = 156)
    {
        var button = Theme.Button(null, Hue.Green, width, height).Named(productId is null ? "Buy" : ButtonName(productId));
        button.Label.Style = button.Label.Style with { Wraps = false };
        var handler = button.Node.Attach(new IAPButtonHandler { PriceText = button.Label });
        if (productId is not null)
        {
            handler.Sell(productId);
        }

        return handler;
    }

    public static string ButtonName(string productId) => "Buy_" + productId[ProductIds.Prefix.Length..];
}
