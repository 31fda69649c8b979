/*
 * Follows boosters picked before a level from the saved picks onto the board. The picks and stocks
 * are written to Prefs before the level is entered; some seconds into it the boosters replace
 * blocks, the picks are cleared and the stocks are charged for what was placed.
 */
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.InLevel;

namespace Gumtrop.Game.Tests;

public class PlayOptionBoosterTests
{
    /// <summary>
    /// Picks and Stocks list the kinds in the same order, rocket, bomb, tent, and the expected
    /// arrays follow it.
    /// </summary>
    private static readonly string[] Picks = ["IsRocketSelected", "IsBombSelected", "IsTentSelected"];
    private static readonly string[] Stocks = ["RocketsCount", "BombsCount", "TentsCount"];

    private static List<BaseShapePresenter> Boosters => [.. Puzzle.Shapes.Blocks.Where(block => block.IsBooster)];

    [Fact]
    public void ThePickedBoostersStandApartAndAreTakenFromStock()
    {
        using var game = Start(arrange: () =>
        {
            PickAll();
            Prefs.SetInt("BombsCount", 0);
            Prefs.SetInt("TentsCount", 7);
        });
        game.Run(2.5f);
        // A tap before the boosters have landed must be ignored, so no move is spent.
        game.TapCell(0, 0);
        Assert.Equal((20, 0), (Puzzle.MovesLeft, Boosters.Count));

        game.Run(2);

        Assert.Equal(3, Boosters.DistinctBy(booster => booster.BoosterType).Count(booster => booster.ShapeView is not null));
        Assert.DoesNotContain(Boosters, booster => GameStartingSpecialItemsHandler.HasBoostersInNeighbours(booster.Row, booster.Column));
        // The rocket stock falls from its default 3 to 2 and the tents from 7 to 6. The bomb is
        // placed too, and its count stays at 0 instead of going negative.
        Assert.Equal([2, 0, 6], Stocks.Select(key => Prefs.GetInt(key)));
        Assert.Equal([0, 0, 0], Picks.Select(key => Prefs.GetInt(key)));

        // The groups no longer hold the blocks that made way.
        var grouped = Puzzle.AllMatches.SelectMany(group => group);
        Assert.All(grouped, block => Assert.Same(block, Puzzle.Shapes.BlockAt(block.Row, block.Column)));
        game.TapAnyGroup();
        Assert.Equal(19, Puzzle.MovesLeft);
    }

    [Fact]
    public void ABoosterThatFindsNoPlaceStaysInStock()
    {
        // On a board of two by two any second booster would touch the first, so there is room for
        // just one.
        var level = new BoardSetup { Goals = [(0, 99)], HasSpareGroup = false }.ToLevel("Y Y", "Y Y");
        using var game = Start(level: level, arrange: PickAll);

        game.Run(4.5f);

        Assert.Single(Boosters);
        Assert.Equal([2, 3, 3], Stocks.Select(key => Prefs.GetInt(key, 3)));
    }

    private static void PickAll() => Array.ForEach(Picks, key => Prefs.SetInt(key, 1));
}
