/*
 * Shows the scoop melting into a bare cone. IceCreamPresenter records a hit only for the melting,
 * so HitView needs no case for the cone, whose breaking throws wafer crumbs through Burst.
 */
namespace Gumtrop.Blocks;

/// <summary>A scoop that melts away in drops and leaves its cone.</summary>
public sealed class IceCream(BaseShapePresenter presenter) : RigBlock(presenter)
{
    private static readonly Color Wafer = Color.Hex(0xf0b866);

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        ShowDamage("cone", GameSounds.iceCreamMelt);
        BoardEffects.Shatter(Node.Position, BlockSprites.Colored("effects/splash", Presenter.ColoredType));
        return Task.CompletedTask;
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/crumb", Wafer);
}
