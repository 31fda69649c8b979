/*
 * Runs the panel from the end of a duel until its buttons can be used. ShowWinnerScreen reads the
 * outcome, sets the two flags that the rest of the class goes by, and takes the tie, win or loss
 * path. Each path calls Open, which shows the panel with transparent buttons, and later
 * ActivateContinueButton, which fades them in. Ads and the count of losses belong to wins and
 * losses only.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Versus;

// What each of the three outcomes shows, counts and reports.
public sealed partial class ZV_WinLooseOrAddMovesScreen
{
    private const float LossButtonDelay = 1.5f;
    private const float LossAdDelay = 1;
    private const float WinSoundDelay = 0.2f;
    private const float ConfettiDelay = 1;
    private const float ConfettiSeconds = 3;

    public required Node Adding5Moves_Related { get; init; }

    public required Node WinerLooser_Related { get; init; }

    public required Portrait PlayerAvatar { get; init; }

    public required Portrait OppnentAvatarObject { get; init; }

    public required ParticleEmitter WinConfettinAnimation { get; init; }

    public required Image HeadingImage { get; init; }

    public required Label DescriptionText { get; init; }

    private static UserSettings Player => UserSettings.instance;

    public async Task ShowWinnerScreen(float waitSeconds)
    {
        await Delay(waitSeconds);
        var outcome = Zarvel_GameScene.Outcome;
        (isPlayerWon, isAdding5Moves) = (outcome == DuelOutcome.PlayerWon, outcome == DuelOutcome.Tie);
        // Copies the goals as they stand now, before a tie adds its moves.
        ShowReqStatus();
        if (isAdding5Moves)
        {
            ShowAdding5ExtraMoves();
            return;
        }

        // Put together before the wait, because accepting a win moves the index on and the event
        // must name the duel just played.
        var duel = $"C_ZV_{Player.GetCurrentLeagueOfZV()}_DuelLevel_{Player.Get_ZV_LeagueCurrentPlayableIndex()}";
        await (isPlayerWon ? ShowWin() : ShowLoss());
        // Sent once the win or loss sequence has run through; a tie has returned by now and sends
        // nothing here.
        Utilities.LogFirebaseParametricEvent(
            isPlayerWon ? "c_level_zv_win" : "c_level_zv_loose", Utilities.CreateParameters("duel_number", duel));
    }

    public void ShowAdding5ExtraMoves()
    {
        // Set here too, so that a direct call also gets the tie's layout and its way of closing.
        isAdding5Moves = true;
        Open("extramove", "duel_tied", Hue.Orange);
        ActivateContinueButton();
        GameManagerAsync.instance.Add_5_MovesForZarvel();
        SoundController.instance?.PlaySound(GameSounds.ZV_LevelEndNoTokens);
    }

    /// <summary>No failure of the ad keeps the player from going on.</summary>
    public void ShowInterstitialAd_ZarvelWinLose()
    {
        try
        {
            if (!Player.IsPlayPassActive() && Player.IsShowAds())
            {
                MyAdManager.ShowInterstitial(IsInterstitialAdCompleted);
            }
        }
        catch (Exception failure)
        {
            Log.Error("The ad after a duel failed", failure);
        }

        // Outside the try, so the buttons come whether an ad was started, was not due or threw. It
        // does not wait for the ad to end.
        ActivateContinueButton();
    }

    public void IsInterstitialAdCompleted(bool isCompleted)
    {
        // The ad may report back after the panel has been destroyed, hence the check.
        if (isCompleted && IsAlive)
        {
            ActivateContinueButton();
        }
    }

    /// <summary>
    /// The buttons come only after the confetti, 1 + 3 = 4 seconds after the panel opens. A win
    /// also ends the run of losses that ShowLoss counts.
    /// </summary>
    private async Task ShowWin()
    {
        Open("YouWon", "duel_won", Hue.Green);
        SoundController.instance?.PlaySound(GameSounds.ZV_WinStinger, WinSoundDelay);
        GameManagerAsync.instance.AnimateBear(BearAnimState.happy2, playSound: false);
        PlayerAvatar.Figure.Play("cheer", loop: true);
        await Delay(ConfettiDelay);
        WinConfettinAnimation.Play();
        await Delay(ConfettiSeconds);
        WinConfettinAnimation.Stop();
        Player.IncrementOrResetLoseCount_Zarvel(increment: false);
        ShowInterstitialAd_ZarvelWinLose();
    }

    private async Task ShowLoss()
    {
        var opponent = Zarvel_GameScene.Opponent;
        Open("YouLost", opponent.LoseTextKey, Hue.Red);
        // Brings the buttons when no ad is due. If one is, the ad step brings them sooner, after 1
        // second instead of 1.5.
        this.After(LossButtonDelay, ActivateContinueButton);
        SoundController.instance?.PlaySound(GameSounds.ZV_LoseStinger);
        OppnentAvatarObject.Figure.Play(opponent.HappyAnim, loop: true);
        await Delay(LossAdDelay);

        var remote = FirebaseController.instance;
        // Raised before the comparison, so this loss counts: with a frequency of 3 and two losses
        // so far, 3 >= 3 holds and the count starts over. While ads after a loss are switched off,
        // it goes on rising.
        Player.IncrementOrResetLoseCount_Zarvel(increment: true);
        if (remote.Get_IsShow_InterstitialAdAfterLose()
            && Player.GetLooseCount_Zarvel() >= remote.Get_FrequencyToShow_InterstitialAdAfterLose())
        {
            ShowInterstitialAd_ZarvelWinLose();
            Player.IncrementOrResetLoseCount_Zarvel(increment: false);
        }
    }

    private void Open(string headingKey, string descriptionKey, string hue)
    {
        Adding5Moves_Related.SetActive(isAdding5Moves);
        // On a tie this hides both portraits through their parent, although the opponent's own
        // node is switched on below.
        WinerLooser_Related.SetActive(!isAdding5Moves);
        PlayerAvatar.Node.SetActive(isPlayerWon);
        OppnentAvatarObject.Node.SetActive(!isPlayerWon);
        HeadingImage.Key = $"theme/ribbon@{hue}";
        Popup.Title.Localized(headingKey);
        DescriptionText.Localized(descriptionKey);
        // Zero alpha also makes OnBackPress ignore the back key until the buttons start to fade
        // in.
        ContinueButton.Node.Alpha = CloseButton.Node.Alpha = 0;
        Show();
    }
}
