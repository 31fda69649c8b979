/*
 * Records how far the player has come: the active level in a protected entry, and stars, high
 * scores, losses and the win streak as plain numbers. A win opens the next level through
 * IncreaseActiveLevel, which also reports it to the services. Stars and scores are stored per
 * level and only ever replaced by better ones, and each gain in stars is passed on to the carnival
 * count.
 */
using Gumtrop.Services;
using Kelvo.KelvoLibs.AntiCheat.Core;
using KelvoApi.Core;
using RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

namespace Gumtrop.Core;

// The level reached, stars, high scores and streaks.
public sealed partial class UserSettings
{
    public const string gameLoseCount_Gumtrop_Key = "GameLoseCountGumtrop";

    /// <summary>
    /// Tells a level never won apart from one won with zero stars.
    /// </summary>
    private const int NeverCompleted = -1;
    private const int LastLevelWithoutStreak = 15;
    private const string StarsPrefix = "start_count_";
    private const string HighscorePrefix = "highscore_level_";
    private const string CarnivalStarsKey = "carnaval_star_count";

    private readonly ProtectedEntry<SafeInt> activeLevel = new("ActiveLevelKey", "active_level", 1, number => number);

    /// <summary>The highest level that the player may start.</summary>
    public int GetActiveLevel() => activeLevel.Value;

    /// <summary>
    /// Sets the level without a check, so it can also move the player back.
    /// </summary>
    public void SetActiveLevel(int activeLevelNum) => activeLevel.Value = activeLevelNum;

    /// <summary>Opens the next level after a win. Replaying an earlier level, or winning the last, opens none.</summary>
    public void IncreaseActiveLevel(int currentLevel)
    {
        // A second call for the same win stops here, because the active level is by then one
        // higher.
        if (currentLevel != GetActiveLevel() || currentLevel >= GameConstants.NumberOfLevels)
        {
            return;
        }

        // Not awaited, so the level opens without waiting for the report. This call names the
        // level just won; the later ones name the level reached.
        KelvoSdk.Instance?.LevelProgress.SendLevelCompleteEventAsync(currentLevel).Forget();
        var reached = currentLevel + 1;
        SetActiveLevel(reached);
        GameController.instance.ChangeAvatarPosition = true;
        // The number is padded to four digits, so level 8 is logged as reach_level_0008.
        Host.FindService<IAnalytics>()?.LogEvent($"reach_level_{reached:0000}");
        AdjustEventController.Instance?.LogSpecificLevelEvent(reached);
    }

    /// <summary>The best stars on the level; -1 until it has been won.</summary>
    public int GetNumberOfStars(int levelNo) => Prefs.GetInt(StarsPrefix + levelNo, NeverCompleted);

    /// <summary>Keeps the best result; only the improvement counts towards the carnival box.</summary>
    public void SetNumberOfStars(int levelNo, int starCnt)
    {
        // A first win with 2 stars adds 2, since the -1 counts as 0; improving to 3 later adds
        // only 1.
        var best = GetNumberOfStars(levelNo);
        if (best < starCnt)
        {
            Prefs.SetInt(StarsPrefix + levelNo, starCnt);
            AddToNumberOfCarnavalStars(starCnt - Math.Max(0, best));
        }
    }

    /// <summary>
    /// Unwon levels hold -1 and must count as 0, or each would take a star off the total.
    /// </summary>
    public int GetTotalNumberOfStars() =>
        Enumerable.Range(1, Math.Max(0, GetActiveLevel())).Sum(level => Math.Max(0, GetNumberOfStars(level)));

    public int GetNumberOfCarnavalStars() => Prefs.GetInt(CarnivalStarsKey, 0);

    public void AddToNumberOfCarnavalStars(int starCnt) => AddTo(CarnivalStarsKey, starCnt);

    public void RemoveFromNumberOfCarnavalStars(int value) => AddTo(CarnivalStarsKey, -value);

    public void ResetNumberOfCarnavalStars() => Prefs.SetInt(CarnivalStarsKey, 0);

    public int GetLevelHighscore(int level) => Prefs.GetInt(HighscorePrefix + level, 0);

    public void SetLevelHighscore(int level, int score)
    {
        if (score > GetLevelHighscore(level))
        {
            Prefs.SetInt(HighscorePrefix + level, score);
        }
    }

    public int GetLooseCount_Gumtrop() => Prefs.GetInt(gameLoseCount_Gumtrop_Key, 0);

    public void IncrementOrResetLoseCount_Gumtrop(bool increment) =>
        Prefs.SetInt(gameLoseCount_Gumtrop_Key, increment ? GetLooseCount_Gumtrop() + 1 : 0);

    public void IncrementWinStreakOrResetIt(bool isLevelWin)
    {
        // Up to level 15 a result leaves the streak as it is, even a loss; level 16 is the first
        // that counts. The level comes from the game controller, not from the save.
        if (GameController.instance.ActiveLevel > LastLevelWithoutStreak)
        {
            var streak = PlayerPrefsHelper.GetInt(PlayerPrefsIntKey.ConsecutiveWinLevelsCount);
            PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.ConsecutiveWinLevelsCount, isLevelWin ? streak + 1 : 0);
        }
    }
}
