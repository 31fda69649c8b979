/*
 * Wires the panel's three buttons when it is created: one calls Reset on the consent platform, the
 * others open and close the settings popup. Whoever builds the panel supplies the buttons and the
 * popup.
 */
namespace Gumtrop.Services;

/// <summary>A panel for trying the consent flow again and again.</summary>
public sealed class KelvoGdprTester : Component
{
    public required Button ResetConsentButton { get; init; }

    public required Button OpenSettingsButton { get; init; }

    public required Button CloseSettingsButton { get; init; }

    public required Popup SettingsTab { get; init; }

    protected override void OnCreated()
    {
        ResetConsentButton.Clicked += Host.Service<IConsentPlatform>().Reset;
        OpenSettingsButton.Clicked += SettingsTab.Open;
        CloseSettingsButton.Clicked += SettingsTab.Close;
    }
}
