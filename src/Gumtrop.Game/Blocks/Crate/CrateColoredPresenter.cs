namespace Gumtrop.Blocks;

/// <summary>A crate that ignores neighbouring groups of any colour but its own.</summary>
public sealed class CrateColoredPresenter(ShapeModel model) : CratePresenter(model)
{
    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (directHit || IsColorMatch(st, ColoredType))
        {
            base.HitInternal(st, directHit, currentAnimPhase, delayAnimTime);
        }
    }
}
