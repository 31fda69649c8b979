namespace Gumtrop.Blocks;

/// <summary>
/// The rectangle of cells that a block covers, and which of them is the presenter's own, counted from the bottom left.
/// </summary>
public readonly record struct Footprint(int Rows, int Columns, int OwnRow = 0, int OwnColumn = 0)
{
    public static readonly Footprint OneCell = new(1, 1);

    /// <summary>The footprint that a level file's cells of this code form together.</summary>
    public static Footprint Of(int code) => code switch
    {
        BlockCodes.ShootingDuck or BlockCodes.IceCreamVan => new(2, 2),
        BlockCodes.Hotdog => new(1, 2),
        BlockCodes.HotAirBalloon => new(3, 2),
        BlockCodes.FerrisWheelBig => new(5, 5),
        BlockCodes.FerrisWheelSmall => new(3, 3),
        BlockCodes.ChocolateFountain => new(2, 1, OwnRow: 1),
        _ when BlockCodes.IsTeddyBear(code) => new(2, 2, OwnRow: 1, OwnColumn: 1),
        _ => OneCell,
    };

    /// <summary>The covered cells, bottom row first, when the presenter's own cell is the given one.</summary>
    public IEnumerable<(int Row, int Column)> CellsAround(int row, int column)
    {
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                yield return (row - OwnRow + r, column - OwnColumn + c);
            }
        }
    }

    /// <summary>Where the block's picture stands in the world when the presenter's own cell is the given one.</summary>
    public Vector3 CenterAround(int row, int column)
    {
        var offset = new Vector3((Columns - 1) / 2f - OwnColumn, (Rows - 1) / 2f - OwnRow, 0);
        return GameConstants.GetBoardPosition(row, column) + offset * GameConstants.CellSize;
    }
}
