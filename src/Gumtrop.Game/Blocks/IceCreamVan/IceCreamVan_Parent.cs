/*
 * Supplies the van's serving animation and its two sounds, the cone's with a wait of half a
 * second.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of an ice-cream van.</summary>
public sealed class IceCreamVan_Parent(BaseShapePresenter presenter) : Converter(presenter)
{
    private const float ConeSoundWait = 0.5f;

    protected override void ShowWork()
    {
        ShowDamage("default", GameSounds.Block_IceCreamTruckServe);
        PlaySound(GameSounds.iceCreamConeAppear, ConeSoundWait);
    }
}
