namespace Gumtrop.Blocks;

/// <summary>A heap of popcorn that scatters.</summary>
public sealed class Popcorn(BaseShapePresenter presenter) : RigBlock(presenter)
{
    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/kernel");
}
