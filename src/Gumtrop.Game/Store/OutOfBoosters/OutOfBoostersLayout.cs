namespace Gumtrop.Store;

/// <summary>The popup that sells an ability in three packs.</summary>
internal static class OutOfBoostersLayout
{
    public static OutOfBoostersScreen Build(Node canvas)
    {
        var popup = Theme.Popup(canvas, title: null, width: 940);
        var shelf = BoosterShopLayout.AddShelf(popup.Body);
        return popup.Attach(new OutOfBoostersScreen
        {
            HeadingText = popup.Title,
            Shelf = shelf,
            FreeRewardBoostersCard = popup.Body.Add(FreeRewardsLayout.BoosterCard()),
        });
    }

    /// <summary>For the body of the popup.</summary>
    public static OutOfItemSubScreen SubScreen(OutOfBoosterType type)
    {
        var column = new Column(28) { FitsContent = true }.Named("OutOfItemSubScreen");
        return column.Node.Attach(new OutOfItemSubScreen { BoosterType = type, Shelf = BoosterShopLayout.AddShelf(column) });
    }
}
