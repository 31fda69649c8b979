/*
 * Starts the countdown on the label and opens the offer's screen on a click. With Play Pass active
 * the button hides itself and neither is set up.
 */
namespace Gumtrop.Store;

/// <summary>The limited offer's side button: it shows the time left and opens the popup.</summary>
public sealed class LimitedOfferButtonView : Component
{
    private readonly OfferCountdown countdown = new();

    public required Button LtoButton { get; init; }

    public required Label CoolDownTimeTxt { get; init; }

    protected override void OnFirstRun()
    {
        if (UserSettings.instance.IsPlayPassActive())
        {
            Node.SetActive(false);
            return;
        }

        Own(countdown).Start(CoolDownTimeTxt);
        LtoButton.Clicked += () => ServiceLocatorLazy.Instance.Resolve<IScreenManager>().OpenScreen<LimitedOfferPresenter>().Forget();
    }

    protected override void OnPause(bool paused)
    {
        // A timer stands still while the game is minimised, so the countdown is started again on
        // return.
        if (!paused)
        {
            countdown.Start(CoolDownTimeTxt);
        }
    }
}
