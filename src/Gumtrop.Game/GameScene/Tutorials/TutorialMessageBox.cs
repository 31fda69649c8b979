namespace Gumtrop.GameScene;

/// <summary>The bear's speech in a tutorial, in a level or in the menu.</summary>
public sealed class TutorialMessageBox : Component
{
    private const float RoomForButton = 62;

    /// <summary>The bear sits in the left margin.</summary>
    private static readonly Insets TextMargins = new(Left: 226, Top: 24, Right: 36, Bottom: 36);

    private Action? onContinue;

    /// <summary>Shades the menu. A level brings a shade of its own.</summary>
    public required Node OverlayImage { get; init; }

    public required Node Container { get; init; }

    public required Label MessageText { get; init; }

    public required Button ContinueButton { get; init; }

    public void ShowTutorialBox(string messageTextString, Action? continueBtnAction, bool isContinueBtnEnabled)
    {
        MessageText.Text = messageTextString;
        ContinueButton.Node.SetActive(isContinueBtnEnabled);
        MessageText.Stretched(TextMargins with { Bottom = isContinueBtnEnabled ? RoomForButton : TextMargins.Bottom });
        onContinue = continueBtnAction;
        Node.SetActive(true);
    }

    /// <param name="tutPosition">The middle of the box, on the screen.</param>
    public void SetTutorialPosition(Vector2 tutPosition) => Container.ScreenPosition = tutPosition;

    public void Close() => Node.SetActive(false);

    public void SetAsPerActiveScene()
    {
        if (Stage.SceneName is SceneName.SCENE_MAIN or SceneName.SCENE_GAME)
        {
            OverlayImage.SetActive(Stage.SceneName == SceneName.SCENE_MAIN);
        }
    }

    protected override void OnAttached() => ContinueButton.Clicked += () =>
    {
        onContinue?.Invoke();
        Close();
    };
}
