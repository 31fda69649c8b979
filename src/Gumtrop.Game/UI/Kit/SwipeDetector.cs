namespace Gumtrop.UI;

/// <summary>Snaps a strip of five pages to the nearest one.</summary>
public sealed class SwipeDetector : Component
{
    private const int PageGaps = 4;
    private const float SnapSeconds = 0.5f;
    private const float SWIPE_THRESHOLD = 20;

    private Vector2 clickDownPos;
    private Vector2 clickUpPos;

    public required IPageStrip ScrollRect { get; init; }

    /// <summary>Where the strip stands when it first runs; only its first coordinate counts for a row of pages.</summary>
    public Vector2 NormalizedPos { get; init; } = new(0, 0.5f);

    /// <summary>Exactly between two pages, the earlier one wins.</summary>
    public void OnScrollRectScrolled()
    {
        var from = ScrollRect.NormalizedPosition;
        var page = MathF.Ceiling((from * PageGaps) - 0.5f) / PageGaps;
        this.KillTweens();
        this.TweenValue(from, page, SnapSeconds, value => ScrollRect.NormalizedPosition = value).OnComplete(ScrollRect.OnSnapped);
    }

    /// <summary>Leaves the strip where it stands, for whoever has just sent it elsewhere.</summary>
    public void CancelSnap() => this.KillTweens();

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

    protected override void OnFirstRun() => ScrollRect.NormalizedPosition = NormalizedPos.X;

    protected override void OnFrame()
    {
        clickDownPos = Pointer.WasPressed ? Pointer.Position : clickDownPos;
        clickUpPos = Pointer.WasReleased ? Pointer.Position : clickUpPos;
    }
}
