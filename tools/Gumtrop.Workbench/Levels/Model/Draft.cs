namespace Gumtrop.Workbench;

/// <summary>A level in the making: its layout is settled before its cubes are dealt and its goals are counted.</summary>
internal sealed partial class Draft(int number, int dealSeed)
{
    /// <summary>Stands for a cube whose colour is still to be dealt.</summary>
    public const int AnyCube = -1;

    /// <summary>How many entries each colour has in a refill that also drops something else.</summary>
    private const int ColorEntriesBesideDrops = 2;

    private readonly Dictionary<Cell, int> codes = [];

    public int Number => number;

    /// <summary>The colours to draw on. The first <see cref="ColorCount"/> of them are in play.</summary>
    public List<int> Palette { get; init; } = [];

    public int ColorCount { get; set; }

    /// <summary>The colour-bound kinds need this many of the palette's colours.</summary>
    public int FewestColors { get; set; } = 3;

    public Dictionary<Cell, int> Overlays { get; } = [];

    /// <summary>What falls in among the cubes.</summary>
    public List<int> Drops { get; } = [];

    /// <summary>The goals whose amount is a choice, by code. Everything else on the board must be cleared entirely.</summary>
    public Dictionary<int, int> Amounts { get; } = [];

    public IEnumerable<Cell> Cubes => Cell.All.Where(cell => this[cell] == AnyCube);

    private List<int> Colors => Palette[..ColorCount];

    public int this[Cell cell]
    {
        get => codes.GetValueOrDefault(cell, BlockCodes.Missing);
        set => codes[cell] = value;
    }

    public int CountOf(int code) => codes.Values.Count(each => each == code);

    public bool Has(Cell cell) => this[cell] != BlockCodes.Missing;

    /// <summary>The level with its board, refill and goals; its moves and star score are left to the tuner.</summary>
    public TLevel Build<TLevel>()
        where TLevel : Level, new()
    {
        var entries = Drops.TrueForAll(BlockCodes.IsToy) ? 1 : ColorEntriesBesideDrops;
        var level = new TLevel
        {
            Number = number,
            NewBlockTypesList = [.. Colors.Order().SelectMany(color => Enumerable.Repeat(color, entries)), .. Drops],
        };
        foreach (var (code, layer) in level.OverlayLayers())
        {
            foreach (var (cell, _) in Overlays.Where(overlay => overlay.Value == code))
            {
                layer[cell.Column][cell.Row] = true;
            }
        }

        Deal(level);
        MarkBaskets(level);
        foreach (var (code, amount) in level.Stock().Concat(Amounts))
        {
            level.Requirements[code] = amount;
        }

        return level;
    }

    // A wheel without markers has baskets of all six colours, and no level has that many.
    private void MarkBaskets(Level level)
    {
        foreach (var wheel in level.Pieces().Where(piece => Kind.Of(piece.Code) is { IsWheel: true }))
        {
            foreach (var (basket, cell) in wheel.Cells.Skip(1).Take(FerrisWheelBlocksParentPresenter.BasketCount).Index())
            {
                level.GetGridTypeList()[cell.Column][cell.Row] = BlockCodes.FirstBasketMarker + Colors[basket % ColorCount];
            }
        }
    }
}
