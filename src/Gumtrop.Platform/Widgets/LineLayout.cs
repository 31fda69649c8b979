namespace Gumtrop.Platform.Widgets;

/// <summary>Children side by side from the left, centred both ways.</summary>
public sealed class Row(float spacing = 0) : LineLayout(Vector2.UnitX, spacing);

/// <summary>Children one below the other, centred both ways.</summary>
public sealed class Column(float spacing = 0) : LineLayout(-Vector2.UnitY, spacing);

public abstract class LineLayout(Vector2 direction, float spacing) : Layout
{
    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Gather { get; init; } = 0.5f;

    protected override void Arrange(List<Node> children)
    {
        var axis = Vector2.Abs(direction);
        var length = children.Sum(child => Vector2.Dot(SizeOf(child), axis)) + (spacing * Math.Max(children.Count - 1, 0));
        if (FitsContent)
        {
            var widest = children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, SizeOf(child))) + Padding.Total;
            Node.Size = (axis * (new Vector2(length) + Padding.Total)) + ((Vector2.One - axis) * Vector2.Max(Node.Size, widest));
        }

        var room = Vector2.Dot(Node.Size - Padding.Total, axis);
        var along = (-room / 2) + ((room - length) * Gather);
        foreach (var child in children)
        {
            var extent = Vector2.Dot(SizeOf(child), axis);
            Place(child, direction * (along + (extent / 2)));
            along += extent + spacing;
        }
    }
}
