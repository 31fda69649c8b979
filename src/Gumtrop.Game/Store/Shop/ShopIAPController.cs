/*
 * Shows, hides and switches the three lists of the shop, both in the menu and in a level, where
 * InLevel is set. OnEnabled subscribes to purchases, balances and the top panel, and OnDisabled
 * takes that back. A tab opens through Button_TitlesClick: ShowOnly picks the list, then SlideIn
 * moves the cards' faces, while isTransitionTweenPlaying turns away further taps. shownTab holds
 * the tab last put on view, so a refused tap has something to return to.
 */
using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>The shop: a page of the menu, and a full screen inside a level. It stays enabled while hidden, to hear of purchases.</summary>
public sealed partial class ShopIAPController : FullScreensMainScreensPanel
{
    private const float SlideSeconds = 0.5f;
    private const float NearStart = 800;
    private const float FarStart = 1200;
    private const float TicketsTabDelay = 0.1f;
    private const float FadeSeconds = 0.5f;

    private bool isTransitionTweenPlaying;
    private int shownTab;

    /// <summary>
    /// Static, so a listener hears of the menu's shop and a level's alike, and has to unsubscribe
    /// itself.
    /// </summary>
    public static event Action<bool>? OnShopShowHide
    {
        add => Host.State<State>().ShownOrHidden += value;
        remove => Host.State<State>().ShownOrHidden -= value;
    }

    public static event Action<int>? OnShopTitleSwitched
    {
        add => Host.State<State>().TabSwitched += value;
        remove => Host.State<State>().TabSwitched -= value;
    }

    /// <summary>The backdrop, the heading and the lists.</summary>
    public required Node Page { get; init; }

    public required Tabs TabButtons { get; init; }

    /// <summary>Bundles, tickets and lives.</summary>
    public required IReadOnlyList<ShopTab> Lists { get; init; }

    /// <summary>A card that is never shown, for the help pack's celebration to start from.</summary>
    public required IAPCardUI HelpPackDummy { get; init; }

    public required Node RestorePurchaseButton { get; init; }

    public LevelShopParts? InLevel { get; init; }

    public IAPCardUI RemoveAdsCard => Lists[ShopTab.Bundles].Cards.Single(card => card.ShopCardData.IsRemoveAds);

    public IAPCardUI FreeGatchaBoxRewaredCard => FreeCardOf(ShopTab.Bundles);

    public IAPCardUI FreeTicketsRewaredCard => FreeCardOf(ShopTab.Tickets);

    public IAPCardUI FreeLifeRewaredCard => FreeCardOf(ShopTab.Lives);

    public override void Show(Action? onComplete = null)
    {
        if (InLevel is { } level)
        {
            Node.BringToFront();
            level.Container.SetActive(true);
            // Written afresh because CountUp skips a label that is not running, so changes made
            // while the shop was closed did not reach it.
            level.TicketsText.Text = $"{UserSettings.instance.GetTicketCount()}";
            level.LivesText.Text = $"{UserSettings.instance.GetLifeCount()}";
            Node.ShowCanvasGroup();
        }

        base.Show(onComplete);
        StartTimersOfFreeLives();
        Host.State<State>().ShownOrHidden?.Invoke(true);
    }

    public override void Hide(Action? onComplete = null)
    {
        // IsActive is read before base.Hide, so hiding a shop that is not open makes no sound and
        // offers no free tickets. The event at the end is raised either way.
        if (IsActive && InLevel is { } level)
        {
            level.Container.SetActive(false);
            SoundController.instance?.PlaySound(GameSounds.closePopup);
            GameController.instance.UpdateBoostersCount();
            if (!UserSettings.instance.IsPlayPassActive())
            {
                level.FreeTicketsScreen.Show();
            }
        }

        base.Hide(onComplete);
        Host.State<State>().ShownOrHidden?.Invoke(false);
    }

    public void OpenIAPScreenThenTicketsTab()
    {
        Show();
        ShowOnly(ShopTab.Tickets);
        // Keeps the cards from being seen at rest during the 0.1 seconds before they slide in;
        // Button_TitlesClick shows the list again.
        Lists[ShopTab.Tickets].List.Node.HideCanvasGroup();
        this.After(TicketsTabDelay, () => Button_TitlesClick(ShopTab.Tickets).Forget());
    }

    public void CloseIAPScreen()
    {
        Hide();
        Log.Info("Backpress : CloseIAPScreen");
    }

    /// <summary>Opens a tab and slides its cards in. Ignored while the last one is still sliding.</summary>
    public async Task Button_TitlesClick(int tab)
    {
        if (isTransitionTweenPlaying)
        {
            // Sets the selected tab back to the one that is sliding, whichever was asked for.
            ShowOnly(shownTab);
            return;
        }

        isTransitionTweenPlaying = true;
        TabButtons.Node.Interactable = false;
        KelvoCommonsStatic.PlayButtonClickSound();
        Host.State<State>().TabSwitched?.Invoke(tab);
        ShowOnly(tab);
        Lists[tab].List.ScrollTo(0);
        await SlideIn(tab, [.. Lists[tab].Cards.Select(card => card.Face)]);
        TabButtons.Node.Interactable = true;
        isTransitionTweenPlaying = false;
    }

