using Core.MVP;

namespace MainMenu.LimitedOffer.View;

/// <summary>The sprite that a card has in one of its colours.</summary>
public readonly record struct OfferCardBackgroundVisual(CardBackgroundColor BackgroundColor, string BackgroundSprite);

/// <summary>The card of one item of a limited offer.</summary>
public class LimitedOfferItemView : Component, IUIView
{
    public Label? HeadingText { get; init; }

    public required Image BgImage { get; init; }

    /// <summary>Greys the background, and all that stands on it, while the card cannot be claimed.</summary>
    public required IChangeGrayScale BgImageGrayScale { get; init; }

    public required Image ItemIcon { get; init; }

    public required Button ClaimButton { get; init; }

    public Label ClaimTextButton => ClaimButton.Label;

    public string ClaimBtn_GreenImage { get; init; } = "theme/button@green";

    public string ClaimBtn_bwImage { get; init; } = "theme/button@grey";

    public required Node AdsIcon { get; init; }

    public required Node LockIcon { get; init; }

    public required IReadOnlyList<OfferCardBackgroundVisual> BackgroundVisuals { get; init; }

    public void SetBackgroundVisual(CardBackgroundColor backgroundColor) =>
        BgImage.Key = BackgroundVisuals.FirstOrDefault(visual => visual.BackgroundColor == backgroundColor).BackgroundSprite;
}

/// <summary>The card of an item that is bought.</summary>
public sealed class LimitedOfferIAPItemView : LimitedOfferItemView
{
    public required Label TicketAmount { get; init; }

    public required Label BoosterAmount { get; init; }

    public required IAPButtonHandler IAPButton1 { get; init; }
}
