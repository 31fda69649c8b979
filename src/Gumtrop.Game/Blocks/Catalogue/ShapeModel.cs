namespace Gumtrop.Blocks;

/// <summary>The static description of one kind of block, shared by every block of that kind.</summary>
public class ShapeModel
{
    public int GeneralTypeCode { get; init; }

    public string ShapeName { get; init; } = "";

    /// <summary>The sprite key of the kind's icon, as the goals show it.</summary>
    public string SpriteName { get; init; } = "";

    public ShapeType Type { get; init; }

    /// <summary>The name of the view class that draws the kind.</summary>
    public string PrefabName { get; init; } = "";

    /// <summary>The name of the class that holds the kind's rule; empty for a kind without one.</summary>
    public string ClassPresenterName { get; init; } = "";

    /// <summary>Clearing the block's cell destroys it outright.</summary>
    public bool IsDestroyable { get; init; }

    /// <summary>Clearing the block's cell is a direct hit for its rule to judge. Comes before <see cref="IsDestroyable"/>.</summary>
    public bool IsNeedCheckHit { get; init; }

    /// <summary>The block shares its cell with another, so its end does not free the cell.</summary>
    public bool IsOverlapBlock { get; init; }

    public GameSounds CreateSfx { get; init; }

    public GameSounds DestroySfx { get; init; }
}
