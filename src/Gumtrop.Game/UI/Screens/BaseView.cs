namespace Core.ScreenFlow.BaseScreen.View;

/// <summary>The view of a screen: invisible, and letting taps through, until it is opened.</summary>
public class BaseView : Component, IScreenView
{
    public event Action? ViewDidClose;

    public event Action? ViewDidOpen;

    public event Action? ViewDidDestroy;

    /// <summary>The node that is faded; the view's own unless another is given.</summary>
    public Node ViewRoot
    {
        get => field ?? Node;
        init;
    }

    /// <summary>Its first set plays at every open.</summary>
    public KelvoTweenUtil? PanelTweenUtil { get; init; }

    public bool IsReadyToUse { get; private set; }

    public virtual void Open()
    {
        SetShown(true);
        ViewDidOpen?.Invoke();
        PanelTweenUtil?.ExecuteTweenByIndex(0);
    }

    public virtual void Close()
    {
        SetShown(false);
        ViewDidClose?.Invoke();
    }

    public void Hide() => SetShown(false);

    public void DestroySelf() => Node.Destroy();

    protected sealed override void OnCreated()
    {
        SetShown(false);
        OnViewCreated();
        IsReadyToUse = true;
    }

    protected sealed override void OnDestroyed()
    {
        OnViewDestroyed();
        ViewDidDestroy?.Invoke();
    }

    protected virtual void OnViewCreated()
    {
    }

    protected virtual void OnViewDestroyed()
    {
    }

    private void SetShown(bool shown)
    {
        ViewRoot.Alpha = shown ? 1 : 0;
        ViewRoot.BlocksInput = shown;
    }
}
