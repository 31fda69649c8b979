/*
 * Lays out the menu's two bars in code and attaches the components that run them. The top bar gets
 * three counters, each with an icon that is both a target for flying particles and the place of a
 * pulse. The bottom bar gets five tabs and two hidden hints, which BottomBarMainMenu then selects
 * and floats. How the nodes are nested matters to those components: a hint, for instance, is moved
 * through its label's parent.
 */
namespace Gumtrop.Menu;

/// <summary>The bar of counters at the top of the menu and the bar of tabs at its foot.</summary>
internal static class BarsLayout
{
    /// <summary>
    /// Shared by the row and its tabs, so that they stay equally high.
    /// </summary>
    private const float TabHeight = 180;

    public static MenuTopPanel AddTopPanel(Node canvas)
    {
        var bar = canvas.Add("TopPanel").Sized(Canvas.Width, 170).Docked(Anchors.Top);
        var lives = bar.Add(Counter("icons/life", 230, ParticleType.Life).Named("Lives").At(-370, 0));
        var tickets = bar.Add(Counter("icons/ticket", 290, ParticleType.Ticket).Named("Tickets").At(-55, 0));
        // Counter has already made this icon the target for Ticket; this adds TicketShop, so both
        // kinds land on the same icon.
        tickets.Icon.Node.Attach(new ParticleTarget(ParticleType.TicketShop));
        var tokens = bar.Add(Counter("icons/token", 230, ParticleType.Token).Named("Tokens").At(260, 0));
        // Made once and used for both ticket entries below, since they act on one icon; attaching
        // again would put two pulses on it.
        var ticketsPulse = CounterPulseLayout.Attach(tickets.Icon.Node);
        bar.Attach(new TweenHandlingForParticles
        {
            LifeTwin = CounterPulseLayout.Attach(lives.Icon.Node),
            TicketTwin = ticketsPulse,
            TicketShopTwin = ticketsPulse,
            TokenTwin = CounterPulseLayout.Attach(tokens.Icon.Node),
        });
        return bar.Attach(new MenuTopPanel
        {
            Lives = lives,
            LifeTimerText = lives.Node.Add(Theme.Value("", Theme.Display(34)).Named("LifeTimer").At(4, -56)),
            Tickets = tickets,
            Tokens = tokens,
            SettingsButton = bar.Add(Theme.RoundButton("icons/settings", Hue.Blue, 120).Named("SettingsButton").At(462, 0)),
        });
    }

    public static BottomBarMainMenu AddBottomBar(MenuScene menu, FreeTicketsScreen freeTickets)
    {
        var bar = menu.Root.Add(Theme.Picture("menu/tab-bar").Named("BottomBar").Docked(Anchors.Bottom)).Node;
        // Catches presses that fall between the tabs.
        bar.Attach(new TapArea());
        var row = bar.Add(new Row().Sized(Canvas.Width, TabHeight).Docked(Anchors.Bottom));
        // The shop must stay first in Tabs, because MainMenuLayout takes entry 0 to place the
        // shop's shine.
        return bar.Attach(new BottomBarMainMenu
        {
            Pages = menu.Pages,
            FreeTicketsScreen = freeTickets,
            Tabs =
            [
                row.Add(Tab(MenuTab.Shop, "icons/shop", "shop")),
                row.Add(Tab(MenuTab.Leaderboard, "icons/trophy", "leaderboard")),
                row.Add(Tab(MenuTab.Home, "icons/home", "Home")),
                row.Add(Tab(MenuTab.Leagues, "icons/versus", "Leagues")),
                row.Add(Tab(MenuTab.Episodes, "icons/map", "Episodes")),
            ],
            TeamsComingSoonText = AddHint(bar, "coming_soon", 200),
            ReachLevel25ForZarvelText = AddHint(bar, null, 520),
        });
    }

    private static Counter Counter(string icon, float width, ParticleType arrivals)
    {
        var counter = Theme.Counter(icon, width);
        counter.Icon.Node.Attach(new ParticleTarget(arrivals));
        return counter;
    }

    private static TabButton Tab(MenuTab tab, string icon, string key)
    {
        // A fifth of the canvas width, so the five tabs fill the row.
        var node = new Node($"Tab{tab}").Sized(Canvas.Width / 5, TabHeight);

        // The tile reaches below the screen, so that it rises out of the edge.
        var highlight = node.Add(Theme.Tile(0, 0, Hue.Pink).Stretched(new Insets(2, -28, 2, -60)).Faded(0));
        // Hangs on the highlight, which starts faded out, so a tab that is not selected shows its
        // icon without the caption.
        highlight.Node.Add(Theme.Text(key, Theme.Display(46)).Sized(250, 62).At(0, -36));
        // The icon sits in a node that holds its resting place, so it can be moved without losing
        // the offset of -8.
        return node.Attach(new TabButton
        {
            Tab = tab,
            Button = node.Attach(new Button()),
            Highlight = highlight.Node,
            Icon = node.Add("IconRest").At(0, -8).Add(Theme.Picture(icon, 124).Named("Icon")).Node,
        });
    }

    /// <returns>The label; its parent is the plate that floats.</returns>
    private static Label AddHint(Node bar, string? key, float y)
    {
        // Starts inactive, and FloatUp relies on that: it takes an active plate for one that is
        // already floating.
        var plate = bar.Add(Theme.Capsule(860, 110, Theme.Night.WithAlpha(0.85f)).At(0, y).Inactive());
        // The key is null for the unlock hint, whose text is set with its level each time it is
        // shown.
        return plate.Node.Add(Theme.Text(key, Theme.Display(56)).Sized(780, 84));
    }
}
