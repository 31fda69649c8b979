/*
 * Checks what the renderer sends to the graphics device, how drawings become pixels, and what
 * images and particles do around that. CountingDevice stands where a real device would and records
 * uploads and the red value of each quad, which lets a test read draw order and caching as plain
 * numbers. The scenes hang from Stage.Root, which needs a live Driver, so the driver is created
 * before the scene is built.
 */
using SkiaSharp;

namespace Gumtrop.Platform.Tests.Graphics;

public sealed class RendererTests
{
    [Fact]
    public void LayersComeFirstThenDepthThenTreeOrder()
    {
        using var driver = new Driver();
        var device = new CountingDevice();
        // Squares are numbered in the order they should be drawn but added out of that order.
        // Layer -1 goes first, then the squares outside a canvas, then layer 1; Z -1 puts square 3
        // after square 2, so a lower Z is drawn later.
        Stage.Root.Add(Canvas.Create("Front", 1)).Holding(Square(4), Square(5));
        Stage.Root.Add(Square(3)).Node.Z = -1;
        Stage.Root.Add(Square(2));
        Stage.Root.Add(Canvas.Create("Back", -1)).Add(Square(1));

        new Renderer(device).Draw(0.5f);

        Assert.Equal([1, 2, 3, 4, 5], device.Reds);

        // The number goes into the red byte of the hex colour, which CountingDevice reads back
        // from the vertices.
        static Solid Square(int red) => new Solid(Color.Hex(red << 16)).Sized(1);
    }

    [Fact]
    public void AStillSceneAllocatesAndRasterisesNothingUntilTheWindowIsResized()
    {
        using var driver = new Driver();
        var device = new CountingDevice();
        using var renderer = new Renderer(device);
        Stage.Root.Add(Canvas.Create("Canvas", 1)).Add(new Column(10)).Holding(
            new Image("theme/panel@purple").Sized(600, 300),
            new Rig("characters/bear"),
            new Label("Level 12", new TextStyle(60, Color.White)),
            new Button().Sized(100));
        // Warm-up frames let first-time rasters, uploads and list growth happen before anything is
        // measured.
        Frames(20);
        // The allocation counter is read last here and first in the assertion below, so the tuples
        // and the comparison stay outside the measured stretch.
        var (uploads, allocated) = (device.Uploads, GC.GetAllocatedBytesForCurrentThread());

        Frames(100);
        Assert.Equal((0, uploads), (GC.GetAllocatedBytesForCurrentThread() - allocated, device.Uploads));

        // Going from 0.5 to 1 changes the size of the rasters, so as many uploads are expected
        // again as the first size took, doubling the total.
        renderer.Draw(1);
        Assert.Equal(uploads * 2, device.Uploads);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                driver.Host.Step(Driver.FrameSeconds);
                // Clearing keeps the list's capacity, so recording quads does not itself allocate
                // in the measured frames.
                device.Reds.Clear();
                renderer.Draw(0.5f);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALargeDrawingRasterisedInBandsLooksTheSameAsOneDrawnWhole(bool isGrey)
    {
        // Circles and a gradient that cross every band's edge, and a stroke along the bottom that only the last band holds.
        var backdrop = Sprite.FromSvg("backdrop", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 540 960">
              <defs><linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#2b1055"/><stop offset="1" stop-color="#ff9a3c"/></linearGradient></defs>
              <rect width="540" height="960" fill="url(#sky)"/>
              <circle cx="270" cy="300" r="250" fill="#ffd23f" fill-opacity="0.8"/>
              <circle cx="120" cy="700" r="180" fill="#3bceac"/>
              <path d="M0 955 L540 955" stroke="#ee4266" stroke-width="6"/>
            </svg>
            """);
        var banded = new Raster(backdrop, new Vector2(1.5f), isGrey);
        // The wrapper hides the Sprite behind a plain IDrawing, so the raster cannot tell that it
        // could be split into bands.
        var whole = new Raster(new Whole(backdrop), new Vector2(1.5f), isGrey);

        banded.Rasterise();
        whole.Rasterise();

        Assert.Equal((whole.Width, whole.Height, whole.Bounds), (banded.Width, banded.Height, banded.Bounds));
        // Where an edge crosses a band's border, its anti-aliasing may differ by a shade, which nobody could see; a band drawn
        // out of place would differ everywhere.
        var differing = Enumerable.Range(0, whole.Width * whole.Height).Where(i => whole.Pixels![i] != banded.Pixels![i]).ToList();
        // At most one pixel in a thousand may differ; a raster of 810 by 1440 would allow 1166.
        Assert.InRange(differing.Count, 0, whole.Width * whole.Height / 1000);
        Assert.All(differing, i => Assert.InRange(LargestChannelGap(whole.Pixels![i], banded.Pixels![i]), 0, 32));

        // Compares the four bytes of two packed pixels and returns the widest gap. The casts to
        // int come before the subtraction because unsigned values would wrap: 16 against 48 must
        // give 32.
        static int LargestChannelGap(uint one, uint other) =>
            Enumerable.Range(0, 4).Max(channel => Math.Abs((int)((one >> (8 * channel)) & 255) - (int)((other >> (8 * channel)) & 255)));
    }

    [Fact]
    public void MissingArtIsLoggedOnceWithItsKey()
    {
        using var driver = new Driver();

        Stage.Root.Holding(new Image("icons/unicorn"), new Image("icons/unicorn"));
        new Renderer(new CountingDevice()).Draw(1);

        // Single fails on a second entry, so two images with the same missing key must share one
        // error.
        Assert.Contains("icons/unicorn", Assert.Single(driver.Errors));
    }

    [Fact]
    public void AttractedParticlesAllArrive()
    {
        using var driver = new Driver();
        var arrived = 0;
        var emitter = new ParticleEmitter(new ParticleStyle("icons/ticket") { Burst = 7 }) { Attractor = Stage.Root, DestroysWhenDone = true };
        emitter.Arrived += () => arrived++;
        Stage.Root.Add(emitter);

        // The run must outlast the whole flight of the burst, since both the seven arrivals and
        // the emitter's own destruction are checked afterwards.
        driver.Run(1.1f);

        Assert.Equal((7, false), (arrived, emitter.IsAlive));
    }

    /// <summary>The same drawing, as something that must be drawn on one thread.</summary>
    private sealed class Whole(IDrawing drawing) : IDrawing
    {
        public Vector2 Size => drawing.Size;

        public float Overhang => drawing.Overhang;

        public void Draw(SKCanvas canvas) => drawing.Draw(canvas);
    }

    /// <summary>
    /// Serves as its own texture, so creating one costs nothing and uploads to any texture land in
    /// one count.
    /// </summary>
    private sealed class CountingDevice : IGraphicsDevice, ITexture
    {
        public int Uploads { get; private set; }

        public List<int> Reds { get; } = [];

        public ITexture CreateTexture(int width, int height) => this;

        public void Upload(int x, int y, int width, int height, uint[] pixels) => Uploads++;

        public void DrawQuads(ITexture texture, Vertex[] vertices, int firstQuad, int quadCount, Rect clip)
        {
            for (var quad = firstQuad; quad < firstQuad + quadCount; quad++)
            {
                // A quad has four vertices, so quad * 4 is its first; the cast keeps the lowest
                // byte of the packed colour, which holds red.
                Reds.Add((byte)vertices[quad * 4].Color);
            }
        }

        public void Dispose()
        {
        }
    }
}
