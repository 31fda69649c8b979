/*
 * Tells analytics how a level starts, how many moves remain and how often it was retried.
 * ReportLevelStart sends the first reports when the level is shown, and
 * LogFirebaseEventOnEach5thMove repeats the remaining moves during play. Those reports stop once
 * SetNoOfEventsSentForLevel has stored 1 under the level's key.
 */
using RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

namespace Gumtrop.Engine;

// What analytics is told about a level.
public sealed partial class GameManagerAsync
{
    private const int MovesPerReport = 5;

    private int movesEventCounter;

    /// <summary>A level reports its remaining moves only until it is first won or lost.</summary>
    private string MovesReportedKey => $"NoOfMovesEventsSentForLevel{activeLevel}";

    private static void SetLastPlayedLevelNumForRetryCount(int lastPlayedLevel) =>
        PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.LastPlayedLevelNum, lastPlayedLevel);

    private void SetNoOfEventsSentForLevel() => Prefs.SetInt(MovesReportedKey, 1);

    private void ReportLevelStart()
    {
        if (IsShown)
        {
            ReportLevel("level_start");
            LogEventRemainingMovesForTheLevel();
            CheckForLastLevelRetryCountAndSendFirebaseEvent();
        }
    }

    private void ReportLevel(string eventName) =>
        Utilities.LogFirebaseParametricEvent(eventName, [new("level_name", $"Level_{activeLevel}")]);

    private void LogFirebaseEventOnEach5thMove()
    {
        // The counter grows only while the game is shown, because the first test cuts off the
        // increment. Moves 5 and 10 report, 6 to 9 do not.
        if (IsShown && ++movesEventCounter % MovesPerReport == 0)
        {
            LogEventRemainingMovesForTheLevel();
        }
    }

    private void LogEventRemainingMovesForTheLevel()
    {
        if (Prefs.GetInt(MovesReportedKey) != 1)
        {
            Utilities.LogFirebaseParametricEvent(
                "c_level_number_of_moves",
                [new("total_moves_count", $"{MovesLeft:0000}"), new("active_level", $"{activeLevel:0000}")]);
        }
    }

    private void CheckForLastLevelRetryCountAndSendFirebaseEvent()
    {
        var count = PlayerPrefsHelper.GetInt(PlayerPrefsIntKey.LastPlayedLevelRetryCount);
        // After a loss on level 7, starting level 7 again raises the count. Starting level 8 with
        // a count of 3 instead reports 02 retries for level 07 and clears the count.
        if (PlayerPrefsHelper.GetInt(PlayerPrefsIntKey.LastPlayedLevelNum, 1) >= activeLevel)
        {
            PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.LastPlayedLevelRetryCount, count + 1);
        }
        else if (count > 1)
        {
            Utilities.LogFirebaseParametricEvent(
                "c_morethanoneplayed_p", [new("total_retry_count", $"{count - 1:00}"), new("level_num", $"{activeLevel - 1:00}")]);
            PlayerPrefsHelper.SetInt(PlayerPrefsIntKey.LastPlayedLevelRetryCount, 0);
        }
    }
}
