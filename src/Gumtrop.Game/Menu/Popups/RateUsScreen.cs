using Gumtrop.Services;

namespace Gumtrop.Menu;

/// <summary>
/// The menu's rate prompt: it brings in its stars and its send button, leaves the asking itself to its
/// <see cref="RateUsPopup"/>, and sends a pleased player to the store. However it is closed, it never comes back.
/// </summary>
public sealed class RateUsScreen : MenuPopup
{
    private const int MostStarsWithoutStore = 3;
    private const float EntranceSeconds = 1;
    private const float SendButtonDelay = 0.3f;
    private const float SendButtonDrop = 1500;

    private Vector2 rateBtnStartingPos;

    public required IReadOnlyList<Button> RateButtons { get; init; }

    public required Button RateUsButton { get; init; }

    public required RateUsPopup Rating { get; init; }

    /// <summary>Four or five stars lead to the game's own page in the store.</summary>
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

    /// <summary>The close button and the back button end the asking as an answer does.</summary>
    public override void Hide(Action? onComplete = null)
    {
        if (IsActive)
        {
            Rating.ButtonRatePopupX();
        }
    }

    public void ButtonRate12345Stars(int star)
    {
        Rating.ButtonRate12345stars(star);
        RateButtons[star - 1].Punch();
    }

    public void ButtonRatePopupRateUs() => Rating.ButtonRatePopupRateUs();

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

    /// <summary>The prompt's panel was put away by its answer: it leaves the back stack and the menu.</summary>
    protected override void OnDisabled()
    {
        if (IsActive)
        {
            IsActive = false;
            LeaveBackStack();
            Prefs.Flush();
            Node.Destroy();
        }
    }
}
