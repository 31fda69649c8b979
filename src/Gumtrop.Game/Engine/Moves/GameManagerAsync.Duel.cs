namespace Gumtrop.Engine;

// The end of a move in a duel, and the hand-over of the turn.
public sealed partial class GameManagerAsync
{
    public const int TieBreakMoves = 5;

    private const float TurnHandOverSeconds = 1.5f;
    private const float OutOfMovesResultWait = 1.5f;

    private CancellationTokenSource? turnCancellation;

    /// <summary>The side whose turn it is has made its move, and may not make another.</summary>
    public bool IsTurnPassing => turnCancellation is not null;

    public void Add_5_MovesForZarvel() => SetMovesLeft(MovesLeft + TieBreakMoves);

    public void SetGameState_ZV_PlOrAiWon() => GameState = GameState.ZV_PlOrAiWon;

    /// <summary>Plays on after a tie. The turn passes from the side that made the last move.</summary>
    public void ResumeDuel()
    {
        Resume();
        CheckAndInitiateTurn();
    }

    /// <summary>Arms the hand-over anew, so that a move passes the turn once however often its board settles.</summary>
    public void CheckAndInitiateTurn()
    {
        if (IsShown && IsDuel)
        {
            CancelIfInititatedTurn();
            turnCancellation = new CancellationTokenSource();
            CheckAndInitiateTurn_Async(turnCancellation.Token).Forget();
        }
    }

    public void CancelIfInititatedTurn()
    {
        turnCancellation?.Cancel();
        turnCancellation?.Dispose();
        turnCancellation = null;
    }

    /// <summary>A move can outlast its hand-over, when it ends in a shuffle.</summary>
    internal async Task WaitForMoveToEnd()
    {
        if (GameState == GameState.ProcessMatching)
        {
            await Wait.Until(() => GameState != GameState.ProcessMatching, this);
        }
    }

    private async Task CheckAndInitiateTurn_Async(CancellationToken cancel)
    {
        await Delay(TurnHandOverSeconds, cancel);
        CancelIfInititatedTurn();

        // A side that is done has won, though the blocks may still be flying.
        if (GameState == GameState.Over
            || RequirementsController.instance.ZV_IsAllReqDoneForPlayerOrAI()
            || UserInputManager.instance is not { } input)
        {
            return;
        }

        if (GameController.instance.GamePlayTurn == GamePlayTurn.Player_Turn)
        {
            // Or the opponent's tap would fire what the player has just armed.
            AbilityController.instance.CloseAbilitySelection();
            input.ChangeTurnToAIOpponentTurn();
            input.Initiate_AI_TurnMove();
        }
        else
        {
            input.ChangeTurnToPlayerTurn();
        }
    }

    private async Task DoFurtherFor_Zarvel(Task runAnimTask, bool isDecreaseMoves)
    {
        var goals = RequirementsController.instance;
        var isDecided = goals.ZV_IsAllReqDoneForPlayerOrAI();
        if (isDecided)
        {
            await runAnimTask;
        }

        if (isDecreaseMoves)
        {
            DecreaseMoves(isSuccess: false);
        }

        if (isDecided)
        {
            goals.ZV_ShowWinnerScreenIfAllGoalsOfPLorAICompleted();
        }
        else
        {
            await EndUndecidedMove(runAnimTask);
        }
    }
}
