namespace Gumtrop.Blocks;

public enum ClownStage
{
    Colorless,
    Colored,
    Hatless,
    Gone,
}

/// <summary>A clown takes the colour of his first hit. That colour then knocks his hat off, and then knocks him out.</summary>
public sealed class ClownPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public ClownStage Stage { get; private set; }

    public ColoredTypes ClownType { get; private set; } = ColoredTypes.NOT_AVAILABLE;

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (Stage == ClownStage.Colorless)
        {
            ClownType = directHit ? DrawColor() : (ColoredTypes)st;
        }
        else if (!directHit && !IsColorMatch(st, ClownType))
        {
            return;
        }

        Stage++;
        if (Stage == ClownStage.Gone)
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
        }

        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, Stage, ClownType);
    }
}
