namespace Gumtrop.Blocks;

/// <summary>A hot dog lying across two cells.</summary>
public sealed class Hotdog(BaseShapePresenter presenter) : BigPrize(presenter);
