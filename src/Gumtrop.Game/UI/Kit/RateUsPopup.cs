using Gumtrop.GameScene;
using Gumtrop.Services;

namespace Gumtrop.UI;

/// <summary>A plain five-star prompt. A good rating leads to the store page; any answer ends the asking for good.</summary>
public sealed class RateUsPopup : Component
{
    private const int MostStarsWithoutStore = 3;

    private int rateStarNo;

    /// <summary>What goes away once the player has answered.</summary>
    public required Node RatePanel { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public required Button RateUsButton { get; init; }

    /// <summary>Four or five stars lead to the game's own page in the store.</summary>
    public static void OpenStoreIfPleased(int stars)
    {
        if (stars > MostStarsWithoutStore)
        {
            AppOpenAdManager.SetSafeExit();
            KelvoCommonsStatic.OpenUrl("market://details?id=" + DeviceInfo.Current.AppId);
        }
    }

    public void ButtonRate12345stars(int star)
    {
        foreach (var (index, image) in Stars.Index())
        {
            image.Key = index < star ? "icons/star" : "icons/star-empty";
        }

        rateStarNo = star;
        RateUsButton.Interactable = true;
        SoundController.instance?.PlaySound(GameSounds.putStar1);
    }

    public void ButtonRatePopupRateUs()
    {
        OpenStoreIfPleased(rateStarNo);
        ButtonRatePopupX();
    }

    public void ButtonRatePopupX()
    {
        UserSettings.instance.DontShowRatePanelAgain();
        RatePanel.SetActive(false);
        SoundController.instance?.PlaySound(GameSounds.closePopup);
    }
}
