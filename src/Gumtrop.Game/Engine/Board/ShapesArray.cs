namespace Gumtrop.Engine;

/// <summary>
/// The board: what stands in each cell, the overlays on it and the special blocks that act after each move. Row 0 is the
/// bottom row. A cell keeps its presenter after the block is destroyed, so readers go by its status.
/// </summary>
public sealed partial class ShapesArray
{
    private static readonly int Rows = GameConstants.Rows;
    private static readonly int Columns = GameConstants.Columns;

    private readonly PlaceStatus[,] status = new PlaceStatus[Rows, Columns];
    private readonly BaseShapePresenter?[,] shapes = new BaseShapePresenter?[Rows, Columns];
    private readonly List<BaseShapePresenter> caramels = [];
    private readonly List<BaseShapePresenter> cottonCandies = [];
    private readonly List<BaseShapePresenter> rocketBoosters = [];
    private readonly List<BaseShapePresenter> ivyBlocks = [];

    public BaseShapePresenter?[,] Bubbles { get; } = new BaseShapePresenter?[Rows, Columns];

    public BaseShapePresenter?[,] CCage { get; } = new BaseShapePresenter?[Rows, Columns];

    public BaseShapePresenter?[,] CCandies { get; } = new BaseShapePresenter?[Rows, Columns];

    /// <summary>Every cell of the grid, bottom row first and left to right: the order in which the rules scan it.</summary>
    public static IReadOnlyList<(int Row, int Column)> AllCells { get; } = [.. new Footprint(Rows, Columns).CellsAround(0, 0)];

    /// <summary>Every block on the board, each once, overlays aside.</summary>
    public IEnumerable<BaseShapePresenter> Blocks =>
        AllCells.Select(cell => BlockAt(cell.Row, cell.Column)).OfType<BaseShapePresenter>().Distinct();

    public static bool IsOnGrid(int row, int column) => (uint)row < Rows && (uint)column < Columns;

    public PlaceStatus GetPlaceStatus(int row, int column) =>
        IsOnGrid(row, column) ? status[row, column] : PlaceStatus.NotAvailable;

    public void SetPlaceStatus(int row, int column, PlaceStatus placeStatus) => status[row, column] = placeStatus;

    public bool HasCage(int row, int column) => CCage[row, column] is not null;

    /// <summary>The presenter last put into the cell, which may be long gone. See <see cref="BlockAt"/>.</summary>
    public BaseShapePresenter? GetShape(int row, int column) => shapes[row, column];

    /// <summary>The block in the cell; none if the cell is empty, missing or off the grid.</summary>
    public BaseShapePresenter? BlockAt(int row, int column) =>
        GetPlaceStatus(row, column) == PlaceStatus.Occupied ? shapes[row, column] : null;

    /// <summary>The block in the cell, unless a cage holds it.</summary>
    public BaseShapePresenter? FreeBlockAt(int row, int column) =>
        BlockAt(row, column) is { } block && !HasCage(row, column) ? block : null;

    public bool HasFreePlainBlock(int row, int column) =>
        FreeBlockAt(row, column) is { } block && BlockCodes.IsPlain(block.GeneralTypeCode);

    /// <summary>Puts a block on the board with its own cell here, and its footprint around it.</summary>
    public void SetShape(int row, int column, BaseShapePresenter go)
    {
        go.Row = row;
        go.Column = column;
        Occupy(go, row, column);
        ListFor(go)?.Add(go);
    }

    /// <summary>Moves a block, with every cell it covers, so that its own cell is the given one.</summary>
    public void MoveShape(
        BaseShapePresenter block, int newRow, int newColumn, ChangePositionType changeType, GameAnimPhase phase, float delay)
    {
        Vacate(block);
        Occupy(block, newRow, newColumn);
        block.MoveShape(newRow, newColumn, changeType, phase, delay);
    }

    /// <summary>Drops a block into the lowest empty cell of a column that it can reach. A full column leaves it unplaced.</summary>
    public async Task<bool> PlaceNewShapeAsync(int column, BaseShapePresenter shape)
    {
        for (var row = 0; row < Rows; row++)
        {
            if (status[row, column] == PlaceStatus.Empty && !GameManagerAsync.instance.UpperRowsHasStableObjects(row, column))
            {
                SetShape(row, column, shape);
                await shape.ChangePosition(row, column, ChangePositionType.Drop);
                break;
            }
        }

        return true;
    }

    /// <summary>Marks every cell that the block covers as empty.</summary>
    public void Vacate(BaseShapePresenter block)
    {
        foreach (var (row, column) in block.Footprint.CellsAround(block.Row, block.Column))
        {
            status[row, column] = PlaceStatus.Empty;
        }
    }

    /// <summary>Takes a plain, uncaged block out of its cell. Any other stays.</summary>
    public BaseShapePresenter? GetShape4Shuffle(int row, int column)
    {
        if (!HasFreePlainBlock(row, column))
        {
            return null;
        }

        var block = shapes[row, column];
        shapes[row, column] = null;
        status[row, column] = PlaceStatus.Empty;
        return block;
    }

    public void PlaceBubble(int row, int column, BaseShapePresenter bubble) => PlaceOverlay(Bubbles, row, column, bubble);

    public void PlaceCage(int row, int column, BaseShapePresenter cage) => PlaceOverlay(CCage, row, column, cage);

    public void PlaceCottonCandy(int row, int column, BaseShapePresenter cc)
    {
        PlaceOverlay(CCandies, row, column, cc);
        cottonCandies.Add(cc);
    }

    private static void PlaceOverlay(BaseShapePresenter?[,] layer, int row, int column, BaseShapePresenter overlay)
    {
        layer[row, column] = overlay;
        overlay.Row = row;
        overlay.Column = column;
    }

    private void Occupy(BaseShapePresenter block, int ownRow, int ownColumn)
    {
        foreach (var (row, column) in block.Footprint.CellsAround(ownRow, ownColumn))
        {
            shapes[row, column] = block;
            status[row, column] = PlaceStatus.Occupied;
        }
    }

    private List<BaseShapePresenter>? ListFor(BaseShapePresenter block) => block switch
    {
        { BoosterType: BoosterType.HorizontalRocket or BoosterType.VerticalRocket } => rocketBoosters,
        { Type: ShapeType.Caramel } => caramels,
        { Type: ShapeType.IvyBlock } => ivyBlocks,
        { Type: ShapeType.WhackAMole } => whackAMoles,
        { Type: ShapeType.TrickyClown } => trickyClowns,
        { Type: ShapeType.CrystalBall } => crystalBalls,
        { Type: ShapeType.BunnyInAHat } => bunnyInAHat_All,
        { Type: ShapeType.StarBulb } => starBulbs,
        _ => null,
    };
}