    protected override void OnEnabled()
    {
        CodedIAPManager.AddGranter(this);
        IAPScript.onRemoveAdsPurchased += RefreshRemoveAdsCard;
        UserSettings.OnTicketsCountUpdatedFromTo += CountTickets;
        UserSettings.OnLivesCountUpdatedFromTo += CountLives;
        MenuTopPanel.OnLivesIAPBtnClicked += OpenLives;
        MenuTopPanel.OnTicketsIAPBtnClicked += OpenTickets;
        BundlePurchaseVfx.ONBoostersMove += StepAside;
        TabButtons.Picked += OpenTab;
        // Checked at once too, since a purchase made while the shop was disabled raised no call
        // here.
        RefreshRemoveAdsCard();
        this.After(FirstTimerCheckDelay, StartTimersOfFreeLives);
        RestorePurchaseButton.SetActive(DeviceInfo.Current.IsApple);
    }

    /// <summary>
    /// Has to mirror the subscriptions of OnEnabled: one left behind would run its handler while
    /// the shop is disabled, and twice once it is enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        CodedIAPManager.RemoveGranter(this);
        IAPScript.onRemoveAdsPurchased -= RefreshRemoveAdsCard;
        UserSettings.OnTicketsCountUpdatedFromTo -= CountTickets;
        UserSettings.OnLivesCountUpdatedFromTo -= CountLives;
        MenuTopPanel.OnLivesIAPBtnClicked -= OpenLives;
        MenuTopPanel.OnTicketsIAPBtnClicked -= OpenTickets;
        BundlePurchaseVfx.ONBoostersMove -= StepAside;
        TabButtons.Picked -= OpenTab;
    }

    protected override void OnFirstRun()
    {
        foreach (var card in Lists.SelectMany(list => list.Cards))
        {
            // Free cards keep the texts they were built with and only go away for Play Pass
            // holders. The remove-ads card is left out of both branches, because
            // RefreshRemoveAdsCard decides whether it shows.
            if (card.ShopCardData.IsFreeByAds)
            {
                card.Node.SetActive(!UserSettings.instance.IsPlayPassActive());
            }
            else if (!card.ShopCardData.IsRemoveAds)
            {
                card.SetCardDetails(card.ShopCardData);
            }
        }

        BindLifeButtons();
        ShowOnly(shownTab);
    }

    /// <summary>
    /// The lives stand in two shelves of two, so the last case pairs 0 with 2 and 1 with 3; the
    /// second pair starts at 1200 instead of 800 and takes the same time. It needs at least four
    /// faces, or the indexing throws.
    /// </summary>
    private static Task SlideIn(int tab, Node[] faces)
    {
        return tab switch
        {
            ShopTab.Bundles => Slide(faces, FarStart),
            ShopTab.Tickets => Slide(faces, NearStart),
            _ => Task.WhenAll(Slide([faces[0], faces[2]], NearStart), Slide([faces[1], faces[3]], FarStart)),
        };

        static Task Slide(Node[] group, float from) => KelvoTweenUtil.AnimateRectsArray(group, Ease.OutBack, from, 0, SlideSeconds);
    }

    private IAPCardUI FreeCardOf(int tab) => Lists[tab].Cards.Single(card => card.ShopCardData.IsFreeByAds);

    private void OpenTab(int tab) => Button_TitlesClick(tab).Forget();

    private void OpenLives() => OpenAt(ShopTab.Lives);

    private void OpenTickets() => OpenAt(ShopTab.Tickets);

    private void OpenAt(int tab)
    {
        Show();
        OpenTab(tab);
    }

    /// <summary>
    /// Changes the tab without a slide, and records it in shownTab. The loop visits each list, so
    /// the one that was open before is switched off.
    /// </summary>
    private void ShowOnly(int tab)
    {
        TabButtons.Selected = shownTab = tab;
        foreach (var (index, list) in Lists.Select(each => each.List).Index())
        {
            list.Enabled = index == tab;
            Action change = index == tab ? list.Node.ShowCanvasGroup : list.Node.HideCanvasGroup;
            change();
        }
    }

    private void RefreshRemoveAdsCard() => RemoveAdsCard.Node.SetActive(
        FirebaseController.GetValue("IsNoAdsAvailable").BooleanValue
        && !UserSettings.instance.IsPlayPassActive()
        && UserSettings.instance.IsShowAds());

    private void CountTickets(int from, int to) => CountUp(InLevel?.TicketsText, from, to);

    private void CountLives(int from, int to) => CountUp(InLevel?.LivesText, from, to);

    private void CountUp(Label? counter, int from, int to)
    {
        // In the menu there is no label, and in a closed level shop it is not running; both end
        // here. Past this test InLevel cannot be null, since the counters come from nowhere else.
        if (counter is { IsRunning: true })
        {
            // Switching the label off and on ends its earlier count, which would finish on a stale number.
            counter.Node.SetActive(false);
            counter.Node.SetActive(true);
            Routine.Start(counter, InLevel!.Counting.IncrementScoreText(counter, from, to));
        }
    }

    /// <summary>Lets the player see where a bundle's contents land.</summary>
    private void StepAside(bool isAside)
    {
        // In a level only the page fades: the counters lie beside it in the container and stay in
        // view for the rewards to land on.
        if (InLevel is not null)
        {
            Page.FadeTo(isAside ? 0 : 1, FadeSeconds);
        }
        else if (IsActive)
        {
            Node.GetInParents<MenuPages>()?.PeekAtHome(isAside, FadeSeconds);
        }
    }

    private sealed class State
    {
        public Action<bool>? ShownOrHidden;
        public Action<int>? TabSwitched;
    }
}
