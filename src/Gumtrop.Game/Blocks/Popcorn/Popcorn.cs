/*
 * Answers a hit with a sound and the presenter's removal of the view, whose task goes back to the
 * caller to await.
 */
namespace Gumtrop.Blocks;

/// <summary>A heap of popcorn that scatters.</summary>
public sealed class Popcorn(BaseShapePresenter presenter) : RigBlock(presenter)
{
    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        PlaySound(GameSounds.wrappedCandyDestroy);
        return Presenter.DestroyView(isCreatingBooster: false);
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/kernel");
}
