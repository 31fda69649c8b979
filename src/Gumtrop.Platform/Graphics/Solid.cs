/*
 * Fills the node's rectangle, handing the painter the same raster field by reference on each
 * paint.
 */
namespace Gumtrop.Platform.Graphics;

/// <summary>Fills its node with its tint.</summary>
public sealed class Solid : Graphic
{
    private Raster? raster;

    public Solid(Color color) => Tint = color;

    internal override void Paint(Painter painter) => painter.Fill(ref raster, Node.Rect);

    internal override Component CloneLook() => new Solid(Tint);
}
