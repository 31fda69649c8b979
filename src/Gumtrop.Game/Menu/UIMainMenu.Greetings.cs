using Core.ScreenFlow.BaseScreen.Presenter;
using Gumtrop.Services;

namespace Gumtrop.Menu;

// What opens by itself on arrival: the rate prompt, a tutorial, an offer. Each waits until no popup, offer or tutorial is in front,
// and for the home page: a page that the player went to, or that a tutorial led them to, is theirs to look at.
public sealed partial class UIMainMenu
{
    private const float GreetingCheckSeconds = 0.1f;

    private readonly Queue<Action> greetings = [];

    private bool IsCovered =>
        LoadingScreen.instance is { IsShown: true }
        || Pages.Tab != MenuTab.Home
        || TutorialMainmenu.instance is { TutMessageBox.Node.IsActive: true }
        || PopupsScreensParent.Children.Any(popup => popup.Get<PanelBase>() is { IsActive: true })
        || ServiceLocatorLazy.Instance.Resolve<IScreenManager>().CurrentScreen is { ScreenStatus: ScreenStatus.Opened };

    /// <summary>Opens it now or in its turn; never, when the menu is left first.</summary>
    public void Greet(Action open)
    {
        greetings.Enqueue(open);
        OpenNextGreeting();
    }

    private void OpenNextGreeting()
    {
        if (greetings.Count > 0 && !IsCovered)
        {
            greetings.Dequeue()();
        }
    }

    private void AskForRatingIfDue()
    {
        var player = UserSettings.instance;
        if (!player.IsPlayPassActive() && player.IsShowRatePanel() && activeLevel >= FirebaseController.instance.GetRateScreenShow1Level())
        {
            Greet(() => PopupLayouts.RateUs(PopupsScreensParent).Show());
        }
    }
}
