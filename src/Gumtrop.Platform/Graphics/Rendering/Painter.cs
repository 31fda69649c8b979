/*
 * Collects the quads of one frame without drawing them. PaintStage walks both node trees and, for
 * each visible graphic, sets view, graphic and stillFrames before calling its Paint, which comes
 * back through Draw, DrawSliced, Fill or ClipTo; these therefore make sense only during that call.
 * Quads keeps the order of the walk, and Order holds sorted indices into it. A quad may refer to a
 * raster without pixels, so the atlas must rasterise what is missing before the quads are
 * submitted.
 */
using SkiaSharp;

namespace Gumtrop.Platform.Graphics;

/// <summary>Walks the stage and turns its graphics into quads.</summary>
internal sealed class Painter(Atlas atlas)
{
    /// <summary>What has stood still this long is rasterised anew if an animation has left it at another size.</summary>
    private const int SettledFrames = 6;
    private const float SettledTolerance = 0.02f;
    private const float MovingTolerance = 0.6f;

    private static readonly WhiteSquare White = new();

    private Matrix3x2 screenToPixels;
    private Viewpoint view;
    private Graphic graphic = null!;
    private int stillFrames;

    public List<Quad> Quads { get; } = [];

    public List<QuadOrder> Order { get; } = [];

    /// <param name="density">Pixels of the picture to one of the screen.</param>
    public void PaintStage(float density)
    {
        Quads.Clear();
        Order.Clear();
        screenToPixels = new Matrix3x2(density, 0, 0, -density, 0, Canvas.Height * density);
        Paint(Stage.Root, Viewpoint.OfWorld());
        Paint(Stage.Persistent, Viewpoint.OfWorld());
        Order.Sort();
    }

    /// <summary>Narrows the clip for the rest of the current graphic.</summary>
    public void ClipTo(Rect local) => view.Clip = view.Clip.Intersect(local.Transformed(view.Matrix));

    public void Draw(ref Raster? raster, IDrawing drawing, Rect frame) => Draw(ref raster, drawing, frame, Matrix3x2.Identity, Color.White);

    /// <param name="raster">Where the caller remembers the pixels from frame to frame.</param>
    /// <param name="drawing">What to draw.</param>
    /// <param name="frame">The rectangle of the node that the drawing's frame fills.</param>
    /// <param name="pose">Moves the drawing within its own frame.</param>
    /// <param name="tint">Multiplies the graphic's tint.</param>
    public void Draw(ref Raster? raster, IDrawing drawing, Rect frame, in Matrix3x2 pose, Color tint)
    {
        var matrix = Snapped(MapOnto(new Rect(Vector2.Zero, drawing.Size), frame));
        // What is off the clip adds no quad, but its pixels are begun now, so that they may be
        // ready when it comes into view.
        if (graphic.IsDrawnAhead && !frame.Transformed(view.Matrix).Overlaps(view.Clip))
        {
            Refresh(ref raster, drawing, frame.Size / drawing.Size, isAhead: true);
        }
        else if (tint.A > 0 && frame.Size is { X: > 0, Y: > 0 } && IsNearClip(frame, pose))
        {
            Add(Refresh(ref raster, drawing, frame.Size / drawing.Size), pose * matrix, null, tint);
        }
    }

