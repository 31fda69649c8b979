/*
 * Runs the leaderboard page: enabling it starts Open, which refreshes the three lists through
 * TryRefresh and RefreshList, fills the rows and then selects the daily tab. ButtonTitle changes
 * tabs from the stored lists without asking the server. The cancellation source is renewed at each
 * enabling and cancelled when the scene leaves the menu, and its token also tells one opening from
 * the next. After a rename the lists are read again, with a delay.
 */
using Core.ScreenFlow.Signals;
using Nakama;

namespace Gumtrop.Online;

/// <summary>The menu's page of the best players of the day, the week and the month. It asks the server each time it is enabled.</summary>
public sealed partial class LeaderboardController : FullScreensMainScreensPanel
{
    private const int DailyTab = 0;
    private const int WeeklyTab = 1;
    private const int MonthlyTab = 2;
    private const float SlideInDelay = 0.1f;
    private const float RenameDelay = 1;

    /// <summary>
    /// The three lists outlive a closing of the page, so a refresh that fails at the next opening
    /// still leaves the old records to show.
    /// </summary>
    private IReadOnlyList<IApiLeaderboardRecord> recordList_Daily = [];
    private IReadOnlyList<IApiLeaderboardRecord> recordList_Weekly = [];
    private IReadOnlyList<IApiLeaderboardRecord> recordList_Monthly = [];
    /// <summary>
    /// Starts with a source, so that ButtonTitle has a token to read even before the first
    /// enabling.
    /// </summary>
    private CancellationTokenSource _cancellationTokenSource = new();
    private IDisposable? pendingSlideIn;

    public required ScrollView leaderboardScrollRect { get; init; }

    public required Tabs titlesParentImages { get; init; }

    /// <summary>Says what the rows' first number counts.</summary>
    public required Label ScoreCaption { get; init; }

    public required UserNamePopup userNamePopup { get; init; }

    public required Node internetNotRechable { get; init; }

    public required Node loadingLeaderboard { get; init; }

    private static bool IsInMenu => SceneDirector.CurrentSceneName == SceneName.SCENE_MAIN;

