namespace Gumtrop.Blocks;

/// <summary>Every hit switches a bulb on or off. When all the bulbs of the board are on, they go together.</summary>
public sealed class StarBulbPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    private const float SecondCreditDelay = 0.5f;

    public bool BulbState { get; private set; }

    /// <summary>A bulb is worth two to a goal.</summary>
    public void DestroyThisBulb()
    {
        GameManagerAsync.Trace("Star Bulb Should Destroy Here.");
        Credit(GeneralTypeCode, GameAnimPhase.Destroy, SecondCreditDelay);
        DestroyShape(isCreatingBooster: false, GameAnimPhase.Destroy, 0);
    }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        GameManagerAsync.Trace("Bulb Getting Hit");
        BulbState = !BulbState;
        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, BulbState);
        Board.CheckIfAllStarBulbsAreONThenDestroyThem();
    }
}
