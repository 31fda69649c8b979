/*
 * Lays out the nodes that TutorialMainmenu moves and shows, stretched over the menu's popups. The
 * hands and the leaderboard copy start inactive, and WheelPlace starts empty until the real wheel
 * button is moved into it.
 */
namespace Gumtrop.Menu;

/// <summary>The shade, the speech and the pointing hands of the menu's tutorials.</summary>
internal static class MenuTutorialLayout
{
    public static void AddTo(MenuScene menu)
    {
        var node = menu.Popups.Add("Tutorial").Stretched();
        // Each hand starts off its target, leaving room for the 50 units that it travels towards
        // it.
        node.Attach(new TutorialMainmenu
        {
            TutMessageBox = node.Add(TutorialLayout.MessageBox()),
            LeftWidgetsContainer = menu.LeftItems,
            WheelButtonTutorialPos = node.Add("WheelPlace").At(150, -100).Zoomed(1.5f),
            WheelArrow = node.Add(TutorialLayout.Hand().Rotated(-90).At(-150, -100).Inactive()),
            WheelTutPos = new Vector2(540, 1220),
            LeaderboardButton = node.Add(Theme.TileButton("icons/trophy", Hue.Pink, 176).At(Anchors.Bottom, -245, 92).Inactive()),
            LeaderboardArrow = node.Add(TutorialLayout.Hand().Rotated(180).At(Anchors.Bottom, -245, 360).Inactive()),
            LeaderboardTutPos = new Vector2(540, 900),
        });
    }
}
