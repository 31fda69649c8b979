namespace Gumtrop.Blocks;

/// <summary>A crate breaks at the first hit of any colour, a strong one at the second.</summary>
public class CratePresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public bool IsFull { get; private set; } = true;

    private bool IsStrong => StaticData.ShapeName.StartsWith("CrateStrong", StringComparison.Ordinal);

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (IsStrong && IsFull)
        {
            IsFull = false;
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime);
        }
        else
        {
            DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
        }
    }
}
