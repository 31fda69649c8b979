namespace Gumtrop.Platform.Graphics;

/// <summary>Draws the current host's stage on a device, in as few calls as its textures and masks allow.</summary>
public sealed class Renderer : IDisposable
{
    // Enough for the menu, a level and the popups between them, so that the way back is never drawn anew; a larger atlas only
    // keeps the pictures of levels long left, and grows the game for the first hundred levels.
    private const long BaseBudgetBytes = 16 << 20;
    private const int BudgetScreens = 6;

    /// <summary>Vertices are indexed by 16 bits.</summary>
    public const int MostQuadsPerCall = 8192;

    private readonly IGraphicsDevice device;
    private readonly Atlas atlas;
    private readonly Painter painter;
    private Vertex[] vertices = [];
    private float lastDensity;
    private long frame;

    public Renderer(IGraphicsDevice device)
    {
        this.device = device;
        atlas = new Atlas(device);
        painter = new Painter(atlas);
    }

    /// <param name="density">Pixels of the picture to one of the 1080 x 1920 screen.</param>
    public void Draw(float density)
    {
        var screenBytes = (long)(4 * Canvas.Width * Canvas.Height * density * density);
        atlas.TrimTo(density == lastDensity ? BaseBudgetBytes + (BudgetScreens * screenBytes) : 0);
        lastDensity = density;
        frame++;

        painter.PaintStage(density);
        atlas.RasteriseMissing();
        Submit(density);
    }

    public void Dispose() => atlas.Dispose();

    private void Submit(float density)
    {
        if (vertices.Length < painter.Quads.Count * 4)
        {
            vertices = new Vertex[painter.Quads.Count * 8];
        }

        var (first, count) = (0, 0);
        (AtlasPage? Page, Rect Clip) batch = default;
        foreach (var order in painter.Order)
        {
            var quad = painter.Quads[order.Index];
            if (quad.Raster.Page is not { } page)
            {
                continue;
            }

            if (page != batch.Page || quad.Clip != batch.Clip || count == MostQuadsPerCall)
            {
                Flush();
                batch = (page, quad.Clip);
                page.LastDrawn = frame;
            }

            WriteCorners(quad, page, vertices.AsSpan((first + count++) * 4, 4));
        }

        Flush();

        void Flush()
        {
            if (batch.Page is not null)
            {
                var topLeft = new Vector2(batch.Clip.Min.X, Canvas.Height - batch.Clip.Max.Y);
                device.DrawQuads(batch.Page.Texture, vertices, first, count, new Rect(topLeft * density, batch.Clip.Size * density));
            }

            (first, count) = (first + count, 0);
        }
    }

    private static void WriteCorners(in Quad quad, AtlasPage page, Span<Vertex> corners)
    {
        var raster = quad.Raster;
        var part = quad.Source?.Intersect(raster.Bounds) ?? raster.Bounds;
        for (var corner = 0; corner < 4; corner++)
        {
            var point = part.Min + (part.Size * new Vector2(corner % 2, corner / 2));
            var texel = raster.PlaceOnPage + ((point - raster.Bounds.Min) * raster.Scale);
            corners[corner] = new Vertex(Vector2.Transform(point, quad.Matrix), quad.Color, texel / page.Size);
        }
    }
}
