namespace Gumtrop.Blocks;

/// <summary>A dispenser stays for the whole level and hands the goals one candy at every hit.</summary>
public sealed class CandyDispenserPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public const int CandyCode = 86;

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        Credit(CandyCode, currentAnimPhase, delayAnimTime);
        RecordHit(directHit, st, currentAnimPhase, delayAnimTime);
    }
}
