/*
 * Assembles the popup with a shelf of its own, one hidden sub-screen per ability and the free
 * reward card. OutOfBoostersScreen later decides which of the shelves is seen.
 */
namespace Gumtrop.Store;

/// <summary>The popup that sells an ability in three packs.</summary>
internal static class OutOfBoostersLayout
{
    private const float Spacing = 28;

    public static OutOfBoostersScreen Build(Node canvas)
    {
        var popup = Theme.Popup(canvas, title: null, width: 940);
        var own = popup.Body.Add(new Column(Spacing) { FitsContent = true }.Named("OwnShelf"));
        var shelf = BoosterShopLayout.AddShelf(own);
        // The sub-screens are made in the order of the enum's values, and OutOfBoostersScreen
        // picks one by its position, so that order must hold.
        return popup.Attach(new OutOfBoostersScreen
        {
            HeadingText = popup.Title,
            Shelf = shelf,
            OwnShelf = own.Node,
            SubScreens = [.. Enum.GetValues<OutOfBoosterType>().Select(type => popup.Body.Add(SubScreen(type)).Inactive())],
            FreeRewardBoostersCard = popup.Body.Add(FreeRewardsLayout.BoosterCard()),
        });
    }

    /// <summary>For the body of the popup, one for each ability.</summary>
    public static OutOfItemSubScreen SubScreen(OutOfBoosterType type)
    {
        var column = new Column(Spacing) { FitsContent = true }.Named($"OutOfItemSubScreen{type}");
        return column.Node.Attach(new OutOfItemSubScreen { BoosterType = type, Shelf = BoosterShopLayout.AddShelf(column) });
    }
}
