using SkiaSharp;

namespace Gumtrop.Platform.Graphics;

/// <summary>Something in vectors that is rasterised once for the size at which it is shown: art, or a block of text.</summary>
public interface IDrawing
{
    /// <summary>Its frame, from the origin, y down.</summary>
    Vector2 Size { get; }

    /// <summary>How far it may reach out of its frame, as a fraction of its shorter side.</summary>
    float Overhang { get; }

    /// <summary>Whether several threads may draw it at once, as they do the bands of a large raster.</summary>
    bool IsDrawnInBands => false;

    /// <summary>May be called on any thread.</summary>
    void Draw(SKCanvas canvas);
}