    /// <summary>Stretches only the middle. A shape without top and bottom slices, such as a button, scales with its height.</summary>
    public void DrawSliced(ref Raster? raster, Sprite sprite, Rect frame, Insets slices)
    {
        // With 80 of top and bottom slices, a frame 40 high halves the corners and one 200 high
        // leaves them at 1. A frame too narrow for the left and right slices shrinks the corners
        // further, in x only.
        var scale = slices.Total.Y == 0 ? frame.Size.Y / sprite.Size.Y : Math.Min(1, frame.Size.Y / slices.Total.Y);
        var corners = new Vector2(slices.Total.X == 0 ? scale : Math.Min(scale, frame.Size.X / slices.Total.X), scale);
        if (frame.Size is not { X: > 0, Y: > 0 } || !IsNearClip(frame, Matrix3x2.Identity))
        {
            return;
        }

        var pixels = Refresh(ref raster, sprite, new Vector2(scale));
        var whole = MapOnto(new Rect(Vector2.Zero, frame.Size), frame);
        // One shift for the whole frame serves all nine cells. Snapping each cell by itself could
        // open gaps or overlaps between them.
        var snap = Snapped(whole).Translation - whole.Translation;
        ReadOnlySpan<float> fromX = [0, slices.Left, sprite.Size.X - slices.Right, sprite.Size.X];
        ReadOnlySpan<float> fromY = [0, slices.Top, sprite.Size.Y - slices.Bottom, sprite.Size.Y];
        ReadOnlySpan<float> toX = [frame.Min.X, frame.Min.X + (slices.Left * corners.X), frame.Max.X - (slices.Right * corners.X), frame.Max.X];
        ReadOnlySpan<float> toY = [frame.Max.Y, frame.Max.Y - (slices.Top * corners.Y), frame.Min.Y + (slices.Bottom * corners.Y), frame.Min.Y];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var source = Rect.Between(new Vector2(fromX[column], fromY[row]), new Vector2(fromX[column + 1], fromY[row + 1]));
            var target = Rect.Between(new Vector2(toX[column], toY[row + 1]), new Vector2(toX[column + 1], toY[row]));
            // Slices of 0 leave empty rows or columns, which would make MapOnto divide by zero.
            if (source.Size is { X: > 0, Y: > 0 } && target.Size is { X: > 0, Y: > 0 })
            {
                Add(pixels, MapOnto(source, target) * Matrix3x2.CreateTranslation(snap), source, Color.White);
            }
        }
    }

    public void Fill(ref Raster? raster, Rect frame)
    {
        raster = raster is { IsEvicted: false } ? raster : atlas.Request(White, Vector2.One, isGrey: false);
        // Only the middle unit of the 4 x 4 square is stretched, so that filtering at its edges
        // still meets white and not the transparent border.
        var middle = Rect.Around(White.Size / 2, Vector2.One);
        Add(raster, MapOnto(middle, frame), middle, Color.White);
    }

    private static uint Byte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * byte.MaxValue) + 0.5f);

    private void Paint(Node node, in Viewpoint outer)
    {
        if (!node.IsActive || node.Alpha <= 0)
        {
            return;
        }

        var inner = outer.Enter(node);
        if (node.Squash != Vector2.One)
        {
            // Squashes about the middle of the node, before its own matrix applies; the children
            // inherit it.
            inner.Matrix = Matrix3x2.CreateScale(node.Squash, node.Rect.Center) * inner.Matrix;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            // Each graphic starts from inner again, so a ClipTo in one affects neither the next
            // nor the children.
            if (node.Components[i] is Graphic { IsRunning: true, Tint.A: > 0 } shown)
            {
                (view, graphic, stillFrames) = (inner, shown, shown.CountStillFrames(inner.Matrix, node.Size));
                shown.Paint(this);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(node.Children[i], inner);
        }
    }

    /// <summary>From a rectangle of a drawing, y down, through a rectangle of the node, y up, to pixels.</summary>
    private Matrix3x2 MapOnto(Rect source, Rect target)
    {
        // A source of 100 x 50 at the origin, on a target of 200 x 100 at (10, 10), has scale 2;
        // its top, y 0, lands at 110 and its bottom, y 50, at 10.
        var scale = target.Size / source.Size;
        var toNode = new Matrix3x2(scale.X, 0, 0, -scale.Y, target.Min.X - (source.Min.X * scale.X), target.Max.Y + (source.Min.Y * scale.Y));
        return toNode * view.Matrix * screenToPixels;
    }

    /// <summary>What stands still is moved onto whole pixels, to be sharp; what moves is not, to be smooth.</summary>
    private Matrix3x2 Snapped(Matrix3x2 matrix) => stillFrames > 0 ? matrix with { Translation = Vector2.Round(matrix.Translation) } : matrix;

    /// <summary>
    /// The margin of a quarter on each side lets in art that reaches out of its frame. A pose may
    /// carry a drawing elsewhere, so posed ones are not culled here.
    /// </summary>
    private bool IsNearClip(Rect frame, in Matrix3x2 pose) =>
        !pose.IsIdentity || Rect.Around(frame.Center, frame.Size * 1.5f).Transformed(view.Matrix).Overlaps(view.Clip);

    private Raster Refresh(ref Raster? raster, IDrawing drawing, Vector2 unitsPerDrawingUnit, bool isAhead = false)
    {
        // In motion, RestScale sets the size and a raster is kept until it is off by more than 60
        // percent, so that an animation does not rasterise every frame. After six still frames the
        // actual scale counts, within 2 percent: a raster at scale 1 where 1.5 is wanted is kept
        // in motion and replaced at rest.
        var actual = new Vector2(view.Matrix.M11, view.Matrix.M12).Length();
        var isSettled = stillFrames >= SettledFrames && actual > 0;
        var wanted = unitsPerDrawingUnit * (isSettled ? actual : view.RestScale) * screenToPixels.M11;
        var error = raster is null ? default : Vector2.Abs((wanted / raster.Scale) - Vector2.One);
        if (raster is null || raster.IsEvicted || raster.IsGrey != view.IsGrey || !raster.Drawing.Equals(drawing)
            || Math.Max(error.X, error.Y) > (isSettled ? SettledTolerance : MovingTolerance))
        {
            raster = atlas.Request(drawing, wanted, view.IsGrey, isAhead);
        }

        return raster;
    }

    private void Add(Raster raster, in Matrix3x2 matrix, Rect? source, Color tint)
    {
        var own = graphic.Tint;
        var alpha = Math.Min(own.A * tint.A, 1) * view.Alpha;
        // Premultiplied, with red in the lowest byte. White at half alpha packs to 0x80808080; an
        // additive graphic leaves the alpha byte 0, so that premultiplied blending adds its colour
        // without dimming what lies behind.
        var color = Byte(own.R * tint.R * alpha) | (Byte(own.G * tint.G * alpha) << 8) | (Byte(own.B * tint.B * alpha) << 16)
            | (graphic.IsAdditive ? 0 : Byte(alpha) << 24);
        // Makes the atlas wait for this raster if it is still being drawn ahead.
        raster.IsNeeded = true;
        Order.Add(new QuadOrder(view.Layer, view.Z, Quads.Count));
        Quads.Add(new Quad { Raster = raster, Matrix = matrix, Source = source, Clip = view.Clip, Color = color });
    }

    private sealed class WhiteSquare : IDrawing
    {
        public Vector2 Size => new(4);

        public float Overhang => 0;

        public void Draw(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