    private static StartLoadingNewSceneSignal SceneChange => ServiceLocatorLazy.Instance.Resolve<StartLoadingNewSceneSignal>();

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        leaderboardScrollRect.Enabled = true;
        ShowUsernamePopup();
        // Shows the lists as they are now. Open selects the daily tab again once the refresh has
        // ended.
        ButtonTitle(DailyTab);
    }

    public override void Hide(Action? onComplete = null)
    {
        base.Hide();
        leaderboardScrollRect.Enabled = false;
    }

    public void OpenLeaderboardScreen() => Enabled = true;

    /// <summary>Hiding also disables the page and takes it off the back stack.</summary>
    public void CloseLeaderboardScreen() => Hide();

    public void ShowUsernamePopup()
    {
        if (!NakamaController.isUsernameSet)
        {
            userNamePopup.Show();
        }
    }

    public void ButtonTitle(int _index)
    {
        // Open may get here after a slow answer, when the player has already gone to another
        // scene.
        if (!IsInMenu)
        {
            return;
        }

        KelvoCommonsStatic.PlayButtonClickSound();
        leaderboardScrollRect.ScrollTo(0);
        // The rows are hidden only together with the timer that makes them visible again through
        // AnimateItems.
        if (IsRunning)
        {
            // Or the rows would flash in their places before they slide there.
            lbUnitContentsParent.Alpha = 0;
            // Only the latest choice slides in: with a second press 0.05 seconds after the first,
            // the first timer is dropped and the slide begins 0.1 seconds after the second.
            pendingSlideIn?.Dispose();
            pendingSlideIn = this.After(SlideInDelay, AnimateItems);
        }

        var records = _index switch
        {
            DailyTab => recordList_Daily,
            WeeklyTab => recordList_Weekly,
            MonthlyTab => recordList_Monthly,
            _ => null,
        };
        // An unknown index gives null and leaves the rows alone. An empty list is not null and
        // must go through, since it hides the rows of the tab before.
        if (records is not null)
        {
            ShowLeaderboard_byButton(records, _cancellationTokenSource.Token).Forget();
        }

        titlesParentImages.Selected = _index;
        // The monthly board keeps the best level reached, while the daily and weekly tabs show the
        // boards that add up wins.
        ScoreCaption.Localized(_index == MonthlyTab ? "leaderboard_level" : "leaderboard_wins");
    }

    /// <summary>
    /// Fetches the lists without filling the rows, so new records appear when a tab is next
    /// selected or the page is next opened.
    /// </summary>
    public void ButtonUsernameOk() => TryRefresh().Forget();

    /// <returns>Whether all three tabs have records.</returns>
    public async Task<bool> RefreshList(CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested || NakamaController.instance is not { } server)
        {
            return false;
        }

        // The result is not needed: a board that could not be read keeps its previous list, and
        // the others are taken as they came. A failed sign-in throws instead, and TryRefresh
        // catches it.
        await server.AuthenticateAndListAllScores_FromLeaderboardScript(cancellationToken);
        if (!IsInMenu)
        {
            return false;
        }

        // The daily and weekly tabs take the boards that add up, not the older pair that keeps the
        // best. A board that has never been listed gives null, which becomes an empty list.
        recordList_Daily = server.RecordListDaily_New ?? [];
        recordList_Weekly = server.RecordListWeekly_New ?? [];
        recordList_Monthly = server.RecordListMonthly ?? [];
        return recordList_Daily.Count > 0 && recordList_Weekly.Count > 0 && recordList_Monthly.Count > 0;
    }

    /// <summary>
    /// Rows stay in the parent once made, even when hidden, so a later opening shows the old rows
    /// and not the loading picture while it refreshes.
    /// </summary>
    public bool ShouldShowLoadingImage() => lbUnitContentsParent.Children.Count == 0;

    public void Show_LoadingLeaderboard()
    {
        if (ShouldShowLoadingImage())
        {
            internetNotRechable.SetActive(false);
            loadingLeaderboard.SetActive(true);
        }
    }

    public void Hide_LoadingLeaderboard()
    {
        if (IsInMenu)
        {
            loadingLeaderboard.SetActive(false);
        }
    }

    public void Show_InternetNotAvailable()
    {
        internetNotRechable.SetActive(true);
        loadingLeaderboard.SetActive(false);
    }

    protected override void OnEnabled()
    {
        SceneChange.AddListener(OnSceneChanged);
        UserNamePopup.ONUsernameUpdated += OnUsernameUpdated;
        Show_LoadingLeaderboard();
        // Renewed before Open starts, because TryRefresh reads the field and a source cancelled by
        // a scene change would end the refresh before it began.
        _cancellationTokenSource = new CancellationTokenSource();
        Open(_cancellationTokenSource.Token).Forget();
    }

    protected override void OnDisabled()
    {
        // A refresh under way is not cancelled here. If it ends while the menu is still the scene,
        // its lists are kept for the next opening.
        SceneChange.RemoveListener(OnSceneChanged);
        UserNamePopup.ONUsernameUpdated -= OnUsernameUpdated;
    }

    private async Task Open(CancellationToken cancel)
    {
        // The failure comes back as a value and not as a throw, so the steps below still take the
        // loading picture away and decide on the notice.
        var failure = await TryRefresh();
        if (failure is not null)
        {
            Log.Warning($"The leaderboard cannot be refreshed: {failure.Message}");
        }

        await ShowLeaderboard_byButton(recordList_Daily, cancel);

        // A slow answer may come when the player has left the page, or has opened it anew.
        if (IsRunning && cancel == _cancellationTokenSource.Token)
        {
            Hide_LoadingLeaderboard();
            var hasAnswer = failure is null && NakamaController.instance?.RecordListDaily_New is not null;
            // The notice needs both a missing answer and nothing to show. A failed refresh with 0
            // + 0 + 0 records brings it up; 12 old daily records, or an answer with empty boards,
            // keep it away.
            internetNotRechable.SetActive(!hasAnswer && recordList_Daily.Count + recordList_Weekly.Count + recordList_Monthly.Count == 0);
            ButtonTitle(DailyTab);
        }
    }

    /// <returns>What went wrong, if anything.</returns>
    private async Task<Exception?> TryRefresh()
    {
        try
        {
            await RefreshList(_cancellationTokenSource.Token);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    private void OnSceneChanged(string scene)
    {
        if (scene != SceneName.SCENE_MAIN)
        {
            // Stops a refresh or a filling of rows that has not begun. Requests already sent go
            // on, as the server's client runs them on a token of its own.
            _cancellationTokenSource.Cancel();
            Log.Info($"Scene Changed : {Stage.SceneName} : {scene}");
        }
    }

    private void OnUsernameUpdated(string name)
    {
        // UpdateNkUserName saves the name on the device before its first await, so the row can
        // take it below even if the server is slow or refuses.
        NakamaController.instance?.UpdateNkUserName(name).Forget();
        this.After(RenameDelay, () =>
        {
            UpdateCurrentUserName();

            // Not sooner, or the lists would be read between the deletion of the player's records and their return.
            ButtonUsernameOk();
        });
    }
}
