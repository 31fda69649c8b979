namespace Gumtrop.Blocks;

/// <summary>A painted crate, which sheds its colour with its splinters.</summary>
public sealed class CrateColored(BaseShapePresenter presenter) : Crate(presenter)
{
    protected override void Burst()
    {
        base.Burst();
        BoardEffects.Shatter(Node.Position, BlockSprites.Colored("effects/confetti", Presenter.ColoredType));
    }
}
