/*
 * Rectangle arithmetic for layout, clipping and hit tests, with Min as the bottom left corner.
 * Transformed keeps the result upright by adding up the reach of both turned sides, so 100 x 40
 * turned by 90 degrees becomes 40 x 100, and at other angles the bounds are larger than the shape
 * itself.
 */
namespace Gumtrop.Platform.Scenes;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// Min is inside and Max outside, so neighbours that share an edge never both contain a point,
    /// and an empty rectangle contains none.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the outer Max, rectangles that lie apart would give a negative size. Spans 0 to
        // 10 and 20 to 30 give an empty one at 20.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y));
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>
    /// What the margins take from the parent's size: 10 left and 20 right leave 170 of 200.
    /// </summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>The named points of a rectangle, for anchors and pivots.</summary>
public static class Anchors
{
    /// <summary>
    /// Fractions of the width and height from the bottom left, hence 1 for the top.
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
