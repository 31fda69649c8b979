using Gumtrop.Online;
using Gumtrop.Store;

namespace Gumtrop.Menu;

/// <summary>The main menu: the home view and the pages between a bar of counters and a bar of tabs, with the popups in front.</summary>
internal static class MainMenuLayout
{
    [Scene(SceneName.SCENE_MAIN)]
    public static void Build(Node root)
    {
        var canvas = root.Add(Canvas.Create("Canvas_UIMainMenu", Layer.Interface));
        var home = canvas.Add("SafeAreaPanel").Stretched();
        HomeLayout.AddFairground(home);
        var strip = canvas.Add("PageStrip");
        var slots = Enumerable.Range(0, 5).Select(index => strip.Add($"Slot{index}")).ToList();
        var menu = new MenuScene
        {
            Root = canvas,
            Home = home,
            LeftItems = HomeLayout.AddSideColumn(home, "Left_Items", Anchors.TopLeft),
            RightItems = HomeLayout.AddSideColumn(home, "Right_Items", Anchors.TopRight),
            Pages = canvas.Add("FullScreens").Stretched().Attach(new MenuPages { Home = home, Strip = strip, Slots = slots }),
            Popups = root.Add(Canvas.Create("Canvas_Popups", Layer.Popups)),
        };
        menu.Popups.Attach(new RootUICanvas());
        AddSwipes(menu, strip, slots);

        var start = HomeLayout.AddStartButton(home, out var burst);
        var duel = HomeLayout.AddDuelButton(home);
        var top = BarsLayout.AddTopPanel(canvas);
        var bottom = BarsLayout.AddBottomBar(menu, PopupLayouts.FreeTickets(menu.Popups));
        var homeTab = bottom.Tabs.Single(tab => tab.Tab == MenuTab.Home);
        start.Node.Attach(new ParticleTarget(ParticleType.LevelStart) { StandIn = homeTab.Icon });

        canvas.Attach(new UIMainMenu
        {
            Pages = menu.Pages,
            PopupsScreensParent = menu.Popups,
            StartButton = start,
            StartButtonText = start.Label,
            BurstRingParticle = burst,
            LevelSelectionScreen = LevelMapLayout.AddTo(menu),
            PlayOptionsScreen = PlayOptionsLayout.BuildPlain(menu.Popups),
            PlayOptionsScreenNew = PlayOptionsLayout.Build(menu.Popups),

            DuelButton = duel,
            LockedLeagueObject = duel.Node.Find("Lock")!,
            ZarvelStartText = duel.Node.Find("duel")!,
            LeagueStartBtnUIEffect = duel.Node.Find("Shine")!,

            ShopShine = bottom.Tabs[0].Icon.Add(HomeLayout.Shine().Inactive()),
            LifeShine = top.Lives.Icon.Node.Add(HomeLayout.Shine().Inactive()),
            TicketsShine = top.Tickets.Icon.Node.Add(HomeLayout.Shine().Inactive()),
        });
        canvas.Attach(new MainMenu.MainMenuHUDController());
        canvas.Attach(new BackPressAddDefaults { DefaultBackPressableObject = PopupLayouts.Quit(menu.Popups).Node });

        BoosterShopLayout.Build(menu.Popups);
        SettingsLayout.Build(menu.Popups);
        OutOfMovesLayout.Build(menu.Popups);
        AddFeatures(menu);
    }

    /// <summary>A sideways swipe on home or on a page takes the strip to a neighbouring page.</summary>
    private static void AddSwipes(MenuScene menu, Node strip, IReadOnlyList<Node> slots)
    {
        // Home has nothing of its own to catch a press between its buttons, and a swipe starts from a press.
        menu.Home.Attach(new TapArea());
        var swipe = menu.Root.Attach(new SwipeToScroll { Content = strip, FiveScreens = slots, SwipeAreas = [menu.Home, menu.Pages.Node] });
        swipe.LayOutScreens();
        var snap = menu.Root.Attach(new SwipeDetector { ScrollRect = menu.Pages, NormalizedPos = new(0.5f, 0.5f) });
        swipe.Released += snap.OnScrollRectScrolled;
        // A page that opens while a swipe still snaps takes the strip, and the snap must not pull it back to where the swipe was going.
        menu.Pages.TabChanged += _ => snap.CancelSnap();
    }

    /// <summary>The pages, side buttons and popups that other features bring.</summary>
    private static void AddFeatures(MenuScene menu)
    {
        ShopLayout.AddTo(menu);
        PiggyBankLayout.AddTo(menu);
        SilverOfferLayout.AddTo(menu);
        RewardsLayout.AddTo(menu);
        VersusMenuLayout.AddTo(menu);
        LeaderboardLayout.AddTo(menu);
        MenuTutorialLayout.AddTo(menu);
    }
}
