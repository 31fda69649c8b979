/*
 * Attaches timers and claim logic to cards that the shop already has. AddTo puts each timer on the
 * shop's node and hands the same instance to its card, so shop and card read one state. The life
 * and tickets cards share the ad logic of FreeAdCard, while AddPrizeBoxCard lays notes and a clock
 * over the third. BoosterCard is separate, and its card needs SetBoosterCardType before use.
 */
namespace Gumtrop.Store;

/// <summary>Brings the shop's free cards to life, and builds the card that gives an ability for an ad.</summary>
internal static class FreeRewardsLayout
{
    /// <param name="shop">In the menu or in a level.</param>
    /// <param name="popups">The canvas for the prize box.</param>
    public static ShopIAPController AddTo(ShopIAPController shop, Node popups)
    {
        // The prize card's claim does nothing while this is null.
        shop.GatchaBoxManager = GatchaBoxLayout.Build(popups);
        shop.Node.Attach(new GetOnApplicationPauseTime());
        shop.Node.Attach(shop.TimerGatchaBox);
        var (life, tickets) = (shop.FreeLifeRewaredCard, shop.FreeTicketsRewaredCard);
        // The inner Attach returns the timer it has put on the shop, which the card then takes.
        // BuyButton must exist by now.
        life.Node.Attach(new Free_Life_Reward(shop.Node.Attach(shop.TimerFreeLife)) { ClaimButton = life.BuyButton! });
        tickets.Node.Attach(new Free_Tickets_Reward(shop.Node.Attach(shop.TimerFreeTickets)) { ClaimButton = tickets.BuyButton! });
        AddPrizeBoxCard(shop, shop.FreeGatchaBoxRewaredCard);
        return shop;
    }

    public static FreeReward_Boosters_Card BoosterCard()
    {
        var card = Theme.Well(820, 160).Node.Named("FreeBoosterCard");
        return card.Attach(new FreeReward_Boosters_Card
        {
            RewardText = card.Add(Theme.Text(null, Theme.Plain(44) with { Wraps = true }).Sized(420, 120).At(-170, 0)),
            ClaimButton = card.Add(Theme.Button("free", Hue.Orange, 320, 120, "icons/video").Named("FreeBooster").At(228, 0)),
        });
    }

    private static void AddPrizeBoxCard(ShopIAPController shop, IAPCardUI card)
    {
        var (note, claim) = (card.FreeRewardText!, card.BuyButton!);
        // Centred on the button's place, so the paw and the clock fill that spot while the button
        // is hidden.
        var corner = card.Face.Add("Corner").At(claim.Node.Position.X, claim.Node.Position.Y);
        corner.Add(new Image("store/paw") { Tint = Theme.Ink.WithAlpha(0.1f) }.Sized(170).Rotated(-14));
        // The corner was added later and shares the button's place, so the button is raised above
        // it.
        claim.Node.BringToFront();

        // The first pick costs no ad.
        claim.Node.Find("Icon")!.Get<Image>()!.Key = "icons/gift@blue";
        card.Node.Attach(new Free_GatchaBox_Reward
        {
            ShopIAPController = shop,
            TimerGatchaBox = shop.TimerGatchaBox,
            ClaimButton = claim,
            RewardText = Note("free_prize_in"),
            WatchAdText = Note("free_prize_waiting"),
            ComeBackText = Note("come_back_tomorrow"),
            ComingSoonText = Note("coming_soon"),
            TimerText = corner.Add(Theme.Value("", Theme.Plain(60)).Sized(300, 90)),
        });

        // The notes lie stretched over one another on the same node, which works because
        // Free_GatchaBox_Reward shows one at a time.
        Label Note(string key) => note.Node.Add(Theme.Text(key, note.Style with { Size = 40 }).Stretched());
    }
}
