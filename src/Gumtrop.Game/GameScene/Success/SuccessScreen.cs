/*
 * Opens and closes the panel of a won level and times what happens on it. SetGoalImage fills the
 * goal slots, and ShowSuccessScreen opens the panel and starts PutStars, which runs on by itself
 * and ends by bringing in the continue button. The goal images must be set before the ticking
 * starts, because goalCount decides how many slots get a tick. Button_Continue closes the panel,
 * and CallAfterDisappearAnimation then leaves the level. The cross-promotion card follows a path
 * of its own from OnFirstRun.
 */
using Gumtrop.Services;

namespace Gumtrop.GameScene;

/// <summary>Celebrates a won level: it ticks the goals, fills the stars and leads back to the menu.</summary>
public sealed class SuccessScreen : PanelBase
{
    private const string LastShownCountKey = "SuccessScreenCrossPromoCountKey";
    private const float TickSeconds = 0.2f;
    private const float StarSeconds = 0.3f;
    private const float PauseBeforeAd = 1;
    private const float ContinueDelay = 0.5f;
    private const float CrossPromoDelay = 0.1f;
    private const float TabletCrossPromoZoom = 0.8f;

    /// <summary>
    /// Slots filled so far, and so also the index of the next free one.
    /// </summary>
    private int goalCount;

    public required IReadOnlyList<GoalSlot> GoalsImages { get; init; }

    public required IReadOnlyList<Node> SuccessScreenStars { get; init; }

    public required Label ScoreValueText { get; init; }

    /// <summary>The gift boosters that the player may pick for the next level.</summary>
    public required NextLevelBoosters GiftBoosters { get; init; }

    public required Button ContinueBtnSuccessScreen { get; init; }

    public required Rig Bear { get; init; }

    /// <summary>The rays and the confetti, which only run while the panel is open.</summary>
    public required IReadOnlyList<Node> Celebration { get; init; }

    public required Node CrossPromoObject { get; init; }

    public required BackPressAllowBlock BackPressAllowBlock { get; init; }

    public static void ShowInterstitialAd_GameScene() => UIGameScene.ShowInterstitialAd_GameScene();

    /// <summary>
    /// Offline the answer is 1. The stored count is never below 1, so the card is then due at each
    /// check.
    /// </summary>
    public static int GetCrossPromoSuccessScreenCount() =>
        Utilities.IsInternet_NOT_Reachable() ? 1 : FirebaseController.GetValue("cross_promo_success_screen_count").IntValue;

    public void SetGoalImage(Sprite? goalSprite)
    {
        // Goals beyond the last slot are dropped without an error.
        if (goalCount < GoalsImages.Count)
        {
            var slot = GoalsImages[goalCount++];
            slot.Show(goalSprite, 0);
            slot.AmountText.Node.SetActive(false);
        }
    }

    public void ShowSuccessScreen(int starCount, int score)
    {
        GiftBoosters.ShowOnWin();
        Show();
        SoundController.instance?.PlaySound(GameSounds.slideIn);
        BGMusicController.instance?.PlayGameSuccessClip();
        ScoreValueText.Localized("score_additional", FormatNumberHelper.ConvertToCurrencyNumber(score));
        // Not awaited: PutStars runs up to its first delay and returns, so the sound and the lose
        // count below are handled before any goal is ticked.
        PutStars(starCount).Forget();
        SoundController.instance?.PlaySound(GameSounds.levelSuccess);
        UserSettings.instance.IncrementOrResetLoseCount_Gumtrop(false);
    }

    public void Button_Continue()
    {
        Deactivate();
        // The panel's closing time passes before the scene is left. Back presses stay blocked and
        // the celebration runs on until Hide, which the callback calls last.
        this.After(Popup.CloseSeconds, CallAfterDisappearAnimation);
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void CallAfterDisappearAnimation()
    {
        // The last level has no next one to go back to the menu for.
        if (GameController.instance.ActiveLevel == GameConstants.NumberOfLevels)
        {
            UIGameScene.instance.InstantiateComingSoonScreen();
        }
        else
        {
            UIGameScene.instance.Return2MainMenu();
        }

        Hide();
    }

    public void ToggleCrossPromoAsPerNeed(bool isActive)
    {
        // A tablet is shorter for its width, and has less room under the panel.
        CrossPromoObject.Zoom = Utilities.IsDeviceATablet() ? TabletCrossPromoZoom : 1;
        CrossPromoObject.SetActive(isActive);
    }

    public override void Show(Action? onComplete = null)
    {
        Bear.Play("cheer", then: "idle");
        BackPressAllowBlock.BlockBackPress();
        SetCelebrating(true);
        Activate();
    }

    public override void Hide(Action? onComplete = null)
    {
        BackPressAllowBlock.AllowBackPress();
        Deactivate();
        SetCelebrating(false);
        ToggleCrossPromoAsPerNeed(false);
    }

    protected override void OnAttached()
    {
        Deactivate();
        SetCelebrating(false);
    }

    protected override void OnFirstRun() => CheckAndActivateCrossPromo().Forget();

    private void SetCelebrating(bool isCelebrating)
    {
        foreach (var node in Celebration)
        {
            node.SetActive(isCelebrating);
        }
    }

    /// <summary>
    /// With two goals and three stars, the waits are 0.2 + 2 x 0.2 + 0.2 + 3 x 0.3 + 1 = 2.7
    /// seconds up to the ad, and the button comes 0.5 later, at about 3.2. Take limits both loops,
    /// so a star count above the number of stars lights them all, and zero lights none.
    /// </summary>
    private async Task PutStars(int starCount)
    {
        await Delay(TickSeconds);
        foreach (var goal in GoalsImages.Take(goalCount))
        {
            goal.ShowTick();
            await Delay(TickSeconds);
        }

        await Delay(TickSeconds);
        foreach (var star in SuccessScreenStars.Take(starCount))
        {
            SoundController.instance?.PlaySound(GameSounds.EndGameStarFill);
            star.SetActive(true);
            await Delay(StarSeconds);
        }

        await Delay(PauseBeforeAd);
        // Scheduled before the ad is asked for, and whether or not ads are on, so the way out of
        // the panel does not depend on the ad branch.
        this.After(ContinueDelay, ActivateContinueButton);
        if (UserSettings.instance.IsShowAds())
        {
            ShowInterstitialAd_GameScene();
        }
    }

    private void ActivateContinueButton() => ContinueBtnSuccessScreen.Node.SetActive(true);

    /// <summary>Another game is advertised once in so many levels started.</summary>
    private async Task CheckAndActivateCrossPromo()
    {
        var firstLevel = FirebaseController.instance.GetCrossPromoLevelCount();
        Log.Info($"Success Screen Cross Promo : {firstLevel}");
        // Leaving here does not touch the stored count, so wins below the first level, or with ads
        // off, bring the card no nearer.
        if (GameController.instance.ActiveLevel < firstLevel || !UserSettings.instance.IsShowAds())
        {
            return;
        }

        await Delay(CrossPromoDelay);
        // With a setting of 3, the stored count goes 1, 2, 3: the first two checks only raise it,
        // and the third shows the card and puts it back to 1.
        var count = Prefs.GetInt(LastShownCountKey, 1);
        var isDue = count >= GetCrossPromoSuccessScreenCount();
        ToggleCrossPromoAsPerNeed(isDue);
        Prefs.SetInt(LastShownCountKey, isDue ? 1 : count + 1);
    }
}
