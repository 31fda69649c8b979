/*
 * Checks how the player moves through the menu: tabs, the back button, side buttons, prompts,
 * tutorials and the offers that greet the player. Each test boots a game with saved progress, acts
 * by clicks, Back or a signal, and lets time run, since tabs, windows and greetings respond to
 * timing. The outcome is read from the selected tab, the panels that are open and the links
 * opened. Settings that decide what appears at the first visit are made before the boot. Two small
 * presenters at the end serve as competing offers.
 */
using System.Reflection;
using Core.ScreenFlow.BaseScreen.Presenter;
using Core.ScreenFlow.BaseScreen.View;
using Gumtrop.Workbench;
using MainMenu;
using MainMenu.LimitedOffer.Models;
using MainMenu.StartedPack.Presenter;
using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

public sealed class NavigationTests
{
    /// <summary>
    /// Single also demands that exactly one tab is marked as selected.
    /// </summary>
    private static MenuTab Selected => BottomBarMainMenu.instance.Tabs.Single(tab => tab.IsSelected).Tab;

    /// <summary>
    /// A second tab click is ignored half a second after the first and accepted after 0.8 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5f, MenuTab.Episodes)]
    [InlineData(0.8f, MenuTab.Home)]
    public void ATabIgnoresAClickRightAfterAnother(float pause, MenuTab shown)
    {
        using var game = AtLevel(3);

        game.Click("TabEpisodes");
        game.Run(pause);
        game.Click("TabHome");
        game.Run(1);

        Assert.Equal(shown, Selected);
        Assert.Equal(shown == MenuTab.Home, game.CanClick("StartButton"));
        Assert.Equal(shown == MenuTab.Episodes, game.CanClick("Episode1"));
    }

    [Fact]
    public void BackClosesWhatIsOnTopAndThenAsksWhetherToQuit()
    {
        using var game = AtLevel(3);
        game.OpenTab(MenuTab.Episodes);
        game.ClickEach("SettingsButton", "NameButton", "Close", "LanguageButton");

        // Nothing happens until the assertion reads this sequence; then six Backs run in turn.
        // They close the language screen, the settings and the map, ask about quitting, withdraw
        // the question and ask again. The click on quit below needs that last question open.
        var seen = Enumerable.Range(0, 6).Select(_ =>
        {
            game.Back();
            var open = Stage.FindAll<BackPressablePanelBase>().Where(panel => panel.IsActive);
            return string.Join('+', open.Select(panel => panel.GetType().Name));
        });

        Assert.Equal(
            ["LevelSelectionScreen+SettingsScreen", "LevelSelectionScreen", "", "QuitConfirmationScreen", "", "QuitConfirmationScreen"],
            seen);
        Assert.Equal(MenuTab.Home, Selected);
        game.Click("quit");
        // The game does not quit in the moment of the click, but within the next quarter of a
        // second.
        Assert.False(game.Host.IsQuitRequested);
        game.Run(0.25f);
        Assert.True(game.Host.IsQuitRequested);
    }

    /// <summary>Each route starts at home with every side button out; the buttons that can be clicked at its end are checked.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("SettingsButton", "SettingsButton LanguageButton", "SettingsButton NameButton", "Escape")]
    [InlineData("TabShop", "TabShop tickets", "TabShop lives", "TabLeaderboard", "TabLeagues", "TabEpisodes Episode2")]
    [InlineData("StartButton", "StartButton PickBomb")]
    [InlineData("PiggyBank", "SpinWheel", "ToyBox", "CarnivalBox")]
    [InlineData("WelcomePack", "GarageSale", "SilverOffer")]
    public void EveryButtonThatCanBeClickedInTheMenuDoesSomething(params string[] routes)
    {
        // Clicked is an event, and the compiler keeps its handlers in a private field of the same
        // name. Reflection reads that field, which is null when nobody listens.
        var clicked = typeof(Button).GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!;
        foreach (var route in routes)
        {
            // Each route gets a game of its own, so windows opened by one cannot cover the buttons
            // of the next.
            using var game = AtLevel(30, () =>
            {
                new LimitedOfferModel { OfferId = "parade", ExpireTime = TimeUtils.GetUnixEpochTime() + 3600, RemainingItems = [2, 3, 4] }
                    .SaveToLocal();
                StoreMoves.RunSilverOffer(ZV_LeagueTypes.GoldLeague);
                PlayerName.Current = "Zoë";
                Prefs.SetInt(UserSettings.piggyBankMoves_Key, 40);
                Prefs.SetInt("BombsCount", 0);
            });
            // An empty route gives no steps, so that case checks the home page as it stands.
            foreach (var step in route.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // A second between steps lets windows settle and is longer than the time in which
                // a tab ignores another click.
                game.Run(1);
                if (step == "Escape")
                {
                    game.Back();
                }
                else
                {
                    game.Click(step);
                }
            }

            game.Run(1.5f);
            var live = Stage.FindAll<Button>().Where(Driver.CanClick).ToList();
            // Without this check, a screen where nothing can be clicked would pass the next one.
            Assert.NotEmpty(live);
            // Comparing with an empty list, rather than asking for a yes or no, makes a failure
            // name the route and the path of each idle button.
            Assert.Equal([], live.Where(button => clicked.GetValue(button) is null).Select(button => $"{route}: {button.Node.Path}"));
        }
    }

