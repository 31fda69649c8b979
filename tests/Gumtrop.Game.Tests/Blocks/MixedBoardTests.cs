/*
 * Draws random boards from a seed and taps them in quick succession, then checks that the views
 * agree with the board once it is at rest. One test records its taps with their times and replays
 * them on a board without views, where the outcome must be the same. The other mixes in abilities
 * and plays on to the end of the level. Both share the helpers that draw a board, choose a tap and
 * check the resting state.
 */
namespace Gumtrop.Game.Tests;

/// <summary>Plays random boards of every kind faster than their animations can follow.</summary>
public class MixedBoardTests
{
    private const int Moves = 30;
    private const float SecondsBetweenTaps = 0.2f;
    private const int Side = 9;

    /// <summary>Codes that only goals and level markers use.</summary>
    private static readonly int[] NotBlocks = [37, 48, 77, 86, 111, 112, 113, 114, 115, 116, 122];

    /// <summary>
    /// The second argument of Range is a count, not an end, so the codes run from ColorCount to
    /// ColorCount + 127.
    /// </summary>
    private static readonly int[] AllKinds = [.. Enumerable.Range(BlockCodes.ColorCount, 128).Except(NotBlocks)];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 40)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void FastTappingLeavesTheViewsRightAndTheBoardAsWithoutThem(int seed)
    {
        // One dice draws the board, then a refill code, then the taps, so an added or moved draw
        // changes the boards and taps of these seeds.
        var dice = new Dice(seed);
        var rows = DrawBoard(dice);
        var setup = new BoardSetup { Seed = seed, Refill = [0, 1, 2, 0, 1, 2, dice.Range(3, 6), 40], Goals = [(0, 999), (93, 99), (127, 99)] };
        List<(double Time, int Row, int Column)> taps = [];
        string outcome;
        using (var game = Play.Board(setup with { WithViews = true }, rows))
        {
            // Taken before the first second passes, so the recorded times include that second and
            // the replay waits just as long.
            var start = game.Engine.LevelTime;
            game.Run(1);
            while (taps.Count < Moves && game.Engine.GameState == GameState.None)
            {
                var block = ChooseTap(game, dice);
                taps.Add((game.Engine.LevelTime - start, block.Row, block.Column));
                game.TapNow(block.Row, block.Column);
                WaitForNextTap(game);
            }

            AssertComesToRest(game);
            outcome = Outcome(game);
        }

        using var plain = Play.Board(setup, rows);
        var origin = plain.Engine.LevelTime;
        foreach (var (time, row, column) in taps)
        {
            // The wait is worked out from the origin each time, so a rounding error in one step is
            // not carried into the next. A tap recorded at 1.4 with the clock 1.2 past the origin
            // skips 0.2.
            plain.Engine.SkipTime((float)(origin + time - plain.Engine.LevelTime));
            plain.TapNow(row, column);
        }

        Assert.Equal(outcome, Outcome(plain));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AbilitiesAndTheBonusOfAWinLeaveTheViewsRight(int seed)
    {
        // The complement turns seeds 0 to 39 into -1 to -40, so the dice differ from those of the
        // other test.
        var dice = new Dice(~seed);
        var setup = new BoardSetup { WithViews = true, Seed = seed, Moves = Moves, Refill = [0, 1, 2], Goals = [(0, 25)] };
        using var game = Play.Board(setup, DrawBoard(dice));

        while (game.Engine.GameState == GameState.None)
        {
            if (dice.Value < 0.2f)
            {
                AbilityController.instance.SetUsingAbilityForZarvel(dice.Range(0, 3));
            }

            var block = ChooseTap(game, dice);
            game.TapNow(block.Row, block.Column);
            WaitForNextTap(game);
        }

        game.RunUntil(() => game.Moves == 0 || game.Engine.GameState == GameState.Over);
        game.Run(2);
        AssertComesToRest(game);
    }

    /// <summary>The board, the score and every goal, which must not depend on what is on screen.</summary>
    private static string Outcome(BoardGame game) =>
        $"{game.Picture} {game.Score} {string.Join(' ', RequirementsController.instance.Goals.Select(goal => goal.Amount))}";

    private static void WaitForNextTap(BoardGame game)
    {
        game.Run(SecondsBetweenTaps);
        game.RunUntil(() => game.Engine.GameState != GameState.ProcessMatching);
    }

    private static void AssertComesToRest(BoardGame game)
    {
        game.Settle();
        game.AssertViewsMatchBoard();
        Engine.FastTappingTests.AssertHintsAndRocketsAreCurrent(game);
        foreach (var block in game.Shapes.Blocks)
        {
            Assert.False(block.IsDestroying || block.IsUsing, $"A spent {block.Type} is left on the board.");
            Assert.All(block.Footprint.CellsAround(block.Row, block.Column), cell => Assert.Same(block, game.At(cell.Row, cell.Column)));
            AssertShowsItsState(block);
        }
    }

    /// <summary>Mostly a group, often a booster, and now and then whatever is there.</summary>
    private static BaseShapePresenter ChooseTap(BoardGame game, Dice dice)
    {
        // One draw decides: a tenth of the taps take any block, a quarter a booster and the rest a
        // block from a group. Groups are flattened, so a group of five is picked more often than a
        // pair. An empty choice falls back to all blocks.
        var blocks = game.Shapes.Blocks.ToList();
        var choice = dice.Value switch
        {
            < 0.1f => blocks,
            < 0.35f => blocks.FindAll(block => block.IsBooster),
            _ => [.. game.Engine.AllMatches.SelectMany(group => group)],
        };
        return dice.Pick(choice.Count > 0 ? choice : blocks);
    }

    private static string[] DrawBoard(Dice dice)
    {
        var cells = new string?[Side, Side];

        // A few kinds in numbers meet each other more often than one of everything does. The mole and the hot-air balloon,
        // which chance or their size would leave out of every board, are always among them.
        var favourites = Enumerable.Range(0, 8).Select(_ => dice.Pick(AllKinds)).Concat([28, 30, 88, 93, 96, 101, 128, 18]).ToList();
        // Where is evaluated as the loop advances, so cells filled by an earlier large block are
        // skipped.
        foreach (var (row, column) in ShapesArray.AllCells.Where(cell => cells[cell.Row, cell.Column] is null))
        {
            var code = dice.Value switch { < 0.12f => dice.Pick(AllKinds), < 0.34f => dice.Pick(favourites), _ => dice.Range(0, 3) };
            // Zeroing the own row and column makes the current cell the origin of the footprint.
            var covered = (Footprint.Of(code) with { OwnRow = 0, OwnColumn = 0 }).CellsAround(row, column).ToList();
            // A large block that would leave the grid or overlap a filled cell becomes a single
            // plain block, so none is ever drawn in part.
            if (!covered.TrueForAll(cell => ShapesArray.IsOnGrid(cell.Row, cell.Column) && cells[cell.Row, cell.Column] is null))
            {
                (code, covered) = (dice.Range(0, 3), [(row, column)]);
            }

            var overlay = dice.Value switch { < 0.04f => "+cage", < 0.08f => "+bubble", < 0.1f => "+candy", _ => "" };
            covered.ForEach(cell => cells[cell.Row, cell.Column] = $"{code}{(code == BlockCodes.Missing ? "" : overlay)}");
        }

        // Row 0 is the bottom of the board, but Play.Board takes the top row first, hence the
        // reversal.
        return [.. cells.Cast<string>().Chunk(Side).Select(row => string.Join(' ', row)).Reverse()];
    }

    private static void AssertShowsItsState(BaseShapePresenter block)
    {
        if (block.ShapeView is not RigBlock { Rig: var rig })
        {
            return;
        }

        Assert.NotEqual("break", rig.Clip);
        // Where a block's state does not determine the skin or the variant, the rig's own value is
        // used, and that half of the comparison passes whatever it is.
        var expected = block switch
        {
            CritterPresenter critter => (critter.IsUp ? "up" : "default", rig.Variant),
            StarBulbPresenter bulb => (bulb.BulbState ? "on" : "default", rig.Variant),
            DynamitePresenter { NumberOfCharge: > 0 } dynamite => ($"charge{dynamite.NumberOfCharge}", rig.Variant),
            ClownPresenter clown => (clown.Stage == ClownStage.Hatless ? "bare" : "default", BlockSprites.Variant(clown.ClownType) ?? "grey"),
            TrickyClownPresenter clown => (rig.Skin, BlockSprites.Variant(clown.CurrentTrickyClownType)),
            CrystalBallsPresenter ball => (rig.Skin, BlockSprites.Variant(ball.CrystalBallType)),
            JokerBoxPresenter box => (box.HitCount > 0 ? "open" : "default", rig.Variant),
            _ => (rig.Skin, rig.Variant),
        };
        Assert.Equal(expected, (rig.Skin, rig.Variant));
    }
}
