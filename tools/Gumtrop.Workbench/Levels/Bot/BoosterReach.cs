/*
 * Works out which cells one tap hits, following the chain from booster to booster. Of seeds the
 * struck set with the fired boosters, then takes the pattern of a lone booster or of a combo.
 * Strike adds that pattern's cells, and each free booster that it newly reaches goes back through
 * Fire into Strike. The struck set is both the result and the guard that ends this recursion.
 */
namespace Gumtrop.Workbench;

/// <summary>The cells that a player expects a booster or a combo to strike, with the boosters it sets off.</summary>
internal sealed class BoosterReach(ShapesArray board)
{
    private readonly HashSet<Cell> struck = [];

    public static HashSet<Cell> Of(ShapesArray board, BaseShapePresenter tapped, List<BaseShapePresenter> fired)
    {
        var reach = new BoosterReach(board);
        // The fired boosters go in first, so that Strike finds them already struck and does not
        // also fire them one by one.
        reach.struck.UnionWith(fired.Select(Cell.Of));
        if (fired.Count == 1)
        {
            reach.Fire(tapped);
        }
        else
        {
            reach.FireCombo(Cell.Of(tapped), fired);
        }

        return reach.struck;
    }

    private static IEnumerable<Cell> Square(Cell center, int radius) =>
        Cell.All.Where(cell => Math.Abs(cell.Row - center.Row) <= radius && Math.Abs(cell.Column - center.Column) <= radius);

    /// <summary>
    /// Either distance is enough, so radius 0 gives one full row and column, and radius 1 gives
    /// three of each.
    /// </summary>
    private static IEnumerable<Cell> Cross(Cell center, int radius) =>
        Cell.All.Where(cell => Math.Abs(cell.Row - center.Row) <= radius || Math.Abs(cell.Column - center.Column) <= radius);

    private void Fire(BaseShapePresenter booster) => Strike(booster.BoosterType switch
    {
        BoosterType.HorizontalRocket => Cell.All.Where(cell => cell.Row == booster.Row),
        BoosterType.VerticalRocket => Cell.All.Where(cell => cell.Column == booster.Column),
        BoosterType.Bomb => Square(Cell.Of(booster), 1),
        _ => CubesOf(booster.Type),
    });

    private void FireCombo(Cell center, List<BaseShapePresenter> combo)
    {
        var tents = combo.FindAll(booster => booster.BoosterType == BoosterType.DestroyAType);
        var bombs = combo.Count(booster => booster.BoosterType == BoosterType.Bomb);
        // Two bombs strike a square of five by five, a bomb with a rocket strikes bands three
        // wide, and two rockets strike one row and one column.
        Strike(tents.Count switch
        {
            > 1 => Cell.All,
            1 => CubesOf(tents[0].Type).SelectMany(cell => Square(cell, 1)),
            _ => bombs == combo.Count ? Square(center, 2) : Cross(center, bombs > 0 ? 1 : 0),
        });
    }

    private IEnumerable<Cell> CubesOf(ShapeType color) =>
        Cell.All.Where(cell => board.FreeBlockAt(cell.Row, cell.Column) is { IsColorBlock: true } cube && cube.Type == color);

    private void Strike(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            // Add must come first: it is false for a cell already struck, so two boosters in each
            // other's path fire once each.
            if (struck.Add(cell) && board.FreeBlockAt(cell.Row, cell.Column) is { IsBooster: true } next)
            {
                Fire(next);
            }
        }
    }
}
