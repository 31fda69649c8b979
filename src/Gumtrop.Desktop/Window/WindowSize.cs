using System.Globalization;

namespace Gumtrop.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    /// <summary>Pixels to one of the game's screen, when that is as large as fits.</summary>
    public float Density => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new WindowSize(w, h) : null;

    /// <summary>The tallest 9:16 window that leaves room for a title bar and a task bar.</summary>
    public static WindowSize Fitting(int displayHeight)
    {
        var sixteenths = Math.Clamp((int)(displayHeight * 0.89f / 16), 20, 120);
        return new WindowSize(sixteenths * 9, sixteenths * 16);
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest ? side : null;
}
