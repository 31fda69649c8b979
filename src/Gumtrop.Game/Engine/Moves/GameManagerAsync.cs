/*
 * Turns a tap into a finished move. OnSelectBlock finds the block, PlayMove closes the board to
 * further taps and handles failure, and ProcessMatch uses an ability or lets Tap sort out booster,
 * group and wrong tap. The board and its groups are brought up to date first, and only then are
 * the recorded animations run. In a normal level the goals, the moves left and the groups that
 * remain then decide between a win, a loss, a shuffle and the next tap. Screen taps count only in
 * GameState.None, so a move has to end there or in a final state.
 */
using _Gumtrop.Scripts.Utils.Timer;

namespace Gumtrop.Engine;

/// <summary>
/// The move engine. A move changes the whole board at once and records its show in one animation wave; the player may tap
/// again while that plays. Only a win, a loss and a shuffle wait for the picture.
/// </summary>
public sealed partial class GameManagerAsync : SingletonBehaviour<GameManagerAsync>
{
    private const int FewMoves = 5;

    /// <summary>
    /// Set only by a tap on the screen, and cleared by PlayMove once the golden block's sound has
    /// had its chance.
    /// </summary>
    private BasicShapeView? hitView;
    private double skippedSeconds;

    public GameState GameState { get; private set; }

    public ShapesArray Shapes { get; private set; } = new();

    /// <summary>Every group of two or more touching blocks of one colour.</summary>
    public List<List<BaseShapePresenter>> AllMatches { get; set; } = [];

    /// <summary>Every group of two or more touching boosters.</summary>
    public List<List<BaseShapePresenter>> AllBoosterMatches { get; set; } = [];

    public int MovesLeft { get; private set; }

    public int Score { get; private set; }

    public int StarCount { get; private set; } = 1;

    /// <summary>Blocks destroyed since they were last scored.</summary>
    public int DestroyCount { get; set; }

    /// <summary>Changes with every tap that does something. A block takes one hit for each value.</summary>
    public long DestroyWaveID { get; private set; }

    /// <summary>Whether the player's taps act on the board.</summary>
    public bool IsClickBlock { get; set; } = true;

    /// <summary>The game time that the rules go by.</summary>
    public double LevelTime => Clock.Time + skippedSeconds;

    private static bool IsShown => GameAnimationContext.IsShown;

    private static bool IsDuel => GameController.instance?.IsZarvelMode() ?? false;

    public void SetGameStateNone() => GameState = GameState.None;

    /// <summary>A tap at a point of the screen. It goes to the block that is seen there, even one that is still falling.</summary>
    public void OnSelectBlock(Vector2 inputPos)
    {
        if (GameState == GameState.None && BoardView.instance?.ViewAt(Camera.Main.ScreenToWorld(inputPos)) is { } view)
        {
            hitView = view;
            // With no tutorial the comparison is null against true, which lets the tap through.
            if (IsClickBlock && TutorialManager.instance?.Covers(view) != true)
            {
                ClickedOnTheShape(view.Presenter);
            }
        }
    }

    public void ClickedOnTheShape(BaseShapePresenter shape) => PlayMove(shape).Forget();

    public bool CheckIfShapeSelectedShapeCreatesMatch(BaseShapePresenter shape, out List<BaseShapePresenter>? listMatchedBlock)
    {
        listMatchedBlock = GroupOf(shape, AllMatches);
        return listMatchedBlock is not null;
    }

    /// <summary>Spends a move. Those that the bonus of a won level spends cannot end it.</summary>
    public void DecreaseMoves(bool isSuccess)
    {
        SetMovesLeft(MovesLeft - 1);
        if (isSuccess)
        {
            return;
        }

        // Over is only a mark here; EndUndecidedMove sees it and calls GameOver after the
        // animations. From 6 moves to 5 the warning appears, from 1 to 0 the level is over.
        if (MovesLeft <= 0)
        {
            GameState = GameState.Over;
        }
        else if (MovesLeft <= FewMoves && IsShown)
        {
            AnimateBear(BearAnimState.scared, playSound: false);
            UIGameScene.instance?.ShowLast5MovesText().Forget();
        }
    }

    /// <summary>A diagnostic line, left out when the rules run without views.</summary>
    internal static void Trace(string line)
    {
        if (IsShown)
        {
            Log.Info(line);
        }
    }

    /// <summary>Lets time pass for the rules alone, where no frames run.</summary>
    internal void SkipTime(float seconds) => skippedSeconds += seconds;

    internal void NewDestroyWave() => DestroyWaveID++;

