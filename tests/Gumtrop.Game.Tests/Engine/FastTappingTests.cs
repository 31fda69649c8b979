/*
 * Plays each board twice from the same seed, first on screen with quick random taps and then
 * without views, and demands the same outcome. PlayOnScreen picks the taps and records each with
 * its clock time; the test then repeats them at those times in the second game. Before the first
 * game's outcome is taken, it is left to settle and its views, hints and goal counters are checked
 * against the engine. The comparison therefore holds only while both games start from the same
 * setup and differ in nothing but WithViews.
 */
namespace Gumtrop.Game.Tests.Engine;

/// <summary>Waves of many moves overlap on screen; none of that may show in the end, or change the game.</summary>
public class FastTappingTests
{
    private const int Seeds = 12;

    private static readonly Dictionary<string, string[]> Boards = new()
    {
        ["boosters"] =
        [
            "R R B B Y 40 R R B",
            "R Y Y B * R R Y B",
            "B B Y R R - B B Y",
            "Y B R+cage R Y Y B 31 Y",
            "Y Y B x x x R R B",
            "R Y+bubble Y B B R Y+candy Y B",
            "R R B R 33 32 Y B R",
            "6 | * Y R B B R 38",
            "38 Y Y B R R+bubble Y Y 6",
        ],
        ["large"] =
        [
            "101 101 R 91 91 B 130 130 126",
            "101 101 R B Y B 130 130 126",
            "101 101 Y B Y R R Y B",
            "R B Y R R B Y Y B",
            "R B * R B B R - R",
            "Y Y B 125 125 Y R B B",
            "110 110 110 125 125 Y B Y R",
            "110 110 110 R R B B 90 90",
            "110 110 110 Y B R Y 90 90",
        ],
        ["special"] =
        [
            "R R 128 B B 16 Y Y 18",
            "87 Y Y 93 R R 124 B B",
            "B B 102 Y 117 B R 118 Y",
            "Y 127 R R * Y 127 R Y",
            "Y 94 B B Y Y 56 R 71",
            "R R 14 Y 129 B B 64 70",
            "B 89 R Y R 128 Y Y 22",
            "B Y R 15 B R 17 B R",
            "85 78 88 84 92 100 123 57 63",
        ],
    };

    public static TheoryData<string> BoardNames => [.. Boards.Keys];

    [Theory]
    [MemberData(nameof(BoardNames))]
    public void FiveTapsASecondLeaveTheSameBoardAsWithoutViewsAndShowExactlyThat(string board)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            // Codes 0 and 2 are the goals because Outcome reports those two.
            var setup = new BoardSetup { Seed = seed, Refill = [0, 1, 2, 0, 1, 2, 3, 41, 42], Goals = [(0, 999), (2, 999)] };
            List<(int Row, int Column, double Time)> taps = [];
            var shown = PlayOnScreen(setup with { WithViews = true }, Boards[board], taps);

            using var game = Play.Board(setup, Boards[board]);
            foreach (var (row, column, time) in taps)
            {
                // Steps by the time still missing until the recorded tap, so that rounding in one
                // step is made up for in the next.
                game.Step((float)(time - Clock.Time));
                game.TapNow(row, column);
            }

            Assert.Equal(shown, Outcome(game));
        }
    }

    private static string PlayOnScreen(BoardSetup setup, string[] rows, List<(int, int, double)> taps)
    {
        using var game = Play.Board(setup, rows);
        var finger = new Dice(setup.Seed);
        game.Run(1);
        // Ends once 30 of the moves are spent, or earlier if the game is over. Taps that cost no
        // move do not count towards the 30.
        while (game.Moves > setup.Moves - 30 && game.Engine.GameState != GameState.Over)
        {
            game.Run(0.19f);
            // A careless tap may hit any block, even one that cannot be played; otherwise only
            // boosters and members of a group are chosen.
            var isCareless = finger.Value < 0.1f;
            var choices = game.Shapes.Blocks
                .Where(block => isCareless || block.IsBooster || game.Engine.AllMatches.Exists(group => group.Contains(block)))
                .ToList();
            // While the engine is in another state the tap is skipped, and the loop just lets more
            // time pass.
            if (game.Engine.GameState == GameState.None)
            {
                var block = finger.Pick(choices);
                // Noted before the tap, with the clock as it stands, because the replay must reach
                // this moment first and tap afterwards.
                taps.Add((block.Row, block.Column, Clock.Time));
                game.TapNow(block.Row, block.Column);
            }
        }

        game.Settle();
        game.Run(1);
        game.AssertViewsMatchBoard();
        AssertHintsAndRocketsAreCurrent(game);
        return Outcome(game);
    }

    /// <summary>
    /// Compares what blocks show with what the engine's match lists say now, so it belongs after
    /// the board has settled; a hint left from an earlier grouping fails here.
    /// </summary>
    internal static void AssertHintsAndRocketsAreCurrent(BoardGame game)
    {
        foreach (var block in game.Shapes.Blocks)
        {
            if (block.ShapeView is Booster booster)
            {
                Assert.Equal(block.BoosterType == BoosterType.HorizontalRocket ? -90 : 0, booster.Angle, precision: 1);
                Assert.Equal(game.Engine.AllBoosterMatches.Exists(group => group.Contains(block)), booster.IsInCombo);
            }
            else if (block is { IsColorBlock: true, ShapeView: PictureBlock cube })
            {
                // A block in no group counts as a group of one. If no booster is due for the size,
                // the cube must wear its ordinary sprite.
                var groupSize = game.Engine.AllMatches.Find(group => group.Contains(block))?.Count ?? 1;
                var hint = MiscParamDatabase.Current.BoosterFor(groupSize);
                Assert.Equal(hint is null ? block.StaticData.SpriteName : BlockSprites.Hint(hint, block.Type), cube.SpriteName);
            }
        }

        Assert.All(RequirementsController.instance.Goals, goal => Assert.Equal(goal.Amount, goal.AmountView));
    }

    /// <summary>
    /// Joins everything compared into one string, so a mismatch shows score, moves, goals and board
    /// together.
    /// </summary>
    private static string Outcome(BoardGame game) => $"{game.Score} {game.Moves} {game.Goal(0)} {game.Goal(2)} {game.Picture}";
}
