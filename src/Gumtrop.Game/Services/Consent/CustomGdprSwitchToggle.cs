namespace Gumtrop.Services;

/// <summary>Binds a switch to the do-not-sell choice.</summary>
public sealed class CustomGdprSwitchToggle(Toggle toggle) : Component
{
    protected override void OnCreated()
    {
        toggle.IsOn = KelvoGdprManager.IsDoNotSell;
        toggle.Changed += isOn => KelvoGdprManager.IsDoNotSell = isOn;
    }
}
