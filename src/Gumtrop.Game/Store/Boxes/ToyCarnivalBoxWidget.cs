/*
 * Drives the side button of either box and reports its clicks to the popup. A toy box reads its
 * timer on each frame, while a carnival box reads BoxKind.StarProgress on the first run and after
 * a claim. Both paths end in ShowProgress, which updates the label and the shine and stores
 * IsBoxReady, the value sent along with a click. The listeners of both static events live in
 * BoxListeners.Current, not in the widget.
 */
namespace Gumtrop.Store;

/// <summary>A box's side button: it shows the stars or the time still needed, and comes alive when the box is ready.</summary>
public sealed class ToyCarnivalBoxWidget : Component
{
    /// <summary>
    /// Last star text of the carnival box, kept so that a click can pass it to the popup without
    /// counting again.
    /// </summary>
    private string starRemainingTextValue = "";

    /// <summary>Whether it is the carnival box, and whether it is ready.</summary>
    public static event Action<bool, bool>? OnToyCarnivalBoxWidgetClicked
    {
        add => BoxListeners.Current.WidgetClicked += value;
        remove => BoxListeners.Current.WidgetClicked -= value;
    }

    /// <summary>The stars as a text, and whether they are enough.</summary>
    public static event Action<string, bool>? OnCarnivalBoxStarCountUpdated
    {
        add => BoxListeners.Current.StarCountUpdated += value;
        remove => BoxListeners.Current.StarCountUpdated -= value;
    }

    public required bool IsCarnivalBox { get; init; }

    public required Button Button { get; init; }

    public required Label ProgressText { get; init; }

    public required Node ReadyShine { get; init; }

    public bool IsBoxReady { get; private set; }

    public void OnButton_OpenBoxPanel()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        // The click event goes first because it opens the popup; the star count that follows then
        // fills in the waiting panel. Reversed, the popup's own set-up would run over that text.
        BoxListeners.Current.WidgetClicked?.Invoke(IsCarnivalBox, IsBoxReady);
        if (IsCarnivalBox)
        {
            BoxListeners.Current.StarCountUpdated?.Invoke(starRemainingTextValue, IsBoxReady);
        }
    }

    public void SetStarsDetailsForBoxReady()
    {
        if (!IsCarnivalBox)
        {
            SetForToyBox();
            return;
        }

        (starRemainingTextValue, var isReady) = BoxKind.StarProgress();
        ShowProgress(isReady, starRemainingTextValue);
    }

    public void SetForToyBox() => ShowProgress(ToyBoxTimerScript.instance.IsToyBoxReadyToCollect, ToyBoxTimerScript.instance.RemainingText);

    protected override void OnEnabled() => ToyBoxCarnivalBoxScreen.OnToyCarnivalBoxClaimed += OnClaimed;

    protected override void OnDisabled() => ToyBoxCarnivalBoxScreen.OnToyCarnivalBoxClaimed -= OnClaimed;

    protected override void OnFirstRun()
    {
        Button.Clicked += OnButton_OpenBoxPanel;
        // With an active play pass the button is hidden, and the return skips the progress that
        // nobody would see.
        if (UserSettings.instance.IsPlayPassActive())
        {
            Node.SetActive(false);
            return;
        }

        SetStarsDetailsForBoxReady();
    }

    protected override void OnFrame()
    {
        if (!IsCarnivalBox)
        {
            SetForToyBox();
        }
    }

    private void OnClaimed(bool isCarnivalBox, bool isByLto)
    {
        // A box from an offer does not touch the player's stars or countdown, so there is no new
        // progress to show after it.
        if (!isByLto)
        {
            SetStarsDetailsForBoxReady();
        }
    }

    private void ShowProgress(bool isReady, string progress)
    {
        if (!isReady)
        {
            ProgressText.Text = progress;
        }
        else if (!IsBoxReady)
        {
            // Set just on the change from waiting to ready, since the toy box comes through here
            // on each frame. The test relies on IsBoxReady still holding the previous state.
            ProgressText.Localized("ready");
        }

        // Assigned after the label is handled; earlier, the change to ready would go unnoticed and
        // the label would keep the old progress.
        IsBoxReady = isReady;
        ReadyShine.SetActive(isReady);
    }
}
