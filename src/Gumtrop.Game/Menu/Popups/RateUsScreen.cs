using Gumtrop.Services;

namespace Gumtrop.Menu;

/// <summary>Asks for one to five stars, once. Four or five lead on to the store page.</summary>
public sealed class RateUsScreen : MenuPopup
{
    private const int MostStarsWithoutStore = 3;
    private const float EntranceSeconds = 1;
    private const float SendButtonDelay = 0.3f;
    private const float SendButtonDrop = 1500;

    private int rateStarNo;

    public required IReadOnlyList<Button> RateButtons { get; init; }

    public required Button RateUsButton { get; init; }

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        PlayEntrance();
    }

    /// <summary>However it is closed, it never comes back.</summary>
    public override void Hide(Action? onComplete = null)
    {
        base.Hide();
        UserSettings.instance.DontShowRatePanelAgain();
        Prefs.Flush();
        Node.Destroy(afterSeconds: EntranceSeconds);
    }

    public void ButtonRate12345Stars(int star)
    {
        rateStarNo = star;
        foreach (var (index, button) in RateButtons.Index())
        {
            button.Node.GetInChildren<Image>()!.Key = index < star ? "icons/star" : "icons/star-empty";
        }

        RateButtons[star - 1].Punch();
        RateUsButton.Interactable = true;
        SoundController.instance?.PlaySound(GameSounds.putStar1);
    }

    public void ButtonRatePopupRateUs()
    {
        if (rateStarNo > MostStarsWithoutStore)
        {
            AppOpenAdManager.SetSafeExit();
            KelvoCommonsStatic.OpenStorePage();
        }

        ButtonClosePopup();
    }

    public void ButtonClosePopup() => Hide();

    protected override void OnCreated()
    {
        RateUsButton.OnClick(ButtonRatePopupRateUs).Interactable = false;
        foreach (var (index, button) in RateButtons.Index())
        {
            button.Clicked += () => ButtonRate12345Stars(index + 1);
        }
    }

    private void PlayEntrance()
    {
        foreach (var star in RateButtons)
        {
            star.Node.Scale = Vector2.Zero;
            star.ScaleTo(1, EntranceSeconds);
            star.RotateBy(360, EntranceSeconds);
        }

        var rest = RateUsButton.Node.Position;
        RateUsButton.At(rest.X, rest.Y - SendButtonDrop).MoveY(rest.Y, EntranceSeconds).Delayed(SendButtonDelay).Eased(Ease.OutBounce);
    }
}
