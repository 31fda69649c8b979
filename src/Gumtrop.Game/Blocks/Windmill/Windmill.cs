namespace Gumtrop.Blocks;

/// <summary>The view of a windmill, which whirls and then has one more coloured wing on its bare frames.</summary>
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
        await RotateAnim();
        Rig.ShowPiece($"wing{param[0]}", true);
        if (param[1] is true)
        {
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
