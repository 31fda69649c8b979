/*
 * Reads the pointer's state from the current InputQueue, as its last BeginFrame left it, and finds
 * the tap area under a screen point. Each pick walks both stage trees afresh, and so does each
 * read of IsOverInterface. Interface and world share one search, told apart by whether the node's
 * view is on a canvas.
 */
namespace Gumtrop.Platform.Input;

/// <summary>The finger, which is the mouse.</summary>
public static class Pointer
{
    /// <summary>On the 1080 x 1920 screen, from its bottom left.</summary>
    public static Vector2 Position => InputQueue.Current.Position;

    public static bool IsDown => InputQueue.Current.IsDown;

    public static bool WasPressed => InputQueue.Current.WasPressed;

    public static bool WasReleased => InputQueue.Current.WasReleased;

    public static bool IsOverInterface => PickInterface(Position) is not null;

    /// <summary>The front-most tap area on any canvas at a point of the screen.</summary>
    public static TapArea? PickInterface(Vector2 screen) => new Search(screen, onCanvas: true).Run();

    /// <summary>The front-most tap area of the world at a point of the screen.</summary>
    public static TapArea? PickWorld(Vector2 screen) => new Search(screen, onCanvas: false).Run();

    private struct Search(Vector2 point, bool onCanvas)
    {
        private TapArea? best;
        private Viewpoint bestView;

        public TapArea? Run()
        {
            Visit(Stage.Root, Viewpoint.OfWorld());
            Visit(Stage.Persistent, Viewpoint.OfWorld());
            return best;
        }

        private void Visit(Node node, in Viewpoint outer)
        {
            // Returning before the children drops the whole branch. Interactable is not tested
            // here, so an area that does not respond is still found and still covers what lies
            // behind it.
            if (!node.IsActive || !node.BlocksInput || node.Alpha <= 0)
            {
                return;
            }

            var view = outer.Enter(node);
            for (var i = 0; i < node.Components.Count; i++)
            {
                // At equal depth the later visit wins, so a child beats its parent and a later
                // sibling an earlier one.
                if (node.Components[i] is TapArea { IsRunning: true } area && view.IsOnCanvas == onCanvas && Covers(area, view)
                    && (best is null || Viewpoint.CompareDepth(view.Layer, view.Z, bestView.Layer, bestView.Z) >= 0))
                {
                    (best, bestView) = (area, view);
                }
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                Visit(node.Children[i], view);
            }
        }

        /// <summary>
        /// The clip is tested on the screen, the rectangle in the node's own units, so turned nodes
        /// are hit exactly. Padding counts on both sides: 100 x 40 with 10 becomes 120 x 60. A
        /// matrix without an inverse, as at scale 0, hits nothing.
        /// </summary>
        private readonly bool Covers(TapArea area, in Viewpoint view) =>
            view.Clip.Contains(point) && Matrix3x2.Invert(view.Matrix, out var toNode)
            && Rect.Around(area.Node.Rect.Center, area.Node.Size + new Vector2(2 * area.Padding)).Contains(Vector2.Transform(point, toNode));
    }
}
