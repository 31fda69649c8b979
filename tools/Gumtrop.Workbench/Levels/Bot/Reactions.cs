/*
 * Decides whether clearing a group of one colour affects the block next to it, asking the block's
 * own state where its type has some and its code otherwise.
 */
namespace Gumtrop.Workbench;

/// <summary>What a player has learnt about the kinds: which of them care for a group of a given colour beside them.</summary>
internal static class Reactions
{
    /// <summary>
    /// The last arm covers the kinds without an arm of their own. A code without a kind heeds
    /// nothing, and a kind not bound to a colour heeds every group. For a bound kind the offset is
    /// the colour: with a base code of 200, the block 203 heeds only colour 3.
    /// </summary>
    public static bool HeedsGroup(BaseShapePresenter block, ColoredTypes color) => block switch
    {
        IronCratePresenter or ShootingDuckPresenter => false,
        ClownPresenter clown => Suits(clown.ClownType, color),
        IvyBlockPresenter ivy => Suits(ivy.IvyColoredType, color),
        IceCreamPresenter iceCream => iceCream.IsTakeOneHit || iceCream.ColoredType == color,
        TrickyClownPresenter clown => clown.CurrentTrickyClownType == color,
        CrystalBallsPresenter ball => ball.CrystalBallType == color,
        WindmillPresenter windmill => windmill.LacksWing((ShapeType)color),
        IceCreamVan_ParentPresenter =>
            RequirementsController.instance.IsShapeRequired(IceCreamVan_ParentPresenter.FirstIceCreamCode + (int)color),
        FerrisWheelBlocksParentPresenter wheel => Enumerable.Range(0, FerrisWheelBlocksParentPresenter.BasketCount)
            .Any(basket => !wheel.IsBasketEmpty(basket) && wheel.BasketColor(basket) == color),
        _ => Kind.Of(block.GeneralTypeCode) is { } kind && (!kind.IsColorBound || block.GeneralTypeCode - kind.Code == (int)color),
    };

    /// <summary>
    /// A block without a colour of its own accepts any group.
    /// </summary>
    private static bool Suits(ColoredTypes own, ColoredTypes color) => own == ColoredTypes.NOT_AVAILABLE || own == color;
}
