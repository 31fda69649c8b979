/*
 * Shows each hit by the count in the first parameter, which must be a boxed int: a count equal to
 * the presenter's HitsToBreak breaks the duck apart, and any other changes its skin.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of the shooting gallery, whose tin duck is more battered after each hit.</summary>
public sealed class ShootingDuck(BaseShapePresenter presenter) : RigBlock(presenter)
{
    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        var hit = (int)param[0];
        // With HitsToBreak at 3, counts 1 and 2 show the skins hit1 and hit2, and 3 vanishes.
        if (hit == ((ShootingDuckPresenter)Presenter).HitsToBreak)
        {
            return Vanish(GameSounds.wrappedCandyDestroy);
        }

        ShowDamage($"hit{hit}", GameSounds.duckDamage);
        BoardEffects.Twinkle(Node.Position);
        return Task.CompletedTask;
    }

    protected override void Burst()
    {
        foreach (var (row, column) in Presenter.Footprint.CellsAround(Presenter.Row, Presenter.Column))
        {
            BoardEffects.Shatter(GameConstants.GetBoardPosition(row, column).AsVector2(), "effects/shard@yellow");
        }
    }
}
