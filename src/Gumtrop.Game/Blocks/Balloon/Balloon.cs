namespace Gumtrop.Blocks;

/// <summary>A balloon that sways on its string and pops into confetti.</summary>
public sealed class Balloon(BaseShapePresenter presenter) : RigBlock(presenter)
{
    protected override void Burst()
    {
        BoardEffects.Puff(Node.Position);
        BoardEffects.Shatter(Node.Position, $"effects/confetti@{Rig.Variant ?? "pink"}");
    }
}
