/*
 * Lays out the sheet that SandboxStore opens for a purchase and reports the player's choice
 * through onAnswer. Both buttons and the back button end in Answer, which takes one choice, closes
 * the popup and calls back with true for buying alone.
 */
namespace Gumtrop.Sandbox;

/// <summary>The stand-in store's buy-or-cancel sheet. The back button cancels.</summary>
internal static class PurchaseSheetLayout
{
    public static Node Build(ShopCardData? package, Product product, Action<bool> onAnswer)
    {
        var canvas = Canvas.Create("PurchaseSheet", Layer.Vendors);
        var popup = Theme.Popup(canvas, "sample_store", 920, Hue.Blue);
        var name = Theme.Text(package?.BundleNameLocalizationKey, Theme.Plain(58) with { Wraps = true });
        // The price is read from the product, not the package, so a product that has no package
        // shows a price too.
        var price = Theme.Value(IAPButtonHandler.FormatPrice(product.Metadata), Theme.Display(70));
        popup.Body.Holding(
            Theme.Well(780, 300).Holding(
                Theme.Picture(package?.BundleImage ?? "icons/shop", 260).At(-230, 0),
                name.Sized(440, 130).At(140, 56),
                price.Sized(440, 90).At(140, -70)),
            new Row(20).Sized(780, 150).Holding(Theme.Picture("icons/shield", 100), Theme.Paragraph("sample_store_note", 620, 150)));
        popup.Actions.Holding(
            Theme.SecondaryButton("cancel", 400).OnClick(() => Answer(false)),
            Theme.PrimaryButton("buy", 400).OnClick(() => Answer(true)));
        canvas.Attach(new VendorSheet(() => Answer(false)));
        popup.Open();
        return canvas;

        void Answer(bool buys)
        {
            // The popup counts as closed after the first answer, so a second click or a press of
            // the back button during the closing is ignored.
            if (popup.IsOpen)
            {
                // The second half of a double click must not land on the game behind the sheet.
                canvas.Add(Theme.Dimmer(0));
                popup.Close();
                // The canvas outlasts the popup by the length of its closing animation, but the
                // answer below does not wait for that.
                canvas.Destroy(afterSeconds: Popup.CloseSeconds);
                onAnswer(buys);
            }
        }
    }
}
