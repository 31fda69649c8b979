namespace Gumtrop.Menu;

/// <summary>
/// The strip of pages between the bars. It slides to whichever of its children is open, or home when none is. A swipe moves
/// the strip, with the neighbouring pages in view, and the page that it comes to rest on is opened as its tab would open it.
/// </summary>
public sealed class MenuPages : Component, IPageStrip
{
    private const float SlideSeconds = 0.32f;
    private const float PageWidth = Canvas.Width;
    private const int PageGaps = MenuTab.Episodes - MenuTab.Shop;

    private readonly HashSet<Node> previewed = [];
    private FullScreensMainScreensPanel? shown;
    private bool isSnapped;

    public event Action<MenuTab>? TabChanged;

    /// <summary>A swipe has come to rest on the page of another tab.</summary>
    public event Action<MenuTab>? Swiped;

    public required Node Home { get; init; }

    /// <summary>What a swipe moves: with it at 0 home is on screen, and each tab's page stands at its slot.</summary>
    public required Node Strip { get; init; }

    /// <summary>One place on the strip for each tab, from the shop to the episodes.</summary>
    public required IReadOnlyList<Node> Slots { get; init; }

    public MenuTab Tab => shown?.Tab ?? MenuTab.Home;

    public float NormalizedPosition
    {
        get => (-Strip.Position.X - SlotX(MenuTab.Shop)) / Length;
        set => Strip.Position = Strip.Position with { X = -SlotX(MenuTab.Shop) - (value * Length) };
    }

    private Node ShownNode => shown?.Node ?? Home;

    private float Length => SlotX(MenuTab.Episodes) - SlotX(MenuTab.Shop);

    /// <summary>Where the strip stands while the open page is on screen.</summary>
    private float RestX => -SlotX(Tab);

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

    public void OnSnapped()
    {
        isSnapped = true;
        var tab = MenuTab.Shop + (int)MathF.Round(NormalizedPosition * PageGaps);
        if (tab != Tab)
        {
            Swiped?.Invoke(tab);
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

        if (Math.Abs(Strip.Position.X - RestX) > 0.5f)
        {
            // A swipe that came to rest on a page that did not open, or on none, goes back to the open one.
            if (isSnapped)
            {
                Strip.MoveX(RestX, SlideSeconds).Eased(Ease.OutCubic);
            }

            FollowStrip();
        }
        else if (previewed.Count > 0)
        {
            previewed.Where(page => page != ShownNode).ToList().ForEach(page => page.HideCanvasGroup());
            previewed.Clear();
        }

        isSnapped = false;
    }

    private float SlotX(MenuTab tab) => Slots[tab - MenuTab.Shop].Position.X;

    private IEnumerable<FullScreensMainScreensPanel> All() =>
        Node.Children.Select(child => child.Get<FullScreensMainScreensPanel>()).OfType<FullScreensMainScreensPanel>();

    /// <summary>What the tab shows when it is opened: the open page, home, or the page added last for it.</summary>
    private Node? FaceOf(MenuTab tab) =>
        tab == Tab ? ShownNode : tab == MenuTab.Home ? Home : All().LastOrDefault(page => page.Tab == tab)?.Node;

    /// <summary>Puts the open page and its neighbours where the strip has taken them; the neighbours show but take no press.</summary>
    private void FollowStrip()
    {
        for (var tab = MenuTab.Shop; tab <= MenuTab.Episodes; tab++)
        {
            if (FaceOf(tab) is not { } face)
            {
                continue;
            }

            var x = Strip.Position.X + SlotX(tab);
            var isInView = Math.Abs(x) < PageWidth;
            if (face != ShownNode && isInView && previewed.Add(face))
            {
                face.ShowCanvasGroup();
                face.Interactable = false;
            }
            else if (face != ShownNode && !isInView && previewed.Remove(face))
            {
                face.HideCanvasGroup();
            }

            if (face == ShownNode || isInView)
            {
                face.KillOwnTweens();
                face.At(x, 0);
            }
        }
    }

    private void SlideTo(FullScreensMainScreensPanel? page)
    {
        var (leaving, leftTab) = (ShownNode, Tab);
        shown = page;
        var arriving = ShownNode;
        var distance = Tab < leftTab ? -Canvas.Width : Canvas.Width;
        previewed.Remove(arriving);
        Strip.KillOwnTweens();
        Strip.Position = Strip.Position with { X = RestX };

        leaving.KillOwnTweens();
        leaving.Interactable = false;
        leaving.MoveX(-distance, SlideSeconds).Eased(Ease.OutCubic).OnComplete(leaving.HideCanvasGroup);

        arriving.KillOwnTweens();
        arriving.At(leaving.Position.X + distance, 0).ShowCanvasGroup();
        arriving.MoveX(0, SlideSeconds).Eased(Ease.OutCubic);
        TabChanged?.Invoke(Tab);
    }
}
