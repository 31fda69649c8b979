/*
 * Shows the colour changes and the final breaking that CrystalBallsPresenter decides. A hit takes
 * its new colour from the recorded parameters, while destruction reads the presenter's current
 * one.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a crystal ball.</summary>
public sealed class CrystalBalls(BaseShapePresenter presenter) : RigBlock(presenter)
{
    private const float HitSeconds = 0.05f;

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        Rig.Variant = BlockSprites.Variant((ColoredTypes)param[0]);
        ShowDamage("default", GameSounds.crystalBallColorChange);
        BoardEffects.Twinkle(Node.Position);
        return Pause(HitSeconds);
    }

    /// <summary>The balls are seen in their common colour while they crack.</summary>
    public override async Task DestroyView(bool isCreatingBooster)
    {
        // Both values are read before the awaited break, so the shards appear where the ball
        // stood.
        var (position, color) = (Node.Position, ((CrystalBallsPresenter)Presenter).CrystalBallType);
        Rig.Variant = BlockSprites.Variant(color);
        await BreakApart(GameSounds.none);
        BoardEffects.Shatter(position, BlockSprites.Colored("effects/shard", color));
    }
}
