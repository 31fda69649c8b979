namespace Gumtrop.Blocks;

/// <summary>The six block colours, in the order that every family of block codes follows.</summary>
public enum ColoredTypes
{
    Yellow,
    Blue,
    Red,
    Green,
    Purple,
    Orange,
    NOT_AVAILABLE,
}
