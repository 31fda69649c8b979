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

    /// <summary>However far apart their tabs are, the page that closes and the one that opens slide side by side, and alone.</summary>
    [Fact]
    public void AChangeOfTabSlidesTheTwoPagesSideBySide()
    {
        using var game = AtLevel(3);
        game.OpenTab(MenuTab.Shop);
        game.Run(SettleSeconds);
        var (shop, map) = (UIMainMenu.instance.Pages.Find(MenuTab.Shop)!.Node, UIMainMenu.instance.Pages.Find(MenuTab.Episodes)!.Node);

        game.Click("TabEpisodes");
        game.Run(0.1f);

        Assert.Equal([shop, map], ShownPages().OrderBy(shown => shown.Position.X));
        Assert.Equal(Canvas.Width, map.Position.X - shop.Position.X, 0.01f);
        game.Run(SettleSeconds);
        Assert.Equal([map], ShownPages());
        Assert.Equal(0, map.Position.X);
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
}
