/*
 * Turns matches into boosters and resolves what a fired booster hits. UseBooster picks the effect
 * by kind; rockets and bombs strike cells through DestroyBlockByBooster, which clears them or
 * queues another booster found there. The queue is fired only after the effect has struck its last
 * cell, and each queued booster goes through UseBooster again, so chains run depth first. Board
 * changes happen during these calls, while the summed delays are handed to the recorded animations
 * and removals.
 */
namespace Gumtrop.Engine;

/// <summary>Makes boosters and fires them. A whole chain changes the board at once; the delays only pace the show.</summary>
public sealed partial class BoosterController : SingletonBehaviour<BoosterController>
{
    public const string RocketName = "Rocket";

    /// <summary>Seconds a rocket takes from one cell to the next.</summary>
    public const float RocketStepDelay = 0.05f;

    private const float RocketTurnDelay = 0.5f;

    private static ShapesArray Board => GameManagerAsync.instance.Shapes;

    /// <summary>
    /// Draws from the rules' random source; values below 0.5 give a horizontal rocket, the rest a
    /// vertical one.
    /// </summary>
    public static BoosterType RandomRocket() =>
        Chance.Rules.Value < 0.5f ? BoosterType.HorizontalRocket : BoosterType.VerticalRocket;

    /// <summary>Fires the boosters that a blast has hit, each with its own chain before the next.</summary>
    public static void FireQueued(List<Action> triggerOtherBoostersList) => triggerOtherBoostersList.ForEach(fire => fire());

    public bool CheckCreateBooster(int matchedBlockAmount) => MiscParamDatabase.Current.BoosterFor(matchedBlockAmount) is not null;

    /// <summary>The booster that a cleared group leaves. The caller puts it on the board.</summary>
    public BaseShapePresenter? CreateBooster(
        int blockCode, int matchedBlockAmount, int row, int col, GameAnimPhase currentAnimPhase)
    {
        // The database names a rocket without a direction, so one is drawn here. A tent's name
        // needs the colour of the group, and other names are used as they stand.
        var name = MiscParamDatabase.Current.BoosterFor(matchedBlockAmount) switch
        {
            RocketName => NameOf(RandomRocket(), blockCode),
            nameof(BoosterType.DestroyAType) => NameOf(BoosterType.DestroyAType, blockCode),
            var other => other ?? "",
        };
        GameManagerAsync.Trace($"CreateBooster : {blockCode} : {matchedBlockAmount} : {row} : {col}");
        var booster = BlockPresenterFactory.CreateShapePresenter(name);
        // The factory may return no presenter; then no animation is recorded and the caller gets
        // null.
        if (booster is not null)
        {
            GameAnimationContext.AppendActionToLatestPhase(
                currentAnimPhase, () => new CreateBoosterAction(booster, row, col, true));
        }

        return booster;
    }

    /// <summary>
    /// A booster of a given kind, shown at once if <paramref name="isAutoAnim"/>. The caller puts it on the board.
    /// </summary>
    public BaseShapePresenter CreateBooster(
        int blockCode, BoosterType bt, int row, int col, bool isAutoAnim, GameAnimPhase currentAnimPhase)
    {
        // Unlike the overload that starts from a match size, this one throws when the factory has
        // no such booster, so callers never get null.
        var booster = BlockPresenterFactory.CreateShapePresenter(NameOf(bt, blockCode))
            ?? throw new InvalidOperationException($"The block catalogue has no {bt} for the block code {blockCode}.");
        if (!isAutoAnim)
        {
            GameAnimationContext.AppendActionToLatestPhase(
                currentAnimPhase, () => new CreateBoosterAction(booster, row, col, false));
        }
        else if (GameAnimationContext.IsShown)
        {
            // Runs at once and is not awaited, outside the recorded phases; when the game is not
            // shown, the booster is still made but nothing is played.
            new CreateBoosterAction(booster, row, col, false).Execute().Forget();
        }

        return booster;
    }

