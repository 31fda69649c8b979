namespace Gumtrop.Blocks;

/// <summary>A bunny is back in its hat after any tap that does not hit it.</summary>
public sealed class BunnyInAHatPresenter(ShapeModel model) : CritterPresenter(model)
{
    public int BunnyState => State;

    public void TakeBunnyDown() => TakeDown<BunnyInAHat>(view => view.TakeBunnyDown());
}
