namespace Gumtrop.Blocks;

/// <summary>A golden block cracks at every hit and breaks at the fifth.</summary>
public sealed class GoldenBlockPresenter(ShapeModel model) : CountedHitsPresenter(model)
{
    public override int HitsToBreak => 5;
}
