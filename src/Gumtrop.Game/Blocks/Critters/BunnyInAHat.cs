namespace Gumtrop.Blocks;

/// <summary>The view of a bunny in a magician's hat.</summary>
public sealed class BunnyInAHat(BaseShapePresenter presenter) : Critter(presenter)
{
    protected override GameSounds AppearSound => GameSounds.Block_BunnyHat_Appear;

    protected override GameSounds CaughtSound => GameSounds.Block_BunnyHat_Match;

    protected override void Burst()
    {
        BoardEffects.Puff(Node.Position);
        BoardEffects.Sparkle(Node.Position);
    }
}
