/*
 * Writes one package's numbers, pictures and tag onto a card that is already built. ShopCardLayout
 * makes the parts and leaves null those that a kind of card lacks, so a write to an optional part
 * is skipped where it is missing. ShopIAPController calls SetCardDetails on its first run for the
 * cards that are neither free nor for removing ads; the others keep the texts they were built
 * with.
 */
namespace Gumtrop.Store;

/// <summary>One card of the shop. Each kind of card has only some of the parts.</summary>
public sealed class IAPCardUI : Component
{
    /// <summary>What slides in when the card's tab opens.</summary>
    public required Node Face { get; init; }

    public required Image BundleImage { get; init; }

    public Button? BuyButton { get; init; }

    public Image? Background { get; init; }

    public Label? BundleHeadingText { get; init; }

    public Node? BundleShiningAnim { get; init; }

    /// <summary>
    /// On a life card this is the buy button's label, so the tickets shown are the price and not a
    /// reward.
    /// </summary>
    public Label? TicketsCountText { get; init; }

    public Label? OtherRewardComboText { get; init; }

    public Image? TitleAndBuyImage { get; init; }

    public Image? TagImage { get; init; }

    public Label? TagText { get; init; }

    public Label? LifesCountText { get; init; }

    public Label? FreeRewardText { get; init; }

    /// <summary>The package that it shows.</summary>
    public required ShopCardData ShopCardData { get; set; }

    public int GetCardTicketsCount() => ShopCardData.LastQuantityOf(ItemType.Tickets);

    public int GetOtherItemsCount() => ShopCardData.ComboMultiplicationAmount;

    public void SetCardDetails(ShopCardData cardData)
    {
        // Stored before the texts are made, because the two count methods read the property and
        // not the argument.
        ShopCardData = cardData;
        switch (cardData.CardType)
        {
            case CardType.Bundle:
                BundleHeadingText?.Localized(cardData.BundleNameLocalizationKey);
                BundleImage.Key = cardData.BundleImage;
                TitleAndBuyImage?.Key = cardData.TitleBgImage;
                TicketsCountText?.Text = $"{GetCardTicketsCount()}";
                OtherRewardComboText?.Text = $"x{GetOtherItemsCount()}";
                break;
            case CardType.Tickets:
                TicketsCountText?.Text = $"{GetCardTicketsCount()}";
                break;
            // The price shown comes from the package, while the price charged is passed to
            // BuyLives, so the two have to be changed together.
            case CardType.Life:
                TicketsCountText?.Text = $"x{GetCardTicketsCount()}";
                LifesCountText?.Text = $"x{cardData.LastQuantityOf(ItemType.Life)}";
                break;
        }

        BundleShiningAnim?.SetActive(cardData.HasTag);
        TagImage?.Node.SetActive(cardData.HasTag);
        if (cardData.HasTag)
        {
            TagImage?.Tint = cardData.TagColor;
            TagText?.Localized(cardData.TagName);
        }
    }

    /// <summary>Dresses a tagged package in yellow, with a shine, and any other in green.</summary>
    public void SetBackgrounds(ShopCardData shopCardData, string greenBg, string greenFg, string yellowBg, string yellowFg)
    {
        TitleAndBuyImage?.Key = shopCardData.HasTag ? yellowBg : greenBg;
        Background?.Key = shopCardData.HasTag ? yellowFg : greenFg;
        BundleShiningAnim?.SetActive(shopCardData.HasTag);
    }
}
