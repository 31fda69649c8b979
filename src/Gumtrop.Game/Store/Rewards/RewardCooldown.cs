using _Gumtrop.Scripts.Utils.Timer;

namespace Gumtrop.Store;

/// <summary>The saved wait between two helpings of a free reward, shown on its side button and in its popup.</summary>
/// <param name="timerKey">Where the start of the wait is saved; while nothing is, the reward is ready.</param>
/// <param name="firebaseKey">The remote setting with its length in minutes.</param>
public abstract class RewardCooldown<T>(string timerKey, string firebaseKey) : SingletonBehaviour<T>
    where T : RewardCooldown<T>
{
    private const int OfflineMinutes = 15;

    public required Label TimerText { get; init; }

    public required Label AvailableInTimerText { get; init; }

    public GenericTimerController TimerController =>
        field ??= new GenericTimerController(timerKey, firebaseKey, OfflineMinutes, TimerType.Minutes, OnTimerFinished, this);

    /// <summary>As of the latest second, so that it can be shown every frame for free.</summary>
    public string RemainingText { get; private set; } = "";

    protected bool IsReady { get; set; }

    /// <summary>Saves now as the start of the wait.</summary>
    public void StartCooldown()
    {
        TimerController.SetTime();
        Resume();
    }

    /// <summary>Takes up a saved wait, or finds the reward ready.</summary>
    protected void Resume()
    {
        IsReady = !Prefs.Has(timerKey);
        if (!IsReady)
        {
            TimerController.StartTimer();
            FollowBeat();
            ShowRemainingTime();
        }
    }

    protected void ShowReadyText()
    {
        if (IsReady)
        {
            TimerText.Localized("ready");
        }
    }

    protected virtual void OnTimerFinished()
    {
        IsReady = true;
        ShowReadyText();
    }

    protected override void OnEnabled() => FollowBeat();

    protected override void OnDisabled() => GenericTimer.OnTimerUpdated -= ShowRemainingTime;

    /// <summary>Listens after the countdown does, or the labels would be a second late.</summary>
    private void FollowBeat()
    {
        GenericTimer.OnTimerUpdated -= ShowRemainingTime;
        GenericTimer.OnTimerUpdated += ShowRemainingTime;
    }

    private void ShowRemainingTime()
    {
        if (TimerController.IsStarted)
        {
            TimerText.Text = AvailableInTimerText.Text = RemainingText = TimerController.GetRemainingTimeAsText();
        }
    }
}
