/*
 * Makes separate toggles act as one group through a shared event. The toggle switched on raises
 * Selected, and the enabled toggles stay on only if the seconds are their own.
 */
namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>One of the demo's choices of interval. Switching it off chooses nothing.</summary>
public sealed class InterstitialShowIntervalToggleController(Toggle toggle, int intervalInSeconds) : Component
{
    public static event Action<int>? Selected
    {
        add => Host.State<Listeners>().Selected += value;
        remove => Host.State<Listeners>().Selected -= value;
    }

    protected override void OnCreated()
    {
        // Set before the handler is attached, so the starting state is not announced as a choice.
        toggle.IsOn = intervalInSeconds == DummyDataContainer.InterstitialShowInterval;
        toggle.Changed += isOn =>
        {
            if (isOn)
            {
                Host.State<Listeners>().Selected?.Invoke(intervalInSeconds);
            }
        };
    }

    protected override void OnEnabled() => Selected += Follow;

    protected override void OnDisabled() => Selected -= Follow;

    private void Follow(int seconds) => toggle.IsOn = seconds == intervalInSeconds;

    private sealed class Listeners
    {
        public Action<int>? Selected;
    }
}
