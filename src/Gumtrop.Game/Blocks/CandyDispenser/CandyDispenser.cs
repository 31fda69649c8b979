namespace Gumtrop.Blocks;

/// <summary>The view of a candy dispenser, whose knob turns at every hit.</summary>
public sealed class CandyDispenser(BaseShapePresenter presenter) : RigBlock(presenter)
{
    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        ShowDamage("default", GameSounds.CandyDispenserIntract);
        return Task.CompletedTask;
    }
}
