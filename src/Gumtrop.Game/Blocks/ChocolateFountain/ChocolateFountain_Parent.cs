namespace Gumtrop.Blocks;

/// <summary>The view of a chocolate fountain, which gushes and drips for a while after a hit.</summary>
public sealed class ChocolateFountain_Parent(BaseShapePresenter presenter) : Converter(presenter)
{
    private const float PourSeconds = 4;

    private static readonly float[] DripTimes = [0.3f, 1.3f, 2.3f];

    protected override void ShowWork()
    {
        Rig.Play("pour");
        Rig.CompleteTweens();
        Rig.Shake(new Vector2(10), 0.4f);
        this.After(PourSeconds, () => Rig.Play("idle"));
        PlaySound(GameSounds.ChocolateFountain_Hit);
        foreach (var time in DripTimes)
        {
            this.After(time, () => PlaySound(GameSounds.chocolateFountainDripping));
        }
    }
}
