/*
 * Joins the tabs to the menu's pages in both directions. A click or a swipe runs through OnTab,
 * which drops it when it comes too soon or asks for the current tab, and otherwise has UIMainMenu
 * open the page. When the pages report a change, Follow repaints the tabs and sets ButtonIndex to
 * match, so pages opened from elsewhere are covered too. Follow also notices when the shop is
 * left, which can bring up the free tickets screen. The handlers go through UIMainMenu.instance,
 * so that must exist before the first press.
 */
namespace Gumtrop.Menu;

/// <summary>The five tabs at the foot of the menu. The selection follows the open page, however that was opened or closed.</summary>
public sealed class BottomBarMainMenu : SingletonBehaviour<BottomBarMainMenu>
{
    private const float ClickLockSeconds = 0.7f;
    private const float TicketsTabDelay = 0.1f;
    private const float HintRise = 100;
    private const float HintSeconds = 1;

    /// <summary>
    /// The clock time before which clicks are dropped.
    /// </summary>
    private double clickAllowedAt;
    private bool hasEnteredShopScreen;

    public required IReadOnlyList<TabButton> Tabs { get; init; }

    public required MenuPages Pages { get; init; }

    public required FreeTicketsScreen FreeTicketsScreen { get; init; }

    public required Label TeamsComingSoonText { get; init; }

    public required Label ReachLevel25ForZarvelText { get; init; }

    /// <summary>The tab asked for last.</summary>
    public MenuTab ButtonIndex { get; private set; }

    private static UIMainMenu Menu => UIMainMenu.instance;

    public void OnButton_Home() => OnTab(MenuTab.Home, Menu.Button_Home);

    public void OnButton_Shop() => OnTab(MenuTab.Shop, Menu.ButtonIap);

    /// <summary>
    /// Only the action is swapped when there is no connection, so the message passes the same
    /// checks in OnTab as the page would.
    /// </summary>
    public void OnButton_Leaderboard() => OnTab(
        MenuTab.Leaderboard,
        Utilities.IsInternet_NOT_Reachable() ? LoadingScreen.instance.ShowInternetNotAvailableScreen : Menu.ButtonLeaderboard);

    public void OnButton_Teams() => OnTab(MenuTab.Leagues, Menu.Button_Teams);

    public void OnButton_Episodes() => OnTab(MenuTab.Episodes, Menu.Button_LevelSelect);

    /// <summary>
    /// Marks the tab without opening a page and without starting the click lock.
    /// </summary>
    public void ShowShopSelected() => Follow(MenuTab.Shop);

    public void ActivateShopTickets() => Menu.GoToShopTicketsTab();

    public void ShowTeamsWillBeComingSoon() => FloatUp(TeamsComingSoonText);

    /// <summary>
    /// The text names the level after the constant: 24 would read as 25.
    /// </summary>
    public void ShowZarvelWillUnlockText() =>
        FloatUp(ReachLevel25ForZarvelText.Localized("reach_to_unlock", $"{UIMainMenu.ZarvelUnlockLevel + 1}"));

    /// <summary>
    /// These events belong to types and not to this bar, so a handler left behind would go on
    /// calling it while it is disabled. Each line here needs its match in OnDisabled.
    /// </summary>
    protected override void OnEnabled()
    {
        MenuTopPanel.OnLivesIAPBtnClicked += ShowShopSelected;
        MenuTopPanel.OnTicketsIAPBtnClicked += ShowShopSelected;
        TutorialMainmenu.OnTutorialBoxShown += OnTutorialBoxShown;
        UIMainMenu.OnZarvelDuelButtonClicked += OnDuelButtonClicked;
        OutOfSpecialItemsScreen.OnOutSpecialItemsScreenClosed += OnOutOfSpecialItemClosedToShowTicketsShop;
    }

    protected override void OnDisabled()
    {
        MenuTopPanel.OnLivesIAPBtnClicked -= ShowShopSelected;
        MenuTopPanel.OnTicketsIAPBtnClicked -= ShowShopSelected;
        TutorialMainmenu.OnTutorialBoxShown -= OnTutorialBoxShown;
        UIMainMenu.OnZarvelDuelButtonClicked -= OnDuelButtonClicked;
        OutOfSpecialItemsScreen.OnOutSpecialItemsScreenClosed -= OnOutOfSpecialItemClosedToShowTicketsShop;
    }

