namespace Gumtrop.UI;

/// <summary>
/// Moves a strip of five pages while a sideways drag that no nearer control takes is held to one side of where it was
/// pressed. It never goes past the end pages, nor more than a page from where the press found it.
/// </summary>
public sealed class SwipeToScroll : Component, IDraggable
{
    private const float MinSwipe = 100;
    private const float ScreenWidth = 1080;
    private const int MiddlePage = 2;

    private Vector2 startPos;
    private Vector2 endPos;
    private float startX;
    private bool isSwiping;

    /// <summary>Raised when a swipe lets go, wherever the strip stands.</summary>
    public event Action? Released;

    public required Node Content { get; init; }

    public IReadOnlyList<Node> FiveScreens { get; init; } = [];

    /// <summary>Where a swipe may start; a press anywhere else is left alone.</summary>
    public required IReadOnlyList<Node> SwipeAreas { get; init; }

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

    // Mostly sideways, as a sideways list would take it, and from a page rather than from the bars or a popup.
    bool IDraggable.Accepts(Vector2 screenMovement) =>
        Math.Abs(screenMovement.X) * 2 > screenMovement.Length()
        && Pointer.PickInterface(startPos)?.Node is { } pressed && SwipeAreas.Any(pressed.IsWithin);

    // The finger takes the strip from wherever a slide has got it to.
    void IDraggable.Drag(Vector2 screenMovement)
    {
        if (!isSwiping)
        {
            Content.KillOwnTweens();
            isSwiping = true;
        }
    }

    void IDraggable.EndDrag()
    {
        isSwiping = false;
        Released?.Invoke();
    }

    void IDraggable.Scroll(float notches)
    {
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            (startPos, startX) = (Pointer.Position, Content.Position.X);
        }

        if (!Pointer.IsDown)
        {
            endPos = Pointer.WasReleased ? Pointer.Position : endPos;
            return;
        }

        endPos = Pointer.Position;
        var swipe = endPos.X - startPos.X;
        if (isSwiping && Math.Abs(swipe) > MinSwipe)
        {
            var ends = FiveScreens.Count > 0 ? MiddlePage * ScreenWidth : float.PositiveInfinity;
            var x = Math.Clamp(Content.Position.X + (Math.Sign(swipe) * Speed), startX - ScreenWidth, startX + ScreenWidth);
            Content.Position = Content.Position with { X = Math.Clamp(x, -ends, ends) };
        }
    }
}
