namespace Gumtrop.Platform.Widgets;

/// <summary>Places its node's active children, and again whenever they change. In between, they are free to be animated.</summary>
public abstract class Layout : Component
{
    private int arrangedState;

    public Insets Padding { get; init; }

    /// <summary>Gives the node the size of what it holds, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Places the children from right to left.</summary>
    public bool IsMirrored { get; set; }

    public T Add<T>(T child)
        where T : ISceneObject => Node.Add(child);

    /// <summary>Happens by itself at the end of the frame; call it to use the children's places sooner.</summary>
    public void Arrange()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<Layout>()?.Arrange();
        }

        if (State() != arrangedState)
        {
            Arrange([.. Node.Children.Where(child => child.IsActive)]);
            arrangedState = State();
        }
    }

    /// <summary>A label without a size of its own takes the room of its text.</summary>
    protected static Vector2 SizeOf(Node child)
    {
        var size = child.Size;
        if (size is { X: 0 } or { Y: 0 } && child.Get<Label>() is { } label)
        {
            size = new Vector2(size.X > 0 ? size.X : label.TextSize.X, size.Y > 0 ? size.Y : label.TextSize.Y);
        }

        return size * child.Zoom;
    }

    /// <summary>Puts the middle of a child at an offset from the middle of the padded node.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        var middle = new Vector2(Padding.Left - Padding.Right, Padding.Bottom - Padding.Top) / 2;
        offset.X *= IsMirrored ? -1 : 1;
        child.Anchor = Anchors.Center;
        child.Position = middle + offset + ((child.Pivot - Anchors.Center) * SizeOf(child));
    }

    protected abstract void Arrange(List<Node> children);

    protected override void OnEndOfFrame() => Arrange();

    private int State()
    {
        var state = HashCode.Combine(Node.Size, IsMirrored);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            state = Node.Children[i] is { IsActive: true } child ? HashCode.Combine(state, child, SizeOf(child)) : state;
        }

        return state;
    }
}