    protected override void OnFirstRun()
    {
        // The order must follow the MenuTab values from Shop on, because both lookups below
        // subtract Shop: the tab two places after it gets handlers[2], which is OnButton_Home.
        Action[] handlers = [OnButton_Shop, OnButton_Leaderboard, OnButton_Home, OnButton_Teams, OnButton_Episodes];
        foreach (var tab in Tabs)
        {
            tab.Button.Clicked += handlers[tab.Tab - MenuTab.Shop];
            tab.Show(tab.Tab == MenuTab.Home, atOnce: true);
        }

        Pages.TabChanged += Follow;
        // A swipe runs the same handler as a click, and so obeys the same lock.
        Pages.Swiped += tab => handlers[tab - MenuTab.Shop]();
    }

    private static void FloatUp(Label text)
    {
        var hint = text.Node.Parent!;
        // The plate is still rising. Starting again would take a height on the way for its resting
        // place.
        if (hint.IsActive)
        {
            return;
        }

        var rest = hint.Position;
        hint.Faded(0).SetActive(true);
        hint.FadeTo(1, HintSeconds / 2);
        // The plate goes back to its start before it is hidden; otherwise each showing would begin
        // 100 higher than the last.
        hint.MoveY(rest.Y + HintRise, HintSeconds).OnComplete(() => hint.At(rest.X, rest.Y).SetActive(false));
    }

    private void OnTab(MenuTab tab, Action open)
    {
        // The lock is tested first, and a test that passes also sets it, so a click on the current
        // tab still holds off the next one for 0.7 seconds.
        if (CheckForIfClickAllowed() || ButtonIndex == tab)
        {
            return;
        }

        // Set before the page opens, so that if opening it sets off Follow, Follow has the last
        // word.
        ButtonIndex = tab;
        open();
    }

    /// <returns>True when the click is blocked. One that is not blocks the next ones for a moment.</returns>
    private bool CheckForIfClickAllowed()
    {
        if (Clock.Time < clickAllowedAt)
        {
            return true;
        }

        clickAllowedAt = Clock.Time + ClickLockSeconds;
        return false;
    }

    private void Follow(MenuTab selected)
    {
        if (selected != MenuTab.Shop)
        {
            // Must run before hasEnteredShopScreen is overwritten below, as it needs to know
            // whether the page being left was the shop.
            CheckForShopEntered();
        }

        ButtonIndex = selected;
        hasEnteredShopScreen = selected == MenuTab.Shop;
        foreach (var tab in Tabs)
        {
            tab.Show(tab.Tab == selected, atOnce: false);
        }
    }

    /// <summary>
    /// Going from the shop to home without an active play pass shows the screen; going from home to
    /// the episodes does not.
    /// </summary>
    private void CheckForShopEntered()
    {
        if (hasEnteredShopScreen && !UserSettings.instance.IsPlayPassActive())
        {
            FreeTicketsScreen.Show();
        }
    }

    /// <summary>An open ladder selects its tab by itself, and the tab would close one that was unlocked early.</summary>
    private void OnDuelButtonClicked()
    {
        if (!Zarvel_MenuScreen.instance.ZarvelSelectionScreen.IsActive)
        {
            OnButton_Teams();
        }
    }

    private void OnOutOfSpecialItemClosedToShowTicketsShop(bool isShopOpen)
    {
        if (isShopOpen)
        {
            OnButton_Shop();
            // Waits 0.1 seconds after the shop is asked for before choosing the tickets tab inside
            // it.
            this.After(TicketsTabDelay, ActivateShopTickets);
        }
    }

    private void OnTutorialBoxShown(Button continueButton)
    {
        if (UserSettings.instance.GetActiveLevel() == GameConstants.LeaderboardTutorialLevel)
        {
            // At this level the tutorial's own button also leads to the leaderboard, through the
            // same checks as a click on the tab.
            continueButton.Clicked += OnButton_Leaderboard;
        }
    }
}
