namespace Gumtrop.UI;

/// <summary>A panel or popup that lives in its scene, outside the screen manager.</summary>
public interface IPanel
{
    /// <summary>The node whose alpha and input switches show and hide the panel.</summary>
    Node CanvasGroup { get; }

    bool IsActive { get; }

    void Show(Action? onShowComplete = null);

    void Hide(Action? onHideComplete = null);

    void ApplyStates(List<IPanelInitState> panelStates);

    void Activate();

    void Deactivate();
}

/// <summary>Something to set on a panel before it is shown.</summary>
public interface IPanelInitState
{
    void Apply(IPanel panel);
}
