namespace Gumtrop.Blocks;

/// <summary>The view of a rocket, a bomb or a tent.</summary>
public sealed class Booster : BasicShapeView
{
    private const float HorizontalAngle = -90;
    private const float TurnSeconds = 0.5f;
    private const float AppearSeconds = 0.4f;

    private readonly Image multiBoosterEffect;
    private readonly Rig rig;

    public Booster(BaseShapePresenter presenter)
        : base(presenter)
    {
        multiBoosterEffect = Body.Add(new Image("effects/rays") { Tint = BoardEffects.Gold }.Sized(190).Inactive());
        rig = AddRig(IsRocket ? "blocks/rocket" : presenter.StaticData.SpriteName);
        rig.Node.Rotation = presenter.BoosterType == BoosterType.HorizontalRocket ? HorizontalAngle : 0;
    }

    /// <summary>Degrees that the picture is turned by: 0 for a rocket that points up.</summary>
    public float Angle => rig.Node.Rotation;

    public bool IsInCombo => multiBoosterEffect.Node.IsActive;

    private bool IsRocket => Presenter.BoosterType is BoosterType.HorizontalRocket or BoosterType.VerticalRocket;

    /// <summary>Lights the booster up while it touches another.</summary>
    public void MultipleBoosterEffect(bool isMulti)
    {
        multiBoosterEffect.KillTweens();
        multiBoosterEffect.Node.SetActive(isMulti);
        if (isMulti)
        {
            multiBoosterEffect.RotateBy(360, 6).Eased(Ease.Linear).Looped();
        }
    }

    public void Turn(bool toHorizontal) => rig.RotateTo(toHorizontal ? HorizontalAngle : 0, TurnSeconds).Eased(Ease.OutBack);

    /// <summary>The booster fires. A rocket gives way to its two flying halves.</summary>
    public void UseBooster()
    {
        Node.Z = BoardSpace.FrontZ;
        rig.Node.SetActive(!IsRocket);
        rig.Play("02Aktif");
    }

    /// <summary>Keeps the booster out of sight until its group has gathered into it.</summary>
    public void HideBoosterImageAfterCreate()
    {
        rig.Node.Scale = Vector2.Zero;
        this.After(GameConstants.ChangePositionCreateBoosterAnimationDuration, Appear);
    }

    public void Appear()
    {
        rig.Node.Scale = new Vector2(0.3f);
        rig.ScaleTo(1, AppearSeconds).Eased(new Curve(new(0, 0), new(0.45f, 1.3f, Ease.OutQuad), new(1, 1)))
            .OnComplete(() => Node.Z = Presenter.IsDestroying ? Node.Z : GameConstants.GetBoardPosition(Row, Column).Z);
        BoardEffects.Sparkle(Node.Position);
    }

    protected override void Burst() => BoardEffects.Sparkle(Node.Position);
}
