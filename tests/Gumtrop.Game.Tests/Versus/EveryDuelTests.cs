/*
 * Plays whole ranges of duel levels with a bot to find stalls, wrong goal displays and results
 * that come twice. The nested classes inherit the one test and only pass a league and a range of
 * level numbers. For each level the test enters the duel, PlayOut steps the game and moves for the
 * player until someone wins, and the result is then checked. All levels of a range run in one
 * game, so reports and log lines add up across them.
 */
using Gumtrop.Game.Tests.Menu;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;
using static Gumtrop.Game.Tests.Versus.VersusGame;
using static Gumtrop.Workbench.DuelMoves;

namespace Gumtrop.Game.Tests.Versus;

/// <summary>
/// Plays a league's share of the duel levels in the real scene, the bot against the opponent. A class each, to run side by side.
/// </summary>
public abstract class EveryDuelTests(ZV_LeagueTypes league, int firstLevel, int lastLevel)
{
    /// <summary>Long frames: no rule depends on the frame rate.</summary>
    private const float FrameSeconds = 0.5f;

    /// <summary>
    /// 4000 frames of 0.5 s are 2000 s of game time; a duel still running then counts as stalled.
    /// </summary>
    private const int MostFrames = 4000;

    [Fact]
    public void EachEndsInOneResultWithTheGoalsShownAsTheyStand()
    {
        using var game = InLeague(league);
        Player.RemoveAds();
        // The duels are entered directly and not through the ladder, so the mode has to be set
        // here.
        GameController.instance.GameMode = GameModeType.ZarvelMode;
        var ties = 0;
        for (var number = firstLevel; number <= lastLevel; number++)
        {
            var file = LevelsOrderContainer.Current.GetLevelIds(number);
            // Gives opponents 1 to 8 in turn: level 7 gets 8, level 8 gets 1.
            game.EnterDuel(Level.Parse<ZV_Level>(Content.ReadText(file)!), opponent: 1 + (number % 8));
            // The level number seeds the dice, so the bot's own choices can be repeated when a
            // level fails.
            ties += PlayOut(game, file, new Dice(number));

            var goals = RequirementsController.instance;
            // The file name stands on both sides only to name the level when the comparison fails.
            Assert.All(goals.Goals.Concat(goals.Goals_ZV), goal => Assert.Equal(
                (file, $"{goal.Amount}", !goal.IsOpen), (file, goal.Slot!.AmountText.Text, goal.Slot.Tick.IsActive)));

            var moves = Duel.MovesLeft;
            // Six more seconds, in which no further move may be made and no second result
            // reported.
            for (var frame = 0; frame < 12; frame++)
            {
                game.Step(FrameSeconds);
            }

            var results = Reported("c_level_zv_win").Count + Reported("c_level_zv_loose").Count;
            // Ties report neither a win nor a loss, so the total is the number of levels played: 3
            // after level 33 when the first is 31.
            Assert.Equal((file, number - firstLevel + 1, moves), (file, results, Duel.MovesLeft));
        }

        // This line is logged at ties too, so 30 levels with 2 ties must give 32.
        Assert.Equal(lastLevel - firstLevel + 1 + ties, game.LogLines.Count(line => line == "LeagueWin : B: "));
        Assert.Equal(league != ZV_LeagueTypes.BronzeLeague, game.LogLines.Any(line => line.StartsWith("AI has chosen to use")));
        Assert.Empty(game.Errors);

        // No level of the map was played first, so there is no star score, and the level's stars have no place in a duel.
        Assert.DoesNotContain(RequirementsController.instance.StarImages, star => star.IsActive);

        game.Click(Result.CloseButton);
        game.ReachMenu().Back();
        game.Back();
        Assert.True(IsOpen<QuitConfirmationScreen>());
    }

    /// <returns>How many ties there were on the way.</returns>
    private static int PlayOut(Playtest game, string file, Dice whim)
    {
        var (bot, ties) = (new Bot(), 0);
        var goals = RequirementsController.instance;
        for (var frame = 0; frame < MostFrames; frame++)
        {
            game.Step(FrameSeconds);
            if (Result.IsActive && Zarvel_GameScene.Outcome != DuelOutcome.Tie)
            {
                return ties;
            }

            if (Result.IsActive)
            {
                // The panel has to be gone by the next frame, or the same tie would be counted
                // again and the total of log lines would not match.
                ties++;
                game.Click(Result.ContinueButton);
            }
            else if (IsPlayersMove && bot.Choose(Duel, goals.Goals, goals.Goals_ZV, whim) is { } block)
            {
                Duel.ClickedOnTheShape(block);
            }
        }

        throw new TimeoutException($"{file} stalled in {Duel.GameState} on {Turn}, with {Duel.MovesLeft} moves left.");
    }

    public sealed class Bronze() : EveryDuelTests(ZV_LeagueTypes.BronzeLeague, 1, GameConstants.ZV_BronzeLeague_NumberOfLevels);

    /// <summary>
    /// Silver, Gold and Platinum split one run of numbers at 30 and 60, so a bound that moves has
    /// to move in both neighbours.
    /// </summary>
    public sealed class Silver() : EveryDuelTests(ZV_LeagueTypes.SilverLeague, 1, 30);

    public sealed class Gold() : EveryDuelTests(ZV_LeagueTypes.GoldLeague, 31, 60);

    public sealed class Platinum() : EveryDuelTests(ZV_LeagueTypes.PlatinumLeague, 61, GameConstants.ZV_NumberOfLevels);
}