    /// <summary>
    /// Puts a booster in place of a plain block, at once and for no goal: 0 a rocket, 1 a bomb, 2 a tent of its colour.
    /// </summary>
    public BaseShapePresenter ReplaceWithStartBooster(BaseShapePresenter block, int boosterIndex)
    {
        var kind = boosterIndex switch
        {
            0 => RandomRocket(),
            1 => BoosterType.Bomb,
            _ => BoosterType.DestroyAType,
        };
        block.DontCheckRequirementWhenDestroy();
        block.RemoveView();
        // The old block's code gives a tent its colour, and its row and column give the place, so
        // they are read from the block being replaced.
        var booster =
            CreateBooster(block.GeneralTypeCode, kind, block.Row, block.Column, isAutoAnim: true, GameAnimPhase.CreateBooster);
        // Overwrites the cell directly. The old block does not go through RemoveShape as blasted
        // blocks do.
        Board.SetShape(block.Row, block.Column, booster);
        return booster;
    }

    /// <summary>
    /// Fires one booster whose effect starts delayTime seconds into the show. Calling it on a block
    /// already being destroyed does nothing, which also covers a queued booster that was destroyed
    /// before its turn came.
    /// </summary>
    public void UseBooster(BaseShapePresenter shapePresenter, float delayTime)
    {
        if (shapePresenter.IsDestroying)
        {
            return;
        }

        // Each booster gets its own queue. FireQueued walks a list with ForEach, which throws if
        // the list changes meanwhile, so a chained booster must not add to the list that is firing
        // it.
        List<Action> queue = [];
        switch (shapePresenter.BoosterType)
        {
            case BoosterType.HorizontalRocket or BoosterType.VerticalRocket:
                UseRocket(shapePresenter, shapePresenter.BoosterType == BoosterType.HorizontalRocket, delayTime, queue);
                break;
            case BoosterType.Bomb:
                UseBomb(shapePresenter, delayTime, queue);
                break;
            case BoosterType.DestroyAType:
                // A tent takes no queue because it clears its targets directly and so sets off no
                // other booster.
                UseDestroyAType(shapePresenter, delayTime);
                break;
        }

        FireQueued(queue);
    }

    /// <summary>One blow on one cell. An uncaged booster there is queued to fire at the moment it is hit.</summary>
    public void DestroyBlockByBooster(int r, int c, float delayTime, List<Action> triggerOtherBoostersList)
    {
        if (Board.FreeBlockAt(r, c) is not { IsBooster: true } booster)
        {
            Clear(r, c, delayTime);
        }
        else if (!booster.IsUsing)
        {
            // Marked when queued, not when fired, so a booster hit by several blows before its
            // turn is queued once and keeps the delay of the first blow.
            booster.IsUsing = true;
            // The delay of the hit becomes the start time of the next booster, which is how times
            // add up along a chain.
            triggerOtherBoostersList.Add(() => UseBooster(booster, delayTime));
        }
    }

    /// <summary>
    /// Only tents carry a colour after the kind. Colour-changing codes are first shifted back to a
    /// plain colour: FirstColorChanging + 2 gives "DestroyAType#2", the same name as code 2.
    /// </summary>
    private static string NameOf(BoosterType kind, int blockCode) => kind != BoosterType.DestroyAType
        ? kind.ToString()
        : $"{kind}#{(BlockCodes.IsColorChanging(blockCode) ? blockCode - BlockCodes.FirstColorChanging : blockCode)}";

    private static void Clear(int row, int column, float delay, GameAnimPhase phase = GameAnimPhase.TriggerBooster) =>
        Board.RemoveShape(row, column, isCreatingBooster: false, phase, delay);

    /// <summary>
    /// Appending may return null, in which case there is no action to delay.
    /// </summary>
    private static void RecordTrigger(Func<IGameAction> create, float delay = 0) =>
        GameAnimationContext.AppendActionToLatestPhase(GameAnimPhase.TriggerBooster, create)?.SetDelay(delay);

