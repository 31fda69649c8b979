namespace Gumtrop.UI;

/// <summary>The cover that stands over the way from a lost level, through the menu, into the same level again.</summary>
internal static class ReloadLevelOverlayLayout
{
    /// <param name="extraMoves">The moves that the level comes back with, as the cover promises them.</param>
    /// <param name="overlay">The cover's behaviour, with the game's ways out of the level and back in.</param>
    public static ReloadLevelOverlay Build(int extraMoves, ReloadLevelOverlay overlay)
    {
        var root = new Node(nameof(ReloadLevelOverlay));
        var canvas = root.Add(Canvas.Create("Canvas_Reload", Layer.Reload).Inactive());
        var bear = new Rig("characters/bear") { Skin = "happy" }.Zoomed(1.7f).At(0, 110);
        bear.Node.Attach(Motion.Bob(16, 1.2f));
        canvas.Add(new Node("Cover").Stretched().Holding(
            Theme.Backdrop("backgrounds/splash"),
            Theme.Dimmer(0.6f),
            Theme.Sunburst(1500).At(0, 110),
            bear,
            Theme.Text("try_again", Theme.Display(88)).Sized(860, 130).At(0, -500),
            Theme.Text(null, Theme.Display(64)).Localized("more_moves", $"{extraMoves}").Sized(860, 100).At(0, -640)));
        return root.Attach(overlay);
    }
}
