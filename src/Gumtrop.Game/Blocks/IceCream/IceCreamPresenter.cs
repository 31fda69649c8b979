namespace Gumtrop.Blocks;

/// <summary>An ice cream's scoop melts beside its own colour or when struck; the bare cone then breaks at any hit.</summary>
public sealed class IceCreamPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public bool IsTakeOneHit { get; private set; }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        // The move that serves an ice cream must not also melt it.
        if (!IsSettled)
        {
            return;
        }

        if (IsTakeOneHit)
        {
            DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
        }
        else if (directHit || IsColorMatch(st, ColoredType))
        {
            IsTakeOneHit = true;
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime);
        }
    }
}
