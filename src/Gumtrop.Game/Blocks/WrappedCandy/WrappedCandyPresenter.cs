namespace Gumtrop.Blocks;

/// <summary>A candy loses its wrapper at the first hit of any colour and is collected at the second.</summary>
public sealed class WrappedCandyPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    private bool isTakeOneHit;

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        // The move that makes a candy must not also unwrap it.
        if (!IsSettled)
        {
            return;
        }

        if (isTakeOneHit)
        {
            DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
        }
        else
        {
            isTakeOneHit = true;
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime);
        }
    }
}
