/*
 * Replays a clown's recorded hits as changes of rig variant, skin, sound and particles. HitView
 * works from the stage and colour stored with each hit, not from the presenter, which may already
 * be further on. It also keeps the colour for Burst, which is given no parameters.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a clown: grey, then painted, then without his hat.</summary>
public sealed class Clown : RigBlock
{
    private static readonly ParticleStyle FlyingHat = new()
    {
        Burst = 1,
        Seconds = (0.9f, 0.9f),
        Speed = (620, 720),
        Size = (120, 120),
        Spread = 50,
        Gravity = 2400,
    };

    /// <summary>
    /// Until a hit sets it, there is no variant and the confetti key is used uncoloured.
    /// </summary>
    private ColoredTypes color = ColoredTypes.NOT_AVAILABLE;

    public Clown(BaseShapePresenter presenter)
        : base(presenter) => Rig.Variant = "grey";

    /// <summary>
    /// Expects param to hold the stage, then the clown's colour, in the order ClownPresenter
    /// records them. A blue group (1) beside a red clown (2) returns early, while a direct hit
    /// skips that comparison.
    /// </summary>
    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        // A group of another colour beside him changed nothing, so he does not flinch either.
        if (!directHit && (int)st != (int)(ColoredTypes)param[1])
        {
            return Task.CompletedTask;
        }

        color = (ColoredTypes)param[1];
        Rig.Variant = BlockSprites.Variant(color);
        switch ((ClownStage)param[0])
        {
            case ClownStage.Colored:
                ShowDamage("default", GameSounds.Cucuracha_FirstIntract);
                BoardEffects.Twinkle(Node.Position);
                return Task.CompletedTask;
            case ClownStage.Hatless:
                ShowDamage("bare", GameSounds.Cucuracha_Damage);
                HatDestroyAnim(color);
                return Task.CompletedTask;
            default:
                return Vanish(GameSounds.Cucuracha_Explosion);
        }
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, BlockSprites.Colored("effects/confetti", color));

    /// <summary>
    /// The hat takes the colour of the hit being played, so it matches the rig it leaves.
    /// </summary>
    private void HatDestroyAnim(ColoredTypes clownType) =>
        BoardEffects.Emit(Node.Position, FlyingHat with { Sprites = [BlockSprites.Colored("blocks/clown#hat", clownType)] });
}
