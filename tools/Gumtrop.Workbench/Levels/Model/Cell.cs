namespace Gumtrop.Workbench;

/// <summary>A place on the board. Row 0 is the bottom row.</summary>
internal readonly record struct Cell(int Row, int Column)
{
    public const int MiddleColumn = 4;

    /// <summary>Bottom row first, left to right.</summary>
    public static Cell[] All { get; } = [.. ShapesArray.AllCells.Select(cell => new Cell(cell.Row, cell.Column))];

    public Cell Mirrored => this with { Column = 2 * MiddleColumn - Column };

    public int DistanceFromMiddle => Math.Abs(Column - MiddleColumn);

    /// <summary>The four beside it, on the grid or not.</summary>
    public Cell[] Neighbours => [new(Row - 1, Column), new(Row + 1, Column), new(Row, Column - 1), new(Row, Column + 1)];

    public IEnumerable<Cell> Below => All.Take(Row * GameConstants.Columns).Where(IsInSameColumn);

    public IEnumerable<Cell> Above => All.Skip((Row + 1) * GameConstants.Columns).Where(IsInSameColumn);

    public static Cell Of(BaseShapePresenter block) => new(block.Row, block.Column);

    /// <summary>The cells of a block of this code whose bottom left cell is this one.</summary>
    public Cell[] CoveredBy(int code) =>
        [.. (Footprint.Of(code) with { OwnRow = 0, OwnColumn = 0 })
            .CellsAround(Row, Column)
            .Select(cell => new Cell(cell.Row, cell.Column))];

    /// <summary>This cell and all that are joined to it through cells that belong.</summary>
    public HashSet<Cell> Flood(Func<Cell, bool> belongs)
    {
        HashSet<Cell> found = [this];
        Queue<Cell> open = new(found);
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours.Where(next => belongs(next) && found.Add(next)))
            {
                open.Enqueue(next);
            }
        }

        return found;
    }

    public override string ToString() => $"({Row},{Column})";

    private bool IsInSameColumn(Cell other) => other.Column == Column;
}
