/*
 * Builds the booster shop's nodes and hands the ones that change to OutOfSpecialItemsScreen, which
 * fills them in and wires the buttons. AddShelf makes the counters and one card for each entry of
 * OutOfSpecialItemsScreen.Packs, in that order, because the screen finds its cards by position.
 */
namespace Gumtrop.Menu;

/// <summary>The popup that sells a pre-level booster in three packs.</summary>
internal static class BoosterShopLayout
{
    public static OutOfSpecialItemsScreen Build(Node parent)
    {
        var popup = Theme.Popup(parent, title: null, width: 940);
        var (stock, tickets, cards) = AddShelf(popup.Body);

        var free = Theme.Card(820, 180, Hue.Orange).Named("FreeTicketsCard").Holding(
            Theme.Picture("icons/tickets-few", 140).At(-310, 6),
            Theme.Value("+25", Theme.Display(76)).At(-140, 6));
        var watch = free.Node.Add(Theme.Button("free", Hue.Orange, 380, 120, "icons/video").At(190, 4));
        popup.Body.Add(free);

        return popup.Attach(new OutOfSpecialItemsScreen
        {
            HeadingText = popup.Title,
            StockImage = stock.Icon,
            ItemsCountText = stock.Value,
            TicketsCountText = tickets.Value,
            Cards = cards,
            FreeRewardBoostersCard = free.Node,
            FreeTicketsButton = watch,
        });
    }

    /// <summary>The two counters over the three packs.</summary>
    public static BoosterShelf AddShelf(Column body)
    {
        // The bomb is only a first picture; the screen swaps it for the booster on sale each time
        // it opens.
        var stock = Theme.Counter("blocks/bomb", 260, hasPlus: false).Named("Stock");
        var tickets = Theme.Counter("icons/ticket", 300, hasPlus: false).Named("Balance");
        body.Add(new Row(90).Sized(0, 110).Holding(stock, tickets));
        var row = body.Add(new Row(14).Sized(0, 460));
        // The position in the list doubles as the size, so the packs have to be listed from small
        // to big.
        return new BoosterShelf(stock, tickets, [.. OutOfSpecialItemsScreen.Packs.Select((pack, size) => AddCard(row, pack, size))]);
    }

    /// <summary>A bigger pack has a bigger picture.</summary>
    private static BoosterPackCard AddCard(Row row, BoosterPack pack, int size)
    {
        // Sizes 0, 1 and 2 give pictures of 130, 158 and 186.
        var picture = new Image().Sized(130 + (28 * size)).At(0, 95);
        picture.Node.Attach(Motion.Sway(4, 2 + (0.3f * size)));
        // Made without a text, since the price is a plain number and goes straight into the label
        // below.
        var buy = Theme.Button(null, Hue.Green, 232, 112, "icons/ticket").Named($"Buy{pack.Quantity}").At(0, -142);
        buy.Label.Text = $"{pack.Price}";
        row.Add(Theme.Card(266, 460, Hue.Blue)).Holding(
            Theme.Sunburst(240).At(0, 95), picture, Theme.Value($"x{pack.Quantity}", Theme.Display(72)).At(0, -34), buy);
        return new BoosterPackCard(pack, buy, picture);
    }
}
