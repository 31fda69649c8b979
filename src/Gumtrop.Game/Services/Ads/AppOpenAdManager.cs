/*
 * Decides when an app open ad may appear. Init stores the caller's rules and loads the first ad,
 * whose arrival may show it as the start ad. After that, OnPause stamps each exit, and
 * OnAppStateChanged weighs each return against the rules, the watching flag, the safe exit and two
 * waits before it calls ShowAd. The static members work on the State held by Host, while the
 * service instance only connects the pause and app-state signals to it. Returns are refused with
 * an error until Init has run.
 */
using static Gumtrop.Services.VendorCalls;

namespace Gumtrop.Services;

/// <summary>
/// Shows an ad when the game starts and when the player comes back to it, but never on a return that the game caused itself:
/// whatever sends the player out calls <see cref="SetSafeExit"/> first.
/// </summary>
public sealed partial class AppOpenAdManager : PersistentService<AppOpenAdManager>
{
    public const string SHOW_ONSTART_EVENT_NAME = "c_ad_openads_onstart_total";
    public const string SHOW_ONRESUME_EVENT_NAME = "c_ad_openads_onresume_total";
    public const string AD_IMPRESSION_EVENT_NAME = "c_ad_openads_impression_total";
    public const string AD_CLICK_EVENT_NAME = "c_ad_openads_click_total";
    public const string LAST_SHOWN_DATE_KEY = "com.kelvo.appOpenAd.lastShownDate";

    /// <summary>
    /// Kept in a field because unsubscribing needs the same delegate that was subscribed, and a
    /// fresh call to Posted need not give an equal one.
    /// </summary>
    private readonly Action<AppState> onAppStateChanged = Posted<AppState>(OnAppStateChanged);

    public static bool IsInitialized => Current.Rules is not null;

    public static bool IsWatchingAds => Current.IsWatchingAds;

    public static bool IsSafeExit
    {
        get => Current.IsSafeExit;
        private set
        {
            Current.IsSafeExit = value;
            // Every change of the flag cancels the pending lapse, so an old timer cannot clear a
            // newer safe exit. The handle stays in place and may be disposed more than once.
            Current.SafeExitReset?.Dispose();
            Log.Info($"IsSafeExit: {value}");
        }
    }

    private static State Current => Host.State<State>();

    /// <summary>
    /// Counts as yes both before Init and when no getter was given. Asked afresh on each read, so
    /// the answer can change during play.
    /// </summary>
    private static bool IsAllowed => Current.Rules?.IsAllowed?.Invoke() ?? true;

    /// <summary>The next return to the game shows no ad.</summary>
    /// <param name="autoResetDelay">Above 0, the seconds after which that lapses.</param>
    public static void SetSafeExit(float autoResetDelay = 0)
    {
        // Has to come before the timer is made, since the setter disposes whatever timer is
        // stored. After SetSafeExit(5), a plain SetSafeExit() 3 seconds later cancels the first
        // timer, and the flag then holds until a return uses it up.
        IsSafeExit = true;
        if (autoResetDelay > 0)
        {
            Current.SafeExitReset = Stage.Persistent.After(autoResetDelay, Lapse, unscaled: true);
        }

        static void Lapse()
        {
            IsSafeExit = false;
            Log.Info("SafeExitAutoResetRoutine was called.");
        }
    }

    public static void SetWatchingAdsStatus(bool status) => Current.IsWatchingAds = status;

    public static void Init(
        Func<bool>? shouldShowAppOpenAdGetter,
        Func<bool>? shouldShowOnStartGetter,
        Func<bool>? shouldShowOnResumeGetter,
        Func<int>? onStartShowIntervalInHoursGetter,
        Func<int>? onResumeShowIntervalInSecondsGetter,
        Func<int>? safeExitIntervalInSecondsGetter,
        Action<string>? logFirebaseEventAction)
    {
        if (IsInitialized)
        {
            Log.Error("AppOpenAdManager --> already initialized!");
            return;
        }

        // Stored before LoadAd, which reads IsAllowed from it. The arguments go by position and
        // several share a type, so a swapped pair would still compile: the resume interval becomes
        // the cooldown after an ad, and the safe exit interval becomes the quick-return limit.
        var rules = Current.Rules = new Rules(
            shouldShowAppOpenAdGetter,
            shouldShowOnStartGetter,
            shouldShowOnResumeGetter,
            onStartShowIntervalInHoursGetter,
            onResumeShowIntervalInSecondsGetter,
            safeExitIntervalInSecondsGetter,
            logFirebaseEventAction);
        LoadAd(() => TryShowStartAd(rules));
    }

