namespace Gumtrop.UI;

/// <summary>Keeps a strip moving for as long as the pointer is held to one side of where it was pressed.</summary>
public sealed class SwipeToScroll : Component
{
    private const float MinSwipe = 100;
    private const float ScreenWidth = 1080;
    private const int MiddlePage = 2;

    private float pressX;

    public required Node Content { get; init; }

    public IReadOnlyList<Node> FiveScreens { get; init; } = [];

    /// <summary>Canvas units a frame.</summary>
    public float Speed { get; init; } = 50;

    /// <summary>Puts the pages side by side, with the middle one on screen.</summary>
    public void LayOutScreens()
    {
        foreach (var (index, page) in FiveScreens.Index())
        {
            page.Position = page.Position with { X = (index - MiddlePage) * ScreenWidth };
        }
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            pressX = Pointer.Position.X;
        }

        var swipe = Pointer.Position.X - pressX;
        if (Pointer.IsDown && Math.Abs(swipe) > MinSwipe)
        {
            Content.Position += new Vector2(Math.Sign(swipe) * Speed, 0);
        }
    }
}
