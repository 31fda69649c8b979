/*
 * Holds the controls of the starter pack popup, which StartedPackLayout creates and
 * StartedPackPresenter fills and listens to; it has no logic of its own.
 */
namespace MainMenu.StartedPack.View;

/// <summary>The popup that sells a starter pack.</summary>
public sealed class StartedPackView : OfferView
{
    public required Button BackgroundButton { get; init; }

    public required Label Description { get; init; }

    public required Label TicketAmount { get; init; }

    public required Label BoosterAmount { get; init; }

    public required Image PackageIcon { get; init; }

    public required IAPButtonHandler IAPButton1 { get; init; }

    public Label? PriceText => IAPButton1.PriceText;
}
