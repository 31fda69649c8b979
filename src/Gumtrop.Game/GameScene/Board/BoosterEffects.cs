namespace Gumtrop.GameScene;

/// <summary>What firing boosters send over the board, timed to arrive with the blows that the rules have recorded.</summary>
internal static class BoosterEffects
{
    private const float RocketRange = 7;
    private const float RocketNoseGap = 0.05f;
    private const float BeamSeconds = 0.55f;

    /// <summary>A star comes down from the front of the board to this much in front of its target, which it lands on.</summary>
    private const float ArrowLift = 1;

    /// <summary>The star's final scale for each unit it flies, up to its full size.</summary>
    private const float ArrowShrinkPerUnit = 0.2f;

    /// <summary>How far the tail draws in behind the star, in world units at full scale, for each unit it flies.</summary>
    private const float ArrowTailPullPerUnit = 0.05f;

    /// <summary>The tail is drawn just behind the star.</summary>
    private const float ArrowTailDepth = 0.01f;

    private static readonly ParticleStyle Confetti = new([.. Enum.GetValues<ColoredTypes>().SkipLast(1).Select(ConfettiOf)])
    {
        Burst = 90,
        Seconds = (1.2f, GameConstants.DodecahedronAnimationDuration),
        Speed = (400, 1900),
        Size = (26, 40),
        Gravity = 700,
        Drag = 1.8f,
        Spin = 600,
    };

    /// <summary>Two rockets ignite back to back and fly apart along an axis.</summary>
    public static void RocketPair(Vector2 position, Vector2 axis, float size = 1)
    {
        Rocket(position, axis, size);
        Rocket(position, -axis, size);
    }

    /// <summary>A fuse burns, and ends in an explosion.</summary>
    public static async Task Detonate(Vector2 position, int cellsAcross)
    {
        var volume = UserSettings.instance.Get_SFXVolume() / 2;
        GameAnimationContext.PlaySound(GameSounds.fuse, 0, volume);
        GameAnimationContext.PlaySound(GameSounds.useBomb, 0, volume);
        await GameAnimationContext.Pause(GameConstants.BombInitialDelay);
        BoardEffects.Explosion(position, cellsAcross);
    }

    /// <summary>Turning rays behind a booster that is winding up.</summary>
    public static void Halo(Vector2 position, float seconds)
    {
        var rays = BoardEffects.Place(new Image("effects/rays") { Tint = BoardEffects.Gold }, position, depth: 1);
        rays.ScaleTo(1.9f, seconds).Eased(Ease.OutCubic);
        rays.RotateBy(-150 * seconds, seconds).Eased(Ease.Linear);
        BoardEffects.Dismiss(rays, seconds);
    }

    /// <summary>
    /// A shooting star from a tent to one of its targets. It dives into its target, coming down to just in front of the target's
    /// row, and shrinks the more the nearer the target is, while its tail draws in behind it.
    /// </summary>
    public static void Arrow(Vector2 from, Vector3 to, ColoredTypes color)
    {
        const float seconds = GameConstants.DestroyATypeAnimationDuration;
        var distance = Vector2.Distance(from, to.AsVector2());
        var tail = new Image(BlockSprites.Colored("effects/arrow#trail", color)).Named("Tail");
        tail.Node.Z = ArrowTailDepth;
        var head = new Image(BlockSprites.Colored("effects/arrow#head", color)).Named("Arrow").Holding(tail);
        var arrow = BoardEffects.Place(head.Rotated(TurnFromDown(to.AsVector2() - from)), from);
        arrow.MoveTo(to.AsVector2(), seconds);
        arrow.TweenValue(arrow.Node.Z, to.Z - ArrowLift, seconds, z => arrow.Node.Z = z);
        arrow.ScaleTo(Math.Min(ArrowShrinkPerUnit * distance, 1), seconds);
        tail.MoveY(tail.Node.Position.Y - ArrowTailPullPerUnit * distance / arrow.Node.Zoom, seconds);
        arrow.Node.Destroy(seconds);
    }

    public static void Beam(Vector2 from, Vector2 to)
    {
        var picture = new Image("effects/beam") { Tint = BoardEffects.Gold }.Pivoted(Anchors.Bottom);
        var beam = BoardEffects.Place(picture.Rotated(AngleOf(to - from) - 90), from, depth: 1);
        var length = Vector2.Distance(from, to) * Camera.PixelsPerUnit / beam.Node.Size.Y;
        beam.TweenValue(0, 1, BeamSeconds, t => beam.Node.Scale = new Vector2(0.7f * (1 - t * t), length * Math.Min(5 * t, 1)))
            .Eased(Ease.Linear)
            .OnComplete(() => beam.Node.Destroy());
    }

    /// <summary>A ring that crosses the board at the pace of the destroy-all, in a shower of confetti.</summary>
    public static void ShockWave(Vector2 position)
    {
        var seconds = BoosterController.RingDelay * GameConstants.Rows;
        var size = 2 * (GameConstants.Rows + 2) * GameConstants.CellSize * Camera.PixelsPerUnit;
        BoardEffects.Flash(position, "effects/glow", Color.White, size, seconds / 2);
        BoardEffects.Flash(position, "effects/ring", BoardEffects.Gold, size, seconds, Ease.Linear);
        BoardEffects.Emit(position, Confetti);
        BoardView.instance.Rumble(0.09f);
    }

    private static void Rocket(Vector2 position, Vector2 direction, float size)
    {
        const float seconds = GameConstants.RocketBoosterAnimationDuration - GameConstants.RocketBoosterInitialDelay;
        var rocket = BoardEffects.Prop("effects/flying-rocket", position + direction * RocketNoseGap, size).Rotated(AngleOf(direction) - 90);
        rocket.Play("ignite", then: "fly");
        rocket.MoveTo(position + direction * RocketRange, seconds)
            .Eased(Ease.OutQuad)
            .Delayed(GameConstants.RocketBoosterInitialDelay)
            .OnStart(() => BoardEffects.Trail(rocket, seconds / 2));

        // It slows down at the end of its range, which can still be on screen.
        rocket.FadeTo(0, seconds / 3).Delayed(GameConstants.RocketBoosterInitialDelay + seconds / 2);
        rocket.Node.Destroy(GameConstants.RocketBoosterAnimationDuration);
    }

    private static string ConfettiOf(ColoredTypes color) => BlockSprites.Colored("effects/confetti", color);

    /// <summary>The turn, anticlockwise, from a drawing that points straight down to one that points along the direction.</summary>
    private static float TurnFromDown(Vector2 direction) => direction == Vector2.Zero ? 0 : AngleOf(direction) + 90;

    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
