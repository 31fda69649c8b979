namespace Gumtrop.Workbench;

/// <summary>One block or overlay of a level's opening board, by its bottom left cell.</summary>
internal readonly record struct Piece(int Code, Cell Anchor)
{
    public Cell[] Cells => Anchor.CoveredBy(Code);
}

/// <summary>Questions about the opening board of a level.</summary>
internal static class LevelLayout
{
    public static int CodeAt(this Level level, Cell cell) => level.CodeAt(cell.Row, cell.Column);

    public static bool Has(this Level level, Cell cell) => level.CodeAt(cell) != BlockCodes.Missing;

    public static IEnumerable<(int Code, bool[][] Layer)> OverlayLayers(this Level level) =>
    [
        (GameConstants.BubbleCode, level.GetBubbleList()),
        (GameConstants.CageCode, level.GetCageList()),
        (GameConstants.CottonCandyCode, level.GetCottonCandyList()),
    ];

    public static bool IsFreeCube(this Level level, Cell cell) =>
        BlockCodes.IsPlain(level.CodeAt(cell)) && !level.GetCageList()[cell.Column][cell.Row];

    /// <summary>The cubes that a tap on this one would clear.</summary>
    public static HashSet<Cell> GroupAt(this Level level, Cell cell) =>
        level.IsFreeCube(cell) ? cell.Flood(other => level.IsFreeCube(other) && level.CodeAt(other) == level.CodeAt(cell)) : [];

    public static int LargestGroup(this Level level) => Cell.All.Max(cell => level.GroupAt(cell).Count);

    /// <summary>Every block once, however many cells it covers, and then the overlays.</summary>
    public static List<Piece> Pieces(this Level level)
    {
        List<Piece> pieces = [];
        HashSet<Cell> covered = [];
        foreach (var cell in Cell.All.Where(cell => level.Has(cell) && !covered.Contains(cell)))
        {
            pieces.Add(new Piece(level.CodeAt(cell), cell));
            covered.UnionWith(pieces[^1].Cells);
        }

        pieces.AddRange(
            from overlay in level.OverlayLayers()
            from cell in Cell.All
            where overlay.Layer[cell.Column][cell.Row]
            select new Piece(overlay.Code, cell));
        return pieces;
    }

    /// <summary>The kinds on the board and in the refill.</summary>
    public static IEnumerable<Kind> Kinds(this Level level) =>
        level.Pieces().Select(piece => piece.Code).Concat(level.NewBlockTypesList).Select(Kind.Of).OfType<Kind>().Distinct();

    /// <summary>How much of each goal the opening board and the toys of the refill can give. Machines are left out.</summary>
    public static Dictionary<int, int> Stock(this Level level) =>
        (from code in level.Pieces().Select(piece => piece.Code).Concat(level.NewBlockTypesList.Where(BlockCodes.IsToy))
         let kind = Kind.Of(code)
         where kind is { Role: not Role.Machine }
         group kind.CreditsEach by kind.GoalFor(code)).ToDictionary(credits => credits.Key, credits => credits.Sum());

    /// <summary>Equal for two levels with the same outline.</summary>
    public static string ShapeKey(this Level level) => string.Concat(Cell.All.Select(cell => level.Has(cell) ? '.' : '_'));

    /// <summary>Equal for two levels that differ in nothing on the board but colours.</summary>
    public static string LayoutKey(this Level level) => level.ShapeKey()
        + string.Concat(level.Pieces().Where(piece => !BlockCodes.IsPlain(piece.Code))
            .Select(piece => $"{Kind.Of(piece.Code)?.Code}{piece.Anchor}"));

    /// <summary>Equal for two levels that ask for the same things, in whatever amounts.</summary>
    public static string GoalKey(this Level level) => string.Join(' ', Level.GoalsOf(level.Requirements).Select(goal => goal.Code));
}
