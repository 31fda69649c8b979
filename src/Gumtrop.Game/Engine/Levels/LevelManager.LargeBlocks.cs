/*
 * Checks whether a cell starts a block of several cells and, if so, has GameManagerAsync create
 * it. BuildMultiCellBlock lays the code's footprint over the level's codes, and
 * CreateMultiCellBlock picks the call for the kind of block. Reserving cells for the ferris wheels
 * uses the same footprint. A wheel's basket colours pass through a shared array, which must be set
 * before the wheel is created.
 */
namespace Gumtrop.Engine;

// Recognising, among a level's codes, the blocks that cover several cells.
public sealed partial class LevelManager
{
    private int[] yBRGPO_ColorBlocksCounts = new int[BlockCodes.ColorCount];

    /// <summary>The basket colours of the ferris wheel that was found last.</summary>
    public IReadOnlyList<int> BasketColors => yBRGPO_ColorBlocksCounts;

    public static void SetPlaceStatusOccupiedFor_FerrisWheel_Big(int row, int col) => Reserve(BlockCodes.FerrisWheelBig, row, col);

    public static void SetPlaceStatusOccupiedFor_FerrisWheel_Small(int row, int col) => Reserve(BlockCodes.FerrisWheelSmall, row, col);

    public void IncrementCountAtIndex(int index)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends.
        if ((uint)index < yBRGPO_ColorBlocksCounts.Length)
        {
            yBRGPO_ColorBlocksCounts[index]++;
        }
    }

    /// <summary>
    /// Zeroing the own offsets makes the given cell the corner of the footprint, whichever cell the
    /// block counts as its own.
    /// </summary>
    private static List<(int Row, int Column)> CellsFrom(int code, int row, int column) =>
        [.. (Footprint.Of(code) with { OwnRow = 0, OwnColumn = 0 }).CellsAround(row, column)];

    /// <summary>
    /// Occupied cells are not Empty, so falling and refilling pass over them.
    /// </summary>
    private static void Reserve(int code, int row, int column) => CellsFrom(code, row, column)
        .ForEach(cell => GameManagerAsync.instance.Shapes.SetPlaceStatus(cell.Row, cell.Column, PlaceStatus.Occupied));

    private void BuildMultiCellBlock(GameManagerAsync game, int row, int column, int code)
    {
        if (BlockCodes.IsTeddyBear(code))
        {
            GameManagerAsync.Trace($"BigBearTypeCode = {code}");
        }

        var isWheel = code is BlockCodes.FerrisWheelBig or BlockCodes.FerrisWheelSmall;
        var cells = CellsFrom(code, row, column);
        var markers = cells.Select(cell => built.CodeAt(cell.Row, cell.Column))
            .Where(other => isWheel && BlockCodes.IsBasketMarker(other))
            .ToList();
        // In a wheel, a basket marker stands in for the code. If three of four cells hold the code
        // and none a marker, 3 is less than 4 and nothing is built. A block already on one of the
        // cells also stops it.
        if (cells.Count(cell => IsRowColShapeHasGivenIndex(cell.Row, cell.Column, code)) + markers.Count < cells.Count
            || cells.Exists(cell => game.Shapes.BlockAt(cell.Row, cell.Column) is not null))
        {
            return;
        }

        if (isWheel)
        {
            // The first marker gives colour 0 and the third colour 2, in the order of the
            // footprint's cells.
            yBRGPO_ColorBlocksCounts = [.. markers.Select(marker => marker - BlockCodes.FirstBasketMarker)];
        }

        CreateMultiCellBlock(game, row, column, code);
    }

    private void CreateMultiCellBlock(GameManagerAsync game, int row, int column, int code)
    {
        switch (code)
        {
            case BlockCodes.ShootingDuck:
                game.CreateShootingDuck(row, column, code);
                break;
            case BlockCodes.Hotdog:
                game.CreateHotdog(row, column, code);
                break;
            case BlockCodes.HotAirBalloon:
                game.CreateHotAirBalloon(row, column, code);
                break;
            case BlockCodes.FerrisWheelBig:
                game.CreateFerrisWheel_Big(row, column, code, BasketColors);
                break;
            case BlockCodes.FerrisWheelSmall:
                game.CreateFerrisWheel_Small(row, column, code, BasketColors);
                break;
            case BlockCodes.IceCreamVan:
                game.CreateIceCreamVan(row, column, code);
                break;
            case BlockCodes.ChocolateFountain:
                game.CreateChocolateFountain(row, column, code);
                break;
            // A code without a case of its own ends here and is built as a teddy bear.
            default:
                GameManagerAsync.Trace($"Teddy Bear Placement availalble for : {code}");
                game.CreateTeddyBearBig(row, column, code);
                break;
        }
    }
}
