/*
 * Covers the ways into a duel: the unlock level, the tokens and their countdown, and paying with
 * tickets or an ad when no token is left. State that must exist before the game starts, such as
 * the saved level or the saved time, is written in the prepare callback of InLeague. Tests of the
 * out-of-tokens screen share OutOfTokens, which leaves that screen open. A player there has 100
 * tickets, the exact price of a duel.
 */
using System.Globalization;
using Gumtrop.Game.Tests.Menu;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;
using static Gumtrop.Game.Tests.Versus.VersusGame;
using static Gumtrop.Workbench.DuelMoves;

namespace Gumtrop.Game.Tests.Versus;

public sealed class EntryTests
{
    /// <summary>
    /// "home" means that nothing opened and the start button still answers. At level 20 with unlock
    /// level 10 the duel button opens the ladder but the tab does not, as the tab has its own lower
    /// bound.
    /// </summary>
    [Theory]
    [InlineData(25, 25, "TabLeagues", "coming soon")]
    [InlineData(26, 25, "TabLeagues", "ladder")]
    [InlineData(28, 30, "TabLeagues", "home")]
    [InlineData(20, 10, "TabLeagues", "home")]
    [InlineData(20, 10, "DuelButton", "ladder")]
    [InlineData(26, 25, "Tokens", "ladder")]
    [InlineData(25, 25, "Tokens", "coming soon")]
    public void TheLeaguesOpenAfterTheUnlockLevelButTheirTabNeverBefore26(int level, int unlockLevel, string button, string shown)
    {
        using var game = InLeague(prepare: () =>
        {
            MenuMoves.SaveAtLevel(level);
            Vendors.RemoteConfig.Publish("zarvelUnlockLevel", unlockLevel);
        });
        // Reaching the unlock level is not enough: at 25 of 25 the lock is still shown, at 26 it
        // is gone.
        Assert.Equal(level <= unlockLevel, game.Sees("DuelButton/Lock"));

        game.Click(button);
        game.Run(1);

        // Comparing all three states at once also proves that the other two did not come up.
        Assert.Equal(
            (shown == "ladder", shown == "coming soon", shown == "home"),
            (Driver.CanClick(CurrentRung().DuelButton), game.Sees($"Pass level {unlockLevel}"), game.CanClick("StartButton")));
    }

    /// <summary>
    /// A token takes 300 s. In the fourth row 720 s pay off the 100 left for one token, and the
    /// remaining 620 hold two more, so 3; the odd 20 s are dropped and the countdown restarts at
    /// 300. A full day stops at 5 tokens. A saved time in the future changes nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 0, 60)]
    [InlineData(40, 30, 1, 300)]
    [InlineData(200, 280, 0, 80)]
    [InlineData(12 * 60, 100, 3, 300)]
    [InlineData(24 * 3600, 100, 5, 300)]
    [InlineData(-7200, 100, 0, 100)]
    public void TokensCatchUpOnTheWholeTimeAway(int secondsAway, float secondsLeft, int tokens, float secondsLeftAfter)
    {
        using var game = InLeague(tokens: 0, prepare: () =>
        {
            SavedTime.WriteText(ZV_TokensTimer.LastSavedKey, Clock.Now.AddSeconds(-secondsAway));
            Prefs.SetFloat(UserSettings.ZV_TokensTimerSecsRemaining_Key, secondsLeft);
        });

        Assert.Equal(tokens, Tokens);

        // The splash takes a few seconds.
        Assert.InRange(Prefs.GetFloat(UserSettings.ZV_TokensTimerSecsRemaining_Key), secondsLeftAfter - 8, secondsLeftAfter);
    }

    [Fact]
    public void TheCountdownOutlastsARestartAndEndsInAToken()
    {
        using var game = OutOfTokens();
        game.Skip(TimeSpan.FromMinutes(2));
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Restart(TimeSpan.FromMinutes(1));
        game.OpenLadder().Click(CurrentRung().DuelButton);
        // Two minutes skipped, one minimised and one closed take four of the five minutes, and the
        // way back to the ladder a few seconds more, so between 50 and 59 s are left.
        Assert.StartsWith("00:5", Playtest.The<ZV_TokensTimer>().TimeText_OutOfTokensScreen.Text);

        game.Run(60);

        // The screen must close by itself once the token arrives.
        Assert.Equal((1, false), (Tokens, IsOpen<ZV_OutOfTokensScreen>()));
    }

