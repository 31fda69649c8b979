namespace Gumtrop.Engine;

/// <summary>What a cell of the board holds.</summary>
public enum PlaceStatus
{
    Empty,
    Occupied,
    NotAvailable,
}
