namespace Gumtrop.Blocks;

/// <summary>The view of a basket marker that stands by itself, outside a ferris wheel.</summary>
public sealed class ColorOnlyBlock(BaseShapePresenter presenter) : PictureBlock(presenter);