    /// <summary>
    /// GameState is not checked here; OnSelectBlock and PuzzleSimulation.Tap do that before they
    /// call. The only tap refused is one on a block that is already being destroyed.
    /// </summary>
    internal async Task PlayMove(BaseShapePresenter shape)
    {
        if (shape.IsDestroying)
        {
            return;
        }

        PlayGoldBlockSound();
        hitView = null;
        GameState = GameState.ProcessMatching;
        try
        {
            await ProcessMatch(shape);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A move that fails must not lock the board for good. The failure goes on to the log.
            FindMatchesAsync.FindAllMatches();
            // What was recorded before the failure is still played, so that the picture can catch
            // up with the board.
            GameAnimationContext.RunAllAnimation().Forget();
            EndProcessing();
            throw;
        }
    }

    protected override void OnEnabled()
    {
        // Each handler added here is removed in OnDisabled, or a disabled engine would go on
        // counting time and taking taps.
        GenericTimer.OnTimerUpdated += OnTimerUpdated;
        UserInputManager.instance?.OnSelectingBlock += OnSelectBlock;
    }

    protected override void OnDisabled()
    {
        GenericTimer.OnTimerUpdated -= OnTimerUpdated;
        UserInputManager.instance?.OnSelectingBlock -= OnSelectBlock;
    }

    private static List<BaseShapePresenter>? GroupOf(BaseShapePresenter shape, List<List<BaseShapePresenter>> groups) =>
        groups.Find(group => group.Contains(shape));

    private static void WrongMatch(BaseShapePresenter shape)
    {
        if (shape.Type != ShapeType.CottonCandy)
        {
            // The view is looked up when the action runs; a block without one yields a finished
            // task, so the wave does not wait for it.
            GameAnimationContext.AddAction(() => new CommonAction(() => shape.ShapeView?.ShakeBlockAnim() ?? Task.CompletedTask));
        }
    }

    private void PlayGoldBlockSound() => (hitView as GoldenBlock)?.PlayGoldIdleShakeSound();

    private async Task ProcessMatch(BaseShapePresenter shape)
    {
        // Opened before anything else, so that all that this tap records lands in a wave of its
        // own.
        GameAnimationContext.CreateNewActionWave();
        var isAbility = AbilityController.instance is { IsUsingAbility: true };
        var hasStruck = false;
        if (isAbility)
        {
            NewDestroyWave();
            hasStruck = await AbilityController.instance.UseAbility(shape);
        }

        // An ability takes the place of the tap: Tap is not called, the result stays false and no
        // move is spent.
        var isDecreaseMoves = !isAbility && Tap(shape);
        if (hasStruck || isDecreaseMoves)
        {
            // Blocks change places here, so the groups have to be searched afterwards; the old
            // lists would no longer fit the board.
            TryRearrangeBoard();
            FindMatchesAsync.FindAllMatches();
        }

        // Started but not awaited. The task is handed on, and the follow-up waits for it only
        // where the picture has to be finished first.
        var runAnimTask = GameAnimationContext.RunAllAnimation();
        await (IsDuel ? DoFurtherFor_Zarvel(runAnimTask, isDecreaseMoves) : DoFurtherFor_Gumtrop(runAnimTask, isDecreaseMoves));
    }

    /// <returns>False for a wrong tap.</returns>
    private bool Tap(BaseShapePresenter shape)
    {
        // A booster makes a move even when it stands alone, any other block only as part of a
        // group.
        var isMove = CheckIfShapeSelectedShapeCreatesMatch(shape, out var group) || shape.IsBooster;
        Shapes.SetPerMoveFlags(isMove);
        if (isMove)
        {
            // Raised before anything is hit, because a block takes one hit for each value; with
            // the old number, blocks hit by the last move would ignore this one.
            NewDestroyWave();
        }

        if (shape.IsBooster)
        {
            TapBooster(shape);
        }
        else if (group is not null)
        {
            TapGroup(group, shape);
        }
        else
        {
            WrongMatch(shape);
        }

        // Runs after the hits and also after a wrong tap, which the flags set above tell apart,
        // while rockets turn only on a real move.
        Shapes.RunPerMoveSteps();
        if (isMove)
        {
            Shapes.RocketBoostersChangeDirection();
        }

        return isMove;
    }

    private void TapBooster(BaseShapePresenter booster)
    {
        TutorialManager.instance?.BoosterClicked(activeLevel);
        // Touching boosters go off together from the tapped cell. The cage is checked only for a
        // booster without such a group.
        if (GroupOf(booster, AllBoosterMatches) is { } combo)
        {
            BoosterController.instance.UseMultiBooster(combo, booster.Row, booster.Column);
            AnimateBear(BearAnimState.happy1, playSound: true);
        }
        else if (!Shapes.HasCage(booster.Row, booster.Column))
        {
            BoosterController.instance.UseBooster(booster, 0);
        }
    }

