/*
 * Gives the popup and its sub-screens one shared way to show balances, connect three buy buttons
 * and animate a purchase, while prices and payment stay with the caller.
 */
namespace Gumtrop.Store;

/// <summary>The stock, the balance and the three packs that every booster stand shows.</summary>
public sealed record BoosterShelf(Counter Stock, Counter Tickets, IReadOnlyList<BoosterPackCard> Cards)
{
    private const float ItemsPerParticle = 2.5f;

    public void ShowPicture(string key)
    {
        foreach (var image in Cards.Select(card => card.Picture).Append(Stock.Icon))
        {
            image.Key = key;
        }
    }

    public void ShowBalances(int stock)
    {
        Stock.Value.Text = $"{stock}";
        ShowTickets(UserSettings.instance.GetTicketCount());
    }

    public void ShowTickets(int count) => Tickets.Value.Text = $"{count}";

    public void Bind(params Action[] purchases)
    {
        // Pairs by position and adds without removing, so call it once per shelf, as the owners do
        // on their first run.
        foreach (var (card, buy) in Cards.Zip(purchases))
        {
            card.BuyButton.Clicked += buy;
        }
    }

    public void FlyToStock(ParticleType type, BoosterPackCard card)
    {
        SoundController.instance?.PlaySound(GameSounds.FillUpRewards);
        // Quantity 5 gives 2 particles; quantity 1 gives 0.4, cut to 0 and raised to 1.
        var count = Math.Max(1, (int)(card.Pack.Quantity / ItemsPerParticle));
        UIParticlesManger.instance.PlayParticleNewList1(type, count, card.Picture.Node.WorldPosition, target: Stock.Icon.Node);
    }
}
