namespace Gumtrop.UI;

/// <summary>A panel that is hidden by fading it out, so that it stays active and keeps listening.</summary>
public abstract class PanelBase : Component, IPanel
{
    /// <summary>The panel's own node unless another is given.</summary>
    public Node CanvasGroup
    {
        get => field ?? Node;
        init;
    }

    public bool IsStaticPanel { get; init; }

    /// <summary>Whether the panel is shown.</summary>
    public bool IsActive { get; protected set; }

    public abstract void Show(Action? onComplete = null);

    public abstract void Hide(Action? onComplete = null);

    public virtual void ApplyStates(List<IPanelInitState> panelStates) => panelStates.ForEach(state => state.Apply(this));

    public virtual void Activate()
    {
        CanvasGroup.ShowCanvasGroup();
        IsActive = true;
    }

    public virtual void Deactivate()
    {
        CanvasGroup.HideCanvasGroup();
        IsActive = false;
    }
}
