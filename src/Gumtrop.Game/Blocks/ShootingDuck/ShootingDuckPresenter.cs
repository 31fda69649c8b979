namespace Gumtrop.Blocks;

/// <summary>The duck of the shooting gallery ignores its neighbours and falls to the third direct hit.</summary>
public sealed class ShootingDuckPresenter(ShapeModel model) : CountedHitsPresenter(model)
{
    public override int HitsToBreak => 3;

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (directHit)
        {
            base.HitInternal(st, directHit, currentAnimPhase, delayAnimTime);
        }
    }
}
