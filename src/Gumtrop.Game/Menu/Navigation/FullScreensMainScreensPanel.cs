namespace Gumtrop.Menu;

/// <summary>A page of the main menu. It only says whether it is open; <see cref="MenuPages"/> slides it in and out.</summary>
public class FullScreensMainScreensPanel : BackPressablePanelBase
{
    /// <summary>The tab that it belongs to, which is also the side that it comes from.</summary>
    public required MenuTab Tab { get; init; }

    public override void Show(Action? onComplete = null)
    {
        Node.GetInParents<MenuPages>()?.HideAll(except: this);
        base.Show();
        Activate();
    }

    public override void Hide(Action? onComplete = null)
    {
        base.Hide();
        LeaveBackStack();
        Deactivate();
    }

    public override void Activate() => IsActive = true;

    public override void Deactivate() => IsActive = false;

    protected override void OnAttached()
    {
        Node.HideCanvasGroup();
        Node.Attach(new BackPressableObject());
    }
}
