namespace Gumtrop.GameScene;

/// <summary>
/// The bursts, flashes and props that play in front of the board. Each removes itself. Positions are the world's.
/// </summary>
public static class BoardEffects
{
    internal static readonly Color Gold = Color.Hex(0xffe27a);

    private const float CellPixels = 120;

    private static readonly ParticleStyle Pieces = new()
    {
        Burst = 7,
        Seconds = (0.6f, 0.95f),
        Speed = (280, 760),
        Size = (34, 58),
        Spread = 150,
        Area = new Vector2(70),
        Gravity = 2900,
        Spin = 480,
        EndScale = 0.55f,
    };

    private static readonly ParticleStyle Smoke = new("effects/puff")
    {
        Burst = 6,
        Seconds = (0.35f, 0.6f),
        Speed = (120, 280),
        Size = (50, 80),
        Drag = 4,
        Spin = 120,
        EndScale = 1.3f,
        Fade = 0.7f,
    };

    private static readonly ParticleStyle Sparks = new("effects/spark")
    {
        Burst = 10,
        Seconds = (0.35f, 0.65f),
        Speed = (250, 620),
        Size = (30, 60),
        Drag = 4,
        EndScale = 0.2f,
        Tints = [Color.White, Gold],
    };

    private static readonly ParticleStyle Wake = new("effects/spark", "effects/star")
    {
        Rate = 70,
        Seconds = (0.3f, 0.55f),
        Speed = (30, 150),
        Size = (22, 48),
        Area = new Vector2(50),
        Spin = 200,
        EndScale = 0.2f,
        Tints = [Color.White, Gold],
    };

    /// <summary>A block breaks into pieces, which fly up and fall.</summary>
    public static void Shatter(Vector2 position, string pieceKey, Color? tint = null)
    {
        Flash(position, "effects/glow", Color.White, 150, 0.2f);
        Emit(position, Pieces with { Sprites = [pieceKey], Tints = [tint ?? Color.White] });
    }

    public static void Puff(Vector2 position) => Emit(position, Smoke);

    public static void Twinkle(Vector2 position) => Emit(position, Sparks with { Burst = 4 });

    /// <summary>Something good appears.</summary>
    public static void Sparkle(Vector2 position)
    {
        Flash(position, "effects/ring", Gold, 240, 0.35f);
        Emit(position, Sparks);
    }

    /// <summary>A heavy blow on one cell.</summary>
    public static void Impact(Vector2 position)
    {
        Sparkle(position);
        BoardView.instance.Rumble(0.04f);
    }

    public static void Explosion(Vector2 position, float cellsAcross)
    {
        var size = cellsAcross * CellPixels;
        Emit(position, Smoke with { Burst = 12, Speed = (size, size * 2), Size = (80, 140), Seconds = (0.5f, 0.8f) });
        Flash(position, "effects/blast", Color.White, size * 1.1f, 0.4f);
        Flash(position, "effects/ring", Gold, size * 1.5f, 0.45f);
        Emit(position, Sparks with { Burst = 18, Speed = (size, size * 3.5f) });
        BoardView.instance.Rumble(0.016f * cellsAcross);
    }

    /// <summary>Leaves sparks behind something that moves, for a while.</summary>
    public static void Trail(ISceneObject mover, float seconds)
    {
        var emitter = Emit(mover.Node.Position, Wake);
        emitter.TweenValue(0, 1, seconds, _ => emitter.Node.Position = mover.Node.Position).OnComplete(emitter.Stop);
    }

    /// <summary>A rig that stands in front of the board until the caller removes it.</summary>
    public static Rig Prop(string rigKey, Vector2 position, float size = 1) => Place(new Rig(rigKey), position, size, depth: -1);

    /// <summary>Shrinks a prop away after a while.</summary>
    public static void Dismiss(ISceneObject prop, float afterSeconds) =>
        prop.ScaleTo(0, 0.15f).Eased(Ease.InBack).Delayed(afterSeconds).OnComplete(() => prop.Node.Destroy());

    public static ParticleEmitter Emit(Vector2 position, ParticleStyle style) =>
        Place(new ParticleEmitter(style) { DestroysWhenDone = true }, position);

    /// <summary>A picture that swells to a size in art pixels and fades.</summary>
    public static void Flash(Vector2 position, string key, Color tint, float size, float seconds, Ease ease = Ease.OutCubic)
    {
        // Drawn small and scaled up: it moves too fast for sharpness to show, and one picture serves every size.
        var image = Place(new Image(key) { Tint = tint }, position);
        var scale = size / image.Node.Size.X;
        image.Node.Scale = Vector2.Zero;
        image.TweenValue(0, 1, seconds, t =>
            {
                image.Node.Scale = new Vector2(scale * float.Lerp(0.25f, 1, ease.Apply(t)));
                image.Node.Alpha = 1 - t * t;
            })
            .Eased(Ease.Linear)
            .OnComplete(() => image.Node.Destroy());
    }

    internal static T Place<T>(T item, Vector2 position, float size = 1, float depth = 0)
        where T : ISceneObject
    {
        item.Zoomed(size / Camera.PixelsPerUnit).At(position.X, position.Y).Node.Z = BoardSpace.FrontZ + depth;
        return BoardView.instance.Node.Add(item);
    }
}
