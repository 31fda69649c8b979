namespace Gumtrop.GameScene;

/// <summary>The layers of the game scene, from the back. The board is layer 0.</summary>
public static class HudLayers
{
    public const int Background = -10;

    /// <summary>Darkens the scenery, and leaves the board bright.</summary>
    public const int BehindBoard = -1;

    public const int Bars = 10;
    public const int TutorialShade = 11;
    public const int Notices = BoardSpace.AboveInterfaceOrder + 1;
    public const int Popups = 20;
}
