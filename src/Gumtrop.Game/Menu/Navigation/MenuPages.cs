namespace Gumtrop.Menu;

/// <summary>
/// The strip of pages between the bars. The pages stand where the strip takes them, and only the strip moves: a swipe drags it,
/// with the neighbouring pages in view, and the page that it comes to rest on is opened as its tab would open it; a change of
/// tab sets the page that closed beside the one that opened, and the strip slides from the one to the other.
/// </summary>
public sealed class MenuPages : Component, IPageStrip
{
    private const float SlideSeconds = 0.32f;
    private const float PageWidth = Canvas.Width;
    private const int PageGaps = MenuTab.Episodes - MenuTab.Shop;

    private readonly HashSet<Node> previewed = [];
    private FullScreensMainScreensPanel? shown;

    /// <summary>The page that the last change of tab closed, and how far from the open page it stands until the strip rests.</summary>
    private (Node Face, float Offset)? leaving;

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

    private bool IsAtRest => Math.Abs(Strip.Position.X - RestX) <= 0.5f;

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

    /// <summary>A page that the swipe opens takes the strip on at the end of the frame; otherwise it goes back to the open one.</summary>
    public void OnSnapped()
    {
        var tab = MenuTab.Shop + (int)MathF.Round(NormalizedPosition * PageGaps);
        if (tab != Tab)
        {
            Swiped?.Invoke(tab);
        }

        Settle();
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
            TurnTo(open);
        }

        if (!IsAtRest)
        {
            FollowStrip();
        }
        else if (previewed.Count > 0)
        {
            Strip.KillOwnTweens();
            Strip.Position = Strip.Position with { X = RestX };
            FollowStrip();
            previewed.Where(page => page != ShownNode).ToList().ForEach(page => page.HideCanvasGroup());
            previewed.Clear();
            leaving = null;
        }
    }

    private float SlotX(MenuTab tab) => Slots[tab - MenuTab.Shop].Position.X;

    private IEnumerable<FullScreensMainScreensPanel> All() =>
        Node.Children.Select(child => child.Get<FullScreensMainScreensPanel>()).OfType<FullScreensMainScreensPanel>();

    /// <summary>What the tab shows when it is opened: the open page, home, or the page added last for it.</summary>
    private Node? FaceOf(MenuTab tab) =>
        tab == Tab ? ShownNode : tab == MenuTab.Home ? Home : All().LastOrDefault(page => page.Tab == tab)?.Node;

    /// <summary>Takes the strip to where the open page is on screen.</summary>
    private void Settle()
    {
        Strip.KillOwnTweens();
        if (!IsAtRest)
        {
            Strip.MoveX(RestX, SlideSeconds).Eased(Ease.OutCubic);
        }
    }

    /// <summary>
    /// The page that closed stays where it is, beside the one that opened on the side of its own tab, however far apart their
    /// tabs are; the strip is set to match and slides the new page in.
    /// </summary>
    private void TurnTo(FullScreensMainScreensPanel? page)
    {
        var (closed, leftTab) = (ShownNode, Tab);
        shown = page;
        var arriving = ShownNode;
        var offset = Tab < leftTab ? PageWidth : -PageWidth;
        previewed.Where(face => face != arriving && face != closed).ToList().ForEach(face => face.HideCanvasGroup());
        previewed.Clear();
        previewed.Add(closed);
        leaving = (closed, offset);

        closed.KillOwnTweens();
        closed.Interactable = false;
        arriving.KillOwnTweens();
        arriving.ShowCanvasGroup();
        Strip.Position = Strip.Position with { X = closed.Position.X - offset - SlotX(Tab) };
        Settle();
        TabChanged?.Invoke(Tab);
    }

    /// <summary>
    /// Puts the open page, its neighbours and the page that is leaving, in place of the neighbour on its side, where the strip
    /// has taken them; all but the open page show without taking a press.
    /// </summary>
    private void FollowStrip()
    {
        var besideTab = leaving is { } left ? Tab + Math.Sign(left.Offset) : Tab;
        for (var tab = MenuTab.Shop; tab <= MenuTab.Episodes; tab++)
        {
            if (FaceOf(tab) is { } face && (tab == Tab || (tab != besideTab && face != leaving?.Face)))
            {
                Place(face, SlotX(tab));
            }
        }

        if (leaving is { } closed)
        {
            Place(closed.Face, SlotX(Tab) + closed.Offset);
        }
    }

    private void Place(Node face, float slotX)
    {
        var x = Strip.Position.X + slotX;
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
            face.At(x, 0);
        }
    }
}
