namespace Gumtrop.Engine;

/// <summary>
/// The game's own rules without views, sounds or frames, for bots and tests: every tap is over when it returns, and a seed
/// with a list of taps gives the same board as on screen. It needs a host to itself, and plays any number of levels in it.
/// </summary>
public sealed class PuzzleSimulation
{
    private readonly GameController state;
    private readonly LevelManager levels;
    private readonly RequirementsController goals;

    public PuzzleSimulation()
    {
        state = GameController.instance ?? Stage.Persistent.Add(new GameController());
        levels = LevelManager.instance ?? Stage.Persistent.Add(new LevelManager());
        levels.IsOverrideMovesFromAdditionalDetails = false;
        goals = Stage.Root.Add(new RequirementsController());
        Stage.Root.Add(new BoosterController());
        Game = Stage.Root.Add(new GameManagerAsync());
    }

    /// <summary>The engine, for its board, groups, moves, score and stars.</summary>
    public GameManagerAsync Game { get; }

    /// <summary>The time that passes before each tap. Some kinds cannot be hit in their first half second.</summary>
    public float SecondsPerMove { get; set; } = 1;

    public IReadOnlyList<Goal> Goals => goals.Goals;

    public IReadOnlyList<Goal> OpponentGoals => goals.Goals_ZV;

    /// <summary>In a duel, the side that the next tap is credited to. The caller passes the turn.</summary>
    public GamePlayTurn Turn
    {
        get => state.GamePlayTurn;
        set => state.GamePlayTurn = value;
    }

    public bool IsPlaying => Game.GameState == GameState.None;

    /// <summary>A normal level is won; its score then includes the bonus for the moves that were left.</summary>
    public bool IsWon => Game.GameState == GameState.Success;

    /// <summary>Builds a level afresh; a <see cref="ZV_Level"/> as a duel.</summary>
    public void Start(Level level, int seed)
    {
        state.GameMode = level is ZV_Level ? GameModeType.ZarvelMode : GameModeType.GumtropMode;
        Turn = GamePlayTurn.Player_Turn;
        levels.SetLoadedLevel(level);
        Chance.Rules.Reseed(seed);
        Game.StartLevel().GetAwaiter().GetResult();
    }

    public void Tap(BaseShapePresenter block)
    {
        if (IsPlaying)
        {
            Game.SkipTime(SecondsPerMove);
            Game.PlayMove(block).GetAwaiter().GetResult();
        }
    }
}
