namespace Gumtrop.Blocks;

/// <summary>A wooden crate. A strong one loses its steel bands at the first hit.</summary>
public class Crate(BaseShapePresenter presenter) : RigBlock(presenter)
{
    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        ShowDamage("half", GameSounds.crateStrong);
        Burst();
        return Task.CompletedTask;
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/splinter");
}
