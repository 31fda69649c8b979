using Gumtrop.Services;
using Newtonsoft.Json;
using RodurOroviv.KelvoLibs.Utilities;

namespace Gumtrop.Engine;

/// <summary>Turns a level number into a loaded level, and that into a board. It outlives the scenes.</summary>
public sealed partial class LevelManager : SingletonBehaviour<LevelManager>
{
    private const string RemoteMovesEnabledKey = "is_rc_move_counts_enabled";
    private const string RemoteMovesKey = "rc_move_counts";

    private bool isRcMoveCountsEnabled;
    private int[] rcMovesCountsArray = [];

    public LevelLoadType LevelLoadType { get; set; } = LevelLoadType.FromLevelsContainer;

    /// <summary>Whether the per-level table's move count replaces the file's.</summary>
    public bool IsOverrideMovesFromAdditionalDetails { get; set; } = true;

    /// <summary>Set by the level editor before it plays one of its own levels.</summary>
    public bool DesignedLevel { get; set; }

    public Level? LoadedLevel { get; private set; }

    public ZV_Level? LoadedLevel_ZV { get; private set; }

    /// <summary>The folder that <see cref="LevelLoadType.FromResourcesFolder"/> reads, where a designer keeps levels from the editor.</summary>
    public static string DesignedLevelsFolder =>
        Path.Combine(Host.Current.Options.DataDirectory ?? "", "Assets", "ResourcesAsset", "Levels");

    /// <summary>Loads the level that the game state names, for the next game scene to build.</summary>
    /// <exception cref="InvalidDataException">The level's file is missing or not valid. The message names it.</exception>
    public async Task LoadLevel()
    {
        Log.Info(LevelLoadType.ToString());
        var state = GameController.instance;
        var (file, text) = LevelLoadType == LevelLoadType.FromResourcesFolder
            ? ReadDesignedLevel(state.ActiveLevel)
            : await ChooseLevel(state);
        try
        {
            var json = text ?? throw new InvalidDataException("It cannot be read.");
            SetLoadedLevel(state.IsZarvelMode() ? Level.Parse<ZV_Level>(json) : Level.Parse<Level>(json));
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"The level file {file} is not valid. {failure.Message}", failure);
        }

        if (!state.IsZarvelMode())
        {
            Log.Info($"LevelToughnessType : {state.LevelNumberFromLevelJsonFile} : {state.LevelToughnessType}");
        }
    }

    /// <summary>Has the next game scene build a level that did not come from a file.</summary>
    public void SetLoadedLevel(Level level)
    {
        var state = GameController.instance;
        state.LevelNumberFromLevelJsonFile = level.Number;
        if (level is ZV_Level duel)
        {
            LoadedLevel_ZV = duel;
            return;
        }

        LoadedLevel = level;
        state.LevelToughnessType = level.LevelToughnessType;
    }

    public int GetLoadedLevelStarsValue() => LoadedLevel?.LevelStarValue ?? 0;

    /// <summary>The goals of the loaded normal level, in code order.</summary>
    public void GetRequirements(out List<int> codes, out List<int> amounts)
    {
        var goals = Level.GoalsOf(LoadedLevel?.Requirements ?? []).ToList();
        codes = goals.ConvertAll(goal => goal.Code);
        amounts = goals.ConvertAll(goal => goal.Amount);
    }

    public int GetRemoteConfigMovesCountForLevel(int levelNumber, int alreadyMovesCountInLevelData)
    {
        var isListed = !GameController.instance.IsZarvelMode() && levelNumber >= 1 && levelNumber <= rcMovesCountsArray.Length;
        var moves = isListed ? rcMovesCountsArray[levelNumber - 1] : alreadyMovesCountInLevelData;
        GameManagerAsync.Trace($"RC Moves Count : {isRcMoveCountsEnabled} : {moves}");
        return moves;
    }

    /// <summary>
    /// Takes the remote move counts, and keeps a copy for the next start. A list that cannot be read counts as none.
    /// </summary>
    internal void SetRemoteMoveCounts(bool isEnabled, string list)
    {
        (isRcMoveCountsEnabled, rcMovesCountsArray) = (isEnabled, []);
        Prefs.SetInt(RemoteMovesEnabledKey, isEnabled ? 1 : 0);
        if (!isEnabled)
        {
            return;
        }

        Prefs.SetString(RemoteMovesKey, list);
        try
        {
            rcMovesCountsArray = Json.Read<int[]>(list);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The remote move counts are not a list of numbers: {failure.Message}");
        }
    }

    protected override void OnFirstRun()
    {
        Node.KeepAcrossScenes();
        InitializeLoadedNumbersData();
    }

    protected override void OnEnabled() => FirebaseController.OnFirebaseInitialized += OnFirebaseInitialized;

    protected override void OnDisabled() => FirebaseController.OnFirebaseInitialized -= OnFirebaseInitialized;

    private static (string File, string? Text) ReadDesignedLevel(int number)
    {
        var file = Path.Combine(DesignedLevelsFolder, $"Level{number}.json");
        return (file, File.Exists(file) ? File.ReadAllText(file) : null);
    }

    // The announcement may come on a worker thread.
    private void OnFirebaseInitialized(bool isSuccessfullyInitialized) => ThreadDispatcher.AddAction(() => SetRemoteMoveCounts(
        FirebaseController.GetValue(RemoteMovesEnabledKey).BooleanValue, FirebaseController.GetValue(RemoteMovesKey).StringValue));
}
