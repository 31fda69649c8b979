namespace Gumtrop.Blocks;

/// <summary>An iron crate ignores its neighbours and yields only to a hit on its own cell.</summary>
public sealed class IronCratePresenter(ShapeModel model) : BaseShapePresenter(model)
{
    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (directHit)
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime);
        }
    }
}
