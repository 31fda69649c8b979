/*
 * Plays the two stages of JokerBoxPresenter's hits. The opening carries no parameters; the hit
 * that empties the box says whether it explodes and which block the prize replaces, and the box
 * vanishes before either is shown.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a joker box: shut, then open with the joker bobbing on his spring.</summary>
public sealed class JokerBox(BaseShapePresenter presenter) : RigBlock(presenter)
{
    private const float OpenSoundWait = 0.5f;
    private const float ExplosionSeconds = 1;

    public override async Task HitView(bool directHit, ShapeType st, object[] param)
    {
        GameManagerAsync.Trace("Joker box got hit");
        // The opening hit is recorded without parameters, so failing to match this pattern means
        // the box only opens.
        if (param is not [bool isExplode, BaseShapePresenter replaced])
        {
            ShowDamage("open", GameSounds.JokerBox_Intract);
            PlaySound(GameSounds.JokerBox_Open, OpenSoundWait);
            return;
        }

        await Vanish(GameSounds.JokerBox_CreateBooster);
        await (isExplode ? ExplodeLikeDynamite() : Converter.SendOff(replaced));
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/star");

    private async Task ExplodeLikeDynamite()
    {
        var bundle = BoardEffects.Prop("blocks/dynamite", Node.Position);
        bundle.Variant = BlockSprites.Variant((ColoredTypes)Chance.Decoration.Range(0, BlockCodes.ColorCount));
        await Dynamite.Detonate(bundle, Node.Position);
        bundle.Node.Destroy();
        // Detonate has already waited for BlastDelay, so the explosion lasts one second in all.
        await Pause(ExplosionSeconds - BaseShapePresenter.BlastDelay);
    }
}
