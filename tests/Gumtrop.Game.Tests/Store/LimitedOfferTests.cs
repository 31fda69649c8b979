/*
 * Takes limited offers through their life: appearing by level and rule, being claimed card by
 * card, expiring, and surviving a restart as saved text. An offer is a list of remaining items of
 * which just the first can be claimed, and it ends when the list is empty or its time is up. Most
 * tests enter the menu at level 13, where garage_sale appears with the items 1 to 4.
 * LimitedOfferController.Active holds the state, while the popup and the GarageSale button show
 * it.
 */
using Gumtrop.Workbench;
using MainMenu.LimitedOffer.Models;
using MainMenu.LimitedOffer.View;
using static Gumtrop.Game.Tests.Till;

namespace Gumtrop.Game.Tests;

public class LimitedOfferTests
{
    private static LimitedOfferModel? Offer => LimitedOfferController.Active;

    [Fact]
    public void AnOfferGreetsThePlayerAndIsClaimedCardByCard()
    {
        using var game = InMenu(level: 13, StoreMoves.AllowOffers);
        game.Run(1);
        // The pack is the second card and stays locked until the box before it has been claimed.
        Assert.False(game.CanClick("Buy_offer1"));

        OpenBox(game);
        Assert.Equal([2, 3, 4], Offer!.RemainingItems);

        // Closing and reopening the popup must neither use up a card nor bring back a claimed one.
        for (var reopened = 0; reopened < 3; reopened++)
        {
            game.Click($"{LimitedOfferPresenter.ViewKey}/Window/Close");
            game.Click("GarageSale");
        }

        // Counted only now, because the box may have held tickets too.
        var tickets = Player.GetTicketCount();
        game.Buy(ProductIds.Prefix + "offer1");
        Assert.Equal(tickets + 300, Player.GetTicketCount());

        game.Click("Claim");
        game.Click(UIMainMenu.instance.CandyWheelScreen!.SpinButton);
        // Spinning alone does not use up the third card; it goes once the prize is collected.
        Assert.Equal([3, 4], Offer.RemainingItems);
        game.ClickWhenOffered("Collect");
        game.Run(2);
        Assert.Equal([4], Offer.RemainingItems);

        // The last card is a box as well. With it the list is empty, so the offer, its button and
        // its popup disappear.
        OpenBox(game);
        Assert.Null(Offer);
        Assert.DoesNotContain(["GarageSale", LimitedOfferPresenter.ViewKey], game.Sees);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APurchaseConfirmedWhileThePopupIsFadedStillCounts()
    {
        using var game = InMenu(level: 13);
        // Takes the box off the list directly, so that the pack becomes the card to claim.
        Offer!.ClaimItem(1);
        game.Click("GarageSale");
        game.Click("Buy_offer1");

        // Hides the popup between the click on the card and the payment, so the confirmation
        // arrives while its view is not shown.
        UIMainMenu.instance.ShowHideLimitedOfferView(false);
        game.Click("buy");
        game.Run(1);

        Assert.Equal(FreshWalletPlus(300, ofEach: 2), Wallet);
        Assert.Equal([3, 4], Offer.RemainingItems);
    }

    [Fact]
    public void OnlyTheCardThatCanBeClaimedIsInColour()
    {
        using var game = InMenu(level: 13);
        game.Click("GarageSale");
        game.Run(1);
        // False means in colour. A card without the grey switch on its background counts as
        // coloured too.
        Assert.Equal([false, true, true, true], GreyCards());

        game.Click($"{LimitedOfferPresenter.ViewKey}/Window/Close");
        Offer!.ClaimItem(Offer.RemainingItems[0]);
        game.Click("GarageSale");
        game.Run(1);
        Assert.Equal([false, true, true], GreyCards());

        // The background's own switch greys it, and with it all that stands on the card's background.
        static IEnumerable<bool> GreyCards() =>
            UIMainMenu.instance.LimitedOfferView!.Node.GetAllInChildren<LimitedOfferItemView>()
                .Select(card => card.BgImage.Node.Get<ImageChangeGrayScale>() is { } grey && grey.Node.IsGrey);
    }

    [Fact]
    public void ACardKnowsWhetherItsPopupCanBeSeen()
    {
        using var game = InMenu(level: 13);
        game.Click("GarageSale");
        game.Run(1);
        var view = UIMainMenu.instance.LimitedOfferView!;
        // A presenter made by hand and tied to a card of the real popup, so its answer can be
        // checked while the popup is hidden and shown again.
        var card = new LimitedOfferIAPItemPresenter();
        card.SetView(view.Node.GetInChildren<LimitedOfferIAPItemView>()!);

        view.HideLimitedOfferView();
        Assert.False(card.IsLimitedOfferActive());
        view.ShowLimitedOfferView();
        Assert.True(card.IsLimitedOfferActive());
    }

    [Fact]
    public void OffersComeInLevelOrderSubjectToTheirRulesAndOutlastTheirForerunnersDeadline()
    {
        using var game = InMenu(level: 12);
        Assert.Null(Offer);
        game.ComeBackAtLevel(13);
        // After 47 hours and at a much higher level, the first offer still runs and must not be
        // replaced.
        game.Skip(TimeSpan.FromHours(47));
        game.ComeBackAtLevel(35);
        Assert.Equal("garage_sale", Offer!.OfferId);
        Assert.All([1, 2, 3, 4], item => Offer.ClaimItem(item));

        // The next in order is only for players who have never bought one.
        Prefs.SetInt(PurchaseServices.PurchaseAnyIAPPackage, 0);
        game.ComeBackAtLevel(35);
        // Makes 49 hours since the first offer appeared. The new offer has to go by its own
        // deadline and not by the one it inherited the place from.
        game.Skip(TimeSpan.FromHours(2));
        Assert.Equal("midnight", Offer!.OfferId);

        // The offer runs out while the game is in the background. The run after it gives the menu
        // time to notice and to remove the button and the popup.
        game.Minimise(TimeSpan.FromHours(11));
        game.Run(1.5f);
        Assert.Null(Offer);
        Assert.DoesNotContain(["GarageSale", LimitedOfferPresenter.ViewKey], game.Sees);
        // A higher level brings no further offer.
        game.ComeBackAtLevel(36);
        Assert.Null(Offer);
    }

    [Theory]
    [InlineData(0.2f, "a")]
    [InlineData(0.7f, "c")]
    [InlineData(0.9f, null)]
    public void OnlyTheFirstOfEqualWeightsIsInTheDraw(float roll, string? drawn)
    {
        var offers = new[] { ("c", 0.3f), ("a", 0.5f), ("b", 0.5f), ("never", 100) }
            .Select(offer => new LimitedOfferStaticData { ID = offer.Item1, RandomPercent = offer.Item2 });

        // The results fit the larger weight coming first: a takes rolls up to 0.5, c those up to
        // 0.8, and beyond that nothing is drawn. If b counted, 0.7 would fall to it; the weight of
        // 100 is left out altogether.
        Assert.Equal(drawn, LimitedOfferController.Draw(offers, roll)?.ID);
    }

    /// <summary>
    /// The refused cases are an unknown offer, an item that the offer does not have, a missing list
    /// and broken JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"OfferId":"encore","ExpireTime":9999999999,"RemainingItems":[2,3]}""", true)]
    [InlineData("""{"OfferId":"withdrawn","ExpireTime":9999999999,"RemainingItems":[1]}""", false)]
    [InlineData("""{"OfferId":"encore","ExpireTime":9999999999,"RemainingItems":[77]}""", false)]
    [InlineData("""{"OfferId":"encore","ExpireTime":9999999999,"RemainingItems":null}""", false)]
    [InlineData("{broken", false)]
    public void ASavedOfferIsKeptAsItIsOrElseForgotten(string saved, bool isKept)
    {
        using var game = InMenu(level: 13, () => Prefs.SetString(LimitedOfferController.LatestLimitedOffer, saved));

        Assert.Equal(isKept ? "encore" : "garage_sale", Offer!.OfferId);
        // A kept offer must stay in the preferences letter for letter; a refused one is
        // overwritten by the offer that replaces it.
        Assert.Equal(isKept, Prefs.GetString(LimitedOfferController.LatestLimitedOffer) == saved);
    }

    /// <summary>
    /// Spaces, the case of the value and anything after a second colon do not matter, but the case
    /// of the name does. With nothing bought, FALSE passes and true fails.
    /// </summary>
    [Theory]
    [InlineData("LimitedOfferPurchaseAny: FALSE :ignored", true, 0)]
    [InlineData("LimitedOfferPurchaseAny:true", false, 0)]
    [InlineData("LimitedOfferPurchaseAny:perhaps", false, 2)]
    [InlineData("LimitedOfferPurchaseAny", false, 2)]
    [InlineData("limitedofferpurchaseany:false", false, 1)]
    public void ARuleThatCannotBeReadIsLoggedAndFails(string rule, bool passes, int errors)
    {
        using var game = new Driver();

        // The rule is read twice on purpose: an unreadable value is logged both times, an unknown
        // name just once.
        Assert.Equal((passes, passes), (EntryRule.Passes(rule), EntryRule.Passes(rule)));
        Assert.Equal(errors, game.Errors.Count);
    }

    /// <summary>The back button must not throw away a box that has been claimed.</summary>
    private static void OpenBox(Playtest game)
    {
        // The double click must open one box, not claim two cards.
        game.DoubleClick("Claim");
        game.Run(0.5f);
        game.Press(Key.Escape);
        game.Click("OpenBox");
        var claim = UIMainMenu.instance.ToyCarnivalBoxScreen!.Stall.ClaimButton;
        // The claim button cannot be clicked until the box has finished opening, so wait for it
        // instead of for a fixed time.
        game.RunUntil(() => Driver.CanClick(claim));
        game.Click(claim);
        game.Run(5);
    }
}
