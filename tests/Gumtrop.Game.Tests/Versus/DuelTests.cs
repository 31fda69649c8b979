/*
 * Plays duels in the real game scene and checks turns, move counts, results and what they cost. A
 * test starts from InLeague, then either goes through the ladder and accepts the challenge, or
 * puts a level of its own straight in with EnterDuel. From there it taps cells and runs the clock
 * until a turn or a result comes up. The two sides share one move counter, so most expected
 * numbers are the starting moves less the turns of both.
 */
using Gumtrop.Game.Tests.Menu;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;
using static Gumtrop.Game.Tests.Versus.VersusGame;
using static Gumtrop.Workbench.DuelMoves;

namespace Gumtrop.Game.Tests.Versus;

public sealed class DuelTests
{
    private const int Yellow = 0;
    private const int Blue = 1;
    private const int Crate = 63;

    /// <summary>
    /// Both sides get the same goal of three crates, so that the turns or the moves run out before
    /// a side wins.
    /// </summary>
    private static ZV_Level Endless(int moves = 20) => SampleDuel([(Crate, 3)], [(Crate, 3)], moves);

    /// <summary>
    /// Goes through the scene's instance, so it can be read only once the duel scene is up.
    /// </summary>
    private static Rig OpponentRig => Zarvel_GameScene.instance.ZarvelTopBarGamePlay.OpponentCard.Portrait.Figure;

