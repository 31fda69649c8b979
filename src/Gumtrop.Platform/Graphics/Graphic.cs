namespace Gumtrop.Platform.Graphics;

/// <summary>A component that is seen. It catches no taps: that takes a <see cref="TapArea"/>.</summary>
public abstract class Graphic : Component
{
    private Matrix3x2 lastMatrix;
    private Vector2 lastSize;
    private int stillFrames;

    /// <summary>Multiplies its colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind, as a glow does.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>For a costly picture in a list: while it waits just out of view, it is rasterised on another thread.</summary>
    public bool IsDrawnAhead { get; init; }

    /// <returns>For how many frames it has been drawn in this very place.</returns>
    internal int CountStillFrames(in Matrix3x2 matrix, Vector2 size)
    {
        stillFrames = matrix == lastMatrix && size == lastSize ? Math.Min(stillFrames + 1, byte.MaxValue) : 0;
        (lastMatrix, lastSize) = (matrix, size);
        return stillFrames;
    }

    internal abstract void Paint(Painter painter);

    /// <summary>The largest rectangle of a shape that fits the node, centred.</summary>
    private protected Rect Fit(Vector2 shape)
    {
        var rect = Node.Rect;
        return Rect.Around(rect.Center, shape * Math.Min(rect.Size.X / shape.X, rect.Size.Y / shape.Y));
    }

    private protected void AdoptNaturalSize(Vector2? size)
    {
        if (IsAttached && size is { } natural && Node is { Margins: null } && Node.Size == Vector2.Zero)
        {
            Node.Size = natural;
        }
    }
}
