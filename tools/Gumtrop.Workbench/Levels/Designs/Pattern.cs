/*
 * Reads board-sized drawings from design files and answers questions about their shape, which the
 * composer uses to lay a motif's layers into an outline. Has takes a cell without a mark as a
 * hole. CellsOf and IsSymmetric look cells up directly, so Marks must cover all of Cell.All.
 */
namespace Gumtrop.Workbench;

/// <summary>A board's outline, or a motif of obstacles to lay into one.</summary>
internal sealed record Pattern(string Name, IReadOnlyDictionary<Cell, string> Marks)
{
    private const string Hole = "_";

    public static IReadOnlyList<Pattern> Outlines { get; } = Read("outlines.txt");

    public static IReadOnlyList<Pattern> Motifs { get; } = Read("motifs.txt");

    /// <summary>A motif's main body, its trim and its accents.</summary>
    public static IReadOnlyList<string> Layers { get; } = ["a", "b", "c"];

    public bool HasHoles => Marks.Values.Contains(Hole);

    public bool FollowsFloor => Name.EndsWith("/floor", StringComparison.Ordinal);

    public bool IsSymmetric => Cell.All.All(cell => Marks[cell] == Marks[cell.Mirrored]);

    /// <summary>Its bottom edge is level, or one even slope on either side.</summary>
    public bool HasSmoothFloor
    {
        get
        {
            var floors = Enumerable.Range(0, Cell.MiddleColumn + 1).Select(FloorOf).ToList();
            // Symmetry covers the right half, so only the left is measured, towards the middle.
            // Floors 2, 1, 1, 0 give steps -1, 0, -1 and pass; 0, 1, 0 gives 1, -1 and fails.
            var steps = floors.Zip(floors.Skip(1), (outer, inner) => inner - outer).ToList();
            return IsSymmetric && (steps.TrueForAll(step => step is 0 or 1) || steps.TrueForAll(step => step is 0 or -1));
        }
    }

    public int FloorOf(int column) => Cell.All.FirstOrDefault(cell => cell.Column == column && Has(cell)).Row;

    public bool Has(Cell cell) => Marks.GetValueOrDefault(cell, Hole) != Hole;

    public IEnumerable<Cell> CellsOf(string layer) => Cell.All.Where(cell => Marks[cell] == layer);

    /// <summary>
    /// Name n on a paragraph's first line, counted from 0, belongs to the board at offset n *
    /// Columns.
    /// </summary>
    private static List<Pattern> Read(string file) =>
    [
        .. DesignFile.Paragraphs(file).SelectMany(lines =>
            DesignFile.Words(lines[0])
                .Select((name, index) => new Pattern(name, DesignFile.Board(lines, index * GameConstants.Columns)))),
    ];
}
