namespace Gumtrop.GameScene;

/// <summary>The layers that the game scene adds between those of <see cref="Layer"/>. The board is layer 0.</summary>
public static class HudLayers
{
    /// <summary>Darkens the scenery, and leaves the board bright.</summary>
    public const int BehindBoard = -1;

    public const int Shelf = Layer.Interface - 1;
    public const int TutorialShade = Layer.Interface + 1;

    /// <summary>Over everything that belongs to the level, and under the popups.</summary>
    public const int Notices = BoardSpace.AboveInterfaceOrder + 1;
}
