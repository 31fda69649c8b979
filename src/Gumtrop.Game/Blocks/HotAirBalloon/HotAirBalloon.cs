namespace Gumtrop.Blocks;

/// <summary>A hot-air balloon with a swinging basket.</summary>
public sealed class HotAirBalloon(BaseShapePresenter presenter) : BigPrize(presenter);
