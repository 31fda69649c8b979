namespace Gumtrop.Store;

/// <summary>The wait between two spins. It stands on the wheel's side button, and hides that from players who have no wheel.</summary>
public sealed class CandyWheelTimerScript() : RewardCooldown<CandyWheelTimerScript>(TimerKey, "spinWheelTimerDuration")
{
    public const string TimerKey = "SpinWheelTimer";

    public bool IsWheelReady
    {
        get => IsReady;
        set => IsReady = value;
    }

    public void CheckForReadyText() => ShowReadyText();

    protected override void OnFirstRun()
    {
        var player = UserSettings.instance;
        if (player.GetActiveLevel() < GameConstants.WheelActivationLevel || player.IsPlayPassActive())
        {
            Node.SetActive(false);
            return;
        }

        Resume();
        CheckForReadyText();
    }
}
