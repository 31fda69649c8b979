namespace Gumtrop.Store;

/// <summary>Who listens to the static events of the boxes.</summary>
internal sealed class BoxListeners
{
    public Action<bool, bool>? WidgetClicked;
    public Action<string, bool>? StarCountUpdated;
    public Action<bool, bool>? Claimed;
    public Action<bool, bool>? PanelOpenedOrClosed;

    public static BoxListeners Current => Host.State<BoxListeners>();
}
