namespace Gumtrop.Platform.Scenes;

/// <summary>The orthographic view of the world. Every scene starts with it at the origin, showing art at its natural size.</summary>
public sealed class Camera
{
    /// <summary>Art pixels to one world unit; a cell is half a unit.</summary>
    public const float PixelsPerUnit = 240;

    private const float NaturalHalfHeight = Canvas.Height / 2 / PixelsPerUnit;

    public static Camera Main => Host.State<Camera>();

    /// <summary>The world point at the centre of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>World units from the centre of the screen to its top.</summary>
    public float HalfHeight { get; set; } = NaturalHalfHeight;

    /// <summary>Screen pixels to one world unit.</summary>
    public float Zoom => Canvas.Height / 2 / HalfHeight;

    internal Matrix3x2 Matrix => new(Zoom, 0, 0, Zoom, (Canvas.Width / 2) - (Position.X * Zoom), (Canvas.Height / 2) - (Position.Y * Zoom));

    internal Matrix3x2 CanvasToWorld => new(1 / Zoom, 0, 0, 1 / Zoom, Position.X, Position.Y);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, Matrix);

    public Vector2 ScreenToWorld(Vector2 screen) => ((screen - (Canvas.Size / 2)) / Zoom) + Position;

    internal void Reset() => (Position, HalfHeight) = (Vector2.Zero, NaturalHalfHeight);
}
