namespace Gumtrop.Blocks;

/// <summary>A critter comes up when it is hit, and is caught when it is hit again before it has gone back down.</summary>
public abstract class CritterPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public bool IsUp { get; private set; }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        var isCaught = IsUp;
        IsUp = true;
        if (isCaught)
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
        }

        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, isCaught);
    }

    protected void TakeDown()
    {
        if (IsUp)
        {
            IsUp = false;
            RecordCue<Critter>(view => view.ShowState());
        }
    }
}
