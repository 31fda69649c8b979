/*
 * Gives the rest of the game one place to reach the level's interface: the warning, the shop, the
 * skip button, the start boosters and the side panels. HudLayout fills its required parts when the
 * scene is built. The first run then fits the camera, shows the banner, puts the quit screen on
 * the back stack and picks the top bar for the mode. While enabled it listens for moves added by
 * the out-of-moves screen, and when destroyed it hides the banner again.
 */
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.GameScene;

/// <summary>The game scene's interface, as the engine, the ads and the end screens reach it.</summary>
public sealed partial class UIGameScene : SingletonBehaviour<UIGameScene>
{
    private const float TallScreenAspect = 0.55f;
    private const float TallScreenHalfHeight = 5;
    private const float WarningCheckDelay = 0.2f;
    private const float WarningDelay = 1;
    private const float WarningSoundDelay = 0.5f;
    private const float WarningRest = 0.8f;

    private bool isLast5MovesShownStarted;

    public required QuitScreen_GameScene QuitScreen { get; init; }

    public required SettingsMenuGameScene SettingsMenu { get; init; }

    public required OutOfMovesScreen OutOfMovesScreen_UI { get; init; }

    public required OutOfBoostersScreen OutOfBoostersScreen { get; init; }

    public required ShopIAPController Shop { get; init; }

    public required PiggyBankController PiggyBank { get; init; }

    public required SuccessScreen SuccessScreenUI { get; init; }

    public required GoalsDetailsScreen GoalsDetailsScreen { get; init; }

    public required BottomBarGameScene BottomBar { get; init; }

    /// <summary>The few-moves warning. Its label stays enabled once it has been shown.</summary>
    public required Label Last5MovesLeftText { get; init; }

    /// <summary>Its first animation enables the label and flies the warning past.</summary>
    public required KelvoTweenUtil Last5MovesTween { get; init; }

    public required Node TopBar_Gumtrop { get; init; }

    /// <summary>Where the duel's own top bar stands.</summary>
    public required Node TopBar_Zarvel { get; init; }

    public required Node SkipButton { get; init; }

    /// <summary>By gift booster index: the tick that shows it picked for the next level.</summary>
    public required IReadOnlyList<Node> StartBoosterTickImages { get; init; }

    /// <summary>
    /// Starts false and is set by ButtonSkip; nothing in this class sets it back.
    /// </summary>
    public bool SkipPressed { get; private set; }

    public static void ShowInterstitialAd_GameScene() => MyAdManager.ShowInterstitial();

    public static bool IsDeviceATablet() => Utilities.IsDeviceATablet();

    public async Task ShowLast5MovesText()
    {
        // A call that arrives while an earlier one is still waiting returns at once, so two
        // warnings don't overlap.
        if (isLast5MovesShownStarted)
        {
            return;
        }

        isLast5MovesShownStarted = true;
        await Delay(WarningCheckDelay);
        // Checked after the short delay rather than at the call, because the last move may have
        // met the goals or ended the level in the meantime. An enabled label means that the
        // warning has already been shown.
        if (RequirementsController.instance.AllRequirementDone_Gumtrop
            || GameManagerAsync.instance.GameState is GameState.Success or GameState.Over or GameState.ZV_PlOrAiWon
            || Last5MovesLeftText.Enabled)
        {
            return;
        }

        await Delay(WarningDelay);
        // Starts about 1.2 seconds after the call, the two delays together. Index 0 is the
        // arriving slide, which enables the label and starts the leaving slide when it ends.
        Last5MovesTween.ExecuteTweenByIndex(0);
        SoundController.instance?.PlaySound(GameSounds.Last3MovesNotification, WarningSoundDelay);
        await Delay(WarningRest);
        isLast5MovesShownStarted = false;
    }

    public void IAPScreenOpen() => Shop.OpenIAPScreenThenTicketsTab();

    public void HideIAPScreen() => Shop.CloseIAPScreen();

    public void ActivateSkipButton()
    {
        // Clears the side panels away first, so that they don't stay open when the skip button
        // appears.
        CloseSidePanels();
        SkipButton.SetActive(true);
    }

    public void DeactivateSkipButton() => SkipButton.SetActive(false);

    public void ButtonSkip()
    {
        SkipPressed = true;
        DeactivateSkipButton();
    }

    public void ButtonStartBooster(int index)
    {
        var game = GameController.instance;
        var isPicking = !game.IsStartBoosterSelected(index);
        // Only picking needs a booster in stock; one that is already picked can be put back even
        // at a count of 0.
        if (isPicking && UserSettings.instance.GetStartBoosterCount(index) < 1)
        {
            return;
        }

        Action<int> change = isPicking ? game.SelectStartBooster : game.DeselectStartBooster;
        change(index);
        // An index without a tick image changes the selection but no picture, instead of throwing.
        StartBoosterTickImages.ElementAtOrDefault(index)?.SetActive(isPicking);
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    /// <summary>Pins the interface to the screen, in front of the board.</summary>
    public void ChangeCanvasToScreenSpaceOverlay()
    {
        Node.SortingOrder = Layer.Interface;
        Log.Info("Should change rendermode");
    }

    protected override void OnEnabled() => GameEvents.On5MovesAddedByOutOfMovesScreen += AllowAnotherWarning;

    protected override void OnDisabled() => GameEvents.On5MovesAddedByOutOfMovesScreen -= AllowAnotherWarning;

    protected override void OnFirstRun()
    {
        // The cast keeps this from being an integer division, which would give 0 on an upright
        // screen. A screen of 1080 by 2400 gives 0.45 and gets the fixed half height; 1080 by 1920
        // gives 0.5625 and keeps the camera's own.
        if ((float)DeviceInfo.Current.ScreenWidth / DeviceInfo.Current.ScreenHeight < TallScreenAspect)
        {
            Camera.Main.HalfHeight = TallScreenHalfHeight;
        }

        MyAdManager.ShowBanner();
        // Pushed before the player opens anything, so the quit screen lies beneath the panels that
        // come later and answers the back button when they are gone.
        BackPressManager.instance?.AddToBackPressStack(QuitScreen.Node.Get<IBackPressable>()!);

        var isDuel = GameController.instance.IsZarvelMode();
        // Exactly one of the two bars is left active.
        TopBar_Gumtrop.SetActive(!isDuel);
        TopBar_Zarvel.SetActive(isDuel);
    }

    protected override void OnDestroyed()
    {
        MyAdManager.HideBanner();
        base.OnDestroyed();
    }

    /// <summary>
    /// The label's enabled state doubles as the mark that the warning has been shown, so new moves
    /// clear it.
    /// </summary>
    private void AllowAnotherWarning() => Last5MovesLeftText.Enabled = false;

    /// <summary>The level can end while its animations play, behind whatever the player has opened since the last tap.</summary>
    internal void CloseSidePanels()
    {
        // The ability selection is not one of the panels below, so it is closed separately.
        AbilityController.instance.CloseAbilitySelection();
        // Only panels that are open get hidden. The shop, the piggy bank and the end screens are
        // not in this list and stay as they are.
        foreach (var panel in (ReadOnlySpan<PanelBase>)[QuitScreen, SettingsMenu, GoalsDetailsScreen, OutOfBoostersScreen])
        {
            if (panel.IsActive)
            {
                panel.Hide();
            }
        }
    }
}
