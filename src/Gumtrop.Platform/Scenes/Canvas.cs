namespace Gumtrop.Platform.Scenes;

/// <summary>The surface that the interface is laid out on: the whole screen, y up, whatever the size of the window.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <param name="name">The name of the canvas's node.</param>
    /// <param name="sortingOrder">Its layer: below 0 is behind the world, above 0 in front of it.</param>
    public static Node Create(string name, int sortingOrder) => new(name) { IsCanvas = true, Size = Size, SortingOrder = sortingOrder };
}