    private void TapGroup(List<BaseShapePresenter> group, BaseShapePresenter rootShape)
    {
        // A group has at least two blocks, so the last sound stands for four or more.
        GameAnimationContext.AddAction(() => new PlaySoundAction(group.Count switch
        {
            2 => GameSounds.destroyBlock2,
            3 => GameSounds.destroyBlock3,
            _ => GameSounds.destroyBlock4,
        }));
        var isCreateBooster = BoosterController.instance.CheckCreateBooster(group.Count);
        if (isCreateBooster)
        {
            // Comes before DestroyMatches, which relies on the booster already standing in the
            // tapped cell.
            CreateBooster(group, rootShape);
        }

        DestroyMatches(group, rootShape, isCreateBooster);
    }

    private void CreateBooster(List<BaseShapePresenter> list, BaseShapePresenter rootShape)
    {
        var (row, column) = (rootShape.Row, rootShape.Column);
        var gathering = GameAnimationContext.CreateActionPhase(GameAnimPhase.CreateBooster);
        foreach (var block in list)
        {
            // Every block of the group is drawn to the tapped cell. If no phase was returned, the
            // moves are left out but the booster is still created.
            gathering?.AddItem(new MoveShapeAnimAction(block, row, column, ChangePositionType.CreateBooster));
        }

        var booster = BoosterController.instance.CreateBooster(
            rootShape.GeneralTypeCode, list.Count, row, column, GameAnimPhase.CreateBooster);
        if (booster is not null)
        {
            Shapes.RemoveShape(row, column, isCreatingBooster: true, GameAnimPhase.Destroy, 0);
            Shapes.SetShape(row, column, booster);
        }
    }

    private void DestroyMatches(List<BaseShapePresenter> list, BaseShapePresenter rootShape, bool isCreateBooster)
    {
        TutorialManager.instance?.BlocksDestroyed(activeLevel);
        GameAnimationContext.CreateActionPhase(GameAnimPhase.Destroy);
        foreach (var block in list)
        {
            // The list still holds the tapped block that the booster has replaced. Its neighbours
            // are hit like the others', but its cell is not cleared, or the new booster would go
            // with it. A group of five that makes a booster hits around five cells and clears
            // four.
            Shapes.DestroyElementsAround(block.Row, block.Column, rootShape.Type, isCreateBooster, GameAnimPhase.Destroy, 0);
            if (!isCreateBooster || block != rootShape)
            {
                Shapes.RemoveShape(block.Row, block.Column, isCreateBooster, GameAnimPhase.Destroy, 0);
            }
        }
    }

    private async Task DoFurtherFor_Gumtrop(Task runAnimTask, bool isDecreaseMoves)
    {
        // The goals are tested before the move is spent, so a tap that meets them on the last move
        // wins, with MovesLeft still at 1.
        if (RequirementsController.instance.AllRequirementDone_Gumtrop)
        {
            // The state stays ProcessMatching during this wait, which keeps taps out until the win
            // is set.
            await runAnimTask;
            SetGameStateSuccess();
            if (IsShown)
            {
                GameEvents.RaiseGumtropLevelWinOrLose(true);
            }

            return;
        }

        if (isDecreaseMoves)
        {
            DecreaseMoves(isSuccess: false);
            LogFirebaseEventOnEach5thMove();
        }

        await EndUndecidedMove(runAnimTask);
    }

    private async Task EndUndecidedMove(Task runAnimTask)
    {
        if (GameState == GameState.Over)
        {
            await runAnimTask;
            GameOver();
            return;
        }

        // With a group on the board nothing is awaited, and the player can tap while the wave
        // still plays. A shuffle waits, since it moves blocks that may still be in motion.
        if (AllMatches.Count == 0)
        {
            await runAnimTask;
            await TryShuffle(isForce: false);
        }

        EndProcessing();
    }

    private void EndProcessing()
    {
        // Only ProcessMatching is turned back, so an Over that TryShuffle has set is not reopened
        // for taps.
        if (GameState == GameState.ProcessMatching)
        {
            GameState = GameState.None;
        }
    }

    private void AddScore(int points)
    {
        Score += points;
        // The stars follow from the new total, not from the points just added, so Score has to be
        // raised first.
        StarCount = RequirementsController.instance.SetScore(Score);
        ShowScore();
    }
}
