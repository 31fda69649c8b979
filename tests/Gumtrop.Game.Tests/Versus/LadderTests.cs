/*
 * Checks the league ladders, from the generated data to the screen that shows them. Rungs count
 * from 1, and a rung holds either an opponent or a chest, which decides the button that must
 * answer. The first tests look at the data alone. The others open the ladder at a chosen rung, act
 * on CurrentRung, and compare the saved player with the screen, some of them after a restart.
 */
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;
using static Gumtrop.Game.Tests.Versus.VersusGame;
using static Gumtrop.Workbench.DuelMoves;

namespace Gumtrop.Game.Tests.Versus;

public sealed class LadderTests
{
    private static ZV_LeaguesSelection Screen => Playtest.The<ZV_LeaguesSelection>();

    /// <summary>
    /// Fails when the generator or the stored file changes without the other. Line endings are
    /// evened out, because a checkout may have turned them into those of the platform.
    /// </summary>
    [Fact]
    public void TheStoredLaddersAreWhatTheCommandMakes() =>
        Assert.Equal(LaddersCommand.Generate(), File.ReadAllText(Content.PathOf(LaddersCommand.DataFile)).ReplaceLineEndings("\n"));

    /// <summary>
    /// Digits are avatar indexes and c is a chest. With four avatars the turn goes 1, 2, 3 and
    /// never 0. Bronze has nine rungs with a chest at every third, and chests do not use up a turn;
    /// it ends on 3, so Silver begins with 1. A repeat of 0 gives Silver no chests.
    /// </summary>
    [Theory]
    [InlineData(4, "12c31c23c", "1231")]
    [InlineData(2, "11c11c11c", "1111")]
    public void OpponentsTakeTurnsFromOneLadderIntoTheNext(int avatars, string bronze, string silver)
    {
        using var host = new Driver();
        var league = new LeagueUnitData_Predefined("", "", NumberOfLevels: 9, RewardRepeatAfter: 3, "", Color.White);
        var data = new ZV_LeaguesData
        {
            LeagueAllItemsDatas = new(),
            AllAvatarsData = new() { AvatarsData = [.. Enumerable.Repeat(new ZV_AvatarData(), avatars)] },
            BronzeLeague = league,
            SilverLeague = league with { NumberOfLevels = 4, RewardRepeatAfter = 0 },
            PlatinumLeague = league with { RewardRepeatAfter = 1 },
        };

        data.GenerateLeaguesData();

        var ladders = data.LeagueAllItemsDatas;
        Assert.Equal((bronze, silver), (Signs(ladders.BronzeLeague), Signs(ladders.SilverLeague)));
        // A repeat of 1 makes every rung a chest. The booster index is blanked, so only the rest
        // of the reward is compared.
        Assert.All(
            ladders.PlatinumLeague.LeagueItemsData,
            chest => Assert.Equal(new(200, 1, 0, 4), chest.LeagueRewardData! with { BoosterIndex = 0 }));

        static string Signs(ZV_OneLeagueAllItemsData ladder) =>
            string.Concat(ladder.LeagueItemsData.Select(entry => entry.IsRewardItem ? "c" : $"{entry.AvatarDataIndex}"));
    }

    [Fact]
    public void WhereverThePlayerStandsOnlyThatRungAnswersAndItIsInSight()
    {
        using var game = InLeague(ZV_LeagueTypes.PlatinumLeague).OpenLadder();
        for (var entry = 1; entry <= 36; entry++)
        {
            var rung = CurrentRung();
            // Every sixth rung is a chest and is claimed, the others are duels.
            Assert.True(Driver.CanClick(entry % 6 == 0 ? rung.ClaimReward_Button : rung.DuelButton), $"Rung {entry} is hidden.");
            // The player's own rung is in colour and the next one grey. At 36 there is no next
            // rung, and IsButtonGrey gives false for one that is missing.
            Assert.Equal((false, entry < 36), (IsButtonGrey(entry), IsButtonGrey(entry + 1)));
            Assert.True(game.Sees($"{entry}/36"));
            if (entry % 6 == 1)
            {
                // Tried on the first rung of each group of six, where the next is surely a duel: a
                // locked one must open nothing.
                game.Click($"Rung{entry + 1}/Face/Duel/StartDuel");
                Assert.False(IsOpen<ZV_OpponentChallengesYouScreen>());
            }

            // Moves on without playing or claiming; the screen is then rebuilt and given time
            // before the next rung is looked at.
            Screen.MoveToNextLeagueItemWhenRewardCollected();
            Screen.InitializeLeague();
            game.Run(1.1f);
        }

        static bool IsButtonGrey(int entry) => Stage.Find($"Rung{entry}")?.Get<ZV_QualityItemUnit>() is { } rung
            && (entry % 6 == 0 ? rung.ClaimButtonGrayScale : rung.DuelButtonGrayScale).Node.IsGrey;
    }

