/*
 * Supplies the bunny's sounds, log name and burst to Critter, which plays the hits and picks the
 * pose from the presenter's state.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a bunny in a magician's hat.</summary>
public sealed class BunnyInAHat(BaseShapePresenter presenter) : Critter(presenter)
{
    public int CurrentBunnyState => ((BunnyInAHatPresenter)Presenter).BunnyState;

    protected override string LogName => "Bunny In a Hat";

    protected override GameSounds AppearSound => GameSounds.Block_BunnyHat_Appear;

    protected override GameSounds CaughtSound => GameSounds.Block_BunnyHat_Match;

    /// <summary>
    /// Does nothing if the rig already shows the presenter's state; otherwise the hide sound plays
    /// without a wait.
    /// </summary>
    public void TakeBunnyDown() => ShowState();

    protected override void Burst()
    {
        BoardEffects.Puff(Node.Position);
        BoardEffects.Sparkle(Node.Position);
    }
}
