namespace Gumtrop.UI;

/// <summary>
/// A plain five-star prompt: any answer ends the asking for good. Where a good rating leads, and the prompt's sounds, are
/// handed in by the screen that places it.
/// </summary>
public sealed class RateUsPopup : Component
{
    private int rateStarNo;

    /// <summary>What goes away once the player has answered.</summary>
    public required Node RatePanel { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public required Button RateUsButton { get; init; }

    /// <summary>Given the stars chosen, leads a pleased player to the game's page in the store.</summary>
    public required Action<int> OpenStoreIfPleased { get; init; }

    public required Action PlayStarSound { get; init; }

    public required Action PlayCloseSound { get; init; }

    public void ButtonRate12345stars(int star)
    {
        foreach (var (index, image) in Stars.Index())
        {
            image.Key = index < star ? "icons/star" : "icons/star-empty";
        }

        rateStarNo = star;
        RateUsButton.Interactable = true;
        PlayStarSound();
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
        PlayCloseSound();
    }
}
