namespace Gumtrop.Engine;

// The start of a level, the shuffle that keeps its board playable, and moves added to it.
public sealed partial class GameManagerAsync
{
    /// <summary>Set to 1 by the main menu when a rewarded ad has earned five more moves for the next level.</summary>
    public const string ExtraMovesOnStartKey = "Add_5_MovesOnStart";

    private const int ExtraMoves = 3;
    private const float CountUpStepSeconds = 0.25f;

    private int activeLevel;
    private int levelDuration;
    private bool isLevelTimerRunning;

    /// <summary>The board is built, has a group and is on screen.</summary>
    public bool HasLevelStarted { get; private set; }

    /// <summary>Whether a tap can still spend a move: a group stands, a deal can give one, or a booster is free to fire.</summary>
    public bool CanUseMoves =>
        AllMatches.Count > 0
        || FindMatchesAsync.CanShuffleIntoGroup()
        || Shapes.Blocks.Any(block => block.IsBooster && !Shapes.HasCage(block.Row, block.Column));

    /// <summary>Shuffles until the board has a group. Where no move can be made any more, the level is lost.</summary>
    public async Task TryShuffle(bool isForce)
    {
        if (!await ShuffleUntilGroup(isForce) && !CanUseMoves)
        {
            GameState = GameState.Over;
            await GameAnimationContext.RunAllAnimation();
            GameOver();
        }
    }

    /// <summary>Plays on with more moves, which are counted up after a wait in milliseconds.</summary>
    public void AddMovesAndPlay(int movesToAdd, float doAfterWaitDurationInt)
    {
        ShowIncrementingMoves(movesToAdd, doAfterWaitDurationInt);
        Resume();
    }

    public void KeepPlayingMoreMoves(int move)
    {
        SetMovesLeft(move);
        Resume();
    }

    public void ShowIncrementingMoves(int movesAdded, float doAfterWaitDurationInt) =>
        CountMovesUp(movesAdded, (int)doAfterWaitDurationInt / 1000f).Forget();

    public void AddMoves() => ShowIncrementingMoves(ExtraMoves, 1000);

    public void SetMovesCountToTwo() => SetMovesLeft(2);

    /// <summary>Puts the loaded level on a new board, with nothing left of an earlier one.</summary>
    internal async Task StartLevel()
    {
        GameAnimationContext.CreateNewActionWave();
        Shapes = new ShapesArray();
        activeLevel = GameController.instance?.ActiveLevel ?? 0;
        (GameState, Score, StarCount, movesEventCounter, levelSuccessCalled) = (GameState.None, 0, 1, 0, false);

        var levels = LevelManager.instance;
        var moves = IsDuel ? levels.ReadLevelInfo_Zarvel() : levels.ReadLevelInfo_Normal();
        SetMovesLeft(levels.GetRemoteConfigMovesCountForLevel(activeLevel, moves));
        ShowLevelNumber();
        CheckIfAdd_5_MovesOnStart();
        DestroyCount = 0;
        PrepareRefill(levels.NewBlockTypesList);

        FindMatchesAsync.FindAllMatches();
        await TryShuffle(isForce: false);
        await GameAnimationContext.RunAllAnimation();
        HasLevelStarted = isLevelTimerRunning = true;
        ReportLevelStart();
    }

    protected override void OnFirstRun()
    {
        if (IsShown)
        {
            StartLevel().Forget();
        }
    }

    private async Task<bool> ShuffleUntilGroup(bool isForce)
    {
        if (!isForce && AllMatches.Count > 0)
        {
            return true;
        }

        if (!FindMatchesAsync.CanShuffleIntoGroup())
        {
            return AllMatches.Count > 0;
        }

        var wasIdle = GameState == GameState.None;
        if (wasIdle)
        {
            GameState = GameState.ProcessMatching;
        }

        do
        {
            FindMatchesAsync.Shuffle();
            FindMatchesAsync.FindAllMatches();
            await GameAnimationContext.RunAllAnimation();
        }
        while (AllMatches.Count == 0);

        if (wasIdle)
        {
            EndProcessing();
        }

        return true;
    }

    // The last move is never followed by a shuffle. A hopeless board is left to the abilities, not lost again at once.
    private void Resume()
    {
        GameState = GameState.None;
        ShuffleUntilGroup(isForce: false).Forget();
    }

    private async Task CountMovesUp(int movesAdded, float wait)
    {
        TempOverlayPanel.instance?.ToggleOverlayPanel(true);
        await GameAnimationContext.Pause(wait);
        for (var added = 0; added < movesAdded; added++)
        {
            SetMovesLeft(MovesLeft + 1);
            GameAnimationContext.PlaySound(GameSounds.piggyBankCollecting);
            await GameAnimationContext.Pause(CountUpStepSeconds);
        }

        TempOverlayPanel.instance?.ToggleOverlayPanel(false);
    }

    private void CheckIfAdd_5_MovesOnStart()
    {
        if (Prefs.GetInt(ExtraMovesOnStartKey) == 1)
        {
            ShowIncrementingMoves(5, 2000);
            Utilities.LogFirebaseEvent(" c_rewarded_start_5moves");
        }

        Prefs.SetInt(ExtraMovesOnStartKey, 0);
    }

    private void OnTimerUpdated()
    {
        if (isLevelTimerRunning)
        {
            levelDuration++;
        }
    }
}
