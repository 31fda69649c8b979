namespace Gumtrop.Blocks;

/// <summary>The moles stay up together for as long as every move hits one of them.</summary>
public sealed class WhackAMolePresenter(ShapeModel model) : CritterPresenter(model)
{
    public void TakeMoleDown() => TakeDown();
}
