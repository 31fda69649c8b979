namespace Gumtrop.Blocks;

/// <summary>A critter comes up when it is hit, and is caught when it is hit again before it has gone back down.</summary>
public abstract class CritterPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public bool IsUp => State > 0;

    /// <summary>0 while down, 1 while up, 2 once caught.</summary>
    protected int State { get; private set; }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        var isCaught = IsUp;
        State++;
        if (isCaught)
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
        }

        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, isCaught);
    }

    protected void TakeDown<TView>(Action<TView> cue)
        where TView : Critter
    {
        if (State == 1)
        {
            State = 0;
            RecordCue(cue);
        }
    }
}
