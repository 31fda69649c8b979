/*
 * Fills a popup with a message and a button title and opens it; the button and the dimmer both
 * close it through Hide.
 */
namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>Shows a result in the demo until its button or the dimmed screen is tapped.</summary>
public sealed class InformationPopupController : DemoUIBase<InformationPopupController>
{
    /// <summary>
    /// Can be null, so callers have to allow for a missing popup.
    /// </summary>
    public static InformationPopupController? Instance => instance;

    public required Label MessageText { get; init; }

    public required Button Button { get; init; }

    public void Show(string message, string buttonTitle)
    {
        MessageText.Text = message;
        Button.Label.Text = buttonTitle;
        IsVisible = true;
    }

    public void Hide() => IsVisible = false;

    public void OnButtonTapped() => Hide();

    public void OnDisablerTapped() => Hide();

    protected override void OnCreated()
    {
        base.OnCreated();
        Button.Clicked += OnButtonTapped;
        // Attaches a second button to the dimmer's node to receive the taps outside.
        Canvas.Dimmer.Node.Attach(new Button { Squashes = false }).Clicked += OnDisablerTapped;
    }
}
