namespace Gumtrop.Blocks;

/// <summary>A riveted crate that blows up at its only hit, also when it is a goal.</summary>
public sealed class IronCrate(BaseShapePresenter presenter) : RigBlock(presenter)
{
    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        BoardEffects.Puff(Node.Position);
        BoardEffects.Shatter(Node.Position, "effects/shard@grey");
        PlaySound(GameSounds.ironCrateExplode);
        Presenter.RemoveView();
        return Task.CompletedTask;
    }
}
