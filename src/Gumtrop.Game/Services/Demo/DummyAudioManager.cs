namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>What the demo has for an ad manager to mute.</summary>
public static class DummyAudioManager
{
    public static bool IsMuted
    {
        get => Host.State<State>().IsMuted;
        set
        {
            Host.State<State>().IsMuted = value;
            Log.Info($"Audio state: {value}");
        }
    }

    private sealed class State
    {
        public bool IsMuted;
    }
}
