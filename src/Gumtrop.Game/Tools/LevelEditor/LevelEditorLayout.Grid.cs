/*
 * Builds the board and the palette below it, and wires both to LEController. AddBoard returns the
 * node that AddCells and AddTutorialGrid then fill, both placing cells through CellNode so that
 * the two grids coincide. A swatch click goes to ButtonBlock, and the BlockSelected event that
 * comes back moves the highlight. Painting is left to the BrushStroke on the board, which calls
 * the cells under the pointer.
 */
namespace Gumtrop.Tools;

// The grid, with row 0 at the bottom as in a level's file, and the palette that it is painted from.
internal static partial class LevelEditorLayout
{
    private const float CellSide = 86;
    private const float SwatchSide = 83;
    /// <summary>
    /// Integer division gives the index that lies at offset 0, for columns as well as rows, so the
    /// grid is centred only while both counts are the same odd number.
    /// </summary>
    private const int MiddleCell = GameConstants.Rows / 2;

    /// <returns>The node that the cells are centred on.</returns>
    private static Node AddBoard(Node canvas)
    {
        var frame = canvas.Add(Theme.Plate(840, 826, Theme.Cream).At(-105, -40)).Node;
        frame.Add(Theme.Plate(828, 814, Theme.Ink));
        var board = frame.Add("Grid").At(12, 10);
        // The outer side of cell 0, half a cell beyond its centre. Row numbers stand to the left
        // of it and column numbers below.
        var edge = -(MiddleCell + 0.5f) * CellSide;
        var style = new TextStyle(22, Theme.Cream);
        foreach (var index in Enumerable.Range(0, GameConstants.Rows))
        {
            var along = (index - MiddleCell) * CellSide;
            board.Holding(Theme.Value($"{index}", style).At(edge - 18, along), Theme.Value($"{index}", style).At(along, edge - 14));
        }

        board.Attach(new BrushStroke());
        return board;
    }

    private static GridButtonScript[] AddCells(Node board) => [.. ShapesArray.AllCells.Select(cell =>
    {
        var node = board.Add(CellNode(cell.Row, cell.Column).Named($"Cell{cell.Row}x{cell.Column}"));
        var block = node.Add(Theme.Picture("editor/unpainted", CellSide - 3));
        return node.Attach(new GridButtonScript
        {
            Row = cell.Row,
            Column = cell.Column,
            Block = block,
            Overlay = node.Add(new Image().Sized(CellSide)),
            DefaultSprite = block.Sprite,
        });
    })];

    private static LevelsTutorialsDataManager AddTutorialGrid(Node board, IReadOnlyList<GridButtonScript> cells)
    {
        var grid = board.Add("TutorialGrid").Inactive();
        return board.Attach(new LevelsTutorialsDataManager
        {
            GridButtons = cells,
            GridForTutoarials = grid,
            GridTutorialButtons = [.. cells.Select(cell =>
            {
                var node = grid.Add(CellNode(cell.Row, cell.Column));
                return node.Attach(new GridTutorialButton
                {
                    ButtonImage = node.Add(Theme.Plate(CellSide - 3, CellSide - 3, LevelsTutorialsDataManager.NormalColor)),
                    GridValueText = node.Add(Theme.Value("", Theme.Display(28))),
                });
            })],
        });
    }

    /// <summary>
    /// One step is 86 units: two columns right of the middle and one row below it gives (172, -86).
    /// </summary>
    private static Node CellNode(int row, int column) =>
        new Node("Cell").Sized(CellSide).At((column - MiddleCell) * CellSide, (row - MiddleCell) * CellSide);

    private static void AddPalette(Node canvas, LEController editor)
    {
        var card = canvas.Add(Theme.Card(PageWidth, 322).At(0, -712)).Node;
        // ToList builds the pages once; a lazy query would add new nodes to the card at each
        // enumeration.
        var pages = BlockPalette.Pages.Select(page => card.Add(PalettePage(page.Codes, editor))).ToList();
        var row = canvas.Add(new Row(10).At(0, -508));
        var tabs = row.Node.Attach(new Tabs(
            [.. BlockPalette.Pages.Select(page => row.Add(Theme.PlainButton(page.Title, Hue.Purple, 254, 80)))]));
        tabs.Picked += ShowPage;
        ShowPage(0);

        // Tabs and pages come from the same list in the same order, so a tab's index is also its
        // page's.
        void ShowPage(int index) => pages.ForEach(page => page.SetActive(page == pages[index]));
    }

    private static Node PalettePage(int[] codes, LEController editor)
    {
        var page = new Grid(BlockPalette.Columns, new Vector2(SwatchSide, SwatchSide + 6)).At(0, 3);
        foreach (var code in codes)
        {
            var swatch = page.Add(new Button().Named($"Block{code}").Sized(SwatchSide)).OnClick(() => editor.ButtonBlock(code));
            var highlight = swatch.Node.Add(Theme.Plate(SwatchSide + 4, SwatchSide + 4, Theme.Ink));
            swatch.Holding(
                Theme.Picture(BlockPalette.GetSpriteName(code)!, SwatchSide - 14),
                Theme.Value($"{code}", Theme.Display(21)).Docked(Anchors.BottomRight, 0, -2));
            // Each swatch listens for itself, so one selection lights its own highlight and turns
            // off the rest, also on hidden pages. ButtonBlock raises the event only when the
            // sprite loads, so a failed pick moves nothing.
            editor.BlockSelected += selected => highlight.Enabled = selected == code;
        }

        return page.Node;
    }
}
