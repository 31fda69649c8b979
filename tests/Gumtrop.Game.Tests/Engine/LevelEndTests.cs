/*
 * Follows a level to its end: won with a bonus for the moves left, lost for want of moves or of
 * any possible group, or handed over between the sides of a duel. Each test builds a tiny board
 * and then reads the engine's state, the score and the goals. Tests about boards without a group
 * turn the spare group off, since that pair would keep the board playable.
 */
namespace Gumtrop.Game.Tests.Engine;

public class LevelEndTests
{
    private static readonly BoardSetup Alone = new() { WithViews = true, HasSpareGroup = false };

    [Fact]
    public void TheWinningMoveIsFreeAndTheMovesLeftPayABonusThatIsTheSameWithoutViews()
    {
        var setup = new BoardSetup { Moves = 3, Goals = [(0, 2)], ActiveLevel = 1 };
        string[] rows = ["R G B R", "G B R G", "Y Y G B"];
        int score;
        // This game is disposed before the one with views is built; only its score is carried
        // over.
        using (var unseen = Play.Board(setup, rows))
        {
            unseen.Tap(0, 0);
            score = unseen.Score;
        }

        using var game = Play.Board(setup with { WithViews = true }, rows);
        game.Tap(0, 0);
        game.RunUntil(() => UserSettings.instance.GetActiveLevel() == 2);

        // The pair pays 100 and all three moves are paid at 2500 each, so the winning tap took
        // none. What the bonus destroys comes on top.
        Assert.True(score > 100 + 3 * 2500);
        Assert.Equal((GameState.Success, 0, score), (game.Engine.GameState, game.Moves, game.Score));
        Assert.Equal(score, UserSettings.instance.GetLevelHighscore(1));
        Assert.Equal(game.Engine.StarCount, UserSettings.instance.GetNumberOfStars(1));
        Assert.Equal(3, UserSettings.instance.GetPiggyBankTotalCollectedMoves());
    }

    [Fact]
    public void TheBonusCountsItsMovesEvenWhereNoBlockCanBecomeABooster()
    {
        using var game = Play.Board(new BoardSetup { Moves = 4, Goals = [(0, 2)], Refill = [7], HasSpareGroup = false }, "Y Y");

        game.Tap(0, 0);

        // Only 7s refill the board, so nothing is added to the pair's 100 and the four moves:
        // 10100 exactly.
        Assert.Equal((GameState.Success, 100 + 4 * 2500), (game.Engine.GameState, game.Score));
    }

    /// <summary>
    /// The setup's star score is 9000, which puts the limits at 3000, 6750 and 9000, each reached
    /// by an equal score.
    /// </summary>
    [Theory]
    [InlineData(2999, 0)]
    [InlineData(3000, 1)]
    [InlineData(6749, 1)]
    [InlineData(6750, 2)]
    [InlineData(9000, 3)]
    public void StarsComeAtAThirdThreeQuartersAndAllOfTheStarScore(int score, int stars)
    {
        using var game = Play.Board("Y Y");

        Assert.Equal(stars, RequirementsController.instance.SetScore(score));
    }

    [Fact]
    public void ABoardWithoutAGroupIsShuffledAtTheStartAndWhenPlayingOnAfterTheLastMove()
    {
        using var game = Play.Board(Alone with { Moves = 1, Refill = [7] }, "Y R Y R B");
        // The row as drawn has no two equal neighbours, so a group exists here only if the start
        // shuffled it.
        var pair = game.Engine.AllMatches[0][0];
        game.Tap(pair.Row, pair.Column);
        Assert.Equal(GameState.Over, game.Engine.GameState);

        // Lays out a row without a group again. The matches are searched anew afterwards, as the
        // engine's list still describes the old blocks.
        foreach (var (column, code) in new[] { 0, 2, 0, 2, 1 }.Index())
        {
            game.At(0, column)!.RemoveView();
            game.Engine.CreateShape(0, column, code, GameAnimPhase.CreateNewBlock, 0);
        }

        FindMatchesAsync.FindAllMatches();
        game.Engine.AddMovesAndPlay(2, 0);
        game.Settle();

        Assert.NotEmpty(game.Engine.AllMatches);
        Assert.Equal((GameState.None, 2), (game.Engine.GameState, game.Moves));
        game.AssertViewsMatchBoard();
    }

    /// <summary>
    /// In the second row the two Ys can never touch across the crate, so shuffling cannot help. A
    /// booster or a 50 keeps the board in play.
    /// </summary>
    [Theory]
    [InlineData("Y R B", GameState.Over)]
    [InlineData("Y # Y", GameState.Over)]
    [InlineData("Y * B", GameState.None)]
    [InlineData("Y R 50", GameState.None)]
    public void ABoardThatCanNeverHaveAGroupIsLostUnlessItHasABooster(string row, GameState expected)
    {
        using var game = Play.Board(Alone, row);

        Assert.Equal(expected, game.Engine.GameState);
    }

    [Fact]
    public void InADuelABlockCountsForTheMoverAndThenForTheOtherSide()
    {
        using var game = Play.Board(
            new BoardSetup { WithViews = true, Goals = [(2, 5)], OpponentGoals = [(0, 9), (2, 1)] }, "R R R");
        var goals = RequirementsController.instance;
        GameController.instance.GamePlayTurn = GamePlayTurn.AI_Turn;

        game.Tap(0, 0);

        // Of the three Rs, one meets the opponent's goal of 1 and the other two lower the player's
        // from 5 to 3.
        Assert.Equal([3, 9, 0], goals.Goals.Concat(goals.Goals_ZV).Select(goal => goal.AmountView));
        Assert.Equal(1, goals.GetCloserToGoal_0_Equal_1_Player_2_Opponent());
        game.RunUntil(() => GameController.instance.GamePlayTurn == GamePlayTurn.Player_Turn, seconds: 1);
    }
}
