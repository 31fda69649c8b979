/*
 * Holds the type and amount of one gift and shows them on its card. SetBoxGiftData must run before
 * Gift is read for a grant or a flight.
 */
namespace Gumtrop.Store;

/// <summary>One gift card that springs out of a box.</summary>
public sealed class BoxGiftUnit : Component
{
    /// <summary>The place of the leaving animation among the card's tween sets.</summary>
    private const int DisappearSet = 4;

    public required Label HeadingText { get; init; }

    public required Image GiftImage { get; init; }

    public required Label GiftCountText { get; init; }

    public required KelvoTweenUtil TweenUtil { get; init; }

    public BoxGiftType GiftType { get; private set; }

    public int GiftAmount { get; private set; }

    public Gift Gift => new(GiftType, GiftAmount);

    public void SetBoxGiftData(int giftTypeValue, int giftAmountValue, Sprite? giftSprite, string giftTextKey)
    {
        (GiftType, GiftAmount) = ((BoxGiftType)giftTypeValue, giftAmountValue);
        GiftImage.Sprite = giftSprite;
        // A single gift shows no number, while 15 tickets show "15".
        GiftCountText.Node.SetActive(giftAmountValue > 1);
        GiftCountText.Text = $"{giftAmountValue}";
        HeadingText.Localized(giftTextKey);
    }

    /// <summary>
    /// The index relies on the four entrance sets that the layout puts first. Adding or removing
    /// one there shifts the leaving set.
    /// </summary>
    public void DisappearGift() => TweenUtil.ExecuteTweenByIndex(DisappearSet);

    /// <summary>
    /// Only the amount is cleared; the type stays until SetBoxGiftData fills the card again.
    /// </summary>
    public void ResetCardData()
    {
        GiftAmount = 0;
        Node.SetActive(false);
    }
}
