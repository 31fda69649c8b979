namespace Gumtrop.Blocks;

/// <summary>The view of a mole in its hole.</summary>
public sealed class WhackAMole(BaseShapePresenter presenter) : Critter(presenter)
{
    private static readonly Color Earth = Color.Hex(0xc9812f);

    protected override GameSounds AppearSound => GameSounds.moleAppear;

    protected override GameSounds CaughtSound => GameSounds.moleLastSceneYellowCircle;

    protected override void Burst()
    {
        PlaySound(GameSounds.crateDestroy);
        BoardEffects.Shatter(Node.Position, "effects/crumb", Earth);
    }
}
