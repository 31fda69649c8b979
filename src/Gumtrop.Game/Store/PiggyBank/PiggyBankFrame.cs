/*
 * Shows on the side button how far the piggy bank has filled, and runs the buying window once it
 * is full. Enabling reads the saved moves and redraws; the first run hides the button or, for a
 * full bank, starts the countdown. Both a purchase and the end of the window lead to
 * ResetPiggyBankFrame, which drops the timer and redraws from the save.
 */
using _Gumtrop.Scripts.Utils.Timer;
using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>The piggy bank's side button. Once the bank is full, it counts down the days in which it can be bought.</summary>
public sealed class PiggyBankFrame : Component
{
    public const string TimerKey = "PiggyBankTimer";

    private const string DurationKey = "PiggyBankTimeDurationAsDay";
    private const int OfflineDays = 3;

    private GenericTimerController? timerController;
    private int movesCollectedCount;

    /// <summary>Shown while there is room for more.</summary>
    public required Node PiggyImage { get; init; }

    public required Rig PiggyAnimation { get; init; }

    public required Label ProgressText { get; init; }

    /// <summary>
    /// Judged from the count that CheckOnEnable last read, not from the save: 99 is not full, 100
    /// is.
    /// </summary>
    private bool IsFull => movesCollectedCount >= PiggyBankIAPScreen.RequiredMovesForPiggyBank;

    public static void Button_CollectPiggyBankReward() => KelvoCommonsStatic.PlayButtonClickSound();

    public void CheckOnEnable()
    {
        movesCollectedCount = UserSettings.instance.GetPiggyBankTotalCollectedMoves();
        WriteProgress();
        PiggyImage.SetActive(!IsFull);
        PiggyAnimation.Skin = IsFull ? "full" : "default";
        PiggyAnimation.Play(IsFull ? "idle_v2" : "idle");
    }

    public void ResetPiggyBankFrame()
    {
        // The start goes even if no countdown runs here, or the next full bank would be emptied at once.
        Prefs.Delete(TimerKey);
        timerController?.DisableTimer();
        // Without a controller, OnTick leaves the progress text alone.
        timerController = null;
        CheckOnEnable();
    }

    protected override void OnEnabled()
    {
        LanguageSelectPanel.ONLanguageChanged += OnLanguageChanged;
        GenericTimer.OnTimerUpdated += OnTick;
        CheckOnEnable();
    }

    protected override void OnDisabled()
    {
        LanguageSelectPanel.ONLanguageChanged -= OnLanguageChanged;
        GenericTimer.OnTimerUpdated -= OnTick;
    }

    protected override void OnFirstRun()
    {
        // Play Pass holders and players for whom the feature is switched off get no button and no
        // countdown.
        if (UserSettings.instance.IsPlayPassActive() || !FirebaseController.instance.IsShowPiggyBank())
        {
            Node.SetActive(false);
        }
        else if (IsFull)
        {
            timerController = new GenericTimerController(TimerKey, DurationKey, OfflineDays, TimerType.Days, OnWindowEnded);
            timerController.StartOrResume();
        }
    }

    private void OnLanguageChanged(LanguageType language) => WriteProgress();

    /// <summary>
    /// For a full bank this shows the word "full" until the next timer update puts the time left in
    /// its place.
    /// </summary>
    private void WriteProgress() => ProgressText.Text = IsFull
        ? Strings.GetLangValueForTheKey("full")
        : $"{movesCollectedCount}/{PiggyBankIAPScreen.RequiredMovesForPiggyBank}";

    private void OnTick()
    {
        if (timerController is not null && IsFull)
        {
            ProgressText.Text = timerController.GetRemainingTimeAsText();
        }
    }

    private void OnWindowEnded()
    {
        // The moves must be cleared before the reset, which reads them again and would otherwise
        // draw a full bank.
        UserSettings.instance.ClearPiggyBankMoves();
        ResetPiggyBankFrame();
        // Redraws the popup too, if there is one, so that it stops selling a bank that has just
        // been emptied.
        Stage.Find<PiggyBankIAPScreen>()?.Fill();
    }
}
