using Gumtrop.GameScene;
using Gumtrop.Services;

namespace Gumtrop.UI;

/// <summary>A plain five-star prompt. A good rating leads to the store page; any answer ends the asking for good.</summary>
public sealed class RateUsPopup : Component
{
    private const int StarsThatOpenTheStore = 4;

    private int rateStarNo;

    public required Node RatePanel { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public required Button RateUsButton { get; init; }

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
        if (rateStarNo >= StarsThatOpenTheStore)
        {
            AppOpenAdManager.SetSafeExit();
            KelvoCommonsStatic.OpenStorePage();
        }

        ButtonRatePopupX();
    }

    public void ButtonRatePopupX()
    {
        UserSettings.instance.DontShowRatePanelAgain();
        RatePanel.SetActive(false);
        SoundController.instance?.PlaySound(GameSounds.closePopup);
    }
}
