namespace Gumtrop.Engine;

// The end of a move in a duel, and the hand-over of the turn.
public sealed partial class GameManagerAsync
{
    private const float TurnHandOverSeconds = 1.5f;
    private const int TieBreakMoves = 5;

    private IDisposable? pendingHandOver;

    public void Add_5_MovesForZarvel() => SetMovesLeft(MovesLeft + TieBreakMoves);

    public void SetGameState_ZV_PlOrAiWon() => GameState = GameState.ZV_PlOrAiWon;

    /// <summary>Arms the hand-over anew, so that a move passes the turn once however often its board settles.</summary>
    public void CheckAndInitiateTurn()
    {
        if (IsShown && IsDuel)
        {
            CancelIfInititatedTurn();
            pendingHandOver = this.After(TurnHandOverSeconds, HandOverTurn);
        }
    }

    public void CancelIfInititatedTurn()
    {
        pendingHandOver?.Dispose();
        pendingHandOver = null;
    }

    private void HandOverTurn()
    {
        if (GameState == GameState.Over || UserInputManager.instance is not { } input)
        {
            return;
        }

        if (GameController.instance.GamePlayTurn == GamePlayTurn.Player_Turn)
        {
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
        var isDecided = RequirementsController.instance.ZV_IsAllReqDoneForPlayerOrAI();
        if (isDecided)
        {
            await runAnimTask;
        }

        if (isDecreaseMoves)
        {
            DecreaseMoves(isSuccess: false);
        }

        if (!isDecided)
        {
            await EndUndecidedMove(runAnimTask);
        }
    }
}
