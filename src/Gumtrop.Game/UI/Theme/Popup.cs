namespace Gumtrop.UI;

/// <summary>
/// A panel with a ribbon over a dimmed screen. It pops in and out by itself however its node is shown and hidden, whether by
/// <see cref="Open"/> and <see cref="Close"/>, by a panel's fade or by activation, so a screen needs no motion of its own.
/// </summary>
public sealed class Popup : Component
{
    public const float OpenSeconds = 0.32f;
    public const float CloseSeconds = 0.16f;

    private const float RoomForRibbon = 116;
    private const float RoomForActions = 134;
    private const float BottomMargin = 76;
    private const float SmallestScale = 0.6f;

    private bool wasOpen;

    public required Solid Dimmer { get; init; }

    /// <summary>The panel and all that moves with it.</summary>
    public required Node Window { get; init; }

    /// <summary>Behind the ribbon, for a character who peeks over it.</summary>
    public required Node Crest { get; init; }

    public required Label Title { get; init; }

    public required Column Body { get; init; }

    /// <summary>The buttons that straddle the lower edge.</summary>
    public required Row Actions { get; init; }

    public bool IsOpen => IsRunning && Node.Alpha > 0;

    /// <summary>Puts a screen's behaviour on the popup.</summary>
    public T Attach<T>(T screen)
        where T : Component => Node.Attach(screen);

    public Button AddCloseButton() => Window.Add(Theme.CloseButton().At(Anchors.TopRight, -26, 22));

    public void Open()
    {
        Node.BringToFront();
        Node.ShowCanvasGroup();
        Node.SetActive(true);
    }

    /// <summary>It is gone for the finger at once; only its picture lingers.</summary>
    public void Close() => Node.HideCanvasGroup();

    protected override void OnEndOfFrame()
    {
        if (IsOpen)
        {
            FitWindow();
        }

        FollowVisibility();
    }

    protected override void OnDisabled() => FollowVisibility();

    private void FitWindow()
    {
        Body.Arrange();
        var below = Actions.Node.GetInChildren<Button>() is null ? BottomMargin : RoomForActions;
        Window.Size = Window.Size with { Y = RoomForRibbon + Body.Node.Size.Y + below };
        Body.Node.Position = new Vector2(0, (below - RoomForRibbon) / 2);
    }

    private void FollowVisibility()
    {
        if (IsOpen == wasOpen)
        {
            return;
        }

        wasOpen = IsOpen;
        if (IsOpen)
        {
            PopIn();
        }
        else if (Node.Parent is { IsActiveInScene: true } parent)
        {
            PopOut(parent);
        }
    }

    private void PopIn()
    {
        Window.KillTweens();
        Dimmer.KillTweens();
        (Window.Scale, Window.Alpha, Dimmer.Node.Alpha) = (new Vector2(SmallestScale), 0.01f, 0.01f);
        Window.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack).Unscaled();
        Window.FadeTo(1, OpenSeconds / 3).Unscaled();
        Dimmer.FadeTo(1, OpenSeconds / 2).Unscaled();
    }

    private void PopOut(Node parent)
    {
        var window = Window.CloneLook();
        var picture = new Node("ClosingPopup") { SortingOrder = Node.SortingOrder, Scale = Node.Scale, Position = Node.Position };
        parent.Add(picture.Stretched().Holding(Dimmer.Node.CloneLook(), window));
        window.ScaleTo(window.Scale * SmallestScale, CloseSeconds).Eased(Ease.InBack).Unscaled();
        picture.FadeTo(0, CloseSeconds).Eased(Ease.InQuad).Unscaled().OnComplete(() => picture.Destroy());
    }
}
