namespace Gumtrop.Platform.Scenes;

public sealed partial class Node
{
    private Vector2 size;

    /// <summary>The offset of the pivot from the anchor, in the parent's units, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Depth in the world: smaller is in front. A canvas ignores it and draws in tree order.</summary>
    public float Z { get; set; }

    /// <summary>The scale that animations play with, 1 at rest.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A lasting magnification. Pictures are rasterised for it, and it leaves <see cref="Scale"/> free for animation.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point of the parent's rectangle that this node hangs from; (0, 0) is the bottom left.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point of its own rectangle that it is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>When set, the node fills its parent but for these margins.</summary>
    public Insets? Margins { get; set; }

    public Vector2 Size
    {
        get => Margins is { } margins && Parent is not null ? Parent.Size - margins.Total : size;
        set
        {
            size = value;
            Margins = null;
        }
    }

    /// <summary>Fades the node and all below it. At 0 they are neither drawn nor hit, but they keep running.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from the node and all below it.</summary>
    public bool IsGrey { get; set; }

    /// <summary>When false, controls from here down still swallow taps but do not react to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps pass through everything from here down.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Cuts off, for the eye and the finger, whatever reaches out of the node's rectangle.</summary>
    public bool IsMask { get; set; }

    /// <summary>Moves this tree to another layer; higher is in front. The world is layer 0.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>Canvases stand in the world too, so this carries a place from the board to the interface and back.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
            {
                Position = Vector2.Transform(value, toParent) - AnchorPoint;
            }
        }
    }

    /// <summary>The world position with its depth.</summary>
    public Vector3 WorldPoint
    {
        get => new(WorldPosition, WorldZ);
        set
        {
            WorldPosition = new Vector2(value.X, value.Y);
            Z = value.Z - (Parent?.WorldZ ?? 0);
        }
    }

    /// <summary>The pivot on the 1080 x 1920 screen, from its bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => Camera.Main.WorldToScreen(WorldPosition);
        set => WorldPosition = Camera.Main.ScreenToWorld(value);
    }

    public Rect ScreenRect => Rect.Transformed(WorldMatrix * Camera.Main.Matrix);

    public Matrix3x2 WorldMatrix => IsCanvas
        ? LocalMatrix * Camera.Main.CanvasToWorld
        : LocalMatrix * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>A canvas stays fixed to the screen wherever it hangs in the tree.</summary>
    internal bool IsCanvas { get; init; }

    /// <summary>A pressed button's squash. It is only drawn, so the button does not shrink away from under the finger.</summary>
    internal Vector2 Squash { get; set; } = Vector2.One;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = AnchorPoint + Position;
            return matrix;
        }
    }

    private float WorldZ => Z + (Parent?.WorldZ ?? 0);

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null || IsCanvas)
            {
                return Vector2.Zero;
            }

            return Margins is { } margins
                ? Parent.Rect.Min + new Vector2(margins.Left, margins.Bottom) + (Pivot * Size)
                : (Anchor - Parent.Pivot) * Parent.Size;
        }
    }

    /// <summary>A point of the screen in this node's own coordinates.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(WorldMatrix * Camera.Main.Matrix, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    private void CopyGeometry(Node other)
    {
        (Position, Z, Scale, Zoom, Rotation) = (other.Position, other.Z, other.Scale, other.Zoom, other.Rotation);
        (Anchor, Pivot, size, Margins) = (other.Anchor, other.Pivot, other.Size, other.Margins);
        (Alpha, SortingOrder, IsGrey, IsMask) = (other.Alpha, other.SortingOrder, other.IsGrey, other.IsMask);
    }
}
