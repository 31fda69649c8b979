namespace Gumtrop.Services;

/// <summary>Appears once consent is settled, and only for a player who has privacy settings to change.</summary>
public sealed class PrivacySettingsButton : Component
{
    public required Button Button { get; init; }

    /// <summary>Whether the label is set from the device's language.</summary>
    public bool autoLocalization { get; init; } = true;

    protected override void OnFirstRun()
    {
        Button.Node.SetActive(false);
        Button.Clicked += OpenSettings;
        if (autoLocalization)
        {
            Button.Label.Text = ConsentTexts.Current.SettingsButton;
        }

        KelvoGdprManager.Instance.SubscribeOnInitialize(() => ShowIfNeededAsync().LogFailure());
    }

    private static void OpenSettings()
    {
        switch (KelvoGdprManager.GetGdprType())
        {
            case KelvoGdprType.Default:
                KelvoGdprManager.ShowPrivacyOptionsForm();
                break;
            case KelvoGdprType.Custom:
                KelvoGdprManager.OpenCustomGdpr();
                break;
        }
    }

    private async Task ShowIfNeededAsync()
    {
        if (await KelvoGdprManager.GetGdprTypeAsync() != KelvoGdprType.None && IsAlive)
        {
            Button.Node.SetActive(true);
        }
    }
}
