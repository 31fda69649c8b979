namespace Gumtrop.Blocks;

/// <summary>
/// A big teddy bear. It ignores hits and leaves at the bottom row, freeing its footprint: two by two cells, or one in a duel.
/// </summary>
public sealed class TeddyBearBigPresenter(ShapeModel model) : BaseShapePresenter(model);
