/*
 * Drives the opponent's portrait, the two turn bars, the overlay over the board and the turn
 * warning. Zarvel_GameScene hands over the avatar through SetOpponentDetails, then calls
 * StartForPlayerTurn or StartForAITurn at each announced turn, and asks for a sad or happy
 * reaction when the duel ends. The avatar kept here supplies the clip names for the animations, so
 * it has to be set before any of them is played.
 */
namespace Gumtrop.Versus;

/// <summary>The top bar of a duel: both duellists with their goals, and the moves that they share.</summary>
public sealed class ZV_TopBarGamePlay : Component
{
    private const float OffScreenX = -1500;
    private const float WarningLeaveSeconds = 2;
    private const float CoverSeconds = 0.3f;

    private ZV_AvatarData opponentAvatarData = new();

    public required ProgressBar PlayerTurn_FillBar { get; init; }

    public required ProgressBar OpponentAiTurn_FillBar { get; init; }

    public required AIAvatarUIUnit OpponentCard { get; init; }

    public required Node TurnWarningParent { get; init; }

    /// <summary>Dims the board, and keeps the player's taps off it.</summary>
    public required Node OpponentTurnOverlay { get; init; }

    public required IReadOnlyList<Image> RequirementsPlSide { get; init; }

    public required IReadOnlyList<Image> RequirementsAISide { get; init; }

    public required GoalsDetailsScreen GoalDetailsScreen { get; init; }

    private Rig OpponentRig => OpponentCard.Portrait.Figure;

    public static void LogFirebaseEvent_ZV_LevelAndLeagueStart()
    {
        var player = UserSettings.instance;
        // The index is padded to four digits, so 7 is logged as 0007.
        var duel = $"C_ZV_{player.GetCurrentLeagueOfZV()}_DuelStart_{player.Get_ZV_LeagueCurrentPlayableIndex():0000}";
        Utilities.LogFirebaseParametricEvent("c_start_zarvel_duel", Utilities.CreateParameters("duel_number", duel));
    }

    public void SetOpponentDetails(ZV_AvatarData avatar)
    {
        // Stored before the idle animation starts, because that takes its clip name from this
        // field.
        opponentAvatarData = avatar;
        OpponentCard.SetOpponentDetails(avatar);
        PlayOpponentAnim_Idle();
    }

    public void PlayOpponentAnim_Idle() => Utilities.SetAnimation_UI(OpponentRig, opponentAvatarData.IdleAnim, loop: true);

    public void PlayOpponentAnim_Sad(bool resetToIdle, float delay) => React(opponentAvatarData.SadAnim, resetToIdle, delay);

    public void PlayOpponentAnim_Happy(bool resetToIdle, float delay) => React(opponentAvatarData.HappyAnim, resetToIdle, delay);

    public void StartForPlayerTurn()
    {
        OpponentTurnOverlay.SetActive(false);
        ResetBoth();
    }

    public void StartForAITurn()
    {
        // Made almost transparent before it is switched on, so the dimming grows over 0.3 seconds
        // instead of appearing at once. Taps are kept off the board from the first moment, not
        // from the end of the fade.
        OpponentTurnOverlay.Faded(0.01f).SetActive(true);
        OpponentTurnOverlay.FadeTo(1, CoverSeconds);
        ResetBoth();
    }

    public void ResetBoth() => PlayerTurn_FillBar.Value = OpponentAiTurn_FillBar.Value = 1;

    public void CancelIfCheckingForTurnMissed()
    {
        UserInputManager.instance.DeactivateClickEffect();
        if (TurnWarningParent.IsActive)
        {
            // The warning stays active during the 2 seconds of its slide and is switched off only
            // at the end. It is left at OffScreenX; nothing in this class moves it back.
            TurnWarningParent.MoveX(OffScreenX, WarningLeaveSeconds).OnComplete(() => TurnWarningParent.SetActive(false));
        }
    }

    public void Button_GoalBlocksDetails_PlayerSide() => GoalDetailsScreen.ShowGoalDetailsScreen(RequirementsPlSide, isAiSide: false);

    public void Button_GoalBlocksDetails_AISide() => GoalDetailsScreen.ShowGoalDetailsScreen(RequirementsAISide, isAiSide: true);

    protected override void OnFirstRun()
    {
        ResetBoth();
        LogFirebaseEvent_ZV_LevelAndLeagueStart();
    }

    private void React(string clip, bool resetToIdle, float delay)
    {
        // The clip loops, so without resetToIdle the reaction goes on until another animation is
        // set.
        Utilities.SetAnimation_UI(OpponentRig, clip, loop: true);
        if (resetToIdle)
        {
            // The cast drops the fraction of the delay: 3 stays 3, and 0.5 would become 0. The
            // idle clip is looked up when the timer fires, not now.
            this.After((int)delay, PlayOpponentAnim_Idle);
        }
    }
}

/// <summary>Marks the counter of the turn warning.</summary>
public sealed class ZV_TurnWarningCounter : Component;
