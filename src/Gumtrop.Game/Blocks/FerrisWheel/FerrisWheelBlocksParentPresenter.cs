namespace Gumtrop.Blocks;

/// <summary>
/// A ferris wheel has six baskets. A neighbouring group empties one of its own colour and a direct hit the first that is
/// left; with the last of them the wheel goes.
/// </summary>
public sealed class FerrisWheelBlocksParentPresenter : BaseShapePresenter
{
    public const int BasketCount = 6;

    private readonly bool[] basketDestroyed = new bool[BasketCount];
    private readonly int[] randomizingIndexes = [.. Enumerable.Range(0, BasketCount)];

    public FerrisWheelBlocksParentPresenter(ShapeModel model)
        : base(model) => RandomizeBaskets();

    /// <summary>The baskets in the order in which they hang around the wheel. No rule depends on it.</summary>
    public IReadOnlyList<int> RandomizingIndexes => randomizingIndexes;

    public bool TrueBigFalseSmall { get; private set; }

    /// <summary>The colours of the level's markers, or none for a wheel with one basket of each colour.</summary>
    public IReadOnlyList<int> ColorDetails { get; private set; } = [];

    public void SetData(bool isBig, IReadOnlyList<int> yBRGPO_ColorDetails)
    {
        TrueBigFalseSmall = isBig;
        ColorDetails = yBRGPO_ColorDetails.Any(color => color != (int)ColoredTypes.Yellow) ? [.. yBRGPO_ColorDetails] : [];
    }

    /// <summary>A basket without a marker keeps its own colour.</summary>
    public ColoredTypes BasketColor(int basket) => (ColoredTypes)(basket < ColorDetails.Count ? ColorDetails[basket] : basket);

    public void RandomizeBaskets() => Chance.Decoration.Shuffle(randomizingIndexes);

    public bool IsBasketEmpty(int basket) => basketDestroyed[basket];

    public bool CheckIfAllHasBeenDestroyed() => !basketDestroyed.Contains(false);

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        for (var basket = 0; basket < BasketCount; basket++)
        {
            if (basketDestroyed[basket] || !(directHit || IsColorMatch(st, BasketColor(basket))))
            {
                continue;
            }

            basketDestroyed[basket] = true;
            if (CheckIfAllHasBeenDestroyed())
            {
                DestroyShape(currentAnimPhase, delayAnimTime);
            }

            RecordHit(directHit, st, currentAnimPhase, delayAnimTime, basket, IsDestroying);
            return;
        }
    }
}
