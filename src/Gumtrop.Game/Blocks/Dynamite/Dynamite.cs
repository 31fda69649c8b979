namespace Gumtrop.Blocks;

/// <summary>The view of a bundle of dynamite: each charge lights a lamp and burns the fuse down.</summary>
public sealed class Dynamite : RigBlock
{
    private const float ShakeSoundInterval = 0.15f;
    private const int BlastCells = 5;
    private const int HarmlessCells = 2;

    public Dynamite(BaseShapePresenter presenter)
        : base(presenter) => Shared.LastShakePlayedTime = Clock.Time;

    private static State Shared => Host.State<State>();

    /// <summary>Lets a bundle swell and blow up, just as the blocks around it go.</summary>
    public static async Task Detonate(Rig bundle, Vector2 position, int cellsAcross = BlastCells)
    {
        bundle.Skin = "charge3";
        bundle.Play("swell");
        PlaySound(GameSounds.dynamiteExplode);
        await Pause(BaseShapePresenter.BlastDelay);
        BoardEffects.Explosion(position, cellsAcross);
    }

    public override async Task HitView(bool directHit, ShapeType st, object[] param)
    {
        var charge = (int)param[0];
        if (charge < DynamitePresenter.ChargesToExplode)
        {
            ShowDamage($"charge{charge}", GameSounds.none);
            PlayDynamiteShakeAudioIfAllowed();
            return;
        }

        Node.Z = BoardSpace.FrontZ;
        await Detonate(Rig, Node.Position, ((DynamitePresenter)Presenter).HasBlasted ? BlastCells : HarmlessCells);
        Presenter.RemoveView();
    }

    // Bundles that are charged together share one rattle.
    private static void PlayDynamiteShakeAudioIfAllowed()
    {
        if (Clock.Time - Shared.LastShakePlayedTime > ShakeSoundInterval)
        {
            Shared.LastShakePlayedTime = Clock.Time;
            PlaySound(GameSounds.dynamiteShake);
        }
    }

    private sealed class State
    {
        public double LastShakePlayedTime { get; set; }
    }
}
