namespace Gumtrop.Blocks;

/// <summary>A machine that stays for the whole level and at every hit throws its product onto a random plain block.</summary>
public abstract class ConverterPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    protected sealed override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (TakePlainBlock(currentAnimPhase, delayAnimTime) is { } replaced)
        {
            Throw(replaced.Row, replaced.Column, directHit ? null : (ColoredTypes)st, currentAnimPhase, delayAnimTime);
            RecordHit(directHit, st, currentAnimPhase, delayAnimTime, replaced);
        }
    }

    /// <summary>Makes the product in the target cell. A direct hit has no <paramref name="hitColor"/>.</summary>
    protected abstract void Throw(int targetRow, int targetColumn, ColoredTypes? hitColor, GameAnimPhase phase, float delay);
}
