/*
 * Builds the backdrop picture, a tall column of glows under a node that sinks with the level, and
 * the component that shifts the camera.
 */
namespace Gumtrop.GameScene;

/// <summary>The scenery behind the board.</summary>
internal static class BackdropLayout
{
    private const int Fireflies = 240;
    private const float GoldenRatio = 0.618034f;
    private const float Width = 4.6f;
    private const float Headroom = 6;

    public static void Build(Node root)
    {
        var picture = root.Add(Canvas.Create("Canvas_Background", Layer.Backdrop)).Add(Theme.Backdrop("backgrounds/level-1"));
        picture.Node.Attach(new MainMenuGamePlayBgChanger { TrueMainMenuFalseGamePlay = false, BackgroundSpriteRend = picture });

        var fireflies = root.Add(new BackgroundPositionScript()).Node;
        fireflies.SortingOrder = Layer.Backdrop + 1;
        for (var index = 0; index < Fireflies; index++)
        {
            // The fractional part scatters the glows evenly without chance: index 1 gives 0.118 *
            // 4.6, about 0.54.
            var x = ((index * GoldenRatio % 1) - 0.5f) * Width;
            // Heights run from -6 to just under 94, covering the climb of 88 with 6 spare at both
            // ends.
            var y = (index * (BackgroundPositionScript.Climb + (2 * Headroom)) / Fireflies) - Headroom;
            fireflies.Add(new Image("effects/glow") { Tint = Theme.Gold }.Sized(36).InWorld().At(x, y).Faded(0.6f));
        }

        root.Add(new CameraPosAsPerBoardView());
    }
}
