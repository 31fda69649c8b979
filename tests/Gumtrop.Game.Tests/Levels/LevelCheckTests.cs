/*
 * Checks the level checker and the level generator. The checker's tests take levels that pass,
 * break one thing and expect a complaint about that very thing. The last test makes a level from a
 * plan, makes it again to see that it comes out the same, and plays it to compare its win rate
 * with the planned one.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Levels;

public sealed class LevelCheckTests
{
    [Theory]
    [InlineData(9, 4, 0, 63, "crate comes before its debut")]
    [InlineData(12, 1, 0, 0, "the goal 63 asks for 18, and the level gives 17")]
    [InlineData(21, 7, 4, 68, "needs a colour that the refill lacks")]
    [InlineData(53, 3, 1, BlockCodes.Missing, "cannot fall past the hole below it")]
    [InlineData(53, 7, 1, 0, "does not fill its cells")]
    [InlineData(80, 5, 2, 85, "must stand on the floor")]
    [InlineData(201, 1, 1, 85, "has no way down")]
    [InlineData(161, 0, 4, BlockCodes.FerrisWheelSmall, "no basket markers or six")]
    [InlineData(3, 4, 4, 7, "no kind that levels are built from")]
    public void ABrokenCellIsNamed(int number, int row, int column, int code, string complaint)
    {
        var level = DrawnLevel.All[number].ToDraft().Build<Level>();
        // Must be clean before the change, or an old error could be taken for the new one.
        Assert.Empty(LevelRules.LayoutErrors(level));

        // The grid is indexed by column first, although the cases give the row first: the first
        // case puts 63 in column 0, row 4 of level 9.
        level.GetGridTypeList()[column][row] = code;

        Assert.Contains(LevelRules.LayoutErrors(level), error => error.Contains(complaint));
    }

    [Fact]
    public void ABoardWithoutRoomForThePlayOptionBoostersOrAToyOverAMachineIsNamed()
    {
        (int Number, Action<Level> Break, string Complaint)[] cases =
        [
            (28, level => Array.ForEach(level.GetCageList(), column => Array.Fill(column, true)),
                "there is no room for the pre-level boosters"),
            (80, level => level.NewBlockTypesList = [.. level.NewBlockTypesList, BlockCodes.FirstToy],
                "a toy can drop onto a machine"),
        ];
        foreach (var (number, breakIt, complaint) in cases)
        {
            var level = DrawnLevel.All[number].ToDraft().Build<Level>();
            Assert.Empty(LevelRules.LayoutErrors(level));

            // Changes the level in place: the first case cages every cell, the second adds a toy
            // to the blocks that drop in.
            breakIt(level);

            Assert.Contains(LevelRules.LayoutErrors(level), error => error.Contains(complaint));
        }
    }

    [Fact]
    public void FilesThatDisagreeWithTheirTablesAreNamed()
    {
        using var game = Playtest.Boot();
        var files = LevelFiles.Read();
        Assert.Empty(LevelCheck.FindErrors(files));

        // The list counts from zero, so index 2 is level 3.
        files.Levels[2].NumberOfMoves++;
        Assert.Equal(
            ["content/data/LevelsAdditionalDetails.json: the row of level 3 disagrees with its file"], LevelCheck.FindErrors(files));

        var hand = TutorialsContainer.Current.GetTutorialsData(1)!.blocksList[0];
        files.Levels[0].GetGridTypeList()[hand.Column][hand.Row] = BlockCodes.Bomb;
        Assert.Equal(
            ["content/levels/Level1.json: the hand must point at a group that is wholly lit"], LevelCheck.FindErrors(files));
    }

    [Fact]
    public void TheGeneratorMakesTheSameLevelEveryTimeAndTunesItToItsPlan()
    {
        using var trials = new Trials();
        // The plan and the seeds are fixed, so the win rates below do not vary by chance between
        // runs.
        var plan = Pacing.Plan().First(plan => plan.IsBreather);

        var level = new LevelMaker(trials).Make(plan, _ => true).Level;

        // A second maker shares the same trials, so this also fails if earlier games there sway
        // the result.
        Assert.Equal(level.ToJson(), new LevelMaker(trials).Make(plan, _ => true).Level.ToJson());
        Assert.Empty(LevelRules.Errors(level));
        // For a planned rate of 0.8 the bot must win between 0.65 and 0.95 of the games, and the
        // random player below at most 0.4, so that skill has to matter.
        Assert.InRange(trials.Play(level, firstSeed: 5000, games: 100).WinRate(), plan.WinRate - 0.15, plan.WinRate + 0.15);
        Assert.InRange(trials.Play(level, firstSeed: 5000, games: 20, new RandomPlayer()).WinRate(), 0, plan.WinRate / 2);
    }
}
