namespace Gumtrop.Blocks;

/// <summary>
/// A block that breaks after a fixed number of hits. Each hit is recorded with its number, because by the time the view
/// plays it, quick taps may have dealt more.
/// </summary>
public abstract class CountedHitsPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public int NumberOfHit { get; private set; }

    public abstract int HitsToBreak { get; }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        NumberOfHit++;
        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, NumberOfHit);
        if (NumberOfHit == HitsToBreak)
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
        }
    }
}
