using System.Globalization;
using System.Text;

namespace Gumtrop.GameScene;

/// <summary>The board on screen: the frame around the level's cells, and the parent of all block views and effects.</summary>
public sealed class BoardView : SingletonBehaviour<BoardView>
{
    private const int CellPixels = 120;
    private const int FramePixels = 30;
    private const int CornerPixels = 18;

    /// <summary>The frame from the outside in. Each band is the level's cells, widened by so many pixels.</summary>
    private static readonly (int Margin, int Drop, string Fill)[] Bands =
        [(26, 4, "#3a1d5c"), (26, 0, "#3a1d5c"), (21, 0, "#e8b877"), (20, -1, "#ffedc4"), (9, 0, "#3a1d5c"), (5, 0, "#2a1550")];

    private readonly float[] columnTops = new float[GameConstants.Columns];

    /// <summary>Every block view on screen, overlays included.</summary>
    public IEnumerable<BasicShapeView> Views => Node.Children.Select(child => child.Get<BasicShapeView>()).OfType<BasicShapeView>();

    public void CreateBoard(Level level)
    {
        var cells = ShapesArray.AllCells.Where(cell => level.CodeAt(cell.Row, cell.Column) != BlockCodes.Missing).ToList();
        foreach (var (row, column) in cells)
        {
            columnTops[column] = GameConstants.GetBoardPosition(row, column).Y;
        }

        var center = GameConstants.GetBoardPosition(GameConstants.Rows / 2, GameConstants.Columns / 2);
        var frame = new Image(Sprite.FromSvg("board", FrameSvg(cells)));
        Node.Add(frame.InWorld().Named("Frame").At(center.X, center.Y)).Node.Z = BoardSpace.WellZ;
    }

    /// <summary>
    /// The block that a tap at this point of the world is meant for. Overlays and blocks on their way out let it through.
    /// </summary>
    public BasicShapeView? ViewAt(Vector2 point) =>
        Views.Where(view => view.IsTappable && view.TapArea.Contains(point))
            .MinBy(view => Vector2.DistanceSquared(view.Node.Position, point));

    /// <summary>How much of a falling block shows: it comes into sight as it enters the top of its column.</summary>
    public float VisibilityAt(int column, float y) => Math.Clamp(1 - (y - columnTops[column] - 0.1f) / 0.35f, 0, 1);

    /// <param name="strength">How far the board trembles, in world units.</param>
    public void Rumble(float strength)
    {
        Node.KillTweens();
        Node.Position = Vector2.Zero;
        Node.Shake(new Vector2(strength), 0.35f);
    }

    private static string FrameSvg(List<(int Row, int Column)> cells)
    {
        var side = GameConstants.Columns * CellPixels + 2 * FramePixels;
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">""");
        foreach (var (margin, drop, fill) in Bands)
        {
            foreach (var (row, column) in cells)
            {
                // Reaching across the next cell keeps rounded corners from notching a straight edge.
                AddBox(row, column, rows: 1, columns: cells.Contains((row, column + 1)) ? 2 : 1, margin, drop, fill);
                AddBox(row, column, rows: cells.Contains((row - 1, column)) ? 2 : 1, columns: 1, margin, drop, fill);
            }
        }

        foreach (var (row, column) in cells)
        {
            AddBox(row, column, rows: 1, columns: 1, margin: -3, drop: 0, (row + column) % 2 == 0 ? "#371e66" : "#30195a");
        }

        return svg.Append("</svg>").ToString();

        void AddBox(int topRow, int leftColumn, int rows, int columns, int margin, int drop, string fill)
        {
            var x = FramePixels + leftColumn * CellPixels - margin;
            var y = FramePixels + (GameConstants.Rows - 1 - topRow) * CellPixels - margin + drop;
            var (width, height) = (columns * CellPixels + 2 * margin, rows * CellPixels + 2 * margin);
            svg.Append(
                CultureInfo.InvariantCulture,
                $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{margin + CornerPixels}" fill="{fill}"/>""");
        }
    }
}
