namespace Gumtrop.Platform.Scenes;

/// <summary>What a node inherits from its ancestors on the way to the screen. Drawing and hit-testing share it, so they agree.</summary>
internal struct Viewpoint
{
    /// <summary>From the node's coordinates to the screen.</summary>
    public Matrix3x2 Matrix;

    /// <summary>Screen pixels to one of the node's units when no animation is scaling it.</summary>
    public float RestScale;
    public float Alpha;
    public Rect Clip;
    public int Layer;
    public float Z;
    public bool IsOnCanvas;
    public bool IsGrey;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Canvas.Size);

    public static Viewpoint OfWorld() => new() { Matrix = Camera.Main.Matrix, RestScale = Camera.Main.Zoom, Alpha = 1, Clip = WholeScreen };

    public readonly Viewpoint Enter(Node node)
    {
        var inner = this;
        if (node.IsCanvas)
        {
            (inner.Matrix, inner.RestScale, inner.Clip) = (Matrix3x2.CreateTranslation(Canvas.Size / 2), 1, WholeScreen);
            inner.IsOnCanvas = true;
        }

        inner.Matrix = node.LocalMatrix * inner.Matrix;
        inner.RestScale *= node.Zoom;
        inner.Alpha *= Math.Min(node.Alpha, 1);
        inner.Layer = node.SortingOrder ?? Layer;
        inner.Z = inner.IsOnCanvas ? float.MinValue : Z + node.Z;
        inner.IsGrey |= node.IsGrey;
        if (node.IsMask)
        {
            inner.Clip = inner.Clip.Intersect(node.Rect.Transformed(inner.Matrix));
        }

        return inner;
    }

    /// <summary>Positive when the first is in front.</summary>
    public static int CompareDepth(int layer, float z, int otherLayer, float otherZ) =>
        layer != otherLayer ? layer.CompareTo(otherLayer) : otherZ.CompareTo(z);
}
