/*
 * Counts down to the next duel token and makes up for time spent away. OnEnabled and a regained
 * focus run CatchUp, which loads the saved countdown, works out the absence and credits it;
 * OnFrame then counts on while tokens are missing. Leaving the menu for a level or a duel, losing
 * focus and quitting save the state again. The saved moment and the seconds left at that moment
 * belong together, so SaveDateTimeForUse writes both.
 */
using Gumtrop.Services;

namespace Gumtrop.Versus;

/// <summary>Gives the duel tokens back, one a period. It runs in the menu, and catches up on the time spent anywhere else.</summary>
public sealed class ZV_TokensTimer : Component
{
    public const string LastSavedKey = "lastSavedDateTime";

    private const int DefaultMinutes = 5;
    private const int MinutesThatRefillAll = 51;
    private const float StartDelay = 0.2f;

    private bool timerIsRunning;
    private float timeRemaining;
    private int timerDurationMins = DefaultMinutes;
    /// <summary>
    /// The second now on the labels, kept so that they are rewritten only when it changes. -1
    /// matches no time and forces the next write.
    /// </summary>
    private int shownSeconds = -1;
    private TimeSpan timeAway;

    /// <summary>The countdown, or the count while the tokens are full.</summary>
    public required Label TimeText { get; init; }

    public required Label TimeText_OutOfTokensScreen { get; init; }

    public required Label TimeText_OpponentChallengesScreen { get; init; }

    public required Label TokensRefillInText { get; init; }

    /// <summary>The badge with the count.</summary>
    public required Label TextTokensCount { get; init; }

    public required ZV_OutOfTokensScreen OutOfTokensScreen { get; init; }

    private static UserSettings Player => UserSettings.instance;

    private float DurationSet => timerDurationMins * 60;

    /// <summary>Credits the time away. An absence of a period or more also finishes the period that was running.</summary>
    public void CheckAndAddTokensOnEnable()
    {
        var minutes = (long)timeAway.TotalMinutes;
        // An absence this long adds a full set, whatever the period is.
        if (minutes >= MinutesThatRefillAll)
        {
            Player.Add_ZV_Tokens(UserSettings.FullTokens);
        }
        else if (minutes >= timerDurationMins)
        {
            // With a period of 5 minutes, 12 minutes away add 12 / 5 = 2 tokens here and one more
            // in the reset below, 3 in all. The countdown then starts again from a full period.
            Player.Add_ZV_Tokens((int)minutes / timerDurationMins);
        }
        else if (timeRemaining >= timeAway.TotalSeconds)
        {
            timeRemaining -= (float)timeAway.TotalSeconds;
            CheckForTokensAndStartTimerIfNeeded();
            return;
        }

        ResetTimerAndAdd_1_Token();
    }

    public void ResetTimerAndAdd_1_Token()
    {
        timeRemaining = DurationSet;
        Player.Add_ZV_Tokens(1);

        // Saved with the token, or a killed game would be credited this period again.
        SaveDateTimeForUse();
        // There is a token again, so the offer to pay for a duel is withdrawn.
        OutOfTokensScreen.DeactivateIt();
        CheckForTokensAndStartTimerIfNeeded();
    }

    public void CheckForTokensAndStartTimerIfNeeded()
    {
        var tokens = Player.GetZV_Tokens_Count();
        // With full tokens the countdown stands still, and OnFrame leaves timeRemaining untouched.
        timerIsRunning = tokens < UserSettings.FullTokens;
        TimeText_OpponentChallengesScreen.Node.SetActive(timerIsRunning);
        TokensRefillInText.Node.SetActive(timerIsRunning);
        TextTokensCount.Node.SetActive(timerIsRunning);
        // The ladder's label changes over from the time to the count. Clearing shownSeconds makes
        // sure that a later countdown replaces it, even if it resumes at the same second.
        if (!timerIsRunning)
        {
            (TimeText.Text, shownSeconds) = ($"{tokens}", -1);
        }

        UpdateTokensText();
    }

    public void SaveDateTimeForUse()
    {
        SavedTime.WriteText(LastSavedKey, Clock.Now);
        Prefs.SetFloat(UserSettings.ZV_TokensTimerSecsRemaining_Key, timeRemaining);
    }

    public void UpdateTokensText() => TextTokensCount.Text = $"{Player.GetZV_Tokens_Count()}";

    public void DisplayTime(float seconds)
    {
        // Rounds up, so the last second reads 00:01 until it is over: 0.4 gives 1, 299.5 gives 300
        // or 05:00, and a value just below zero gives 0.
        var whole = Math.Max(0, (int)MathF.Floor(seconds + 1));
        if (whole != shownSeconds)
        {
            shownSeconds = whole;
            TimeText.Text = TimeText_OutOfTokensScreen.Text = TimeText_OpponentChallengesScreen.Text =
                $"{whole / 60:00}:{whole % 60:00}";
        }
    }

    protected override void OnEnabled()
    {
        CatchUp();
        ZV_OpponentChallengesYouScreen.onPlayStarted += SaveDateTimeForUse;
        UIMainMenu.ONPlayStarted += SaveDateTimeForUse;
        GameController.onApplicationQuit += SaveDateTimeForUse;
    }

    protected override void OnDisabled()
    {
        ZV_OpponentChallengesYouScreen.onPlayStarted -= SaveDateTimeForUse;
        UIMainMenu.ONPlayStarted -= SaveDateTimeForUse;
        GameController.onApplicationQuit -= SaveDateTimeForUse;
    }

    protected override void OnFirstRun() => this.After(StartDelay, CheckForTokensAndStartTimerIfNeeded);

    protected override void OnFrame()
    {
        if (!timerIsRunning)
        {
            return;
        }

        // Tested before the time is reduced, so the frame that crosses zero still shows 00:00 and
        // the next one grants the token.
        if (timeRemaining <= 0)
        {
            ResetTimerAndAdd_1_Token();
        }
        else
        {
            DisplayTime(timeRemaining -= Clock.Delta);
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            CatchUp();
        }
        else
        {
            SaveDateTimeForUse();
        }
    }

    protected override void OnQuit() => SaveDateTimeForUse();

    private void CatchUp()
    {
        var remoteMinutes = FirebaseController.instance.GetFirebaseIntValueForTheKey("zarvelTokenTimerMins", DefaultMinutes);
        // At least one minute, as the period is also a divisor.
        timerDurationMins = Math.Max(1, remoteMinutes);
        // Without a saved value a full period is left. The upper limit matters when the remote
        // period has been shortened: 280 saved seconds become 180 if it is now 3 minutes.
        timeRemaining = Math.Min(Prefs.GetFloat(UserSettings.ZV_TokensTimerSecsRemaining_Key, DurationSet), DurationSet);

        // A clock that was set back counts as no time away.
        timeAway = SavedTime.ReadText(LastSavedKey) is { } saved && saved < Clock.Now ? Clock.Now - saved : TimeSpan.Zero;
        CheckAndAddTokensOnEnable();
        // Moves the saved moment up to now. Otherwise the next catch-up would count the same
        // absence again.
        SaveDateTimeForUse();
    }
}
