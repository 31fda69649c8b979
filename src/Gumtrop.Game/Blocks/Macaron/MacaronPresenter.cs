namespace Gumtrop.Blocks;

/// <summary>
/// A macaron loses a topping at each hit and breaks at the hit after the last. A coloured one ignores neighbouring groups
/// of other colours, and has fewer toppings to make up for it.
/// </summary>
public sealed class MacaronPresenter(ShapeModel model) : CountedHitsPresenter(model)
{
    private const int ColorlessToppings = 4;
    private const int ColoredToppings = 2;

    public int InitialToppings => IsColorless ? ColorlessToppings : ColoredToppings;

    public override int HitsToBreak => InitialToppings + 1;

    private bool IsColorless => Type == ShapeType.MacaronColorless;

    protected override void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        if (directHit || IsColorless || IsColorMatch(st, ColoredType))
        {
            base.HitInternal(st, directHit, currentAnimPhase, delayAnimTime);
        }
    }
}
