namespace Gumtrop.GameScene;

/// <summary>The depths and layers of the board. A smaller depth is in front; the rows run from 5 at the bottom to -3.</summary>
public static class BoardSpace
{
    public const float WellZ = 6;

    /// <summary>Bubbles lie over every row.</summary>
    public const float BubbleZ = -4;

    /// <summary>New boosters and effects.</summary>
    public const float FrontZ = -9;

    /// <summary>From a cell's depth to that of the cage or cotton candy on it.</summary>
    public const float OverlayZOffset = -0.5f;

    /// <summary>The layer of what travels between the board and the bars, over both but under the popups.</summary>
    public const int AboveInterfaceOrder = Layer.Interface + 5;
}
