namespace Gumtrop.Blocks;

/// <summary>The view of a surprise box, which bursts open in front of what it held.</summary>
public sealed class SurpriseBox(BaseShapePresenter presenter) : RigBlock(presenter)
{
    public override Task DestroyView(bool isCreatingBooster) => Vanish();

    protected override void Burst() => BoardEffects.Shatter(Node.Position, BlockSprites.Colored("effects/confetti", Presenter.ColoredType));
}
