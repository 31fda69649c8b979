namespace Gumtrop.UI;

/// <summary>Snaps a strip of five pages to the nearest one. It opens on the first.</summary>
public sealed class SwipeDetector : Component
{
    private const int PageGaps = 4;
    private const float SnapSeconds = 0.5f;
    private const float SWIPE_THRESHOLD = 20;

    private Vector2 clickDownPos;
    private Vector2 clickUpPos;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Exactly between two pages, the earlier one wins.</summary>
    public void OnScrollRectScrolled()
    {
        if (ScrollRect.MaxOffset <= 0)
        {
            return;
        }

        var pageWidth = ScrollRect.MaxOffset / PageGaps;
        var page = MathF.Ceiling(ScrollRect.Offset / pageWidth - 0.5f);
        this.KillTweens();
        this.TweenValue(ScrollRect.Offset, page * pageWidth, SnapSeconds, offset => ScrollRect.ScrollTo(offset));
    }

    /// <summary>Logs which way the pointer went between its last press and release.</summary>
    public void DetectSwipe()
    {
        var moved = clickUpPos - clickDownPos;
        var (across, along) = (Math.Abs(moved.X), Math.Abs(moved.Y));
        Log.Info(
            along > Math.Max(SWIPE_THRESHOLD, across) ? (moved.Y > 0 ? "Swipe up" : "Swipe down")
            : across > Math.Max(SWIPE_THRESHOLD, along) ? (moved.X > 0 ? "Swipe right" : "Swipe left")
            : "No swipe");
    }

    protected override void OnFirstRun() => ScrollRect.ScrollTo(0);

    protected override void OnFrame()
    {
        clickDownPos = Pointer.WasPressed ? Pointer.Position : clickDownPos;
        clickUpPos = Pointer.WasReleased ? Pointer.Position : clickUpPos;
    }
}
