namespace Gumtrop.Blocks;

/// <summary>An aid for drawing a kind of several cells: it lays out one bare view for each cell, centred on its node.</summary>
public sealed class GenerateMultipleBlocksDetails : Component
{
    private const string ChildMark = "sd";

    public int Rows { get; set; } = 2;

    public int Columns { get; set; } = 2;

    public ShapeType ShapeType { get; set; }

    public int GeneralTypeCode { get; set; }

    public void CreateDetails()
    {
        DeletePreviousChildsIfAny();
        var kind = new BaseShapePresenter(new ShapeModel { Type = ShapeType, GeneralTypeCode = GeneralTypeCode });
        var first = new Vector2(1 - Columns, 1 - Rows) * GameConstants.CellSize / 2;
        foreach (var (row, column) in new Footprint(Rows, Columns).CellsAround(0, 0))
        {
            Node.Add(new CellView(kind).Named($"{ChildMark}_{row}{column}")).Node.Position =
                first + new Vector2(column, row) * GameConstants.CellSize;
        }
    }

    public void DeletePreviousChildsIfAny()
    {
        foreach (var child in Node.SelfAndDescendants(includeInactive: true).Skip(1).Where(IsDetail).ToList())
        {
            // Destruction waits for the end of the frame, and the new children come before that.
            child.SetParent(null);
            child.Destroy();
        }

        static bool IsDetail(Node node) => node.Name.Contains(ChildMark, StringComparison.Ordinal);
    }

    private sealed class CellView(BaseShapePresenter presenter) : BasicShapeView(presenter);
}
