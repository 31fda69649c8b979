namespace Gumtrop.Blocks;

/// <summary>A rocket, a bomb or a tent. A block is a booster exactly when its model is one of these.</summary>
public sealed class BoosterModel : ShapeModel
{
    public BoosterType BoosterType { get; init; }
}
