using System.Runtime.InteropServices;

namespace Gumtrop.Platform.Graphics;

/// <summary>A corner of a quad, in the pixels of the picture from its top left, with a premultiplied RGBA colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Texel);

/// <summary>A texture of premultiplied RGBA pixels.</summary>
public interface ITexture : IDisposable
{
    void Upload(int x, int y, int width, int height, uint[] pixels);
}

/// <summary>The little that a window must do to show the game.</summary>
public interface IGraphicsDevice
{
    ITexture CreateTexture(int width, int height);

    /// <summary>Draws quads, each as its top left, top right, bottom left and bottom right vertex, within a clip (y down).</summary>
    void DrawQuads(ITexture texture, Vertex[] vertices, int firstQuad, int quadCount, Rect clip);
}
