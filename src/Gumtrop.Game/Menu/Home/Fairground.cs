/*
 * Runs the idle life of the home view from two repeating timers and one button, all set up in
 * OnFirstRun. LaunchFirework serves both its timer and a tap on the ringmaster.
 */
namespace Gumtrop.Menu;

/// <summary>Keeps the home view alive: the ringmaster greets the player and cheers when tapped, and fireworks go up.</summary>
public sealed class Fairground : Component
{
    private const float SecondsBetweenWaves = 11;
    private const float SecondsBetweenFireworks = 3.2f;

    private static readonly Rect Sky = Rect.Between(new Vector2(-400, 330), new Vector2(400, 560));

    public required Rig Ringmaster { get; init; }

    public required Button RingmasterButton { get; init; }

    public required ParticleEmitter Firework { get; init; }

    protected override void OnFirstRun()
    {
        RingmasterButton.Clicked += Cheer;
        Wave();
        this.Every(SecondsBetweenWaves, Wave);
        this.Every(SecondsBetweenFireworks, LaunchFirework);
    }

    private void Wave()
    {
        // A cheer is not cut short: the wave is skipped, and the next try comes 11 seconds later.
        if (Ringmaster.Clip == "idle")
        {
            Ringmaster.Play("wave", then: "idle");
        }
    }

    private void Cheer()
    {
        Ringmaster.Play("cheer", then: "idle");
        SoundController.instance?.PlaySound(GameSounds.bearHappy1);
        LaunchFirework();
    }

    private void LaunchFirework()
    {
        // While the last burst still counts particles, a tap cheers without moving the emitter or
        // adding a burst.
        if (Firework.Count == 0)
        {
            var dice = Chance.Decoration;
            Firework.At(dice.Range(Sky.Min.X, Sky.Max.X), dice.Range(Sky.Min.Y, Sky.Max.Y)).Play();
        }
    }
}
