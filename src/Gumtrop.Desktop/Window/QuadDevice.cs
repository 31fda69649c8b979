/*
 * Turns batches of four-cornered quads into indexed triangles on the graphics device. Begin sets
 * the viewport and drawing state and must run before DrawQuads, which offsets its clip by that
 * viewport. Textures come from CreateTexture, and DrawQuads accepts no other kind.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gumtrop.Desktop;

/// <summary>Draws the renderer's quads with MonoGame.</summary>
internal sealed class QuadDevice(GraphicsDevice device) : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// Must match Vertex byte for byte: position at 0, colour at 8, texture coordinate at 12, 20
    /// bytes in all.
    /// </summary>
    private static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>
    /// Two triangles share a quad's middle corners: quad 2 gives 8, 9, 10 and 9, 11, 10. One call
    /// can draw at most MostQuadsPerCall quads.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Renderer.MostQuadsPerCall).SelectMany(quad => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => (short)((quad * 4) + corner)))];

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public void Begin(Viewport picture)
    {
        device.Viewport = picture;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // The effect takes its projection from the current viewport when applied, so the viewport
        // is set first.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    public ITexture CreateTexture(int width, int height) => new Texture(new Texture2D(device, width, height));

    public void DrawQuads(ITexture texture, Vertex[] vertices, int firstQuad, int quadCount, Rect clip)
    {
        // Edges are rounded, not the size, so neighbouring clips meet: 10.4 to 20.6 becomes 10 to
        // 21, 11 wide.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var picture = device.Viewport;
        device.ScissorRectangle = new Xna.Rectangle(picture.X + (int)min.X, picture.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        device.Textures[0] = ((Texture)texture).Native;
        // Indices count from the vertex offset: 3 quads from quad 5 use vertices 20 to 31 and make
        // 6 triangles.
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, firstQuad * 4, quadCount * 4, Indices, 0, quadCount * 2, Declaration);
    }

    /// <summary>
    /// The device belongs to the window and is left alone.
    /// </summary>
    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    private sealed record Texture(Texture2D Native) : ITexture
    {
        public void Upload(int x, int y, int width, int height, uint[] pixels) =>
            Native.SetData(0, new Xna.Rectangle(x, y, width, height), pixels, 0, width * height);

        public void Dispose() => Native.Dispose();
    }
}
