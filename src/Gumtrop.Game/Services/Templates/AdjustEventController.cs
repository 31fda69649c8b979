/*
 * Sends attribution events and notes in Prefs which have gone out. Events by token are noted under
 * the prefix and the token, level milestones under a protected name made from the prefix and the
 * level. A milestone goes out once, after those before it and, for a new user, not before its
 * minimum time. One held back is not noted, so a later call for the same level can still send it.
 */
using Gumtrop.Services;
using Kelvo.KelvoLibs.AntiCheat.Core;
using Kelvo.KelvoLibs.Utils;

namespace RodurOroviv.KelvoLibs.General;

/// <summary>The attribution events that a new game of the maker's starts from. Its tokens are samples.</summary>
public static class AdjustEventController
{
    public const string PrefixPlayerPrefKeyAdjustEventControl = "ADJUSTEVENT_";
    public const string PlayerPrefKeyNewUserFlag = "IsNewUserFlagForTimeController";

    public const string SampleAdWatchCount3 = nameof(SampleAdWatchCount3);
    public const string SampleAdWatchCount7 = nameof(SampleAdWatchCount7);
    public const string SampleAdWatchCount12 = nameof(SampleAdWatchCount12);
    public const string LevelCompleted2 = nameof(LevelCompleted2);
    public const string LevelCompleted4 = nameof(LevelCompleted4);
    public const string LevelCompleted8 = nameof(LevelCompleted8);
    public const string LevelCompleted15 = nameof(LevelCompleted15);

    /// <summary>
    /// The order matters, because the rows above a milestone count as its previous ones. Levels
    /// must be unique, and the times come to 60 seconds a level: 15 * 60 = 900.
    /// </summary>
    private static readonly Milestone[] Milestones =
    [
        new(Level: 2, "aaaaaa", MinimumSeconds: 120),
        new(Level: 4, "bbbbbb", MinimumSeconds: 240),
        new(Level: 8, "cccccc", MinimumSeconds: 480),
        new(Level: 15, "dddddd", MinimumSeconds: 900),
    ];

    public static IReadOnlyDictionary<int, string> AdjustTokens => Milestones.ToDictionary(entry => entry.Level, entry => entry.Token);

    public static IReadOnlyDictionary<int, int> AdjustRequiredMinimumTimes =>
        Milestones.ToDictionary(entry => entry.Level, entry => entry.MinimumSeconds);

    /// <summary>Sends nothing: purchases are reported to the maker's backend, and would be counted twice.</summary>
    public static void SendAdjustEventForIapRevenue(string eventId, double amount, string currency)
    {
    }

    public static void SendAdjustEventOneTime(string token)
    {
        if (Prefs.Has(PrefixPlayerPrefKeyAdjustEventControl + token))
        {
            Log.Info($"Adjust Event will not send!!!!! Because it was already sent (adjustEventToken) : {token}");
        }
        else
        {
            SendAdjustEventMoreTime(token);
        }
    }

    /// <summary>
    /// Sends even if the token is already noted. The note follows the call, so a TrackEvent that
    /// throws leaves none and SendAdjustEventOneTime may try again.
    /// </summary>
    public static void SendAdjustEventMoreTime(string token) => VendorCalls.Try("Adjust EventLog Error.", () =>
    {
        Host.Service<IAttribution>().TrackEvent(token);
        Prefs.SetInt(PrefixPlayerPrefKeyAdjustEventControl + token, 1);
    });

    public static void SendAdjustEventLevelCompleted(SafeInt level)
    {
        // A level without a milestone, such as 3, ends here silently.
        if (Array.Find(Milestones, entry => entry.Level == (int)level) is not { } milestone)
        {
            return;
        }

        if (milestone.IsSent)
        {
            Log.Info($"Adjust Event will not send!!!!! Because it was already sent (levelNo) : {milestone.Level}");
            return;
        }

        // Only the flag's presence counts. With it, level 4 at 200 seconds is too soon, as 200 <
        // 240; without it no minimum applies.
        var isTooSoon = Prefs.Has(PlayerPrefKeyNewUserFlag) && KelvoTimer.Instance.SecondsPast < milestone.MinimumSeconds;
        if (!isTooSoon && IsPreviousEventsSentForReachLevel(milestone.Level))
        {
            // Noted and flushed before sending, so a failing tracker cannot lead to a second send.
            true.SetToPlayerPrefs(milestone.Key);
            Prefs.Flush();
            VendorCalls.Try(
                "Adjust SendAdjustEventLevelCompleted Error.",
                () => Host.Service<IAttribution>().TrackEvent(milestone.Token));
        }
    }

    public static bool IsPreviousEventsSentForReachLevel(int level)
    {
        // For level 8 this looks at 2 and 4 and finds the first unsent one. For level 2 nothing
        // comes before, so the answer is true.
        var missing = Milestones.TakeWhile(entry => entry.Level != level).FirstOrDefault(entry => !entry.IsSent);
        if (missing is not null)
        {
            Log.Info($"{missing.Level}. level did not send. So {level} will not send!!!!!!!!!");
        }

        return missing is null;
    }

    private sealed record Milestone(int Level, string Token, int MinimumSeconds)
    {
        public string Key => PrefixPlayerPrefKeyAdjustEventControl + Level;

        public bool IsSent => Prefs.Has(PlayerPrefsExtensions.ProtectedName(Key));
    }
}
