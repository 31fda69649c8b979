/*
 * Holds the delegates for the menu's events in an object that the host's state supplies, instead
 * of in static fields; a delegate is null while nobody listens.
 */
namespace Gumtrop.Menu;

/// <summary>Who listens to the static events of the menu's screens.</summary>
internal sealed class MenuListeners
{
    public Action? PlayStarted;
    public Action? DuelClicked;
    public Action? SettingsClicked;
    public Action? LivesClicked;
    public Action? TicketsClicked;
    public Action? TokensClicked;
    public Action<WidgetType>? WidgetClicked;
    public Action<LanguageType>? LanguageChosen;
    public Action<string>? NameUpdated;
    public Action<int>? BoosterShopWanted;
    public Action<bool>? BoosterShopClosed;
    public Action<Button>? TutorialShown;
    public Action<bool>? AdsToggled;

    /// <summary>
    /// Asked of the host at every read and not kept here.
    /// </summary>
    public static MenuListeners Current => Host.State<MenuListeners>();
}
