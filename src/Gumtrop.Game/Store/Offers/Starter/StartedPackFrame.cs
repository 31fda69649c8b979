/*
 * Drives the starter pack's countdown button in the side menu. On its first run it starts or
 * resumes a timer, but only if StartedPackController still has an activated pack; otherwise the
 * label stays empty. Each GenericTimer update rewrites the label, and the end of the countdown
 * disables the pack through the controller. A click opens the popup and raises a menu flag that
 * StartedPackPresenter lowers on closing.
 */
using _Gumtrop.Scripts.Utils.Timer;
using MainMenu.StartedPack.Presenter;

namespace Gumtrop.Store;

/// <summary>The starter pack's side button, which counts down the days of the offer.</summary>
public sealed class StartedPackFrame : Component
{
    public const string TimerKey = "StartedPackTimer";

    private const string DurationKey = "StartedPackTimeDurationAsDay";
    private const int OfflineDays = 3;
    private const float ReorderDelay = 0.1f;

    private GenericTimerController? timerController;

    public required Label TimerLabel { get; init; }

    public static void OnClickButton()
    {
        ServiceLocatorLazy.Instance.Resolve<IScreenManager>().OpenScreen<StartedPackPresenter>().Forget();
        UIMainMenu.instance.IsWelcomePackStartedPackActive = true;
    }

    protected override void OnEnabled() => GenericTimer.OnTimerUpdated += ShowTimeLeft;

    protected override void OnDisabled() => GenericTimer.OnTimerUpdated -= ShowTimeLeft;

    protected override void OnFirstRun()
    {
        this.After(ReorderDelay, Node.BringToFront);

        // A held purchase may have used the pack up before the button's first frame.
        if (StartedPackController.Current.StartedPackActivatedModel is not null)
        {
            timerController = new GenericTimerController(TimerKey, DurationKey, OfflineDays, TimerType.Days, OnTimerFinished, this);
            timerController.StartOrResume();
            // Writes the label straight away, as the subscription alone would leave it blank until
            // the next timer update.
            ShowTimeLeft();
        }
    }

    private static void OnTimerFinished() => StartedPackController.Current.DisableStartedPack();

    private void ShowTimeLeft() => TimerLabel.Text = timerController?.GetRemainingTimeAsText() ?? string.Empty;
}
