namespace Gumtrop.Blocks;

/// <summary>A duck target is knocked down by the third hit.</summary>
public sealed class DuckTargetPresenter(ShapeModel model) : CountedHitsPresenter(model)
{
    public override int HitsToBreak => 3;
}
