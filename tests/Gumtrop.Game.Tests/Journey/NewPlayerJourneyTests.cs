/*
 * Plays the game from the menu as a player would, once from a first start through level 30 and
 * once at the last level. The long journey repeats PlayOn, which closes what is in the way, does
 * the errand due at that level, plays, then wins or loses, and sometimes restarts the game after a
 * stretch of time. The fields record which errands are done and what was closed, and the
 * assertions at the end read them. Explained wraps the play so that a journey that gets stuck
 * reports where it stood.
 */
using Gumtrop.Engine;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Journey;

/// <summary>The game from its first start, by clicks alone, with whatever comes up on the way closed as a player would.</summary>
public sealed class NewPlayerJourneyTests
{
    /// <summary>Taps of the bot in each level before the player makes sure of the outcome.</summary>
    private const int BotTaps = 6;

    private const string Pack = "pack1";
    /// <summary>
    /// Must equal what the pack grants, since Buy compares the ticket count with it exactly.
    /// </summary>
    private const int PackTickets = 150;

    /// <summary>
    /// One past the activation level, by when the wheel's lesson has used up the free spin and the
    /// next one asks for an ad.
    /// </summary>
    private const int LevelForTheWheel = GameConstants.WheelActivationLevel + 1;
    private const int LevelForTheShop = 11;
    private const int LevelForAnAd = 13;
    private const int LevelForADuel = GameConstants.zarvelUnlockedLevel + 1;

    private readonly List<string> closed = [];
    /// <summary>
    /// Levels to lose once. PlayOn removes a level as it loses it, so the same level is won on the
    /// next pass, and the set must be empty at the end.
    /// </summary>
    private readonly HashSet<int> toLose = [4, 19];
    /// <summary>
    /// Keep each errand to one time, since a level can come round again, and prove at the end that
    /// each did happen.
    /// </summary>
    private bool bought, spun, duelled, watched;

    private static UserSettings Player => UserSettings.instance;

    private static GameManagerAsync Engine => GameManagerAsync.instance;

