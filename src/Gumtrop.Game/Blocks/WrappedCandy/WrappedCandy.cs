/*
 * Shows the unwrapped skin and pink confetti on every hit, and counts hits only to choose the
 * sound.
 */
namespace Gumtrop.Blocks;

/// <summary>A chocolate in a striped wrapper, which the first hit tears off.</summary>
public sealed class WrappedCandy(BaseShapePresenter presenter) : RigBlock(presenter)
{
    private static readonly Color Chocolate = Color.Hex(0x8a4f28);

    private int hitCount;

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        // The comparison sees the count before it rises: 0 on the first hit, which plays the
        // unwrap sound, and 1 on the second.
        ShowDamage("unwrapped", hitCount++ == 0 ? GameSounds.wrappedCandyUnwrap : GameSounds.wrappedCandyDestroy);
        BoardEffects.Shatter(Node.Position, "effects/confetti@pink");
        return Task.CompletedTask;
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/crumb", Chocolate);
}
