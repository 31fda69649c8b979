/*
 * Runs the leagues page: it shows the saved league and its ladder, tracks progress and leads into
 * the next league. The first filling comes from Show or from a timer in OnFirstRun, whichever is
 * earlier, and FillOnce lets it happen once. After that, InitializeLeague repeats the filling when
 * a chest is claimed or a new league starts. Progress itself lives in UserSettings; ItemsScroll
 * keeps a copy of the index that the progress text reads.
 */
namespace Gumtrop.Versus;

/// <summary>The menu's page of the leagues: the current ladder, how far up the player is, and the way into the next league.</summary>
public sealed partial class ZV_LeaguesSelection : FullScreensMainScreensPanel
{
    public const string AppearClip = "LeagueSelectionAppear";
    public const string DisappearClip = "LeagueSelectionDisappear";

    private const float FirstFillDelay = 0.5f;
    private const float ReopenDelay = 0.02f;
    private const float FirstCheckDelay = 1;
    private const float ProgressDelay = 0.1f;
    private const float ProgressSeconds = 0.6f;

    /// <summary>
    /// Starting with the disappear clip means that hiding a page not yet shown plays nothing.
    /// </summary>
    private string lastClip = DisappearClip;

    public required ZV_LeaguesData LeaguesData { get; init; }

    public required ZV_ItemsScroll ItemsScroll { get; init; }

    /// <summary>The list, which gives way to the chest while one is claimed.</summary>
    public required Node LadderContainer { get; init; }

    public required Label HeadingText { get; init; }

    public required Image HeadingImage { get; init; }

    public required Graphic BackgroundImage { get; init; }

    public required Image Cup { get; init; }

    public required Label TokensCountText { get; init; }

    public required Label ProgressText { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required NewLeaguePanel NewLeaguePanel { get; init; }

    public required KelvoTweenUtil Animator { get; init; }

    public ZV_AllAvatarsData AllAvatarsData => LeaguesData.AllAvatarsData;

    /// <summary>The league on show.</summary>
    public LeagueUnitData_Predefined? League { get; private set; }

    private static UserSettings Player => UserSettings.instance;

    /// <summary>
    /// Looked up by the saved league at each use, so it changes as soon as the league does.
    /// </summary>
    private List<ZarvelItemUnitData> Ladder => LeaguesData.GetCurrentLeagueSpecific_ALLITEMS_Data_Predefined().LeagueItemsData;

    public static void SetLastSelectedAvatar(int avatarIndex) => Zarvel_MenuScreen.instance.SetLastSelectedAavatarData(avatarIndex);

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        ItemsScroll.ToggleScrollRectComponent(true);
        PlayAnimation(AppearClip);

        // Back from a duel, the page opens before its first fill is due.
        FillOnce();
    }

    public override void Hide(Action? onComplete = null)
    {
        base.Hide();
        ItemsScroll.ToggleScrollRectComponent(false);
        PlayAnimation(DisappearClip);
    }

    public void InitializeLeague()
    {
        // Must be set before the list is filled, because chest rungs take their metal from League.
        League = LeaguesData.GetCurrentLeagueSpecificData_Predefined();
        Strings.SetTextValueAndFontAlsoForKey(HeadingText, League.LeagueName_Key);
        (HeadingImage.Key, Cup.Key, BackgroundImage.Tint) = (League.LeagueHeadingBg, League.Cup, League.LeagueItemsBgColor);
        ItemsScroll.InitializeLeagueDataList(Ladder);
        SetLeagueProgressText();
    }

    public void CheckIf_NextLeagueShouldBeUnlocked()
    {
        // The index is that of the entry to play next, so a ladder of 20 is finished at 21.
        if (Player.Get_ZV_LeagueCurrentPlayableIndex() > Ladder.Count)
        {
            // After the last league NextLeague is null, and the panel then shows the platinum cup
            // with the champion's texts.
            NewLeaguePanel.Offer(LeaguesData.NextLeague, LeaguesData.PlatinumLeague);
        }
        else
        {
            NewLeaguePanel.Close();
        }

        ItemsScroll.DoScrollContentPlacing();
    }

