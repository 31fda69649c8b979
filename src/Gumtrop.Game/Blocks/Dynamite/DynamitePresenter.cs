namespace Gumtrop.Blocks;

/// <summary>Dynamite is charged by its own colour and by direct hits, and the fourth charge blasts the cells around it.</summary>
public sealed class DynamitePresenter(ShapeModel model) : BaseShapePresenter(model)
{
    public const int ChargesToExplode = 4;

    public int NumberOfCharge { get; private set; }

    /// <summary>False for a bundle that goes off harmlessly, because the level is already won.</summary>
    public bool HasBlasted { get; private set; }

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (!directHit && !IsColorMatch(st, ColoredType))
        {
            return;
        }

        NumberOfCharge++;
        if (NumberOfCharge == ChargesToExplode)
        {
            DestroyShape(currentAnimPhase, delayAnimTime);
            HasBlasted = Game.GameState != GameState.Success;
            if (HasBlasted)
            {
                Blast_5x5_Blocks(Row, Column, currentAnimPhase, delayAnimTime);
            }
        }

        RecordHit(directHit, st, currentAnimPhase, delayAnimTime, NumberOfCharge);
    }
}
