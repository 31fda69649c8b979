namespace Gumtrop.Blocks;

/// <summary>
/// Ivy spreads after every move in which none of it died. Any neighbouring group clears it, unless it bears berries: then
/// only their colour does.
/// </summary>
public sealed class IvyBlockPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    private const int BerryPercent = 5;

    public ColoredTypes IvyColoredType { get; private set; } = ColoredTypes.NOT_AVAILABLE;

    /// <summary>Whether it grew during play, rather than standing there from the start.</summary>
    public bool IsGrown { get; private set; }

    /// <summary>Decides whether a new shoot bears berries, and of which colour.</summary>
    public void ChangeIvyToRandom()
    {
        IsGrown = true;
        IvyColoredType = Chance.Rules.Range(0, 100) < BerryPercent ? DrawColor() : ColoredTypes.NOT_AVAILABLE;
    }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        GameManagerAsync.Trace($"IvyBlock 3 : {st} : {directHit} : {Board.CreateNewIvyBlock} : {Row},{Column}");
        GameManagerAsync.Trace($"IvyBlock 3 : {StaticData.ShapeName}");
        if (directHit || IvyColoredType == ColoredTypes.NOT_AVAILABLE || IsColorMatch(st, IvyColoredType))
        {
            Board.RemoveIvyFromIvysList(this);
            DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
        }
    }
}
