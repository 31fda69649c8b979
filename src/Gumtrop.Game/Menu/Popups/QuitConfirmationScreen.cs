using Gumtrop.Services;

namespace Gumtrop.Menu;

/// <summary>What the back button opens on the bare menu: play on, quit, or write to us first.</summary>
public sealed class QuitConfirmationScreen : MenuPopup
{
    /// <summary>Long enough for the click to be heard.</summary>
    private const float QuitDelay = 0.2f;

    public required Button PlayBtn { get; init; }

    public required Button QuitBtn { get; init; }

    public required Button GiveFeedbackBtn { get; init; }

    public override void Show(Action? onComplete = null)
    {
        base.Show();

        // The press that opens it must leave it on the stack, for the next press to close.
        BackPressManager.instance?.DisablePopBecauseOfButton();
    }

    public void OnClick_PlayBtn() => Hide();

    public void OnClick_QuitBtn() => this.After(QuitDelay, GameController.instance.QuitApplication);

    public void OnClick_GiveFeedBackBtn() => OpenMailApp();

    public void OpenMailApp()
    {
        AppOpenAdManager.SetSafeExit();
        KelvoCommonsStatic.OpenMailApp();
    }

    protected override void OnFirstRun()
    {
        PlayBtn.Clicked += OnClick_PlayBtn;
        QuitBtn.Clicked += OnClick_QuitBtn;
        GiveFeedbackBtn.Clicked += OnClick_GiveFeedBackBtn;
    }
}
