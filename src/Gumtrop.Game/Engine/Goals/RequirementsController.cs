namespace Gumtrop.Engine;

/// <summary>The goals of the level, or of both sides of a duel: it credits destroyed blocks and says when a side is done.</summary>
public sealed partial class RequirementsController : SingletonBehaviour<RequirementsController>
{
    private const float DuelResultWait = 2;

    private readonly List<Goal> goals = [];
    private readonly List<Goal> goals_ZV = [];

    /// <summary>The level's goals in code order; in a duel, the player's.</summary>
    public IReadOnlyList<Goal> Goals => goals;

    /// <summary>The opponent's goals in a duel.</summary>
    public IReadOnlyList<Goal> Goals_ZV => goals_ZV;

    public bool AllRequirementDone_Gumtrop => AreMet(goals);

    public bool ZV_AllRequDone_PlSide => AreMet(goals);

    public bool ZV_AllRequDone_AiSide => AreMet(goals_ZV);

    public void InitializeRequirementsArrays()
    {
        goals.Clear();
        goals_ZV.Clear();
    }

    public void AddRequirement(int reqType, int amount)
    {
        AddGoal(goals, Slots, reqType, amount);
        OnGoalAdded?.Invoke(IconOf(reqType), amount, goals.Count - 1);
    }

    public void AddRequirement_ZV_PlSide(int typePlSide, int amountPlSide) =>
        AddGoal(goals, Slots_ZV_PlSide, typePlSide, amountPlSide);

    public void AddRequirement_ZV_AiSide(int typeAiSide, int amountAiSide) =>
        AddGoal(goals_ZV, Slots_ZV_AiSide, typeAiSide, amountAiSide);

    /// <summary>Credits a destroyed block: to the side whose turn it is while that needs it, else to the other side.</summary>
    public void CheckRequirements(int generalTypeCode, Vector3 shapePos, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        var isOpponentsTurn = goals_ZV.Count > 0 && GameController.instance.GamePlayTurn != GamePlayTurn.Player_Turn;
        var (mover, other) = isOpponentsTurn ? (goals_ZV, goals) : (goals, goals_ZV);
        if ((Credit(mover, generalTypeCode) ?? Credit(other, generalTypeCode)) is { } goal)
        {
            GameAnimationContext.AppendActionToLatestPhase(currentAnimPhase, () => new FlyToRequirementAnimAction(goal, shapePos))
                ?.SetDelay(delayAnimTime);
        }
    }

    public bool IsShapeRequired(int typeCode) => OpenGoal(goals, typeCode) is not null;

    public bool IsThisTypeBlockRequiredForPlayersRequirements(int blockOfType) => IsShapeRequired(blockOfType);

    public bool IsThisTypeBlockRequiredForAIRequirements(int blockOfType) => OpenGoal(goals_ZV, blockOfType) is not null;

    public bool ZV_IsAllReqDoneForPlayerOrAI() => ZV_AllRequDone_PlSide || ZV_AllRequDone_AiSide;

    public void ZV_ShowWinnerScreenIfAllGoalsOfPLorAICompleted()
    {
        if (ZV_IsAllReqDoneForPlayerOrAI())
        {
            Zarvel_GameScene.instance?.WinLoose_ShowWinner(DuelResultWait).Forget();
        }
    }

    /// <summary>Who leads a duel. The player wins when both sides finish together.</summary>
    public int GetCloserToGoal_0_Equal_1_Player_2_Opponent()
    {
        var (player, opponent) = (goals.Sum(goal => goal.Amount), goals_ZV.Sum(goal => goal.Amount));
        GameManagerAsync.Trace($"LeagueWin{ZV_AllRequDone_AiSide}");
        GameManagerAsync.Trace($"LeagueWin Check : {player} : {opponent}");
        return ZV_AllRequDone_PlSide || player < opponent ? 1 : opponent < player ? 2 : 0;
    }

    public void GetRequirementTypesGeneralTypeCodes(out List<int> playerSideList, out List<int> aiSideList)
    {
        playerSideList = goals.ConvertAll(goal => goal.Code);
        aiSideList = goals_ZV.ConvertAll(goal => goal.Code);
    }

    /// <summary>For the test mode: one more block finishes each goal.</summary>
    public void SetRequirementToOne() => goals.ForEach(goal => goal.Amount = 1);

    private static bool AreMet(List<Goal> side) => side.Count > 0 && !side.Exists(goal => goal.IsOpen);

    private static Goal? OpenGoal(List<Goal> side, int code) => side.Find(goal => goal.Code == code && goal.IsOpen);

    /// <returns>The goal that took the block. One that is met already only shows its tick.</returns>
    private static Goal? Credit(List<Goal> side, int code)
    {
        var goal = side.Find(goal => goal.Code == code);
        if (goal is not { IsOpen: true })
        {
            goal?.Slot?.ShowTick();
            return null;
        }

        goal.Amount--;
        return goal;
    }

    private static void AddGoal(List<Goal> side, IReadOnlyList<GoalSlot> slots, int code, int amount)
    {
        var slot = slots.ElementAtOrDefault(side.Count);
        slot?.Show(IconOf(code), amount);
        side.Add(new Goal(code, amount, slot));
    }
}
