namespace Gumtrop.UI;

/// <summary>The sorting orders of the game's canvases, from back to front. The board is 0.</summary>
public static class Layer
{
    public const int Backdrop = -10;
    public const int Interface = 10;
    public const int Popups = 20;
    public const int Tutorial = 30;
    public const int Rewards = 40;
    public const int Loading = 50;

    /// <summary>Over the loading cover, which comes and goes beneath it while a level is started again.</summary>
    public const int Reload = 55;

    public const int Vendors = 60;
    public const int Debug = 70;
}
