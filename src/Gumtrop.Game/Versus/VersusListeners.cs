namespace Gumtrop.Versus;

/// <summary>Who listens to the static events of the versus screens.</summary>
internal sealed class VersusListeners
{
    public Action? PlayStarted;
    public Action<bool>? RewardCollecting;

    public static VersusListeners Current => Host.State<VersusListeners>();
}
