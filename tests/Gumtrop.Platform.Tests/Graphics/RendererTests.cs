namespace Gumtrop.Platform.Tests.Graphics;

public sealed class RendererTests
{
    [Fact]
    public void LayersComeFirstThenDepthThenTreeOrder()
    {
        using var driver = new Driver();
        var device = new CountingDevice();
        Stage.Root.Add(Canvas.Create("Front", 1)).Holding(Square(4), Square(5));
        Stage.Root.Add(Square(3)).Node.Z = -1;
        Stage.Root.Add(Square(2));
        Stage.Root.Add(Canvas.Create("Back", -1)).Add(Square(1));

        new Renderer(device).Draw(0.5f);

        Assert.Equal([1, 2, 3, 4, 5], device.Reds);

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
        Frames(20);
        var (uploads, allocated) = (device.Uploads, GC.GetAllocatedBytesForCurrentThread());

        Frames(100);
        Assert.Equal((0, uploads), (GC.GetAllocatedBytesForCurrentThread() - allocated, device.Uploads));

        renderer.Draw(1);
        Assert.Equal(uploads * 2, device.Uploads);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                driver.Host.Step(Driver.FrameSeconds);
                device.Reds.Clear();
                renderer.Draw(0.5f);
            }
        }
    }

    [Fact]
    public void MissingArtIsLoggedOnceWithItsKey()
    {
        using var driver = new Driver();

        Stage.Root.Holding(new Image("icons/unicorn"), new Image("icons/unicorn"));
        new Renderer(new CountingDevice()).Draw(1);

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

        driver.Run(1.1f);

        Assert.Equal((7, false), (arrived, emitter.IsAlive));
    }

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
                Reds.Add((byte)vertices[quad * 4].Color);
            }
        }

        public void Dispose()
        {
        }
    }
}
