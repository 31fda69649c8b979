/*
 * Checks the levels as shipped: that each number loads a fitting file, that the bot can win each
 * level, that each duel can go either way, and that two levels can be won by clicks on the screen.
 * The load and click tests boot the game, while the other two hand the files to a shared Crew,
 * which plays them by seed without a screen.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Levels;

public sealed class ShippedLevelTests
{
    /// <summary>
    /// The file that a repeated level must not end up with.
    /// </summary>
    private const int FallbackFile = 25;

    /// <summary>Enough that even the hardest level cannot fail by bad luck. Most are won at the first or second.</summary>
    private const int MostGames = 150;

    private static readonly Crew Crew = new(Environment.ProcessorCount, showsProgress: false);

    [Fact]
    public void EveryLevelNumberLoadsItsOwnFileOrARepeatWithoutATutorial()
    {
        using var game = Playtest.Boot();
        game.Step();

        foreach (var number in Enumerable.Range(1, GameConstants.NumberOfLevels))
        {
            GameController.instance.ActiveLevel = number;
            game.Await(LevelManager.instance.LoadLevel());

            var file = LevelManager.instance.LoadedLevel!.Number;
            // Only matters past the unique levels, where the number no longer names the file: the
            // repeat must be neither the fallback nor a file with a lesson.
            var isRepeat = file != FallbackFile && !TutorialSchedule.LevelObjectiveMapping.ContainsKey(file);
            Assert.True(
                number <= GameConstants.UniqueLevelsCount ? file == number : isRepeat, $"Level {number} played the file {file}.");
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheBotWinsEveryFileWithThreeStars()
    {
        var levels = LevelFiles.Read().Levels;

        // One game must bring both the win and the star score. Any stops at the first such game,
        // so the full 150 are played only for a level that fails.
        var isWon = Crew.Run("", levels, (trials, level) => Enumerable.Range(0, MostGames)
            .Select(seed => trials.Play(level, seed))
            .Any(game => game.IsWon && game.Score >= level.LevelStarValue));

        Assert.Equal(GameConstants.UniqueLevelsCount, levels.Count);
        Assert.Empty(levels.Where((_, index) => !isWon[index]).Select(level => level.Number));
    }

    [Fact]
    public void EitherSideCanWinEveryDuel()
    {
        var files = LevelFiles.Read();

        // Counts the different outcomes and stops once it has two: win, win, loss gives 2 after
        // three games, while a one-sided duel plays all 150 and gives 1.
        var winners = Crew.Run("", [.. files.BronzeDuels, .. files.Duels], (trials, duel) =>
            Enumerable.Range(0, MostGames).Select(seed => trials.Play(duel, seed).IsWon).Distinct().Take(2).Count());

        Assert.Equal(Enumerable.Repeat(2, GameConstants.ZV_BronzeLeague_NumberOfLevels + GameConstants.ZV_NumberOfLevels), winners);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void TheBotWinsAFirstLevelByClickingOnTheScreen(int level)
    {
        using var game = Playtest.Boot();
        game.EnterLevel(level);
        game.WaitForBoard();

        // The moves are read once, before play, so the bot gets exactly the level's starting
        // allowance.
        game.LetBotPlay(GameManagerAsync.instance.MovesLeft);

        Assert.Equal(GameState.Success, GameManagerAsync.instance.GameState);
    }
}