    /// <summary>
    /// Copied into a new list, because the caller removes these blocks from the board while looping
    /// over them. Caged blocks are left out.
    /// </summary>
    private static List<BaseShapePresenter> FreeBlocksOfColor(ShapeType color) =>
        [.. Board.Blocks.Where(block => block.IsColorBlock && block.Type == color && !Board.HasCage(block.Row, block.Column))];

    private static List<Vector3> PositionsOf(List<BaseShapePresenter> blocks) =>
        blocks.ConvertAll(block => GameConstants.GetBoardPosition(block.Row, block.Column));

    private static void UseDestroyAType(BaseShapePresenter tent, float delay)
    {
        try
        {
            var launch = delay + GameConstants.DestroyATypeInitialDelay;
            var targets = FreeBlocksOfColor(tent.Type);
            foreach (var target in targets)
            {
                // Targets go one animation length after the tent itself, which is cleared at
                // launch.
                Clear(target.Row, target.Column, launch + GameConstants.DestroyATypeAnimationDuration);
            }

            RecordTrigger(() => new TriggerDestroyATypeBooster(tent, PositionsOf(targets)), delay);
            Clear(tent.Row, tent.Column, launch);
        }
        catch (Exception failure)
        {
            // What was cleared stays cleared, and the rest of the chain still fires.
            Log.Error($"EXCEPTION: {failure}");
        }
    }

    private void UseRocket(BaseShapePresenter rocket, bool horizontal, float delay, List<Action> queue)
    {
        if (rocket.HasPendingAction<ChangeRocketDirectionAnimAction>())
        {
            // Leaves time for a recorded turn to play first. Everything below uses the longer
            // delay, so hits and chained boosters shift by the same half second.
            delay += RocketTurnDelay;
        }

        RecordTrigger(() => new TriggerRocketBoosterAnimAction(rocket), delay);
        Clear(rocket.Row, rocket.Column, delay);
        // The loop covers the full board length so that a rocket on any cell reaches both edges.
        // With nine columns, one in column 2 strikes 3 and 1 at step 1 and reaches column 8 at
        // step 6; positions past an edge are still passed on.
        for (var step = 0; step < (horizontal ? GameConstants.Columns : GameConstants.Rows); step++)
        {
            var (rows, columns) = horizontal ? (0, step) : (step, 0);
            // Each cell is hit one step later than the last: step 4 comes 4 × 0.05 = 0.2 seconds
            // after the initial delay.
            var arrival = delay + GameConstants.RocketBoosterInitialDelay + RocketStepDelay * step;
            DestroyBlockByBooster(rocket.Row + rows, rocket.Column + columns, arrival, queue);
            DestroyBlockByBooster(rocket.Row - rows, rocket.Column - columns, arrival, queue);
        }
    }

    private void UseBomb(BaseShapePresenter bomb, float delay, List<Action> queue)
    {
        RecordTrigger(() => new TriggerBombBoosterAnimAction(bomb), delay);
        Clear(bomb.Row, bomb.Column, delay + GameConstants.BombInitialDelay);
        // Radius 1 strikes the eight neighbours, all at the moment the bomb's own cell is cleared.
        Blast(bomb.Row, bomb.Column, radius: 1, delay + GameConstants.BombInitialDelay, queue);
    }

    private void Blast(int row, int column, int radius, float delay, List<Action> queue)
    {
        // The centre is skipped because the caller has already cleared the bomb there.
        foreach (var (r, c) in Square(row, column, radius).Where(cell => cell != (row, column)))
        {
            DestroyBlockByBooster(r, c, delay, queue);
        }
    }

    /// <summary>
    /// The side is 2 × radius + 1 with the centre radius cells in, so radius 1 gives a 3 by 3
    /// square.
    /// </summary>
    private static IEnumerable<(int Row, int Column)> Square(int row, int column, int radius) =>
        new Footprint(2 * radius + 1, 2 * radius + 1, radius, radius).CellsAround(row, column);
}
