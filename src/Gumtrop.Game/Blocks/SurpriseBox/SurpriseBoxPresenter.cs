namespace Gumtrop.Blocks;

/// <summary>A surprise box hit by its colour gives its cell to a random other block.</summary>
public sealed class SurpriseBoxPresenter(ShapeModel model) : BaseShapePresenter(model)
{
    /// <summary>Caramel, macaron, windmill, the rockets, bomb, four tents, cracker, three colour-changing cubes, wrapped candy.</summary>
    public static IReadOnlyList<int> SurpriseTypeCodes { get; } = [6, 14, 15, 28, 29, 30, 31, 32, 34, 36, 38, 50, 52, 55, 56];

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (directHit || IsColorMatch(st, ColoredType))
        {
            // The catalogue lists the box as an overlap block, so its end leaves the cell to the surprise.
            Game.CreateShape(Row, Column, Chance.Rules.Pick(SurpriseTypeCodes), currentAnimPhase, delayAnimTime);
            DestroyShape(isCreatingBooster: false, currentAnimPhase, delayAnimTime);
        }
    }
}
