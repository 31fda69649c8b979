namespace Gumtrop.Blocks;

/// <summary>The clown in all colours who stands for any tricky clown. Only a joker box puts him on the board.</summary>
public sealed class TrickyClownTarget(BaseShapePresenter presenter) : RigBlock(presenter)
{
    public override Task DestroyView(bool isCreatingBooster) => Vanish();

    protected override void Burst() => BoardEffects.Sparkle(Node.Position);
}
