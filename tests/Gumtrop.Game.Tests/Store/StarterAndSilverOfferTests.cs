/*
 * Checks two timed offers of the menu: the starter packs, which follow the player's level and a
 * saved list of claimed ids, and the silver offer, which runs between two dates from the remote
 * config. The tests set up a save, a list or dates before the boot, then move the clock, the level
 * or the league. ComeBackAtLevel loads the menu again, which gives the offers the chance to appear
 * or go.
 */
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using MainMenu.StartedPack.Model;
using MainMenu.StartedPack.Presenter;
using static Gumtrop.Game.Tests.Till;

namespace Gumtrop.Game.Tests;

public class StarterAndSilverOfferTests
{
    /// <summary>
    /// Null while no starter pack is active.
    /// </summary>
    private static string? StarterPack => StartedPackController.Current.StartedPackActivatedModel?.StartedPackId;

    [Fact]
    public void TheStarterPackComesAtLevelSixAndTheNextTenLevelsAfterItWithAWindowOfItsOwn()
    {
        using var game = InMenu(level: 5);
        Assert.False(game.Sees("WelcomePack"));
        game.ComeBackAtLevel(6);
        game.Click("Continue");
        game.Click("OK");
        game.OpenTab(MenuTab.Home);
        game.Run(2);
        game.Buy(ProductIds.Prefix + "starter1");
        // Sees is run on both names, so neither the pack's button nor its window may be left after
        // the purchase.
        Assert.DoesNotContain(["WelcomePack", StartedPackPresenter.ViewKey], game.Sees);

        // The days alone bring no second pack: it is still missing at level 15 and comes at 6 + 10
        // = 16.
        game.Skip(TimeSpan.FromDays(5));
        game.ComeBackAtLevel(15);
        Assert.Null(StarterPack);
        game.ComeBackAtLevel(16);
        game.Run(2);

        Assert.Equal(("starter2", true, false), (StarterPack, game.Sees("WelcomePack"), game.Sees(StartedPackPresenter.ViewKey)));
    }

    [Fact]
    public void AStarterPackThatRunsOutReturnsLater()
    {
        using var game = InMenu(level: 12);

        game.Skip(TimeSpan.FromDays(3));
        Assert.False(game.Sees("WelcomePack"));
        // Ten levels after 12. The pack ran out unbought, so the same id is offered again and not
        // starter2.
        game.ComeBackAtLevel(22);

        Assert.Equal("starter1", StarterPack);
    }

    [Fact]
    public void AnyPurchaseInTheShopUsesTheStarterPackUp()
    {
        // With starter1 already claimed, the pack on offer is starter2.
        using var game = InMenu(level: 7, () => Prefs.SetString(StartedPackModel.ClaimedListKey, "starter1"));
        game.Click("TopPanel/Tickets");

        game.Buy(ProductIds.Pack1);

        Assert.Equal("starter1,starter2", Prefs.GetString(StartedPackModel.ClaimedListKey));
        // The 150 tickets are those of Pack1 alone: starter2 is marked as claimed but its contents
        // are not granted.
        Assert.Equal(FreshWalletPlus(150), Wallet);
    }

    [Fact]
    public void AnUnknownStarterPackIsReported()
    {
        using var game = Playtest.Boot();

        Assert.Equal("starter2", StartedPackDatabase.Current.GetStartedPackStaticData("starter2")?.ID);
        Assert.Null(StartedPackDatabase.Current.GetStartedPackStaticData("gone"));
        // The whole error list is compared, so finding starter2 must have logged nothing.
        Assert.Equal(["There is no offer with id = gone"], game.Errors);
    }

    [Fact]
    public void OnlyTheFirstStartingDateOfTheSilverOfferIsSaved()
    {
        using var game = new Driver();
        var first = Clock.Now;

        SilverOfferScreen.SaveRewardStartingDate();
        game.Skip(TimeSpan.FromDays(1));
        SilverOfferScreen.SaveRewardStartingDate();

        // The match is exact, which needs a clock that stands still between reading it and saving;
        // just Skip moves it here.
        Assert.Equal(first, SavedTime.ReadText("SilveLeagueUnlDateKey"));
    }

    [Theory]
    [InlineData("05-03-2030", "06.03.2030", true)]
    [InlineData("15/05/2023", "12/06/2023", false)]
    [InlineData("06/03/2030", "09/03/2030", false)]
    [InlineData("1/3/2030", "09/03/2030", false)]
    [InlineData("01/03/2030", "31/02/20xx", false)]
    public void TheSilverOfferShowsOnlyBetweenTwoReadableDates(string start, string end, bool isShown)
    {
        using var game = InMenu(prepare: () =>
        {
            SandboxVendors.Current.RemoteConfig.Publish("SilverLeagueRewardStartDate", start);
            SandboxVendors.Current.RemoteConfig.Publish("SilverLeagueRewardEndDate", end);
        });

        Assert.Equal(isShown, game.Sees("SilverOffer") && game.Sees("0d 13h"));
    }

    [Fact]
    public void TheSilverOfferCountsDownInThePlayersLanguageAndFollowsAChangeOfIt()
    {
        using var game = InMenu(prepare: () =>
        {
            // Set before the boot, so the first countdown drawn is already German.
            Strings.CurrentLanguage = LanguageType.DE;
            SandboxVendors.Current.RemoteConfig.Publish("SilverLeagueRewardStartDate", "05-03-2030");
            SandboxVendors.Current.RemoteConfig.Publish("SilverLeagueRewardEndDate", "06.03.2030");
        });
        Assert.True(game.Sees("0T 13h"));
        game.Click("SilverOffer");

        Strings.CurrentLanguage = LanguageType.FR;
        // One frame is enough for the open screen to follow the new language.
        game.Step();

        var offer = Stage.Find<SilverOfferScreen>()!;
        Assert.Equal(["0j 13h", "0j 13h"], offer.TimeRemainingText.Select(label => label.Text));
        Assert.Equal(Strings.GetValueSpecifiToKeySpecificToChoosenLang("CompleteSilverLeague"), offer.DescriptionText.Text);
    }

    [Theory]
    [InlineData(20, "Pass level 25")]
    [InlineData(30, "Complete the Silver League")]
    public void TheSilverOfferNamesItsTaskUntilItIsEarnedAndGoesOnceItIsBought(int level, string task)
    {
        using var game = InMenu(level, () => StoreMoves.RunSilverOffer(ZV_LeagueTypes.SilverLeague));
        game.Click("SilverOffer");
        game.Run(1);
        // Below level 25 the task is to reach it; at 30 the task is the league. In both cases the
        // offer can be opened but not bought yet.
        Assert.Equal((true, false), (game.Sees(task), game.CanClick("Buy_silveroffer")));

        game.Press(Key.Escape);
        // Being in the gold league means that silver is completed, which opens the purchase. The
        // league changes while the offer is closed, so reopening must pick it up.
        Player.SetCurrentLeagueOfZV(ZV_LeagueTypes.GoldLeague);
        game.Click("SilverOffer");
        game.Buy(ProductIds.SilverOffer);
        game.RestartToMenu();

        Assert.False(game.Sees("SilverOffer"));
    }
}
