namespace Gumtrop.Platform.Widgets;

/// <summary>Children in equal cells, row by row from the top. A last row that is not full is centred.</summary>
public sealed class Grid(int columns, Vector2 cell) : Layout
{
    protected override void Arrange(List<Node> children)
    {
        var rows = (children.Count + columns - 1) / columns;
        if (FitsContent)
        {
            Node.Size = (cell * new Vector2(columns, rows)) + Padding.Total;
        }

        foreach (var (index, child) in children.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, children.Count - (row * columns));
            Place(child, cell * new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row));
        }
    }
}
