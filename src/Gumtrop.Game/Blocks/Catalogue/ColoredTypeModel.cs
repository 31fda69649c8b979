namespace Gumtrop.Blocks;

/// <summary>A kind that is bound to a colour: only neighbouring groups of that colour hurt it.</summary>
public class ColoredTypeModel : ShapeModel
{
    public ColoredTypes ColoredType { get; init; } = ColoredTypes.NOT_AVAILABLE;
}
