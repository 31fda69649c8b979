namespace Gumtrop.Blocks;

/// <summary>
/// The rules side of one block. It changes the board at once and records what the player is to see; it works the same
/// when there are no views. A kind with a rule of its own overrides <see cref="HitInternal"/>.
/// </summary>
public partial class BaseShapePresenter(ShapeModel model) : IShape
{
    private const float SettleSeconds = 0.5f;

    private readonly double createdAt = GameManagerAsync.instance?.LevelTime ?? 0;
    private long lastDestroyWaveID;

    public ShapeModel StaticData { get; private set; } = model;

    public int Row { get; set; }

    public int Column { get; set; }

    public Footprint Footprint { get; set; } = Footprint.OneCell;

    /// <summary>The block is gone from the rules; its view may still be on screen.</summary>
    public bool IsDestroying { get; private set; }

    /// <summary>A booster that is already queued to fire.</summary>
    public bool IsUsing { get; set; }

    public bool CheckReqWhenDestroy { get; private set; } = true;

    public ShapeType Type => StaticData.Type;

    public int GeneralTypeCode => StaticData.GeneralTypeCode;

    public bool IsBooster => StaticData is BoosterModel;

    public BoosterType BoosterType => (StaticData as BoosterModel)?.BoosterType ?? BoosterType.None;

    /// <summary>The colour of a colour-bound kind.</summary>
    public ColoredTypes ColoredType => (StaticData as ColoredTypeModel)?.ColoredType ?? ColoredTypes.NOT_AVAILABLE;

    /// <summary>Whether the block can join a group of its colour.</summary>
    public bool IsColorBlock => Type <= ShapeType.Orange && !IsBooster;

    /// <summary>False for the first half second of the block's life, in which some kinds cannot be hit.</summary>
    protected bool IsSettled => Game.LevelTime - createdAt >= SettleSeconds;

    protected static GameManagerAsync Game => GameManagerAsync.instance;

    protected static ShapesArray Board => Game.Shapes;

    public void DontCheckRequirementWhenDestroy() => CheckReqWhenDestroy = false;

    public void ChangeStaticData(ShapeModel newData) => StaticData = newData;

    public bool IsBottomRow() => !Enumerable.Range(0, Row).Any(row => LevelManager.instance.IsPositionAvailable(row, Column));

    public void MoveShape(int newRow, int newCol, ChangePositionType changeType, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        Row = newRow;
        Column = newCol;
        Record(currentAnimPhase, delayAnimTime, () => new MoveShapeAnimAction(this, newRow, newCol, changeType));
    }

    /// <summary>
    /// Lets the kind's rule judge a hit, once for each tap. A direct hit strikes the block's own cell; any other comes from
    /// a neighbouring group of the colour <paramref name="st"/>.
    /// </summary>
    public void HitShape(bool directHit, ShapeType st, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        var wave = Game.DestroyWaveID;
        if (wave != lastDestroyWaveID)
        {
            lastDestroyWaveID = wave;
            HitInternal(st, directHit, currentAnimPhase, delayAnimTime);
        }
    }

    /// <summary>Takes the block out of the rules and has its view burst.</summary>
    public void DestroyShape(bool isCreatingBooster, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        DestroyShape(currentAnimPhase, delayAnimTime);
        Record(currentAnimPhase, delayAnimTime, () => new DestroyBlockAction(this, isCreatingBooster));
    }

    /// <summary>Takes the block out of the rules only: frees all its cells and credits the goals and the score.</summary>
    public virtual void DestroyShape(GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        var game = Game;
        if (!StaticData.IsOverlapBlock)
        {
            game.Shapes.Vacate(this);
        }

        IsDestroying = true;
        if (CheckReqWhenDestroy)
        {
            RequirementsController.instance.CheckRequirements(
                GeneralTypeCode, Footprint.CenterAround(Row, Column), currentAnimPhase, delayAnimTime);
        }

        game.DestroyCount++;
    }

    /// <summary>Whether a group of the colour <paramref name="st"/> counts as a hit on something of the given colour.</summary>
    protected static bool IsColorMatch(ShapeType st, ColoredTypes color) =>
        color != ColoredTypes.NOT_AVAILABLE && (int)st == (int)color;

    protected virtual void HitInternal(ShapeType st, bool directHit, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
    }

    /// <summary>Has the view's <see cref="BasicShapeView.HitView"/> play, with what it must know of this moment.</summary>
    protected void RecordHit(bool directHit, ShapeType st, GameAnimPhase phase, float delay, params object[] param) =>
        Record(phase, delay, () => new HitBlockAnimAction(this, directHit, st, param));

    private static void Record(GameAnimPhase phase, float delay, Func<IGameAction> create) =>
        GameAnimationContext.AppendActionToLatestPhase(phase, create)?.SetDelay(delay);
}
