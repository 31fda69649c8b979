/*
 * Passes a player id to analytics and crash reporting, keeps a generated id in the preferences,
 * and offers a wait on a shared initialization flag.
 */
using System.Collections;

namespace Gumtrop.Services;

/// <summary>Names the player in crash reports, and can crash on purpose to prove that they arrive.</summary>
public sealed class FirebaseCrashlytics : Component
{
    public const string kUserId = "UserId";

    private const float SecondsBeforeTestCrash = 0.1f;

    public static bool Initialized
    {
        get => Host.State<State>().IsInitialized;
        set => Host.State<State>().IsInitialized = value;
    }

    /// <summary>For a routine to yield.</summary>
    public static IEnumerator WaitForInitialization()
    {
        // Checks again each time the routine is resumed, and ends at once if the flag is already
        // set.
        while (!Initialized)
        {
            yield return null;
        }
    }

    public void SetUserId(string currentUserUserId)
    {
        Host.Service<IAnalytics>().SetUserId(currentUserUserId);
        Host.Service<ICrashReporter>().SetUserId(currentUserUserId);
    }

    public string GetUserId()
    {
        // The id is made on the first call and saved, so later calls return the same one.
        if (!Prefs.Has(kUserId))
        {
            Prefs.SetString(kUserId, Guid.NewGuid().ToString());
        }

        return Prefs.GetString(kUserId);
    }

    /// <summary>
    /// The exception ends up in the returned task, after a wait of 0.1 seconds.
    /// </summary>
    public async Task TriggerException()
    {
        await Delay(SecondsBeforeTestCrash);
        Log.Info("Throwing");
        throw new InvalidOperationException("Oh Bother");
    }

    private sealed class State
    {
        public bool IsInitialized { get; set; }
    }
}
