namespace Gumtrop.Engine;

/// <summary>The abilities in the order of the bar: hammer, bumper car, magic hat, extra moves, shuffle.</summary>
public enum AbilityType
{
    DestroyShape,
    DestroyRow,
    DestroyColumn,
    AddMove,
    Shuffle,
}
