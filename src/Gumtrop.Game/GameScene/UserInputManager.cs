/*
 * Turns presses on the board into OnSelectingBlock and, in a duel, decides when each side may
 * move. OnFrame is the gate for the player: outside a duel two blocking flags decide, in a duel
 * MayPlayerMove does. The opponent's path runs from Initiate_AI_TurnMove through the waits in
 * DoAITurnMove to DoZarvelMove. Both sides end in LockTurn, and both ChangeTurn methods go through
 * PassTurn, which writes the turn to GameController.
 */
namespace Gumtrop.GameScene;

/// <summary>The one source of the player's taps on the board. In a duel it also keeps to the turns.</summary>
public sealed class UserInputManager : SingletonBehaviour<UserInputManager>
{
    private const float MarkerSeconds = 1;
    private const float MarkerZ = -7;
    private const float TurnLockSeconds = 2;
    private const float ShortestThinking = 1;
    private const float LongestThinking = 3;

    /// <summary>
    /// Set by LockTurn after a move of either side, and cleared by its timer or by a direct call of
    /// ResetClickedAlready.
    /// </summary>
    private bool turnClickedAlready;

    /// <summary>A press on the board, with its place on the screen.</summary>
    public event Action<Vector2>? OnSelectingBlock;

    /// <summary>The marker that shows where the opponent taps.</summary>
    public required Node ClickEffect { get; init; }

    public bool IsInputBlockedByBoostersPlacing { get; set; }

    public bool IsInputBlockedByOnGoingTutorial { get; set; }

    /// <summary>In a duel. An ability outlasts the lock after a tap, so the wait for the hand-over locks the board as well.</summary>
    public bool MayPlayerMove => State != GameState.Over
        && !turnClickedAlready
        && !GameManagerAsync.instance.IsTurnPassing
        && GameController.instance.GamePlayTurn == GamePlayTurn.Player_Turn;

    private static GameState State => GameManagerAsync.instance.GameState;

    private static bool IsDuelPaused => State is GameState.Success or GameState.ZV_PlOrAiWon or GameState.ZV_AddExtraMoves;

    public void ActivateClickEffect(Vector3 pos, bool autoDeactivate)
    {
        // A marker already showing keeps its place and its timer. With autoDeactivate false it
        // stays until DeactivateClickEffect is called.
        if (ClickEffect.IsActive)
        {
            return;
        }

        ClickEffect.WorldPoint = pos with { Z = MarkerZ };
        ClickEffect.SetActive(true);
        ClickEffect.Punch(0.4f, MarkerSeconds / 2).Looped(2);
        if (autoDeactivate)
        {
            this.After(MarkerSeconds, DeactivateClickEffect);
        }
    }

    public void DeactivateClickEffect() => ClickEffect.SetActive(false);

    public void Initiate_AI_TurnMove()
    {
        if (!IsDuelPaused)
        {
            DoAITurnMove().Forget();
        }
    }

    public void ChangeTurnToPlayerTurn()
    {
        if (PassTurn(GamePlayTurn.AI_Turn, GamePlayTurn.Player_Turn))
        {
            Zarvel_GameScene.instance?.ShowPlayerTurnText();
            Log.Info(nameof(ChangeTurnToPlayerTurn));
        }
    }

    public void ChangeTurnToAIOpponentTurn()
    {
        if (PassTurn(GamePlayTurn.Player_Turn, GamePlayTurn.AI_Turn))
        {
            Zarvel_GameScene.instance?.ShowAiTurnText();
            Log.Info(nameof(ChangeTurnToAIOpponentTurn));
        }
    }

    public void ResetClickedAlready() => turnClickedAlready = false;

    protected override void OnFrame()
    {
        // A press on a UI object is left to that object, so a button above the board does not also
        // select a block.
        if (!Pointer.WasPressed || Utilities.IsPointerOverUIObject())
        {
            return;
        }

        var game = GameController.instance;
        if (!game.IsZarvelMode())
        {
            if (!IsInputBlockedByBoostersPlacing && !IsInputBlockedByOnGoingTutorial)
            {
                OnSelectingBlock?.Invoke(Pointer.Position);
            }
        }
        else if (MayPlayerMove)
        {
            Zarvel_GameScene.instance?.StopIfCheckingForMissedTurnCounter();
            OnSelectingBlock?.Invoke(Pointer.Position);
            // The lock follows the event, so a subscriber that reads MayPlayerMove during the call
            // is not refused by this very tap.
            LockTurn();
        }
    }

    private static bool PassTurn(GamePlayTurn from, GamePlayTurn to)
    {
        var game = GameController.instance;
        // The turn must still be the one being given up. A repeated call for the same hand-over
        // thus returns false, and its text is not shown twice.
        if (State == GameState.ZV_PlOrAiWon || game.GamePlayTurn != from)
        {
            return false;
        }

        game.GamePlayTurn = to;
        return true;
    }

    private async Task DoAITurnMove()
    {
        await Delay(Chance.Decoration.Range(ShortestThinking, LongestThinking));
        await GameManagerAsync.instance.WaitForMoveToEnd();
        // The duel may have ended or the turn may have changed during the one to three seconds of
        // thinking or the wait for the running move, so both are checked again here.
        if (!IsDuelPaused && GameController.instance.GamePlayTurn == GamePlayTurn.AI_Turn)
        {
            GameManagerAsync.instance.DoZarvelMove();
            LockTurn();
            Log.Info("Doing Zarvel Move");
        }
    }

    private void LockTurn()
    {
        turnClickedAlready = true;
        this.After(TurnLockSeconds, ResetClickedAlready);
    }
}
