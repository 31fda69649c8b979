namespace Gumtrop.Blocks;

/// <summary>A basket marker of a ferris wheel. It has no rule.</summary>
public sealed class ColorOnlyBlockPresenter(ShapeModel model) : BaseShapePresenter(model);