    [Fact]
    public void TheTimeAwayIsReadAlikeAfterAChangeOfRegion()
    {
        var region = CultureInfo.CurrentCulture;
        try
        {
            // Its own calendar and order of day and month: a time kept in the region's form would not read back. Killed, the
            // game keeps the time that it saved in the first region.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
            using var game = InLeague(tokens: 0);
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

            game.Restart(TimeSpan.FromMinutes(12), killed: true);
            game.ReachMenu();

            Assert.Equal(3, Tokens);
        }
        finally
        {
            // The culture belongs to the thread, so leaving it changed could alter other tests.
            // The game is disposed before this runs.
            CultureInfo.CurrentCulture = region;
        }
    }

    [Fact]
    public void ADoubleClickPaysOnce()
    {
        using var game = OutOfTokens();
        // Makes 300 tickets, enough to pay three times, so that a repeated charge would show
        // instead of failing for lack of tickets.
        Player.AddTickets(200);

        game.DoubleClick("PayForDuel");

        // A click in the same frame, before the loading screen covers the button.
        Playtest.The<ZV_OutOfTokensScreen>().Button_PlayWith100Tickets();
        game.RunUntilScene(SceneName.SCENE_GAME);
        game.WaitForTurn();

        // 300 - 100 = 200 after three requests, and the bought duel does not pass through the
        // token count.
        Assert.Equal((200, 0), (Player.GetTicketCount(), Tokens));
        Assert.Single(Vendors.Analytics.Names, "event c_ZV_100tickets");
    }

    [Fact]
    public void TooFewTicketsLeadToTheShop()
    {
        using var game = OutOfTokens();
        // Leaves 99, one short of the price.
        Player.RemoveTickets(1);

        game.Click("PayForDuel");
        game.Run(1);

        Assert.True(UIMainMenu.instance.Shop!.IsActive);
        Assert.Equal((99, SceneName.SCENE_MAIN, false), (Player.GetTicketCount(), Stage.SceneName, IsOpen<ZV_OutOfTokensScreen>()));
    }

    [Fact]
    public void ADuelThatCannotLoadIsPaidBack()
    {
        using var game = OutOfTokens();
        // Set after the screen is open, so that the purchase goes ahead and only the loading of
        // the level fails.
        LevelManager.instance.LevelLoadType = LevelLoadType.FromResourcesFolder;

        game.Click("PayForDuel");
        game.Run(1);

        // Back at the full 100, and the active level is still the one of the map.
        Assert.Equal((100, 26), (Player.GetTicketCount(), GameController.instance.ActiveLevel));
        Assert.Equal(SceneName.SCENE_MAIN, Stage.SceneName);
    }

    [Fact]
    public void AnAdBuysTheDuelOnlyWhenItIsWatched()
    {
        using var game = OutOfTokens();
        game.WaitForAds();
        game.Click("WatchForDuel");
        game.CloseAd();
        // An ad closed early must start nothing, and another one has to be ready before the next
        // click.
        game.WaitForAds();
        Assert.Equal(SceneName.SCENE_MAIN, Stage.SceneName);

        game.Click("WatchForDuel");
        game.WatchAd();
        game.RunUntilScene(SceneName.SCENE_GAME);

        Assert.Equal(100, Player.GetTicketCount());
    }

    [Fact]
    public void ThePlayPassOffersNoAd()
    {
        using var game = OutOfTokens();
        // The screen is closed and opened again, because the play pass has to be on when it picks
        // its buttons.
        game.Back();
        game.Run(Popup.OpenSeconds);
        Player.SetPlayPassActive(true);

        game.Click(CurrentRung().DuelButton);

        Assert.Equal((true, false), (game.Sees("PayForDuel"), game.Sees("WatchForDuel")));
    }

    private static Playtest OutOfTokens()
    {
        // With no token the duel button leads to this screen instead of the challenge. The wait
        // lets the popup finish opening, so that its buttons can be clicked. The caller has to
        // dispose the game.
        var game = InLeague(tokens: 0).OpenLadder();
        game.Click(CurrentRung().DuelButton);
        game.Run(Popup.OpenSeconds);
        return game;
    }
}
