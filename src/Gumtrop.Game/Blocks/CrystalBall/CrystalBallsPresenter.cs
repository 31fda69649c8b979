namespace Gumtrop.Blocks;

/// <summary>
/// A crystal ball hit by the colour it shows moves on to the next colour, as far as orange. When all the balls of the board
/// show one colour, they break together.
/// </summary>
public sealed class CrystalBallsPresenter : BaseShapePresenter
{
    public const int TargetCode = 122;

    private const float TargetCreditDelay = 0.5f;

    public CrystalBallsPresenter(ShapeModel model)
        : base(model) => CrystalBallType = ColoredType;

    public ColoredTypes CrystalBallType { get; private set; }

    public void DestroyThisCrystalBall()
    {
        Credit(TargetCode, GameAnimPhase.Destroy, TargetCreditDelay);
        DestroyShape(isCreatingBooster: false, GameAnimPhase.Destroy, 0);
    }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (CrystalBallType < ColoredTypes.Orange && (directHit || IsColorMatch(st, CrystalBallType)))
        {
            CrystalBallType++;
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime, CrystalBallType);
            Board.CheckIfCrystalBallsAreSameColorThenDestroyThem();
        }
    }
}
