namespace Gumtrop.Blocks;

/// <summary>A hot dog, two cells wide. It ignores hits and leaves at the bottom row, freeing its whole footprint.</summary>
public sealed class HotdogPresenter(ShapeModel model) : BaseShapePresenter(model);
