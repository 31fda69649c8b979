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
        if (CountsAsHit(st, directHit))
        {
            if (Stage == ClownStage.Colorless)
            {
                ClownType = directHit ? DrawColor() : (ColoredTypes)st;
            }

            Stage++;
            if (Stage == ClownStage.Gone)
            {
                DestroyShape(currentAnimPhase, delayAnimTime);
            }
        }

        // Even a hit he shrugs off is played, so his view answers every hit in turn and decides itself to show nothing.
        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, Stage, ClownType);
    }

    private bool CountsAsHit(ShapeType st, bool directHit) => Stage switch
    {
        ClownStage.Gone => false,
        _ when directHit => true,
        ClownStage.Colorless => st <= ShapeType.Orange,
        _ => IsColorMatch(st, ClownType),
    };
}
