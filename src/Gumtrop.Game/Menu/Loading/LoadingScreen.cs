namespace Gumtrop.Menu;

/// <summary>
/// The cover over a scene switch, which also tells of a missing connection or a failed purchase.
/// It carries its own error panel, so a message can be shown and closed at any moment, in any scene.
/// </summary>
public sealed class LoadingScreen : SingletonBehaviour<LoadingScreen>
{
    private const float FadeSeconds = 0.3f;

    public required Node CanvasObject { get; init; }

    /// <summary>The mascot and its label.</summary>
    public required Node NormalLoadingObject { get; init; }

    public required IAPFailedAndNoInternet ErrorPanel { get; init; }

    public bool IsShown => CanvasObject is { IsActive: true, BlocksInput: true };

    /// <summary>The splash is a loading picture already, and is never covered.</summary>
    public void ShowHideLoadingScreen(bool show)
    {
        if (!show)
        {
            CloseLoadingScreen();
        }
        else if (Stage.SceneName != SceneName.SCENE_SPLASH)
        {
            ErrorPanel.DeactivateScreen();
            ShowCanvas(isLoading: true);
        }
    }

    public void ShowInternetNotAvailableScreen() => ShowErrorPanel().ShowNoConnection();

    public void ShowIAPBuyingLoadingScreen() => ShowErrorPanel().ShowPurchaseInProgress();

    public void ShowIAPBuyingFailedScreen() => ShowErrorPanel().ShowPurchaseFailed();

    public void ShowLevelFailedScreen() => ShowErrorPanel().ShowLevelFailed();

    /// <summary>Taps pass at once; the picture fades, because a load is often so short that a cut would flash.</summary>
    public void CloseLoadingScreen()
    {
        if (IsShown)
        {
            ErrorPanel.LeaveBackStack();
            CanvasObject.BlocksInput = false;
            CanvasObject.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).Unscaled().OnComplete(() => CanvasObject.SetActive(false));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        ErrorPanel.OkButton.Clicked += CloseLoadingScreen;
    }

    private IAPFailedAndNoInternet ShowErrorPanel()
    {
        ShowCanvas(isLoading: false);
        ErrorPanel.AddToBackPressStack();
        return ErrorPanel;
    }

    private void ShowCanvas(bool isLoading)
    {
        NormalLoadingObject.SetActive(isLoading);
        CanvasObject.KillTweens();
        CanvasObject.ShowCanvasGroup();
        CanvasObject.SetActive(true);
    }
}
