namespace Gumtrop.Blocks;

/// <summary>
/// A windmill gains a wing from each colour but yellow, and a direct hit adds one that is still missing. It leaves when it
/// has all five.
/// </summary>
public sealed class WindmillPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public const int WingCount = 5;

    private static readonly ShapeType[] WingColors = [ShapeType.Blue, ShapeType.Green, ShapeType.Orange, ShapeType.Purple, ShapeType.Red];

    private readonly bool[] wings = new bool[WingCount];

    public bool HasWing(int wing) => wings[wing];

    public bool LacksWing(ShapeType color) => Array.IndexOf(WingColors, color) is >= 0 and var wing && !wings[wing];

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        var wing = directHit ? Array.IndexOf(wings, false) : Array.IndexOf(WingColors, st);
        if (wing < 0 || wings[wing])
        {
            return;
        }

        wings[wing] = true;
        if (!wings.Contains(false))
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
        }

        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, wing, IsDestroying);
    }
}
