namespace Gumtrop.UI;

/// <summary>
/// A panel that goes on the back stack when shown. Hiding it does not pop: its close button or the back press does.
/// </summary>
public class BackPressablePanelBase : PanelBase
{
    public event Action? OnShow;

    public event Action? OnHide;

    public override void Show(Action? onComplete = null)
    {
        onComplete?.Invoke();
        OnShow?.Invoke();
        if (Node.Get<IBackPressable>() is { } item)
        {
            BackPressManager.instance?.AddToBackPressStack(item);
        }
    }

    public override void Hide(Action? onComplete = null)
    {
        OnHide?.Invoke();
        onComplete?.Invoke();
    }

    public void DeactivateExternally() => Deactivate();

    /// <summary>For a panel that can be closed in many ways, and so takes its own item off the stack.</summary>
    protected void LeaveBackStack()
    {
        if (Node.Get<IBackPressable>() is { } item)
        {
            BackPressManager.instance?.RemoveFromStack(item);
        }
    }
}
