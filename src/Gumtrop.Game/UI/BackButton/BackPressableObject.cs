namespace Gumtrop.UI;

/// <summary>
/// Puts its panel on the back stack. A back press clicks the panel's close button when it has one; otherwise it hides
/// the panel, by fading it or by deactivating it.
/// </summary>
public sealed class BackPressableObject : Component, IBackPressable
{
    public event Action? OnAddToStack;

    /// <summary>Raised by a back press that does not go through the close button.</summary>
    public event Action? OnRemoveFromStack;

    public bool AddOnEnable { get; init; }

    public bool AddOnDisable { get; init; }

    public bool DeactivateOnRemove { get; init; } = true;

    /// <summary>The panel hides by fading and stays active, so the three switches above do not apply.</summary>
    public bool OperateOnCanvasGroup { get; init; } = true;

    /// <summary>The close button. Every click on it pops the top of the stack.</summary>
    public Button? CallFromButton { get; init; }

    public Node RelatedObj => Node;

    public void AddToBackPressStack() => AddWhenManagerExists().Forget();

    public void OnBackPress()
    {
        if (CallFromButton is { IsAlive: true } button)
        {
            BackPressManager.instance?.DisablePopBecauseOfButton();
            button.RaiseClicked();
            return;
        }

        OnRemoveFromStack?.Invoke();
        if (OperateOnCanvasGroup)
        {
            ToggleThroughCanvas();
        }
        else if (DeactivateOnRemove)
        {
            Node.SetActive(!Node.IsActiveInScene);
        }
    }

    protected override void OnFirstRun() => CallFromButton?.Clicked += () => BackPressManager.instance?.PopItemFromStack_Externally();

    protected override void OnEnabled()
    {
        if (AddOnEnable && !OperateOnCanvasGroup)
        {
            AddToBackPressStack();
        }
    }

    protected override void OnDisabled()
    {
        if (AddOnDisable && !OperateOnCanvasGroup)
        {
            AddToBackPressStack();
        }
    }

    private async Task AddWhenManagerExists()
    {
        // A scene switch empties the stack once the new scene is awake; what wakes with it must come after that.
        await Wait.Until(() => BackPressManager.instance is not null, this);
        BackPressManager.instance.AddToBackPressStack(this);
        OnAddToStack?.Invoke();
    }

    private void ToggleThroughCanvas()
    {
        if (Node.Get<PanelBase>() is { } panel)
        {
            Log.Info(Node.Name);
            Action<Action?> toggle = panel.IsActive ? panel.Hide : panel.Show;
            toggle(null);
        }
        else if (Node.Alpha > 0.5f)
        {
            Node.HideCanvasGroup();
        }
        else
        {
            Node.ShowCanvasGroup();
        }
    }
}
