/*
 * Directs a duel from its intro to its result. The first run clears the turn, starts the curtains,
 * fills the top bar and takes the token, while EndIntro waits in the background to announce the
 * first turn. After that, ShowPlayerTurnText and ShowAiTurnText each update the portraits, the
 * ribbon and the top bar together. WinLoose_ShowWinner ends the duel, and uses the engine's game
 * state to let only the first call through.
 */
namespace Gumtrop.Versus;

/// <summary>What a duel adds to the game scene: it opens the duel, announces the turns, and brings on the result.</summary>
public sealed class Zarvel_GameScene : SingletonBehaviour<Zarvel_GameScene>
{
    /// <summary>
    /// Equals the 3 seconds that the curtains stay plus the 0.3 they take to part. A shorter wait
    /// would switch their node off in mid-movement.
    /// </summary>
    private const float IntroSeconds = 3.3f;
    private const float FirstBannerDelay = 1.3f;
    private const float StartSoundDelay = 0.2f;
    private const float WaitingScale = 0.7f;
    private const float PortraitSeconds = 1;
    private const float ReactionSeconds = 3;

    public required ZV_PlayerVsOpponentScreen PlayerVsOpponentScreen { get; init; }

    public required ZV_TopBarGamePlay ZarvelTopBarGamePlay { get; init; }

    public required ZV_TurnTextMovement TurnTextMovement { get; init; }

    public required Node PlayerAvatarBg { get; init; }

    public required Node AiAvatarBg { get; init; }

    public required ZV_WinLooseOrAddMovesScreen WinLooseOrAddMovesScreen { get; init; }

    public required Node BottomBar { get; init; }

    public ZV_AllAvatarsData AllAvatarsData { get; } = ZV_AllAvatarsData.Current;

    /// <summary>
    /// An opponent must have been selected before this scene runs: the null check is waived here,
    /// and the intro, the top bar and the ribbon read the avatar's members directly.
    /// </summary>
    internal static ZV_AvatarData Opponent => GameController.instance.LastSelectAvatarData()!;

    /// <summary>Who has won, or who would if the duel ended now.</summary>
    internal static DuelOutcome Outcome => (DuelOutcome)RequirementsController.instance.GetCloserToGoal_0_Equal_1_Player_2_Opponent();

    public void ShowPlayerTurnText()
    {
        BringForward(PlayerAvatarBg, AiAvatarBg);
        TurnTextMovement.ShowPlayerTurn();
        ZarvelTopBarGamePlay.StartForPlayerTurn();
    }

    public void ShowAiTurnText()
    {
        BringForward(AiAvatarBg, PlayerAvatarBg);
        TurnTextMovement.ShowAiTurn();
        ZarvelTopBarGamePlay.StartForAITurn();
    }

    public void StopIfCheckingForMissedTurnCounter() => ZarvelTopBarGamePlay.CancelIfCheckingForTurnMissed();

    /// <summary>Stops the duel at once, and shows its result after a wait in seconds.</summary>
    public Task WinLoose_ShowWinner(float awaitDuration)
    {
        var engine = GameManagerAsync.instance;
        // A repeated call gets a finished task at once; it does not wait for the result screen
        // that the first call is still bringing on.
        if (engine.GameState == GameState.ZV_PlOrAiWon)
        {
            return Task.CompletedTask;
        }

        Log.Info("LeagueWin : B: ");
        // Set before anything is shown, so that a further call already meets the check above.
        engine.SetGameState_ZV_PlOrAiWon();
        WinLooseOrAddMovesScreen.ShowReqStatus();
        // A tie matches neither case, so the opponent does not react and only the result screen
        // follows.
        switch (Outcome)
        {
            case DuelOutcome.PlayerWon:
                ZarvelTopBarGamePlay.PlayOpponentAnim_Sad(resetToIdle: true, ReactionSeconds);
                break;
            case DuelOutcome.OpponentWon:
                ZarvelTopBarGamePlay.PlayOpponentAnim_Happy(resetToIdle: true, ReactionSeconds);
                break;
        }

        return WinLooseOrAddMovesScreen.ShowWinnerScreen(awaitDuration);
    }

    public void WinLoose_CloseButton()
    {
        BackPressManager.instance.PopAndBlockBackPressExternally();
        WinLooseOrAddMovesScreen.Button_LooseChallenge();
    }

    /// <summary>
    /// Both bars go together: the intro hides them in its first run and shows them again as the
    /// curtains part.
    /// </summary>
    public void ToggleForZarvelPlVsAiScreen(bool isShown)
    {
        ZarvelTopBarGamePlay.Node.SetActive(isShown);
        BottomBar.SetActive(isShown);
    }

    protected override void OnFirstRun()
    {
        // The last duel's turn is still noted.
        GameController.instance.GamePlayTurn = GamePlayTurn.None;
        PlayerVsOpponentScreen.Node.SetActive(true);
        PlayerVsOpponentScreen.SetWhenZarvelLevelStarts();
        ZarvelTopBarGamePlay.SetOpponentDetails(Opponent);
        EndIntro().Forget();
        // The duel is paid for here, once its scene runs, so a level that failed to load in the
        // menu costs no token. The flush follows directly so that the spent token is written out
        // before play begins.
        UserSettings.instance.RemoveZV_Tokens(1);
        Prefs.Flush();
        SoundController.instance?.PlaySound(GameSounds.ZV_LevelStart, StartSoundDelay);
    }

    private static void BringForward(Node mover, Node waiter)
    {
        mover.ScaleTo(1, PortraitSeconds);
        waiter.ScaleTo(WaitingScale, PortraitSeconds);
    }

    private async Task EndIntro()
    {
        await Delay(IntroSeconds);
        PlayerVsOpponentScreen.Node.SetActive(false);
        await Delay(FirstBannerDelay);
        // Checked 4.6 seconds after the start. The intro sets the player's turn at 3 seconds; if
        // the turn has changed since, the banner would be wrong and is left out.
        if (GameController.instance.GamePlayTurn == GamePlayTurn.Player_Turn)
        {
            ShowPlayerTurnText();
        }
    }
}

/// <summary>How a duel stands.</summary>
public enum DuelOutcome
{
    Tie = 0,
    PlayerWon = 1,
    OpponentWon = 2,
}
