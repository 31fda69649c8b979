/*
 * Turns a finished store order, or a spend of tickets, into a changed save and a celebration.
 * OnProductPurchased looks the order up in Products, whose entries call GrantTickets or
 * GrantBundle; the life buttons go through BuyLives, which takes the tickets first. In all three
 * the save is changed before the effect starts, so the effects carry no value of their own. Card
 * numbers here are positions in the lists that ShopLayout builds, and have to follow them.
 */
using System.Collections.Frozen;

namespace Gumtrop.Store;

// What the shop hands over: the store's products, and lives for tickets.
public sealed partial class ShopIAPController : IProductGranter
{
    /// <summary>
    /// The free life card stands third, between the cards for 5 and for 20 lives.
    /// </summary>
    private const int FreeRewardSourceCard = 2;
    private const int FreeTicketParticles = 4;

    /// <summary>
    /// Card positions count the free cards too, which have no entry here: pack 3 is at 2 in the
    /// tickets list and the free banner at 3, so pack 4 is at 4. The entries take the shop as an
    /// argument, so one static table serves the menu's shop and a level's.
    /// </summary>
    private static readonly FrozenDictionary<string, Action<ShopIAPController>> Products =
        new Dictionary<string, Action<ShopIAPController>>
        {
            [ProductIds.Pack1] = shop => shop.GrantTickets(150, particles: 4, card: 0),
            [ProductIds.Pack2] = shop => shop.GrantTickets(500, particles: 5, card: 1),
            [ProductIds.Pack3] = shop => shop.GrantTickets(1000, particles: 6, card: 2),
            [ProductIds.Pack4] = shop => shop.GrantTickets(2000, particles: 6, card: 4),
            [ProductIds.Pack5] = shop => shop.GrantTickets(4000, particles: 6, card: 5),
            [ProductIds.Pack6] = shop => shop.GrantTickets(10000, particles: 9, card: 6),
            [ProductIds.Pack7] = shop => shop.GrantBundle(IAPScript.ButtonPurchasePack7, card: 0),
            [ProductIds.Pack8] = shop => shop.GrantBundle(IAPScript.ButtonPurchasePack8, card: 1),
            [ProductIds.Pack9] = shop => shop.GrantBundle(IAPScript.ButtonPurchasePack9, card: 3),
            [ProductIds.Pack10] = shop => shop.GrantBundle(IAPScript.ButtonPurchasePack10, card: 4),
            [ProductIds.Pack11] = shop => shop.GrantBundle(IAPScript.ButtonPurchasePack11, card: 5),
            [ProductIds.Pack12] = shop => shop.GrantBundle(IAPScript.ButtonPurchasePack12, card: 6),
            [ProductIds.RemoveAds] = shop => shop.GrantBundle(IAPScript.ButtonRemoveAds, card: 7),
        }.ToFrozenDictionary();

    /// <summary>
    /// False for the help pack, which is not in the table.
    /// </summary>
    public bool Grants(string productId) => Products.ContainsKey(productId);

    public void OnProductPurchased(Order order)
    {
        Log.Info("Buying : " + order.ProductId);
        if (Products.TryGetValue(order.ProductId, out var grant))
        {
            grant(this);
        }
        else if (order.ProductId == ProductIds.HelpPack)
        {
            // The out-of-moves screen grants it.
            UIParticlesManger.instance.PlayBundleCollectingVfx(HelpPackDummy, isHelpPackIAP: true);
        }
        else
        {
            Log.Info("No Data Found for : " + order.ProductId);
        }

        // Runs for an unknown product as well.
        UIMainMenu.instance?.HideWelcomePack_StartedPackIfActive();
    }

    public void Button_Buy_1_Life() => BuyLives(price: 25, lives: 1, particles: 1, card: 0);

    public void Button_Buy_5_Life() => BuyLives(price: 100, lives: 5, particles: 5, card: 1);

    /// <summary>It gives twenty, as its card says.</summary>
    public void Button_Buy_10_Life() => BuyLives(price: 300, lives: 20, particles: 7, card: 3);

    /// <summary>
    /// Only the flight of the reward; no life is added here.
    /// </summary>
    public void PlayFreeLifeCollectingReward() => Fly(ParticleType.Life, 1, Lists[ShopTab.Lives].Cards[FreeRewardSourceCard]);

    public void PlayFreeTicketCollectingReward() => Fly(ParticleType.TicketShop, FreeTicketParticles, FreeTicketsRewaredCard);

    private static void PlayTicketsCollectingSound()
    {
        Log.Info(nameof(PlayTicketsCollectingSound));
        SoundController.instance?.PlaySound(GameSounds.FillUpRewards);
    }

    /// <summary>
    /// Position 2 is skipped because it is the free card. Call this once: a second call would add
    /// the handlers again, and one tap would buy twice.
    /// </summary>
    private void BindLifeButtons()
    {
        var cards = Lists[ShopTab.Lives].Cards;
        cards[0].BuyButton?.Clicked += Button_Buy_1_Life;
        cards[1].BuyButton?.Clicked += Button_Buy_5_Life;
        cards[3].BuyButton?.Clicked += Button_Buy_10_Life;
    }

    /// <summary>
    /// The number of particles is only for show: pack 6 adds 10000 tickets and sends 9 particles.
    /// </summary>
    private void GrantTickets(int amount, int particles, int card)
    {
        IAPScript.ButtonPurchaseTicket(amount);
        Fly(ParticleType.TicketShop, particles, Lists[ShopTab.Tickets].Cards[card]);
    }

    private void GrantBundle(Action grant, int card)
    {
        grant();
        UIParticlesManger.instance.PlayBundleCollectingVfx(Lists[ShopTab.Bundles].Cards[card], isHelpPackIAP: false);
    }

    private void BuyLives(int price, int lives, int particles, int card)
    {
        // A refused payment leads to the tickets tab, and the return keeps the lives from being
        // given unpaid.
        if (!UserSettings.instance.RemoveTickets(price))
        {
            OpenTab(ShopTab.Tickets);
            return;
        }

        UserSettings.instance.AddLifes(lives);
        Fly(ParticleType.Life, particles, Lists[ShopTab.Lives].Cards[card]);
    }

    /// <summary>An order that had to wait is granted while the shop is closed; its rewards start from the middle of the screen.</summary>
    private void Fly(ParticleType type, int count, IAPCardUI card) => UIParticlesManger.instance.PlayParticleNewList1(
        type,
        count,
        IsActive ? card.BundleImage.Node.WorldPosition : UIParticlesManger.instance.Node.WorldPosition,
        onComplete: PlayTicketsCollectingSound);
}
