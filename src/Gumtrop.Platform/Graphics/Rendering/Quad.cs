namespace Gumtrop.Platform.Graphics;

/// <summary>A part of a raster, on its way to the picture.</summary>
internal struct Quad
{
    public Raster Raster;

    /// <summary>From the drawing's frame to the picture's pixels.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The part of the drawing, when it is not all of it.</summary>
    public Rect? Source;

    /// <summary>On the screen, y up.</summary>
    public Rect Clip;
    public uint Color;
}

/// <summary>Where a quad comes in the order of drawing.</summary>
internal readonly record struct QuadOrder(int Layer, float Z, int Index) : IComparable<QuadOrder>
{
    public int CompareTo(QuadOrder other) => Viewpoint.CompareDepth(Layer, Z, other.Layer, other.Z) is not 0 and var depth ? depth : Index - other.Index;
}