    [Fact]
    public void AChestPaysOnceEvenIfTheGameDiesWhileItOpens()
    {
        using var game = InLeague(entry: 4).OpenLadder();
        // Rung 4 is index 3. The index is read from the data, as it tells which ability's stock to
        // check afterwards.
        var ability = ZV_LeagueAllItemsData.Current.BronzeLeague.LeagueItemsData[3].LeagueRewardData!.BoosterIndex;

        game.DoubleClick(CurrentRung().ClaimReward_Button);
        // Killed straight after the clicks, so the reward and the new rung must have been saved
        // before the chest's show ends.
        game.Restart(killed: true);
        game.ReachMenu();

        // From 100 tickets and 5 lives: 50 tickets, one life and one ability more, each added
        // once.
        Assert.Equal((5, 150, 6, 1), (Entry, Player.GetTicketCount(), Player.GetLifeCount(), Player.GetAbilityCount(ability)));
    }

    [Fact]
    public void AChestsRewardsLandOnTheScreen()
    {
        using var game = InLeague(entry: 4).OpenLadder();

        game.Click(CurrentRung().ClaimReward_Button);
        // Stops while the rewards are on screen. Only the horizontal position is checked.
        game.Run(1.1f);

        var flights = Playtest.The<ZV_LeaguesSelection>().MovingParticles;
        Assert.All(flights, unit => Assert.InRange(unit.Node.ScreenPosition.X, 0, Canvas.Width));
    }

    [Fact]
    public void FinishingBronzeOffersSilver()
    {
        using var game = InLeague(entry: 20).OpenLadder();
        game.Click(CurrentRung().ClaimReward_Button);
        game.Run(2.5f);

        // The second click must not skip on to Gold or past Silver's first rung.
        game.DoubleClick("StartNewLeague");
        game.Run(1.5f);

        Assert.Equal((ZV_LeagueTypes.SilverLeague, 1), (Player.GetCurrentLeagueOfZV(), Entry));
        Assert.True(game.Sees("Silver League") && game.Sees("1/25") && Driver.CanClick(CurrentRung().DuelButton));
    }

    [Fact]
    public void AFinishedPlatinumLadderShowsItsPanelOnEveryVisit()
    {
        // Entry 37 stands for a finished ladder of 36 rungs; the counter must still read 36/36.
        using var game = InLeague(ZV_LeagueTypes.PlatinumLeague, entry: 37).OpenLadder();
        game.Click("StartNewLeague");
        game.Restart();
        game.OpenLadder();

        Assert.True(game.Sees("Champion!") && game.Sees("36/36"));
    }

    [Fact]
    public void TheDebugOptionsSwitchLeagueAndAnUnknownOneShowsBronze()
    {
        using var game = InLeague().OpenLadder();
        Zarvel_MenuScreen.instance.Button_SetZarvelType(2);
        Assert.True(game.Sees("Gold League"));

        // No league has the number 7, so the screen falls back to Bronze and logs that it did.
        Zarvel_MenuScreen.instance.Button_SetZarvelType(7);

        Assert.True(game.Sees("Bronze League"));
        Assert.Contains("NO Any League ALL ITEMS Data Here", game.LogLines);
    }

    [Fact]
    public void TheLaddersSpareOperationsWork()
    {
        using var game = InLeague(entry: 4).OpenLadder();
        Assert.Contains(Screen.GetRandomAvatarData(), Screen.AllAvatarsData.AvatarsData);
        game.Await(CurrentRung().PlayMovingParticles());
        // The flying rewards are only a show: played on their own they pay nothing.
        Assert.Equal(100, Player.GetTicketCount());

        Screen.ToggleActivate(false);
        Assert.False(game.Sees("ClaimChest"));
        Screen.ShowHideScreenByCanvasAlpha(false);
        // The canvas needs a moment to fade, unlike ToggleActivate, which is checked at once.
        game.Run(0.6f);
        Assert.False(game.Sees("Bronze League"));

        Zarvel_MenuScreen.instance.Button_PlayWelcomeScreen();
        Zarvel_MenuScreen.ShowZarvelWillUnlockText();
        ZV_QualityItemUnit.LoadGameScene_WithDelay();
        Assert.Equal((false, true), (Screen.IsActive, UIMainMenu.instance.PlayOptionsScreenNew.IsActive));
    }
}
