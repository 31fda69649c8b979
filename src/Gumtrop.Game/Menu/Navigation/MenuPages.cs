namespace Gumtrop.Menu;

/// <summary>The strip of pages between the bars. It slides to whichever of its children is open, or home when none is.</summary>
public sealed class MenuPages : Component
{
    private const float SlideSeconds = 0.32f;

    private FullScreensMainScreensPanel? shown;

    public event Action<MenuTab>? TabChanged;

    public required Node Home { get; init; }

    public MenuTab Tab => shown?.Tab ?? MenuTab.Home;

    private Node ShownNode => shown?.Node ?? Home;

    public FullScreensMainScreensPanel? Find(MenuTab tab) => All().FirstOrDefault(page => page.Tab == tab);

    public void HideAll(FullScreensMainScreensPanel? except = null)
    {
        foreach (var page in All().Where(page => page.IsActive && page != except).ToList())
        {
            page.Hide();
        }
    }

    /// <summary>Fades the open page to let the home view show through, or back again.</summary>
    public void PeekAtHome(bool isPeeking, float seconds)
    {
        if (shown is { } page && (isPeeking || page.Node.Alpha < 1))
        {
            Home.At(0, 0).Faded(1);
            page.FadeTo(isPeeking ? 0 : 1, seconds).OnComplete(() => Home.Alpha = isPeeking || shown is null ? 1 : 0);
        }
    }

    // A change of tab closes one page and opens another; only where that ends is worth a slide.
    protected override void OnEndOfFrame()
    {
        FullScreensMainScreensPanel? open = null;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            open = Node.Children[i].Get<FullScreensMainScreensPanel>() is { IsActive: true } page ? page : open;
        }

        if (open != shown)
        {
            SlideTo(open);
        }
    }

    private IEnumerable<FullScreensMainScreensPanel> All() =>
        Node.Children.Select(child => child.Get<FullScreensMainScreensPanel>()).OfType<FullScreensMainScreensPanel>();

    private void SlideTo(FullScreensMainScreensPanel? page)
    {
        var (leaving, leftTab) = (ShownNode, Tab);
        shown = page;
        var arriving = ShownNode;
        var distance = Tab < leftTab ? -Canvas.Width : Canvas.Width;

        leaving.KillOwnTweens();
        leaving.Interactable = false;
        leaving.MoveX(-distance, SlideSeconds).Eased(Ease.OutCubic).OnComplete(leaving.HideCanvasGroup);

        arriving.KillOwnTweens();
        arriving.At(leaving.Position.X + distance, 0).ShowCanvasGroup();
        arriving.MoveX(0, SlideSeconds).Eased(Ease.OutCubic);
        TabChanged?.Invoke(Tab);
    }
}