    [Fact]
    public void ADuelTakesATokenAndItsTurnsAlternate()
    {
        using var game = InLeague(entry: 2).OpenLadder();
        game.Click(CurrentRung().DuelButton);
        Assert.True(game.Sees("Mira challenges you!"));
        game.DoubleClick("PlayDuel");
        // The token is still there after the double click; it is gone only when checked in the
        // duel scene below, and then just one.
        Assert.Equal(5, Tokens);
        game.RunUntilScene(SceneName.SCENE_GAME);

        game.Run(3.1f);
        var moves = Duel.MovesLeft;
        var block = Duel.AllMatches[0][0];
        // The tap comes before the player's turn is announced, so it must not cost a move.
        game.TapCell(block.Row, block.Column);
        Assert.Equal((4, moves), (Tokens, Duel.MovesLeft));

        game.RunUntil(() => game.Sees("PlayerTurn"));
        game.TapAnyGroup();
        game.RunUntil(() => game.Sees("Mira's Turn"));
        game.Step();
        // While the opponent plays, a pointer over any block must hit the interface, which keeps
        // taps off the board.
        Assert.All(Duel.Shapes.Blocks, each => Assert.NotNull(Pointer.PickInterface(each.ShapeView!.Node.ScreenPosition)));

        // The click effect marks the opponent's tap. Its move is not charged 0.9 s later, only by
        // the time the turn comes back: moves - 1, then moves - 2.
        game.RunUntil(() => UserInputManager.instance.ClickEffect.IsActive);
        game.Run(0.9f);
        Assert.Equal(moves - 1, Duel.MovesLeft);
        game.RunUntil(() => game.Sees("PlayerTurn"));
        Assert.Equal((moves - 2, GamePlayTurn.Player_Turn), (Duel.MovesLeft, Turn));
        Assert.Equal(["C_ZV_BronzeLeague_DuelStart_0002"], Reported("c_start_zarvel_duel"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AWinClimbsOneRungHoweverOftenItIsClickedAndEscapeStillWorks()
    {
        using var game = InLeague(ZV_LeagueTypes.GoldLeague, entry: 12).OpenLadder();
        Player.RemoveAds();
        game.AcceptChallenge();
        game.DecideDuel(DuelOutcome.PlayerWon);
        Assert.True(game.Sees("You won!"));
        Assert.Equal("sad", OpponentRig.Clip);
        // The button does not answer at first; the 4.3 s below let the panel get that far.
        Assert.False(game.CanClick(Result.ContinueButton.Node.Path));

        game.Run(4.3f);
        game.DoubleClick(Result.ContinueButton);

        // A click that lands while the panel goes, before it stops answering.
        Result.Button_AcceptChallenge();
        game.ReachMenu();

        // Two clicks and a direct call make three requests to go on, yet the rung goes from 12 to
        // 13 only.
        Assert.Equal(13, Entry);
        Assert.True(IsOpen<ZV_LeaguesSelection>() && game.Sees("13/30"));
        // The report carries the rung that was played, not the one reached.
        Assert.Equal(["C_ZV_GoldLeague_DuelLevel_12"], Reported("c_level_zv_win"));
        game.Back();
        Assert.False(IsOpen<ZV_LeaguesSelection>());
        game.Back();
        Assert.True(IsOpen<QuitConfirmationScreen>());
    }

    [Fact]
    public void ALossKeepsTheRungAndEverySecondOneBringsAnAd()
    {
        using var game = InLeague(prepare: () =>
        {
            Vendors.RemoteConfig.Publish("is_show_interstitial_after_lose", true);
            Vendors.RemoteConfig.Publish("lose_interstitial_ad_frequency", 2);
        }).OpenLadder();

        game.AcceptChallenge();
        game.DecideDuel(DuelOutcome.OpponentWon);
        game.Run(1.8f);
        Assert.True(game.Sees("Outfoxed! Care to try again?"));
        // With a frequency of 2 the first loss only raises the counter to 1; the second shows the
        // ad and sets the counter back to 0.
        Assert.Equal((1, false), (Player.GetLooseCount_Zarvel(), Vendors.Ads.IsShowingFullScreen));
        game.Back();
        game.ReachMenu().Skip(TimeSpan.FromMinutes(3));

        game.AcceptChallenge();
        game.DecideDuel(DuelOutcome.OpponentWon);
        game.Run(1.8f);
        Assert.Equal((0, true), (Player.GetLooseCount_Zarvel(), Vendors.Ads.IsShowingFullScreen));
        Assert.Equal((1, 2), (Entry, Reported("c_level_zv_loose").Count));
    }

    [Fact]
    public void EachTieAddsFiveMovesAndTheOtherSidePlaysOn()
    {
        using var game = InLeague();
        game.EnterDuel(Endless(moves: 1));
        // With one move the player spends it, so the opponent goes first after the tie. Of the
        // five added moves the opponent then takes the first, third and fifth, so the next tie
        // hands the turn to the player.
        foreach (var next in new[] { GamePlayTurn.AI_Turn, GamePlayTurn.Player_Turn })
        {
            PlayUntilResult(game);
            Assert.True(game.Sees("Extra moves!"));
            Assert.Equal((5, "idle"), (Duel.MovesLeft, OpponentRig.Clip));

            game.DoubleClick(Result.ContinueButton);
            Assert.False(IsPlayersMove);
            game.Run(1.6f);
            // Still 5 after the double click: the second click must not add another five moves or
            // pass the turn again.
            Assert.Equal((next, 5), (Turn, Duel.MovesLeft));
        }

        game.Back();
        Assert.True(IsOpen<QuitScreen_GameScene>());
    }

    [Fact]
    public void QuittingCostsNoLife()
    {
        using var game = InLeague().OpenLadder();
        game.AcceptChallenge();
        game.WaitForTurn();
        game.Back();
        game.Click("quit");
        game.ReachMenu();

        // The token is spent although the duel was broken off, while the lives and the rung stay
        // as they were.
        Assert.Equal((5, 4, 1), (Player.GetLifeCount(), Tokens, Entry));
        game.OpenTab(MenuTab.Home);
        game.StartLevel().WaitForBoard();
        // An ordinary level must not find the duel's scene object left over, or it would pass for
        // a duel.
        Assert.Null(Zarvel_GameScene.instance);
    }

    [Fact]
    public void TheOpponentNeverMovesOnceASideIsDone()
    {
        using var game = InLeague();
        var level = SampleDuel([(Yellow, 2)], [(Blue, 2)]);
        // The two cells are set before EnterDuel, because the board is built from the level there.
        level.GetGridTypeList()[0][0] = level.GetGridTypeList()[1][0] = 31;
        game.EnterDuel(level);
        game.WaitForTurn();

        // Two tents finish both sides at once, and their show outlasts the hand-over.
        game.TapCell(0, 0);
        game.RunUntil(() => Result.IsActive);
        game.Run(6);

        // Both sides have reached their goals in the same move, and the win goes to the player.
        Assert.True(RequirementsController.instance.ZV_AllRequDone_AiSide && game.Sees("You won!"));
        // One move of 20 is gone, and after six more seconds the opponent has still taken no turn.
        Assert.Equal((19, 0, GamePlayTurn.Player_Turn), (Duel.MovesLeft, Duel.TurnCountOfAI, Turn));
        Assert.Single(game.LogLines, "LeagueWin : B: ");
    }

    [Fact]
    public void AnAbilityIsTheWholeTurnAndOneLeftArmedIsPutAway()
    {
        using var game = InLeague();
        Player.SetAbilityCount((int)AbilityType.DestroyShape, 2);
        game.EnterDuel(Endless());
        game.WaitForTurn();
        game.Click("Ability_hammer");
        game.TapCell(4, 4);
        // Once the hammer is used the turn is spent, so no other ability may be picked.
        Assert.False(game.CanClick("Ability_hat"));

        game.RunUntil(() => Duel.GameState == GameState.None);
        // This tap must be ignored as well, since the ability already took the turn; the final 19
        // would be lower otherwise.
        game.TapCell(0, 0);
        // Arms the second hammer without using it. When the turn passes it must be disarmed and
        // stay in stock, which leaves 1 of 2.
        AbilityController.instance.ButtonAbility((int)AbilityType.DestroyShape);
        game.RunUntil(() => Turn == GamePlayTurn.AI_Turn);

        Assert.False(AbilityController.instance.IsUsingAbility);
        Assert.Equal((19, 1), (Duel.MovesLeft, Player.GetAbilityCount((int)AbilityType.DestroyShape)));
    }

    [Fact]
    public void AnOpponentWhoseTargetIsGoneTapsAGroupInstead()
    {
        using var game = InLeague();
        game.EnterDuel(Endless());
        game.WaitForTurn();
        // Kept before the tap clears it, so that the opponent can be sent to a block that is no
        // longer on the board.
        var gone = Duel.Shapes.BlockAt(0, 0);
        game.TapCell(0, 0);
        game.RunUntil(() => Turn == GamePlayTurn.AI_Turn);

        AbilityController.instance.SetUsingAbilityForZarvel((int)AbilityType.DestroyRow);
        Duel.ClickOnChoosenRandomShape(gone);
        game.WaitForTurn();

        // 20 less the player's tap and the opponent's substitute tap. The armed ability is not
        // reported as used.
        Assert.Equal(18, Duel.MovesLeft);
        Assert.DoesNotContain("c_booster_car", Vendors.Analytics.Names);
    }

    [Fact]
    public void EitherSidesGoalsCanBeExplainedAndTheSpareHandlersOnlyCloseThePanel()
    {
        using var game = InLeague();
        game.EnterDuel(SampleDuel([(Yellow, 90)], [(Crate, 3)]));
        game.WaitForTurn();
        game.Click("OpponentGoals");
        Assert.True(game.Sees(Strings.GetLangValueForTheKey("goal_detail_crate")));

        // Neither handler may charge tickets or leave the scene, despite their names. The panel is
        // opened anew for each, as the handler closes it.
        foreach (var handler in new[] { Result.Button_PlayWith100Tickets, Result.Button_PlayByWatchingAnAd })
        {
            Result.Show();
            game.Run(Popup.OpenSeconds);
            handler();
            game.Run(0.6f);
            Assert.Equal((false, 100, SceneName.SCENE_GAME), (Result.IsActive, Player.GetTicketCount(), Stage.SceneName));
        }
    }

    private static void PlayUntilResult(Playtest game)
    {
        while (true)
        {
            // Waits for either state, because the opponent can make the last move; waiting for the
            // player's turn alone would then never end.
            game.RunUntil(() => IsPlayersMove || Result.IsActive);
            if (Result.IsActive)
            {
                return;
            }

            game.TapAnyGroup();
        }
    }
}