    protected override void OnChosen() => Network.AppStateChanged += onAppStateChanged;

    protected override void OnDestroyed()
    {
        Network.AppStateChanged -= onAppStateChanged;
        base.OnDestroyed();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // The quick-return check measures from this moment.
            Current.LastExit = Clock.RealTimeSinceStart;
            Log.Info("Application Paused");
            Log.Info($"lastexittime {Current.LastExit}");
        }
    }

    private static void TryShowStartAd(Rules rules)
    {
        // An absent start getter counts as no here, whereas an absent resume getter counts as yes
        // in OnAppStateChanged.
        if (!IsAllowed || rules.ShowsOnStart?.Invoke() != true)
        {
            return;
        }

        // Uses the calendar clock, because the gap has to span separate runs of the game and time
        // since start begins again with each one.
        var sinceLast = Clock.Now - SavedTime.ReadText(LAST_SHOWN_DATE_KEY);
        // A null on either side makes the comparison false, so without a saved date or an interval
        // the ad goes ahead. With an interval of 4, an ad shown 3.5 hours ago blocks this one and
        // one shown 4 hours ago does not.
        if (sinceLast?.TotalHours < rules.HoursBetweenStartAds?.Invoke())
        {
            return;
        }

        // The date is written when the ad opens, not when it is asked for, so one that fails to
        // open does not use up the interval.
        ShowAd(onShown: () =>
        {
            Send(SHOW_ONSTART_EVENT_NAME);
            SavedTime.WriteText(LAST_SHOWN_DATE_KEY, Clock.Now);
            Prefs.Flush();
        });
    }

    private static void OnAppStateChanged(AppState appState)
    {
        if (Current.Rules is not { } rules)
        {
            Log.Error("AppOpenAdManager --> not initialized yet!");
            return;
        }

        if (!IsAllowed || rules.ShowsOnResume?.Invoke() == false)
        {
            return;
        }

        Log.Info($"App State changed to : {appState}");
        if (appState != AppState.Foreground)
        {
            return;
        }

        if (ReasonToPassOver(rules) is { } reason)
        {
            Log.Info($"{reason}, do not show the app open ad.");
        }
        else
        {
            ShowAd(onShown: () => Send(SHOW_ONRESUME_EVENT_NAME));
        }
    }

    /// <summary>Uses the safe exit up, if that is the reason.</summary>
    private static string? ReasonToPassOver(Rules rules)
    {
        // Checked before the safe exit, so a return during another ad leaves the safe exit unspent
        // for a later one.
        if (IsWatchingAds)
        {
            return "Player is already watching ads";
        }

        if (IsSafeExit)
        {
            IsSafeExit = false;
            return "Player previously exited safely";
        }

        // Timed on the time since start, so that setting the device's clock neither hides the ad nor skips these waits.
        var now = Clock.RealTimeSinceStart;
        Log.Info($"FOREGROUNDAPP AT {now}LATESTEXITTIME : {Current.LastExit}");
        // With a limit of 5, leaving at 100 and returning at 103 gives 3 and shows no ad. An
        // absent getter makes the comparison false, which switches this wait off; the cooldown
        // below works the same way.
        if (now - Current.LastExit < rules.QuickReturnSeconds?.Invoke())
        {
            return "Player returned very fast";
        }

        return now - Current.LastAdClosed < rules.ResumeCooldownSeconds?.Invoke() ? "Still in cooldown" : null;
    }

    private static void Send(string eventName) => Current.Rules?.SendEvent?.Invoke(eventName);

    private sealed record Rules(
        Func<bool>? IsAllowed,
        Func<bool>? ShowsOnStart,
        Func<bool>? ShowsOnResume,
        Func<int>? HoursBetweenStartAds,
        Func<int>? ResumeCooldownSeconds,
        Func<int>? QuickReturnSeconds,
        Action<string>? SendEvent);

    private sealed class State
    {
        public Rules? Rules;
        public bool IsWatchingAds;
        public bool IsSafeExit;
        public IDisposable? SafeExitReset;
        public IFullScreenAd? Ad;
        public DateTime AdExpires;
        /// <summary>Seconds since start; the start itself counts as the last ad, so no resume ad comes in the first minute.</summary>
        public double LastAdClosed;

        /// <summary>Seconds since start.</summary>
        public double LastExit;
    }
}
