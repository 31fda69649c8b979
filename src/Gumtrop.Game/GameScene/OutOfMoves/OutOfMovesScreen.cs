/*
 * Sells a lost player more moves for tickets or watched ads and hands the bought moves to
 * GameManagerAsync. ActivateOutOfMovesScreen_WhenGameOver opens and fills the panel. The ticket
 * buttons pay through TryPay and finished ads are counted by OutOfMovesRVWatched; both ways end in
 * PlayOn, which closes the panel and resumes the level, while Button_CloseAndGoBack settles the
 * loss. The two prices rise separately, tickets in continueTicketCost and ads in keepPlayingTimes.
 * OnFirstRun reads the ticket price and its multiplier, and outside a level it may open the retry
 * offer by itself.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.GameScene;

/// <summary>Offers more moves for tickets or ads when a level is lost. Its copy in the menu offers another try.</summary>
public sealed partial class OutOfMovesScreen : PanelBase
{
    public const int TicketOfferMoves = 5;
    public const int BigOfferMoves = 8;
    public const int BigOfferTimers = 2;
    public const int AdOfferMoves = 2;

    private const int BigOfferPriceFactor = 2;
    private const int LastLevelWithoutHelpPack = 16;
    private const float MovesDelayMilliseconds = 1000;
    private const float LeaveSeconds = 0.8f;

    /// <summary>
    /// The price of the five-move offer as it stands now; the eight-move offer is computed from it,
    /// so one purchase raises both.
    /// </summary>
    private int continueTicketCost;
    private int continueTicketCostMultiplier;
    /// <summary>
    /// Counts the continues paid for with ads, not those bought with tickets. It lives only in this
    /// object, while the ads watched towards the next continue are kept in the save.
    /// </summary>
    private int keepPlayingTimes;

    public required Node KeepPlayingOptions { get; init; }

    /// <summary>The cards that sell moves.</summary>
    public required Node Offers { get; init; }

    /// <summary>Says that no group can be made any more, where the cards would stand.</summary>
    public required Node NoGroupsLeftNotice { get; init; }

    public required Node ContinueByWatchingAds_Btn { get; init; }

    public required Node EightMovesTwoTimer_Btn { get; init; }

    public required Node FiveMovesShine { get; init; }

    public required Node WatchAdShine { get; init; }

    public required Node FirstTickMark { get; init; }

    public required Node SecondTickMark { get; init; }

    public required Label FiveMovesTicketCost_Text { get; init; }

    public required Label EightMovesTicketCost_Text { get; init; }

    public required Label OutOfMovesRVCountText { get; init; }

    public required Node TicketsContainer { get; init; }

    public required Label TicketsText { get; init; }

    public required BackPressAllowBlock BackPressAllowBlock { get; init; }

    private static UserSettings Save => UserSettings.instance;

    private static bool IsInLevel => Stage.SceneName == SceneName.SCENE_GAME;

    /// <summary>How many ads pay for the next two moves: one, then two, then three, then one each time.</summary>
    private int AdsNeeded => keepPlayingTimes < 3 ? keepPlayingTimes + 1 : 1;

    public void ActivateOutOfMovesScreen_WhenGameOver()
    {
        // Show comes first because it sets TicketsContainer by scene alone; the line further down
        // then hides it again when no moves can be sold.
        Show();
        KeepPlayingOptions.SetActive(true);
        IapOrRetryOptions.SetActive(false);

        // Moves are worth nothing on a board where no group can ever be made, so none are sold for it.
        var canPlayOn = GameManagerAsync.instance.CanUseMoves;
        Offers.SetActive(canPlayOn);
        TicketsContainer.SetActive(canPlayOn);
        NoGroupsLeftNotice.SetActive(!canPlayOn);
        // The ad offer takes the place of the eight-move offer only without an active play pass
        // and with an ad ready to run.
        ToggleWatchAdOrEightMovesButton(!Save.IsPlayPassActive() && MyAdManager.IsRewardedAdReady());
        FiveMovesTicketCost_Text.Text = continueTicketCost.ToString();
        EightMovesTicketCost_Text.Text = (BigOfferPriceFactor * continueTicketCost).ToString();
        SoundController.instance?.PlaySound(GameSounds.slideIn);
        ShowWatchedAds();
        BGMusicController.instance?.PlayGameFailClip();
    }

    public void Button_5MovesIn25Tickets()
    {
        if (TryPay(continueTicketCost))
        {
            PlayOn(TicketOfferMoves);
            GameEvents.Raise5MovesAddedByOutOfMovesScreen();
        }
    }

    public void Button_8Moves_2Timers_In50Tickets()
    {
        if (TryPay(BigOfferPriceFactor * continueTicketCost))
        {
            // The timers are added to the save before play resumes, and SetAbilities runs last so
            // that the ability buttons are set from the new stock.
            Save.AddAbility((int)AbilityType.AddMove, BigOfferTimers);
            PlayOn(BigOfferMoves);
            AbilityController.instance.SetAbilities();
        }
    }

    public void Button_WatchAd()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        MyAdManager.ShowRewardBasedVideo(RewardType.KeepPlaying);
    }

    public void OutOfMovesRVWatched()
    {
        // Read before PlayOn and the increment below, since AdsNeeded changes with
        // keepPlayingTimes. On the second continue it is 2: the first ad saves 1 and shows 1/2,
        // the second resets the saved count to 0 and pays out. The event at the end then still
        // logs 02, not the 3 that the next continue will need.
        var needed = AdsNeeded;
        var watched = Save.GetKeepPlayingWatchedRVCount() + 1;
        if (watched < needed)
        {
            Save.SetKeepPlayingWatchedRVCount(watched);
            ShowWatchedAds();
        }
        else
        {
            Save.SetKeepPlayingWatchedRVCount(0);
            PlayOn(AdOfferMoves);
            keepPlayingTimes++;
        }

        Utilities.LogFirebaseParametricEvent("c_ad_rewarded_finish_with_extra_move", [new("extra_move_count", $"{needed:00}")]);
    }

    public void Button_CloseAndGoBack()
    {
        // From level 17 on, a loss leaves this flag set on GameController. OnFirstRun of the copy
        // in the menu reads it and opens the retry offer there.
        if (GameController.instance.ActiveLevel > LastLevelWithoutHelpPack)
        {
            GameController.instance.IsShowHelpAndRetryIAPPack = true;
        }

        Hide();
        UIGameScene.instance.ButtonOutOfMovesScreenEndGame();
        GameEvents.RaiseGumtropLevelWinOrLose(false);
        Save.IncrementOrResetLoseCount_Gumtrop(true);
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void ToggleWatchAdOrEightMovesButton(bool isAdAvailable)
    {
        // One number drives both the card and the sparkle: 2 shows the ad card and makes it shine,
        // 1 shows the eight-move card and puts the shine on the five-move offer.
        var choice = isAdAvailable ? 2 : 1;
        Choose(choice, EightMovesTwoTimer_Btn, ContinueByWatchingAds_Btn);
        ToggleShinyOf_WatchAdOrTicketsButton(choice);
    }

    /// <param name="index">1 makes the ticket offer sparkle, 2 the ad offer, 0 neither.</param>
    public void ToggleShinyOf_WatchAdOrTicketsButton(int index) => Choose(index, FiveMovesShine, WatchAdShine);

    /// <param name="tickMarkToActivate">1 ticks the left offer, 2 the right one, 0 neither.</param>
    public void ToggleTickMarkActivation(int tickMarkToActivate) => Choose(tickMarkToActivate, FirstTickMark, SecondTickMark);

    public override void Show(Action? onComplete = null)
    {
        TicketsContainer.SetActive(IsInLevel);
        // The panel hears ticket changes only while it is enabled, so the balance is written
        // afresh at each opening.
        OnTicketsCountUpdated(Save.GetTicketCount());
        BackPressAllowBlock.BlockBackPress();
        Activate();
    }

    public override void Hide(Action? onComplete = null)
    {
        TicketsContainer.SetActive(false);
        KeepPlayingOptions.SetActive(false);
        IapOrRetryOptions.SetActive(false);
        BackPressAllowBlock.AllowBackPress();
        Deactivate();
    }

    protected override void OnAttached() => Deactivate();

    protected override void OnEnabled()
    {
        // The event is static, so it would keep a closed panel referenced and updated if
        // OnDisabled did not unsubscribe. The granter is added and removed in the same rhythm.
        UserSettings.OnTicketsCountUpdated += OnTicketsCountUpdated;
        CodedIAPManager.AddGranter(this);
    }

    protected override void OnDisabled()
    {
        UserSettings.OnTicketsCountUpdated -= OnTicketsCountUpdated;
        CodedIAPManager.RemoveGranter(this);
    }

    protected override void OnFirstRun()
    {
        continueTicketCost = FirebaseController.GetValue("reviveTicketInitialAmount").IntValue;
        continueTicketCostMultiplier = FirebaseController.GetValue("reviveTicketMultiplier").IntValue;
        reloadLevelOverlay = Stage.Find<ReloadLevelOverlay>();
        if (IsInLevel)
        {
            // Entering a level drops an offer still pending from an earlier loss; only a loss in
            // this level can set it again.
            GameController.instance.IsShowHelpAndRetryIAPPack = false;
        }
        else if (GameController.instance.IsShowHelpAndRetryIAPPack && !Save.IsPlayPassActive())
        {
            ActivateOutOfMovesScreen_InMainMenuForRetryIAPPack();
        }
    }

    private static void Choose(int choice, Node first, Node second)
    {
        // A number outside 0 to 2 leaves both nodes as they are, whereas 0 switches both off.
        if (choice is >= 0 and <= 2)
        {
            first.SetActive(choice == 1);
            second.SetActive(choice == 2);
        }
    }

    private void ShowWatchedAds() => OutOfMovesRVCountText.Text = $"{Save.GetKeepPlayingWatchedRVCount()}/{AdsNeeded}";

    private void OnTicketsCountUpdated(int ticketsCount) => TicketsText.Text = $"x {ticketsCount}";

    /// <summary>Every purchase makes the next one in this level dearer.</summary>
    private bool TryPay(int tickets)
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        // A refused payment opens the shop and leaves the price alone, so the same offer can be
        // tried again at the same cost after tickets are bought.
        if (!Save.RemoveTickets(tickets))
        {
            UIGameScene.instance?.IAPScreenOpen();
            return false;
        }

        // Multiplies the base price once, whichever offer was bought. With a base of 25 and a
        // multiplier of 2 the offers cost 25 and 50, and after either purchase 50 and 100. The new
        // prices reach the labels when the panel is next activated.
        continueTicketCost *= continueTicketCostMultiplier;
        return true;
    }

    /// <summary>
    /// Shared end of the paid offers; callers must have taken the payment already.
    /// </summary>
    private void PlayOn(int moves)
    {
        // The offers go at once, so that a second click cannot pay again; the new balance stays in sight a little longer.
        KeepPlayingOptions.SetActive(false);
        SoundController.instance?.PlaySound(GameSounds.slideOut);
        // The panel leaves after 0.8 seconds, which is shorter than the 1000 milliseconds passed
        // to AddMovesAndPlay below.
        this.After(LeaveSeconds, () =>
        {
            BGMusicController.instance?.PlayGamePlayClip();
            Hide();
        });
        GameManagerAsync.instance.AddMovesAndPlay(moves, MovesDelayMilliseconds);
    }
}
