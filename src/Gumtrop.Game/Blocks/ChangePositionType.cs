namespace Gumtrop.Blocks;

/// <summary>Why a block moves, which decides how the move looks.</summary>
public enum ChangePositionType
{
    Drop,
    Shuffle,
    CreateBooster,
}
