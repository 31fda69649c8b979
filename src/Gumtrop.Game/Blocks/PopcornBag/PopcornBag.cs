namespace Gumtrop.Blocks;

/// <summary>The view of a popcorn bag.</summary>
public sealed class PopcornBag(BaseShapePresenter presenter) : Converter(presenter)
{
    protected override void ShowWork() => ShowDamage("default", GameSounds.popcornBagBounce);
}
