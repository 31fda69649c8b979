namespace Gumtrop.Blocks;

// How every block falls, lands, gathers, shakes and arrives.
public abstract partial class BasicShapeView
{
    /// <summary>The share of a drop's time after which the block touches down.</summary>
    public const float LandingProgress = 0.66f;

    public const float JumpSeconds = 0.6f;

    /// <summary>A drop holds the queue only this long, so that what follows starts while the block still falls.</summary>
    private const float DropHoldSeconds = 0.1f;

    private const float LandingSeconds = 0.3f;
    private const float JumpHeight = 3;
    private const float GrowSeconds = 0.35f;

    private static readonly Curve LandingSquash = new(new(0, 0), new(0.2f, 0.16f, Ease.OutQuad), new(0.55f, -0.07f), new(1, 0));
    private static readonly Curve LandingHop = new(new(0.2f, 0), new(0.55f, 0.045f, Ease.OutQuad), new(0.9f, 0, Ease.InQuad));
    private static readonly Curve ShakeAngle = new(new(0.125f, 0), new(0.375f, 20), new(0.625f, -20), new(0.875f, 0));
    private static readonly Curve ShakeScale = new(new(0, 1), new(0.125f, 0.9f), new(0.875f, 0.9f), new(1, 1));

    private Tween? moving;
    private Tween? reacting;
    private IDisposable? landing;

    /// <summary>What a tap that does nothing sounds like on this block.</summary>
    protected virtual GameSounds WrongTapSound =>
        Presenter.Type is ShapeType.CrateColored or ShapeType.CrateColorless ? GameSounds.crateSound : GameSounds.shakeBlock;

    /// <summary>Sends the view to a cell from wherever it is now, also from the middle of a fall.</summary>
    public Task ChangePosition(int newRow, int newCol, ChangePositionType changeType)
    {
        (Row, Column) = (newRow, newCol);
        var target = Presenter.Footprint.CenterAround(newRow, newCol);
        moving?.Kill();
        landing?.Dispose();
        if (changeType == ChangePositionType.CreateBooster)
        {
            Node.Z = BoardSpace.BubbleZ + 0.5f;
            return Slide(target, GameConstants.ChangePositionCreateBoosterAnimationDuration, Ease.InBack);
        }

        Node.Z = target.Z;
        if (changeType == ChangePositionType.Shuffle)
        {
            return Slide(target, GameConstants.ChangePositionShuffleAnimationDuration, Ease.InOutQuad);
        }

        var seconds = GameConstants.ChangePositionDropAnimationDuration;
        moving = this.MoveTo(target.AsVector2(), seconds).Eased(GameManagerAsync.DropAnimCurve).OnUpdate(FadeInAtTop);
        landing = this.After(seconds * LandingProgress, Land);
        return Pause(DropHoldSeconds);
    }

    /// <summary>The block's "no": it was tapped and is in no group.</summary>
    public Task ShakeBlockAnim()
    {
        if (reacting is not { IsPlaying: true } && moving is not { IsPlaying: true })
        {
            PlaySound(WrongTapSound);
            var reach = 1f / Math.Max(Presenter.Footprint.Rows, Presenter.Footprint.Columns);
            React(GameConstants.ShakeBlockAnimationDuration, t =>
            {
                Body.Rotation = ShakeAngle.At(t) * reach;
                Body.Scale = new Vector2(ShakeScale.At(t));
            });
        }

        return Pause(GameConstants.ShakeBlockAnimationDuration);
    }

    /// <summary>Shows the block swelling out of the one that it spreads from.</summary>
    public void GrowFrom(BasicShapeView? source)
    {
        var from = source is null ? Vector2.Zero : source.Node.Position - Node.Position;
        source?.Node.Punch(0.15f, GrowSeconds);
        React(GrowSeconds, t =>
        {
            Body.Position = from * (1 - Ease.OutCubic.Apply(t));
            Body.Scale = new Vector2(Ease.OutBack.Apply(t));
        });
    }

    /// <summary>Shows the block thrown from a machine or a box. It lands wherever the block has fallen to meanwhile.</summary>
    public void JumpInFrom(Vector3 source)
    {
        Body.Z = BoardSpace.FrontZ - Node.Z;
        Body.Position = source.AsVector2() - Node.Position;
        this.TweenValue(0, 1, JumpSeconds, t =>
                Body.Position = (source.AsVector2() - Node.Position) * (1 - t) + new Vector2(0, JumpHeight * 4 * t * (1 - t)))
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Body.Z = 0;
                Land();
            });
    }

    internal void FadeInAtTop() => Node.Alpha = BoardView.instance.VisibilityAt(Column, Node.Position.Y);

    private Task Slide(Vector3 target, float seconds, Ease ease)
    {
        Node.Alpha = 1;
        moving = this.MoveTo(target.AsVector2(), seconds).Eased(ease);
        return Pause(seconds);
    }

    private void Land()
    {
        // A block that is still in the air from a throw lands when that ends.
        if (Body.Z != 0)
        {
            return;
        }

        var halfHeight = Presenter.Footprint.Rows * GameConstants.CellSize / 2;
        React(LandingSeconds, t =>
        {
            var squash = LandingSquash.At(t) / Presenter.Footprint.Rows;
            Body.Scale = new Vector2(1 + squash / 2, 1 - squash);
            Body.Position = new Vector2(0, LandingHop.At(t) - squash * halfHeight);
        });
    }

    /// <summary>Plays a pose of the body over time, in place of the one before it.</summary>
    private void React(float seconds, Action<float> pose)
    {
        reacting?.Complete();
        pose(0);
        reacting = this.TweenValue(0, 1, seconds, pose).Eased(Ease.Linear);
    }
}
