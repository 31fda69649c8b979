namespace Gumtrop.Platform.Widgets;

/// <summary>A vertical list of any length that keeps only the cells in view, and fills them anew as they come round.</summary>
/// <param name="pitch">From one cell to the next.</param>
/// <param name="create">Builds a cell.</param>
public sealed class RecyclingList<TCell>(float pitch, Func<TCell> create) : ScrollView(new Node("Content"))
    where TCell : ISceneObject
{
    private const int Unused = -1;

    private readonly List<(TCell Cell, int Index)> slots = [];
    private Action<TCell, int>? fill;

    public int Count { get; private set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Margin { get; init; }

    /// <summary>Puts the first cell at the bottom, as on a ladder.</summary>
    public bool IsBottomUp { get; init; }

    public IEnumerable<TCell> ShownCells => slots.Where(slot => slot.Index != Unused).OrderBy(slot => slot.Index).Select(slot => slot.Cell);

    /// <summary>Shows a list, or the same one again after it has changed.</summary>
    public void Show(int count, Action<TCell, int> fillCell)
    {
        (Count, fill) = (count, fillCell);
        Content.Size = new Vector2(Node.Size.X, (count * pitch) + (2 * Margin));
        ScrollTo(Offset);
        Recycle(refill: true);
    }

    public void Reveal(int index, bool glide = false)
    {
        ScrollTo(DepthOf(RowOf(index)) - (Node.Size.Y / 2), glide);
        Recycle(refill: false);
    }

    protected override void OnEndOfFrame() => Recycle(refill: false);

    /// <summary>From an index to its row from the top, and back.</summary>
    private int RowOf(int index) => IsBottomUp ? Count - 1 - index : index;

    private float DepthOf(int row) => Margin + ((row + 0.5f) * pitch);

    private void Recycle(bool refill)
    {
        var needed = Math.Min(Count, (int)MathF.Ceiling(Node.Size.Y / pitch) + 2);
        while (slots.Count < needed)
        {
            slots.Add((Content.Add(create()), Unused));
        }

        var firstRow = Math.Clamp((int)((Offset - Margin - (pitch / 2)) / pitch), 0, Math.Max(0, Count - slots.Count));
        for (var row = firstRow; row < firstRow + slots.Count; row++)
        {
            var (cell, shown) = slots[row % slots.Count];
            var index = row < Count ? RowOf(row) : Unused;
            if (index != shown || refill)
            {
                slots[row % slots.Count] = (cell, index);
                cell.Node.At(Anchors.Top, 0, -DepthOf(row)).SetActive(index != Unused);
                if (index != Unused)
                {
                    fill?.Invoke(cell, index);
                }
            }
        }
    }
}
