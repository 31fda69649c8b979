/*
 * Opens and draws a MonoGame window whose own loop never runs. Open builds it and turns startup
 * failures into NoDisplayException; after that the owner calls ReadEvents and Show in turn, and
 * Dispose at the end. Show and Capture share Draw, which keeps one renderer for the current host.
 * The Picture rectangle both places the drawing and maps the mouse, so the two agree after a
 * resize.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Gumtrop.Desktop;

public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}");

/// <summary>The window. It shows the game's screen as large as fits, centred, and leaves the frame loop to its owner.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly Xna.Color Surround = new(0x1d, 0x0f, 0x3d);

    private readonly Xna.Game shell;
    private readonly WindowEvents events;
    private readonly QuadDevice quads;
    private Renderer? renderer;
    /// <summary>
    /// The host that the renderer was made for; a different current host makes Draw replace the
    /// renderer.
    /// </summary>
    private Host? renderedHost;
    private Node? shownScene;

    private GameWindow(WindowSize? wanted, bool waitsForDisplay)
    {
        // The threshold only governs later allocations, so it is set before the window and its
        // graphics exist.
        NativeHeap.ReturnLargeBlocks();
        // The driver hint is read when the shell's constructor starts the video library, so it
        // must come first.
        Sdl.SkipAbsentWayland();
        shell = new Xna.Game { IsMouseVisible = true, IsFixedTimeStep = false, InactiveSleepTime = TimeSpan.Zero };
        // A driver has been chosen only once the shell exists, so this cannot be asked earlier.
        if (!Sdl.HasDisplay)
        {
            throw new NoDisplayException("no display was found.");
        }

        // A display 1080 high gives 60 sixteenths, so a window of 540 by 960.
        var size = wanted ?? WindowSize.Fitting(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height);
        // The manager registers itself with the shell, so no reference is kept.
        _ = new Xna.GraphicsDeviceManager(shell)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        shell.Window.Title = "Gumtrop";
        shell.Window.AllowUserResizing = true;
        // The first frame creates the graphics device, which QuadDevice needs below.
        shell.RunOneFrame();
        Sdl.ShowWindow(shell.Window.Handle);
        events = new WindowEvents();
        quads = new QuadDevice(Device);
    }

    public GraphicsDevice Device => shell.GraphicsDevice;

    public bool IsClosed => events.IsClosed;

    public bool IsMinimised => Sdl.IsMinimised(shell.Window.Handle);

    private WindowSize Size => Sdl.SizeOf(shell.Window.Handle);

    /// <summary>Where the game's screen lies in the window.</summary>
    private Viewport Picture
    {
        get
        {
            // The margins are split evenly: a picture 540 wide in a window 800 wide starts at 130.
            var size = Size;
            var (width, height) = ((int)MathF.Round(Canvas.Width * size.Density), (int)MathF.Round(Canvas.Height * size.Density));
            return new Viewport((size.Width - width) / 2, (size.Height - height) / 2, width, height);
        }
    }

    /// <exception cref="NoDisplayException">There is no display, or it cannot do OpenGL.</exception>
    public static GameWindow Open(WindowSize? size, bool waitsForDisplay = true)
    {
        try
        {
            return new GameWindow(size, waitsForDisplay);
        }
        catch (Exception exception) when (exception is not NoDisplayException)
        {
            // The innermost exception names the real cause; line ends become spaces to keep the
            // message on one line.
            throw new NoDisplayException(exception.GetBaseException().Message.ReplaceLineEndings(" "));
        }
    }

    public void ReadEvents(InputQueue input) => events.Read(input, Picture);

    /// <summary>Draws the current host's stage and presents it.</summary>
    public void Show()
    {
        // The user may have resized the window, so the back buffer's size is updated before
        // anything is drawn.
        var size = Size;
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (size.Width, size.Height);
        Draw(Picture, size.Density);
        Device.Present();
        // Runs once for each change of scene, after presenting, so the new scene's first frame
        // does not wait for it.
        if (shownScene != Stage.Root)
        {
            shownScene = Stage.Root;
            NativeHeap.GiveBackFreeMemory();
        }
    }

    /// <summary>Draws the current host's stage into a picture in place of the window.</summary>
    public SKBitmap Capture()
    {
        var picture = Picture;
        using var target = new RenderTarget2D(Device, picture.Width, picture.Height);
        // The target is exactly the picture's size, so the viewport starts at zero instead of at
        // the window's margins.
        Device.SetRenderTarget(target);
        Draw(new Viewport(0, 0, picture.Width, picture.Height), Size.Density);
        Device.SetRenderTarget(null);

        // Four bytes a pixel, in the same order as the bitmap's Rgba8888, so the bytes copy
        // straight across. The caller owns the bitmap.
        var pixels = new byte[picture.Width * picture.Height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>
    /// Goes from user to used: the renderer draws through the quads, and they use the shell's
    /// device.
    /// </summary>
    public void Dispose()
    {
        renderer?.Dispose();
        quads.Dispose();
        shell.Dispose();
    }

    private void Draw(Viewport picture, float density)
    {
        // What a host's scenes remember of the atlas is of no use to the next host.
        if (renderer is null || renderedHost != Host.Current)
        {
            renderer?.Dispose();
            (renderer, renderedHost) = (new Renderer(quads), Host.Current);
        }

        Device.Clear(Surround);
        // Begin sets the viewport that the renderer's clip rectangles are measured from, so it
        // precedes the drawing.
        quads.Begin(picture);
        renderer.Draw(density);
    }
}
