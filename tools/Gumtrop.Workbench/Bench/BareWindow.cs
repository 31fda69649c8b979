using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gumtrop.Workbench;

/// <summary>The floor that the game is measured against: a window that draws 300 sprites and knows nothing of the game.</summary>
internal sealed class BareWindow : Xna.Game
{
    public const int Sprites = 300;

    /// <summary>The side of a block in a window of this size.</summary>
    private const int SpriteSide = 60;
    private const int Frames = 400;

    private readonly List<double> frames = [];
    private SpriteBatch batch = null!;
    private Texture2D texture = null!;
    private long lastFrame;

    private BareWindow()
    {
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = BenchCommand.Size.Width,
            PreferredBackBufferHeight = BenchCommand.Size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
    }

    /// <summary>Prints a line at the first frame, and the median frame in milliseconds at the end.</summary>
    public static void Show()
    {
        using var window = new BareWindow();
        window.Run();
        Console.WriteLine(BenchCommand.Percentile(window.frames, 50).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Where a sprite stands, as a fraction of the room there is.</summary>
    public static Vector2 PlaceOf(int sprite) => new(sprite % 15 / 14f, sprite / 15 / 19f);

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        texture = new Texture2D(GraphicsDevice, SpriteSide, SpriteSide);
        texture.SetData(Enumerable.Repeat(Xna.Color.Orange * 0.9f, SpriteSide * SpriteSide).ToArray());
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Indigo);
        batch.Begin();
        for (var sprite = 0; sprite < Sprites; sprite++)
        {
            var place = PlaceOf(sprite) * new Vector2(BenchCommand.Size.Width - SpriteSide, BenchCommand.Size.Height - SpriteSide);
            batch.Draw(texture, place, Xna.Color.White);
        }

        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (lastFrame == 0)
        {
            Console.WriteLine("shown");
        }
        else
        {
            frames.Add(Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds);
        }

        lastFrame = Stopwatch.GetTimestamp();
        if (frames.Count == Frames)
        {
            Exit();
        }
    }
}
