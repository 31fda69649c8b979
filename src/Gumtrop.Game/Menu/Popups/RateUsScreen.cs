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
    private Vector2 rateBtnStartingPos;

    public required IReadOnlyList<Button> RateButtons { get; init; }

    public required Button RateUsButton { get; init; }

    public static void OpenStoreIfPleased(int stars)
    {
        if (stars > MostStarsWithoutStore)
        {
            AppOpenAdManager.SetSafeExit();
            KelvoCommonsStatic.OpenUrl("market://details?id=" + DeviceInfo.Current.AppId);
        }
    }

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        SetBeforeAnimating();
        ApplyTweenAnimation();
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
        OpenStoreIfPleased(rateStarNo);
        ButtonClosePopup();
    }

    public void ButtonClosePopup() => Hide();

    public void SetBeforeAnimating()
    {
        rateBtnStartingPos = RateUsButton.Node.Position;
        RateUsButton.At(rateBtnStartingPos.X, rateBtnStartingPos.Y - SendButtonDrop);
        foreach (var star in RateButtons)
        {
            star.Node.Scale = Vector2.Zero;
        }
    }

    public void ApplyTweenAnimation()
    {
        RateUsButton.MoveY(rateBtnStartingPos.Y, EntranceSeconds).Delayed(SendButtonDelay).Eased(Ease.OutBounce);
        foreach (var star in RateButtons)
        {
            star.ScaleTo(1, EntranceSeconds);
            star.RotateBy(360, EntranceSeconds);
        }
    }

    protected override void OnCreated()
    {
        RateUsButton.OnClick(ButtonRatePopupRateUs).Interactable = false;
        foreach (var (index, button) in RateButtons.Index())
        {
            button.Clicked += () => ButtonRate12345Stars(index + 1);
        }
    }
}
