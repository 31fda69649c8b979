namespace Gumtrop.Menu;

/// <summary>Steers the scrolling of the level grid.</summary>
public sealed class ScrollViewScript : SingletonBehaviour<ScrollViewScript>
{
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Stops the list where it is, and keeps it from being moved for a while.</summary>
    public void StopScrollRect(float seconds)
    {
        ScrollRect.ScrollTo(ScrollRect.Offset);
        ScrollRect.Enabled = false;
        this.After(seconds, () => ScrollRect.Enabled = true);
    }

    public void CenterOnItem(ISceneObject target) => ScrollRect.Reveal(target);
}
