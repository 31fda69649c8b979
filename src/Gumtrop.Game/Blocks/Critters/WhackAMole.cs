/*
 * Supplies the mole's sounds, log name and burst to Critter, which handles hits and poses.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a mole in its hole.</summary>
public sealed class WhackAMole(BaseShapePresenter presenter) : Critter(presenter)
{
    private const float HideSoundWait = 0.5f;

    private static readonly Color Earth = Color.Hex(0xc9812f);

    protected override string LogName => "Whack a Mole";

    protected override GameSounds AppearSound => GameSounds.moleAppear;

    protected override GameSounds CaughtSound => GameSounds.moleLastSceneYellowCircle;

    /// <summary>
    /// Only the hide sound waits the half second; if the presenter is up again by now, the appear
    /// sound plays at once.
    /// </summary>
    public void TakeMoleDown() => ShowState(HideSoundWait);

    protected override void Burst()
    {
        PlaySound(GameSounds.crateDestroy);
        BoardEffects.Shatter(Node.Position, "effects/crumb", Earth);
    }
}
