namespace Gumtrop.Engine;

// The opponent's turn: which of its tactics it tries, and its tap.
public sealed partial class GameManagerAsync
{
    private const float OpponentTapDelay = 1;
    private const int MainBlockFirstPercent = 70;

    private BaseShapePresenter? opponentChoice;

    private enum OpponentAction
    {
        MainBlock,
        Neighbour,
        SpecialItem,
        Ability,
    }

    /// <summary>The opponent's turns since the start, or since its last ability.</summary>
    public int TurnCountOfAI { get; internal set; }

    private static ZV_LeagueTypes League => GameController.instance.LeagueType;

    /// <summary>The one turn on which an ability may be used. Another tactic that wins on that turn lets the chance pass.</summary>
    private static int? AbilityTurn => League switch
    {
        ZV_LeagueTypes.SilverLeague => 8,
        ZV_LeagueTypes.GoldLeague => 6,
        ZV_LeagueTypes.PlatinumLeague => 4,
        _ => null,
    };

    private bool IsOpponentFreeToMove =>
        GameState == GameState.None && !IsTurnPassing && GameController.instance.GamePlayTurn == GamePlayTurn.AI_Turn;

    /// <summary>Chooses a block, marks it, and taps it a moment later.</summary>
    public void DoZarvelMove()
    {
        if (!IsOpponentFreeToMove)
        {
            return;
        }

        var shape = GetRandomClickableShape_ByAI();
        if (shape is not null)
        {
            UserInputManager.instance.ActivateClickEffect(GameConstants.GetBoardPosition(shape.Row, shape.Column), true);
        }

        ClickOnChoosenRandomShape(shape);
        TurnCountOfAI++;
    }

    /// <returns>Null when there is nothing to tap.</returns>
    public BaseShapePresenter? GetRandomClickableShape_ByAI()
    {
        opponentChoice = null;
        var order = Utilities.Shuffle([.. Enum.GetValues<OpponentAction>()]);
        if (Chance.Rules.Range(0, 100) < MainBlockFirstPercent)
        {
            order[order.IndexOf(OpponentAction.MainBlock)] = order[0];
            order[0] = OpponentAction.MainBlock;
        }

        if (!order.Exists(TryAction))
        {
            RandomBlockClick_AIAction();
        }

        return opponentChoice;
    }

    public void ClickOnChoosenRandomShape(BaseShapePresenter? shape) => TapForOpponent(shape).Forget();

    private bool TryAction(OpponentAction action)
    {
        switch (action)
        {
            case OpponentAction.MainBlock:
                return MainBlock_AIAction(considerLarger: League != ZV_LeagueTypes.BronzeLeague);
            case OpponentAction.Neighbour:
                return NeighboursBlock_AIAction();
            case OpponentAction.SpecialItem:
                return UsingSpecialBlocks_AIAction();
            case OpponentAction.Ability when TurnCountOfAI == AbilityTurn:
                TurnCountOfAI = 0;
                return UsingBooster_AIAction();
            default:
                return false;
        }
    }

    private async Task TapForOpponent(BaseShapePresenter? shape)
    {
        await Delay(OpponentTapDelay);
        await WaitForMoveToEnd();
        var abilities = AbilityController.instance;
        if (!IsOpponentFreeToMove)
        {
            abilities.IsUsingAbility = false;
            return;
        }

        // A tap that is no move would arm no hand-over, and leave the turn with the opponent for good.
        if (shape is not { IsDestroying: false } || !(abilities.IsUsingAbility || shape.IsBooster || IsInGroup(shape)))
        {
            abilities.IsUsingAbility = false;
            RandomBlockClick_AIAction();
            shape = opponentChoice;
        }

        if (shape is null)
        {
            CheckAndInitiateTurn();
        }
        else
        {
            ClickedOnTheShape(shape);
        }
    }

    private bool IsInGroup(BaseShapePresenter shape) => GroupOf(shape, AllMatches) is not null;
}
