namespace Gumtrop.Menu;

/// <summary>
/// The cover over a scene switch, which also tells of a missing connection or a failed purchase.
/// It carries its own error panel, so a message can be shown and closed at any moment, in any scene.
/// </summary>
public sealed class LoadingScreen : SingletonBehaviour<LoadingScreen>
{
    public required Node CanvasObject { get; init; }

    /// <summary>The mascot and its label.</summary>
    public required Node NormalLoadingObject { get; init; }

    public required IAPFailedAndNoInternet ErrorPanel { get; init; }

    public bool IsShown => CanvasObject.IsActive;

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
            NormalLoadingObject.SetActive(true);
            CanvasObject.SetActive(true);
        }
    }

    public void ShowInternetNotAvailableScreen() => ShowErrorPanel().ShowNoConnection();

    public void ShowIAPBuyingLoadingScreen() => ShowErrorPanel().ShowPurchaseInProgress();

    public void ShowIAPBuyingFailedScreen() => ShowErrorPanel().ShowPurchaseFailed();

    public void CloseLoadingScreen()
    {
        CanvasObject.SetActive(false);
        ErrorPanel.DeactivateScreen();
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
        NormalLoadingObject.SetActive(false);
        CanvasObject.SetActive(true);
        return ErrorPanel;
    }
}
