namespace Gumtrop.Blocks;

/// <summary>The view of a windmill, which whirls as each bare frame gets its coloured wing.</summary>
public sealed class Windmill : RigBlock
{
    public Windmill(BaseShapePresenter presenter)
        : base(presenter)
    {
        for (var wing = 0; wing < WindmillPresenter.WingCount; wing++)
        {
            Rig.ShowPiece($"wing{wing}", false);
        }
    }

    public override async Task HitView(bool directHit, ShapeType st, object[] param)
    {
        Rig.ShowPiece($"wing{param[0]}", true);
        var turning = RotateAnim();
        if (param[1] is true)
        {
            await turning;
            await Vanish();
        }
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/splinter");

    private Task RotateAnim()
    {
        Rig.Play("hit", then: "idle");
        PlaySound(GameSounds.windMill);
        return Pause(Rig.DurationOf("hit"));
    }
}
