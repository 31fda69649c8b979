namespace Gumtrop.UI;

/// <summary>Snaps a strip of five pages to the nearest one. It opens on the first.</summary>
public sealed class SwipeDetector : Component
{
    private const int PageGaps = 4;
    private const float SnapSeconds = 0.5f;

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

    protected override void OnFirstRun() => ScrollRect.ScrollTo(0);
}
