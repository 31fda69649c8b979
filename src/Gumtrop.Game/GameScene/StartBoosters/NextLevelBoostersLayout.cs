namespace Gumtrop.GameScene;

/// <summary>
/// A row of golden gift tiles, each tied with a bow, so that they are not taken for the blue tiles of the popup before a level.
/// It is low, so that the won level's panel still leaves room for the promotion card below it.
/// </summary>
internal static class NextLevelBoostersLayout
{
    private const float TileSide = 136;

    public static NextLevelBoosters Build(Node parent)
    {
        var slots = PlayOptionBoosters.All.Select(Slot).ToList();
        var well = parent.Add(Theme.Well(760, 184).Named("NextLevelBoosters"));
        well.Node.Holding(
            Theme.Text("gift_boosters", Theme.Plain(38) with { Wraps = true }).Sized(250, 150).At(-240, 0),
            new Row(26).At(130, 4).Holding([.. slots.Select(slot => slot.Button)]));

        return well.Node.Attach(new NextLevelBoosters
        {
            Buttons = [.. slots.Select(slot => slot.Button)],
            StockTexts = [.. slots.Select(slot => slot.Stock)],
            TickImages = [.. slots.Select(slot => slot.Tick)],
            EmptyGrayScales = [.. slots.Select(slot => slot.Grey)],
        });
    }

    private static (Button Button, Label Stock, Node Tick, ChangeGrayScaleBase Grey) Slot(SpecialItemType booster)
    {
        var button = Theme.TileButton(PlayOptionBoosters.PictureOf(booster), Hue.Yellow, TileSide).Named($"Gift{booster}");
        var grey = button.Node.Attach(new ImageChangeGrayScale());
        button.Node.Add(Theme.Picture("icons/gift", 58).At(Anchors.TopLeft, 10, -8).Rotated(-14));
        var stock = button.Node.Add(Theme.Badge("", Hue.Purple, 60).At(Anchors.BottomRight, -8, 10));
        var tick = button.Node.Add(Theme.Picture("icons/tick", 68).Named("Tick").At(Anchors.BottomRight, -8, 10).Inactive()).Node;
        return (button, stock, tick, grey);
    }
}
