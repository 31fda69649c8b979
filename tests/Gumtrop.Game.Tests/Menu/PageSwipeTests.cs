using Gumtrop.Store;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

public sealed class PageSwipeTests
{
    /// <summary>About half a second of a finger's sweep.</summary>
    private const int SweepFrames = 30;

    private const float SettleSeconds = 1.5f;

    private static readonly Vector2 OpenSky = new(540, 1300);

    private static MenuTab Selected => BottomBarMainMenu.instance.Tabs.Single(tab => tab.IsSelected).Tab;

    /// <summary>Home and the menu's pages, where they can be seen.</summary>
    private static IEnumerable<Node> ShownPages() =>
        Stage.FindAll<FullScreensMainScreensPanel>().Select(page => page.Node).Prepend(UIMainMenu.instance.Pages.Home).Where(Driver.IsShown);

    /// <summary>The versus page is still coming at this level, as its tab shows it.</summary>
    [Theory]
    [InlineData(-420, MenuTab.Leagues, nameof(ZarvelComingSoonScreen))]
    [InlineData(420, MenuTab.Leaderboard, "LeaderboardController")]
    [InlineData(150, MenuTab.Home, "")]
    [InlineData(-80, MenuTab.Home, "")]
    [InlineData(0, MenuTab.Home, "")]
    public void ASweepOpensTheNeighbouringTabAsItsTabWould(float sweep, MenuTab expected, string page)
    {
        using var game = AtLevel(3);

        game.Drag(OpenSky, OpenSky + new Vector2(sweep, 0), SweepFrames);
        game.Run(SettleSeconds);

        Assert.Equal((expected, expected), (Selected, UIMainMenu.instance.Pages.Tab));
        Assert.Equal(page, string.Join('+', Stage.FindAll<FullScreensMainScreensPanel>().Where(open => open.IsActive).Select(open => open.GetType().Name)));
        Assert.Equal(expected == MenuTab.Home, game.CanClick("StartButton"));
        Assert.Equal([ShownPages().Single()], ShownPages().Where(shown => shown.Position.X == 0));
    }

    /// <summary>
    /// However far apart their tabs are, the page that closes and the one that opens slide side by side, and alone: also when the
    /// change comes while the strip is still on its way, in the slide of another change or in a swipe's way back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeOfTabSlidesTheTwoPagesSideBySide(bool isDuringASwipe)
    {
        using var game = AtLevel(3);
        game.Run(SettleSeconds);
        var pages = UIMainMenu.instance.Pages;
        var (home, shop, map) = (pages.Home, pages.Find(MenuTab.Shop)!.Node, pages.Find(MenuTab.Episodes)!.Node);
        var closed = home;
        if (isDuringASwipe)
        {
            // Short of the versus page, so the strip is on its way home when the shop opens.
            game.Drag(OpenSky, OpenSky + new Vector2(-200, 0), frames: 10);
        }
        else
        {
            game.Click("TabEpisodes");
            SeeSlide(game, closed: home, opened: map, beside: -Canvas.Width, frames: 5);
            closed = map;
        }

        // The tickets counter opens the shop at once, where the tab bar would make a second tap wait.
        var tickets = Stage.Find<MenuTopPanel>()!.Tickets.Button!.Node.ScreenRect.Center;
        InputQueue.Current.Press(tickets);
        game.Step();
        InputQueue.Current.Release(tickets);
        SeeSlide(game, closed, opened: shop, beside: Canvas.Width, frames: 60);

        Assert.Equal(MenuTab.Shop, Selected);
        Assert.Equal([shop], ShownPages());
        Assert.Equal(0, shop.Position.X);
    }

    /// <summary>A finger on a sliding page holds the two pages where they are, and lets them go to the nearer one.</summary>
    [Fact]
    public void AFingerStopsTheSlideOfAChangeOfTab()
    {
        using var game = AtLevel(3);
        game.Run(SettleSeconds);
        game.Click("TabLeagues");
        game.Run(0.07f);
        var home = UIMainMenu.instance.Pages.Home;
        var versus = Stage.FindAll<FullScreensMainScreensPanel>().Single(page => page.IsActive).Node;
        var finger = new Vector2(800, 1300);
        Assert.True(Math.Abs(versus.Position.X) > 300, $"{versus.Position.X}");

        // Far enough to be a drag, not far enough to move the strip.
        InputQueue.Current.Press(finger);
        game.Step();
        for (var moved = 20; moved <= 60; moved += 20)
        {
            InputQueue.Current.Move(finger + new Vector2(moved, 0));
            game.Step();
        }

        var held = (home.Position.X, versus.Position.X);
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.Equal(held, (home.Position.X, versus.Position.X));
        }

        InputQueue.Current.Release(finger + new Vector2(60, 0));
        game.Run(SettleSeconds);
        Assert.Equal((MenuTab.Leagues, 0), (Selected, versus.Position.X));
        Assert.Equal([versus], ShownPages());
    }

    [Fact]
    public void ASweepThatStartsOnAButtonDoesNotPressIt()
    {
        using var game = AtLevel(3);
        var start = Stage.Find("StartButton")!.ScreenRect.Center;

        game.Drag(start, start + new Vector2(-420, 0), SweepFrames);
        game.Run(SettleSeconds);

        Assert.Equal((MenuTab.Leagues, false), (Selected, IsOpen<PlayOptionsScreen>()));
        game.Drag(OpenSky, OpenSky + new Vector2(420, 0), SweepFrames);
        game.Run(SettleSeconds);
        Assert.Equal(MenuTab.Home, Selected);
    }

    [Fact]
    public void AnUpwardDragOnTheShopScrollsItsList()
    {
        using var game = AtLevel(3);
        game.OpenTab(MenuTab.Shop);
        var list = UIMainMenu.instance.Shop!.Lists.First(tab => tab.List.Node.IsActiveInScene).List;
        var middle = list.Node.ScreenRect.Center;

        game.Drag(middle, middle + new Vector2(60, 500), SweepFrames);
        game.Run(SettleSeconds);

        Assert.True(list.Offset > 300, $"{list.Offset}");
        Assert.Equal((MenuTab.Shop, MenuTab.Shop), (Selected, UIMainMenu.instance.Pages.Tab));
    }

    /// <summary>
    /// Steps through a slide. Only the page that opens and the one that closed show, the closed one beside it on the side of its
    /// tab, and the page that opens comes ever nearer, never back.
    /// </summary>
    private static void SeeSlide(Playtest game, Node closed, Node opened, float beside, int frames)
    {
        var distance = float.PositiveInfinity;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            var shown = ShownPages().ToList();
            var seen = $"Frame {frame}: {opened.Name} at {opened.Position.X:F1}; shown "
                + string.Join(", ", shown.Select(page => $"{page.Name} at {page.Position.X:F1}"));
            Assert.True(shown.All(page => page == closed || page == opened), seen);
            Assert.True(shown.Count < 2 || Math.Abs(closed.Position.X - opened.Position.X - beside) < 0.01f, seen);
            Assert.True(Math.Abs(opened.Position.X) <= distance, seen);
            distance = Math.Abs(opened.Position.X);
        }
    }
}