    [Fact]
    public void OfflineTheLeaderboardTabAsksForAConnection()
    {
        using var game = AtLevel(3, options: new HostOptions { IsOffline = true });

        game.OpenTab(MenuTab.Leaderboard);

        Assert.True(LoadingScreen.instance.IsShown);
        Assert.Equal(MenuTab.Home, Selected);
        // The first Back belongs to the message and must not ask about quitting as well; the
        // second one does.
        game.Back();
        Assert.Equal((false, false), (LoadingScreen.instance.IsShown, IsOpen<QuitConfirmationScreen>()));
        game.Back();
        Assert.True(IsOpen<QuitConfirmationScreen>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheShopOffersFreeTicketsOnceUnlessThereIsAPlayPass(bool hasPass)
    {
        using var game = AtLevel(3);
        Player.SetPlayPassActive(hasPass);
        game.Click("Tickets");
        Assert.Equal(MenuTab.Shop, Selected);

        // This change leaves the shop, which is what brings up the offer of free tickets.
        game.OpenTab(MenuTab.Episodes);
        Assert.Equal(!hasPass, IsOpen<FreeTicketsScreen>());
        Playtest.The<FreeTicketsScreen>().Hide();

        // The second change starts from the map, and no further offer may follow.
        game.OpenTab(MenuTab.Home);
        Assert.False(IsOpen<FreeTicketsScreen>());
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void TheDuelButtonIsLockedUpToLevelTwentyFive(int level, bool isLocked)
    {
        using var game = AtLevel(level);
        Assert.Equal(isLocked, game.Sees("DuelButton/Lock"));

        game.Click("DuelButton");
        game.Run(0.3f);

        // The hint about level 26 appears for a locked button; at level 26 the same click must not
        // show it.
        Assert.Equal(isLocked, game.Sees("Reach level 26 to unlock"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(0, 0)]
    public void TheRatePromptComesOnceAndSendsOnlyThePleasedToTheStore(int stars, int storePages)
    {
        // Removing the key makes the prompt due. It has to happen in the prepare step, after the
        // save is written and before the menu looks at it.
        using var game = AtLevel(5, () => Prefs.Delete("show_rate_panel"));
        var rating = Playtest.The<RateUsPopup>();
        Assert.False(rating.RateUsButton.Interactable);

        // Zero stands for a player who closes the prompt without rating; the send button stays
        // disabled until a star is chosen.
        if (stars > 0)
        {
            game.Click($"Star{stars}");
            Assert.Equal(stars, rating.Stars.Count(star => star.Key == "icons/star"));
            Assert.True(rating.RateUsButton.Interactable);
        }

        game.Click(stars > 0 ? "rate_send" : "Close");
        game.Run(1.5f);
        // Three stars open no page and four open one, so the border for the store lies between
        // them.
        Assert.Equal(storePages, game.OpenedLinks.Count);
        Assert.Equal((stars > 0 ? 1 : 0, 1), (game.Heard("put-star"), game.Heard("close-popup")));
        Assert.False(rating.IsAlive);

        // Even when the game is killed instead of closed, the prompt must be remembered as shown.
        game.Restart(killed: true);
        game.ReachMenu();
        Assert.False(IsOpen<RateUsScreen>());
    }

    /// <summary>The stars that a layout with the rating on the menu itself has set.</summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void TheMenusOwnRateButtonSendsOnlyThePleasedToTheStore(int stars, int storePages)
    {
        using var game = AtLevel(3);

        UIMainMenu.instance.RateStarNo = stars;
        UIMainMenu.instance.ButtonRatePopupRateUs();

        Assert.Equal(storePages, game.OpenedLinks.Count);
    }

    [Fact]
    public void TheLeaderboardTutorialShowsOnceAndLeadsToItsTab()
    {
        using var game = AtLevel(GameConstants.LeaderboardTutorialLevel, () => Prefs.Delete("tutorial_seen_leaderboard"));
        // The tutorial keeps the start button out of reach until it is answered.
        Assert.False(game.CanClick("StartButton"));

        game.Click("TutorialContinue");
        Assert.Equal(MenuTab.Leaderboard, BottomBarMainMenu.instance.ButtonIndex);

        game.Restart();
        Assert.False(game.ReachMenu().Sees("TutorialContinue"));
    }

    /// <summary>
    /// The tutorial needs the wheel switched on in the remote configuration and a player without a
    /// play pass; the free spin is given under the same conditions.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheWheelTutorialGivesAFreeSpinWhereTheWheelIsOffered(bool isWheelOn, bool hasPass, bool isShown)
    {
        using var game = AtLevel(GameConstants.WheelActivationLevel, () =>
        {
            Prefs.Delete("tutorial_seen_wheel");
            Prefs.SetInt(UserSettings.isPlayPassActive_Key, hasPass ? 1 : 0);
            Vendors.RemoteConfig.Publish("IsSpinWheelActive_Android", isWheelOn);
        });

        Assert.Equal((isShown, isShown), (game.Sees("TutorialContinue"), TutorialMainmenu.instance.CandyWheelFirstTime));
        if (isShown)
        {
            // Back dismisses the tutorial and must leave the menu usable.
            game.Back();
            Assert.True(game.CanClick("StartButton"));
        }
    }

    /// <summary>
    /// The lower number wins. With equal numbers the offer that was requested first is opened.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "second")]
    [InlineData(1, 2, "first")]
    [InlineData(1, 1, "first")]
    public void OnlyTheOfferWithTheBestPriorityGreetsThePlayer(int first, int second, string opened)
    {
        using var game = Playtest.Boot();
        game.RunUntilScene(SceneName.SCENE_MAIN);
        // Both presenters name "Offer" as their screen, so a plain view has to be registered under
        // that name before either can open.
        Template.Register("Offer", () => new BaseView());
        MiscParamDatabase.Current.ScreenPriority[nameof(FirstOffer)] = first;
        MiscParamDatabase.Current.ScreenPriority[nameof(SecondOffer)] = second;
        var screens = ServiceLocatorLazy.Instance.Resolve<IScreenManager>();

        var request = ServiceLocatorLazy.Instance.Resolve<ShowIAPScreenAtMainMenuSignal>();
        request.Dispatch(typeof(FirstOffer));
        request.Dispatch(typeof(SecondOffer));
        // Requests are gathered before one is opened: after 0.9 seconds there is still no screen,
        // and after 1.1 seconds the chosen one is up.
        game.Run(0.9f);
        Assert.Null(screens.CurrentScreen);
        game.Run(0.2f);

        // SecondOffer derives from FirstOffer, so it has to be tested first; the other way round
        // it would be taken for the first.
        Assert.Equal(opened, screens.CurrentScreen is SecondOffer ? "second" : screens.CurrentScreen is FirstOffer ? "first" : "none");
    }

    [Fact]
    public void WhatGreetsThePlayerComesOneAtATime()
    {
        using var game = Playtest.Boot(() =>
        {
            MenuMoves.SaveAtLevel(GameConstants.LeaderboardTutorialLevel);
            StoreMoves.AllowOffers();
            PlayerName.Current = "Zoë";
            Array.ForEach(["show_rate_panel", "tutorial_seen_leaderboard"], Prefs.Delete);
        });
        // One step comes before the next line, which needs the GameController instance, and the
        // flag is set before the menu is reached.
        game.Step();
        GameController.instance.IsShowHelpAndRetryIAPPack = true;
        game.ReachMenu();
        // The order of this list is the order in which the greetings must come: another try, the
        // rating, the tutorial and the starter pack.
        string[] greetings = ["try_again", "Star1", "TutorialContinue", StartedPackPresenter.ViewKey];

        foreach (var greeting in greetings)
        {
            game.Run(2);
            // The whole list is searched each time, so a greeting that comes early or stays too
            // long fails here.
            Assert.Equal([greeting], greetings.Where(game.Sees));
            game.Click(greeting == "TutorialContinue" ? greeting : "Close");
            if (greeting == "TutorialContinue")
            {
                // The tutorial leads to the leaderboard, and the offer waits until the player comes home.
                game.Run(2);
                Assert.Equal(MenuTab.Leaderboard, UIMainMenu.instance.Pages.Tab);
                Assert.False(game.Sees(StartedPackPresenter.ViewKey));
                game.OpenTab(MenuTab.Home);
            }
        }
    }

    [Fact]
    public void AGreetingThatComesLateWaitsBehindAnOpenOffer()
    {
        using var game = AtLevel(30);
        game.Click("WelcomePack");
        game.Run(1);
        var isGreeted = false;

        // The callback is held back while the offer is open and runs within a second after it
        // closes.
        UIMainMenu.instance.Greet(() => isGreeted = true);
        game.Run(1);
        Assert.False(isGreeted);
        // The full path picks the close button of this offer, not that of another window.
        game.Click($"{StartedPackPresenter.ViewKey}/Window/Close");
        game.Run(1);

        Assert.True(isGreeted);
    }

    /// <summary>
    /// A minimal offer that can be requested by its type. Its class name is also its key in the
    /// table of priorities.
    /// </summary>
    [ScreenInfo("Offer")]
    private class FirstOffer : BaseScreenPresenter<BaseView>
    {
        public override void BindData()
        {
        }
    }

    /// <summary>
    /// A type of its own, so that it can have a different priority while it behaves like the first.
    /// </summary>
    private sealed class SecondOffer : FirstOffer;
}
