namespace Gumtrop.Blocks;

/// <summary>A hot-air balloon of two by three cells. It ignores hits and leaves at the bottom row, freeing its whole footprint.</summary>
public sealed class HotAirBalloonPresenter(ShapeModel model) : BaseShapePresenter(model);
