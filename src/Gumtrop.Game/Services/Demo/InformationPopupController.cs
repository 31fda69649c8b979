namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>Shows a result in the demo until its button or the dimmed screen is tapped.</summary>
public sealed class InformationPopupController : SingletonBehaviour<InformationPopupController>
{
    public static InformationPopupController? Instance => instance;

    public required Popup Popup { get; init; }

    public required Label MessageText { get; init; }

    public required Button Button { get; init; }

    public bool IsVisible => Popup.IsOpen;

    public void Show(string message, string buttonTitle)
    {
        MessageText.Text = message;
        Button.Label.Text = buttonTitle;
        Popup.Open();
    }

    public void Hide() => Popup.Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        Button.Clicked += Hide;
        Popup.Dimmer.Node.Attach(new Button { Squashes = false }).Clicked += Hide;
    }
}