    [Fact]
    public void ANewPlayerGoesThroughThirtyLevelsLosingBuyingSpinningAndDuellingOverDays()
    {
        using var game = Playtest.Boot();
        game.RunUntilScene(SceneName.SCENE_MAIN);
        // Only a win moves the level on, so there are more passes than levels: 30 wins, 2 losses
        // and the duel make 33.
        while (Player.GetActiveLevel() <= 30)
        {
            Explained(game, () => PlayOn(game));
        }

        game.CloseWhatCameUp(closed);
        Assert.Equal((true, true, true, true, 0), (bought, spun, duelled, watched, toLose.Count));
        // The Courtesy helpers record a closed panel by its type name, which is why nameof finds
        // it. The two offers below are matched by a part of the name.
        Assert.Contains(nameof(Gumtrop.Store.DailyRewardControllerScreen), closed);
        Assert.Contains(nameof(Gumtrop.Menu.RateUsScreen), closed);
        Assert.Contains("lesson of level 1", closed);
        Assert.Contains(closed, each => each.Contains("LimitedOffer", StringComparison.Ordinal));
        Assert.Contains(closed, each => each.Contains("StartedPack", StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APlayerAtTheLastLevelWinsItAndReachesTheComingSoonScreen()
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(GameConstants.NumberOfLevels));
        game.RunUntilScene(SceneName.SCENE_MAIN);
        Explained(game, () =>
        {
            game.CloseWhatCameUp(closed);
            game.StartLevel();
            game.FollowTheLessons(closed);
            game.LetBotPlay(BotTaps);
            game.WinAndGoOn(closed);
            // The continue button of the last win leads here instead of to the menu, so this
            // screen must be left before going back.
            game.RunUntil(() => Stage.Find<Gumtrop.Menu.ComingSoonScreen>() is { IsActive: true });

            game.Click(Playtest.The<Gumtrop.Menu.ComingSoonScreen>().RestartButton);
            game.BackToTheMenu(closed);
        });

        // Winning the last level must not push the save past the number of levels.
        Assert.Equal(GameConstants.NumberOfLevels, Player.GetActiveLevel());
        Assert.Empty(game.Errors);
    }

    /// <summary>A journey that gets stuck says where, and what was on the screen.</summary>
    private void Explained(Playtest game, Action play)
    {
        // Catches the timeouts and the exceptions that the helpers throw when they give up, and
        // keeps them as the inner exception. A failed assertion passes through with its own
        // message.
        try
        {
            play();
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
        {
            throw new InvalidOperationException(
                $"At level {Player.GetActiveLevel()} in {Stage.SceneName}, having closed {string.Join(", ", closed)}; "
                + $"it shows {string.Join(" | ", game.Texts)}",
                fault);
        }
    }

    /// <summary>One level from the menu and back, with what the player does around it.</summary>
    private void PlayOn(Playtest game)
    {
        // Read once, before play, because a win raises the player's level; the choices below, down
        // to the restarts, all mean the level just played.
        var level = Player.GetActiveLevel();
        game.CloseWhatCameUp(closed);
        Assert.True(Balances.Now.Negative() is null, $"At level {level}: {Balances.Now}");
        if (level == LevelForTheWheel && !spun)
        {
            spun = Spin(game);
        }

        if (level == LevelForTheShop && !bought)
        {
            bought = Buy(game);
        }

        // Leaves without playing the level. The next pass finds the same level with the duel done,
        // and plays it then.
        if (level == LevelForADuel && !duelled)
        {
            duelled = Duel(game);
            return;
        }

        // The spin or the purchase above may have ended on another page, so this has to come after
        // them.
        GoHome(game);
        game.StartLevel();
        game.FollowTheLessons(closed);
        game.LetBotPlay(BotTaps);
        // Remove is true only the first time: level 4 is lost on one pass and won on the next,
        // when it is no longer in the set.
        if (toLose.Remove(level))
        {
            LoseAndGiveUp(game);
        }
        else if (level == LevelForAnAd && !watched)
        {
            watched = WatchAdForMovesAndWin(game);
        }
        else
        {
            game.WinAndGoOn(closed);
        }

        game.BackToTheMenu(closed);
        // None of these levels is in toLose, so each restart happens once. They vary the time away
        // from a minute to a day, and level 14 ends the game by killing it.
        switch (level)
        {
            case 5 or 22:
                game.Restart(TimeSpan.FromMinutes(3));
                break;
            case 14:
                game.Restart(TimeSpan.FromMinutes(1), killed: true);
                break;
            case 7 or 17 or 24:
                game.Restart(TimeSpan.FromDays(1));
                break;
        }
    }

    private static void LoseAndGiveUp(Playtest game)
    {
        // Counted before the loss, so that giving up is shown to cost exactly one life.
        var lives = Player.GetLifeCount();
        game.Lose();
        game.Click("give_up");
        game.RunUntil(() => Stage.SceneName == SceneName.SCENE_MAIN);
        Assert.Equal(lives - 1, Player.GetLifeCount());
    }

    /// <summary>At the end of the moves, an ad buys two more, and the player wins with them.</summary>
    private bool WatchAdForMovesAndWin(Playtest game)
    {
        game.Lose();
        game.WatchAdFor("watch_ad");
        // WinAndGoOn wins at once only when the state is None, and otherwise waits for a win
        // already under way, so the return to play must be seen first.
        game.RunUntil(() => Engine.GameState == GameState.None && Engine.MovesLeft == 2);
        game.WinAndGoOn(closed);
        return true;
    }

    /// <summary>The free spin went with the wheel's lesson; this one costs an ad.</summary>
    private bool Spin(Playtest game)
    {
        var before = Balances.Now;
        game.Click("SpinWheel");
        game.Click("spin");
        game.RunUntil(() => game.CanClick("sample_ad_collect"));
        game.WatchAd();
        game.ClickWhenOffered("Collect");
        game.CloseWhatCameUp(closed);
        // The prize may be of any sort, so the test asks only that some balance has changed.
        Assert.NotEqual(before, Balances.Now);
        return true;
    }

    /// <summary>Pays for a pack in the shop, and finds it granted once, also after the game was killed.</summary>
    private bool Buy(Playtest game)
    {
        var tickets = Player.GetTicketCount();
        game.Click("TopPanel/Tickets");
        game.Buy(Pack);
        game.Run(1);
        Assert.Equal(tickets + PackTickets, Player.GetTicketCount());

        game.Restart(killed: true);
        game.RunUntilScene(SceneName.SCENE_MAIN);
        game.CloseWhatCameUp(closed);
        // Checks the same total again after the kill: from 20 tickets it must be 170 both times,
        // and not 320 from a second grant.
        Assert.Equal(tickets + PackTickets, Player.GetTicketCount());
        return true;
    }

    private bool Duel(Playtest game)
    {
        var tokens = Player.GetZV_Tokens_Count();
        game.OpenLadder();
        game.CloseWhatCameUp(closed);
        game.AcceptChallenge();
        game.DecideDuel(DuelOutcome.PlayerWon);
        // The path is read before the waiting starts, so the duel must be decided and its result
        // screen there by this line.
        game.ClickPastAds(closed, DuelMoves.Result.ContinueButton.Node.Path);
        game.BackToTheMenu(closed);
        // One token pays for the duel, and the win makes the second opponent the playable one.
        Assert.Equal((tokens - 1, 2), (Player.GetZV_Tokens_Count(), Player.Get_ZV_LeagueCurrentPlayableIndex()));
        return true;
    }

    /// <summary>A lesson or a purchase may have left the menu on another page.</summary>
    private void GoHome(Playtest game)
    {
        // Opens the home tab only when the start button is out of reach, and then closes whatever
        // that brings up.
        if (!game.CanClick("StartButton"))
        {
            game.OpenTab(MenuTab.Home);
            game.CloseWhatCameUp(closed);
        }
    }
}