    public void Button_StartANewLeague()
    {
        // A second click must not skip the league that the first has opened.
        if (!NewLeaguePanel.IsOpen)
        {
            return;
        }

        // The old ladder is emptied before the saved league changes, so no rung of it is left to
        // be shown or pressed in between.
        ItemsScroll.ResetBeforeMovingToNewLeague();
        Player.Set_CurrentLeagueToNextLeagueWhenAllPrevWon();
        Prefs.Flush();
        NewLeaguePanel.Close();
        GameController.instance.Set_ZV_League();
        // Reads the league from the settings and so has to follow the step that advances it.
        InitializeLeague();
        ItemsScroll.DoScrollContentPlacing();
        SoundController.instance?.PlaySound(GameSounds.ZV_UnlockNewLeague);
    }

    /// <summary>
    /// Expects the rewards to be in the settings already, so that this flush writes them together
    /// with the new index.
    /// </summary>
    public void MoveToNextLeagueItemWhenRewardCollected()
    {
        Player.Increment_And_SaveLeagueCurrentPlayableIndex();
        Prefs.Flush();
        // Also refreshes PlayableIndex, which the progress text reads a moment later.
        ItemsScroll.DoScrollContentPlacing();
        SetLeagueProgressText();
    }

    public ZV_AvatarData GetRandomAvatarData() => Chance.Decoration.Pick(AllAvatarsData.AvatarsData);

    public void ToggleActivate(bool isShown)
    {
        Action<Node> toggle = isShown ? KelvoExtensions.ShowCanvasGroup : KelvoExtensions.HideCanvasGroup;
        toggle(LadderContainer);
    }

    public void ShowHideScreenByCanvasAlpha(bool isShown) => Fade(CanvasGroup, isShown);

    public void PlayAnimation(string clip)
    {
        // Repeating the clip played last does nothing, so showing an open page again does not
        // restart the cup's tween.
        if (clip != lastClip)
        {
            lastClip = clip;
            Animator.ExecuteTweenOperation(clip);
        }
    }

    protected override void OnEnabled() => ZV_QualityItemUnit.OnLeagueRewardCollecting += OnRewardCollecting;

    /// <summary>
    /// The event is static and outlasts the page; a handler left behind would go on fading a ladder
    /// that is gone.
    /// </summary>
    protected override void OnDisabled() => ZV_QualityItemUnit.OnLeagueRewardCollecting -= OnRewardCollecting;

    /// <summary>
    /// The check at 1 second comes after the filling at 0.5. In Zarvel mode the page is reopened
    /// after 0.02 seconds, and the later filling then finds League set and does nothing.
    /// </summary>
    protected override void OnFirstRun()
    {
        TokensCountText.Text = $"{Player.GetZV_Tokens_Count()}";
        this.After(FirstFillDelay, FillOnce);
        this.After(FirstCheckDelay, CheckIf_NextLeagueShouldBeUnlocked);
        if (GameController.instance.IsZarvelMode())
        {
            this.After(ReopenDelay, UIMainMenu.instance.Button_ZarvelSelection);
        }
    }

    /// <summary>
    /// Passes the starting alpha and then the final one: showing goes from 0 to 1, hiding from 1 to
    /// 0.
    /// </summary>
    private static void Fade(Node group, bool isShown) => Utilities.ChangeCanvasGroupAlpha(group, isShown ? 0 : 1, isShown ? 1 : 0);

    private void FillOnce()
    {
        if (League is null)
        {
            InitializeLeague();
            ItemsScroll.DoScrollContentPlacing();
        }
    }

    private void SetLeagueProgressText() => this.After(ProgressDelay, () =>
    {
        // Read when the delay is over, and so after a placing that the caller starts right behind
        // this call.
        var (current, count) = (ItemsScroll.PlayableIndex, Ladder.Count);
        // On a finished ladder of 20 the index is 21, and the text stays at 20/20.
        ProgressText.Text = $"{Math.Min(current, count)}/{count}";
        ProgressBar.KillTweens();
        // The divisor is at least 1, which keeps an empty ladder from dividing by zero.
        ProgressBar.FillTo((float)current / Math.Max(count, 1), ProgressSeconds);
    });
}
