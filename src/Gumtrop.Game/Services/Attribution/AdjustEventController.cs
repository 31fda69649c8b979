/*
 * Decides for each milestone level whether attribution hears of it, and saves that decision so it
 * is taken once. LogSpecificLevelEvent sorts players into old and new, finds the milestone, checks
 * order and pace for new players, and tracks the event. The pace comes from KelvoTimer, which
 * OnFirstRun starts and OnDestroyed stops.
 */
using AdjustEventsScriptable;
using Kelvo.KelvoLibs.AntiCheat.Core;

namespace Gumtrop.Services;

/// <summary>Tells attribution, once each, of the milestone levels that a player reaches at a believable pace.</summary>
public sealed class AdjustEventController : PersistentService<AdjustEventController>
{
    public const string IsOldUserKey = "IsOldUser";
    public const string IsOldUserCheckedKey = "IsOldUserChecked";

    private const string DecidedKeyPrefix = "adjust_log_sent_";

    public static AdjustEventController? Instance => instance;

    public AdjustEventsData adjustEventsData { get; init; } =
        Content.ReadJson<AdjustEventsData>("data/AdjustEventsData.json") ?? new();

    public void LogSpecificLevelEvent(int levelNumber)
    {
        // Runs before the milestone lookup because the first call, whatever its level, fixes the
        // player's status for good.
        var isOldUser = CheckForOldUser();
        var milestones = adjustEventsData.levelAdjustEventsList;
        if (IsDecided(levelNumber) || milestones.Find(entry => entry.level == levelNumber) is not { } milestone)
        {
            return;
        }

        // With milestones 5, 10 and 20, a new player's 20 needs 5 and 10 decided first. A failure
        // here leaves 20 undecided. Old users are exempt, as they may have passed the earlier
        // levels unrecorded.
        if (!isOldUser && !milestones.TakeWhile(entry => entry != milestone).All(entry => IsDecided(entry.level)))
        {
            Log.Error("AdjustEventController::CheckAndSentReachLevelEvent => previous events check failed!");
            return;
        }

        if (isOldUser || IsEnoughTimeIntervalPassed(milestone))
        {
            Host.Service<IAttribution>().TrackEvent(milestone.adjustEventValue);
        }

        // Also reached when the pace was too fast, so a milestone that was held back is not sent
        // later.
        Prefs.SetInt(DecidedKeyPrefix + levelNumber, 1);
    }

    protected override void OnFirstRun()
    {
        UserSettings.NoteFirstStart();
        KelvoTimer.Instance.StartTimer();
    }

    protected override void OnDestroyed()
    {
        // A duplicate being destroyed must not stop the timer that the live instance relies on.
        if (instance == this)
        {
            KelvoTimer.instance?.StopTimer();
        }

        base.OnDestroyed();
    }

    private static bool IsDecided(int level) => Prefs.GetInt(DecidedKeyPrefix + level) == 1;

    /// <summary>Whoever is past the first level at the first event was playing before these events existed.</summary>
    private static bool CheckForOldUser()
    {
        if (Prefs.GetInt(IsOldUserCheckedKey) != 1)
        {
            // Without a GameController the comparison with null is false, and the player is saved
            // as new.
            Prefs.SetInt(IsOldUserKey, GameController.instance?.ActiveLevel > 1 ? 1 : 0);
            Prefs.SetInt(IsOldUserCheckedKey, 1);
        }

        return Prefs.GetInt(IsOldUserKey) == 1;
    }

    /// <summary>
    /// Compares in seconds and strictly: a delay of 3 minutes gives 180, so 180 seconds played is
    /// too early and 181 is enough.
    /// </summary>
    private static bool IsEnoughTimeIntervalPassed(LevelAdjustEvents milestone) =>
        milestone.delayDuration * (milestone.delayIn == DelayIn.Minutes ? 60 : 1) < KelvoTimer.Instance.SecondsPast;
}
