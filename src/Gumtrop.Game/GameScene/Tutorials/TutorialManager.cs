/*
 * Decides which lessons a level gets, when they appear and when they are over. Once the special
 * items are placed, ProceedForShowingTutorial queues the lessons that fit the level, and ShowLater
 * checks each again after its delay before LightCells or PointAtControl draws it. The continue
 * button, the player's moves, repeated taps and a timer all end a lesson through CompleteTutorial,
 * which records it as seen and clears the screen. The lessons share one message box, one spotlight
 * and one current number, contButtonActionIndex.
 */
namespace Gumtrop.GameScene;

/// <summary>The one-time lessons of the game scene: a few lit cells to tap, a new ability, or the goals.</summary>
public sealed partial class TutorialManager : SingletonBehaviour<TutorialManager>
{
    public const int GoalDetailsLevel = 2;
    public const int GoalDetailsTutorial = 39;

    private const int BoosterLevel = 2;
    private const int BoosterTutorial = 5;
    private const float TutorialDelay = 2;
    private const float GoalDetailsDelay = 1.5f + GameConstants.BlockDestroyDuration + GameConstants.ChangePositionDropAnimationDuration;
    /// <summary>
    /// Seconds until the hand's lesson closes by itself. PointArrow starts this timer, so a lesson
    /// of lit cells without the hand has neither the timer nor the tap limit.
    /// </summary>
    private const float AutoDeactivateAfter = 10;
    private const int ClickCountToDeactivate = 3;

    /// <summary>
    /// Number of the lesson shown last. It picks the text in Say and is what the continue button,
    /// the taps and the timer mark as seen.
    /// </summary>
    private int contButtonActionIndex;
    private int clickedValue;
    private bool isPointing;
    private IDisposable? autoClose;

    /// <summary>Whether the hand is on screen. It belongs to the scene, so a level that is left takes it along.</summary>
    public static bool IsTutorialActive => instance is { isPointing: true };

    public required TutorialMessageBox TutMessageBox { get; init; }

    private static UserSettings Save => UserSettings.instance;

    private static int ActiveLevel => GameController.instance.ActiveLevel;

    /// <summary>
    /// Found by the number of the level file, as is the lesson in CheckLevelTutorial, while the
    /// ability and goals lessons go by ActiveLevel.
    /// </summary>
    private static TutorialData? LevelData =>
        TutorialsContainer.Current.GetTutorialsData(GameController.instance.LevelNumberFromLevelJsonFile);

    /// <summary>The lit cells of this level's tutorial, or the one cell (0, 0) when it has none.</summary>
    public static IReadOnlyList<TutorialCell> GetTutorialRelatedBlocksPositions() => LevelData?.blocksList ?? [default];

    /// <summary>Whether the level's tutorial lights the cell, so that no booster may take the place of what it points at.</summary>
    public static bool IsLessonCell(int row, int col) =>
        GetTutorialRelatedBlocksPositions() is { Count: > 1 } cells && GameStartingSpecialItemsHandler.IsValueEqualsToTutorialBlockPos(row, col, cells);

    public void BlocksDestroyed(int level)
    {
        EndBlocksTutorial();
        // On level 9 this completes tutorial 8. If that lesson is still waiting out its delay,
        // ShowLater then finds it seen and drops it.
        if (TutorialSchedule.LevelObjectiveMapping.TryGetValue(level, out var tutorial))
        {
            ObjectiveCompleted(tutorial);
        }
    }

    public void BoosterClicked(int level)
    {
        EndBlocksTutorial();
        if (level == BoosterLevel)
        {
            ObjectiveCompleted(BoosterTutorial);
        }
    }

    /// <summary>
    /// Does not end a lesson of lit cells, since LightCells makes the ability bar unresponsive
    /// while one is up.
    /// </summary>
    public void AbilityClicked(int level)
    {
        if (TutorialSchedule.LevelAbilityMapping.TryGetValue(level, out var lesson))
        {
            ObjectiveCompleted(lesson.Tutorial);
        }
    }

    public void ButtonContinue() => DeactivateTutorialPopupAndResetValues();

    public void DeactivateTutorialPopupAndResetValues()
    {
        CompleteTutorial(contButtonActionIndex);
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    protected override void OnEnabled() => GameEvents.OnSpecialItemsPlacement += OnSpecialItemsPlacementDone;

    protected override void OnDisabled() => GameEvents.OnSpecialItemsPlacement -= OnSpecialItemsPlacementDone;

    protected override void OnFrame()
    {
        // The order matters: the count goes up only when the hand is showing and the pointer was
        // released, so earlier taps do not count and the third release closes the lesson.
        if (isPointing && Pointer.WasReleased && ++clickedValue >= ClickCountToDeactivate)
        {
            Log.Info($"Should be Clicked by mouse {clickedValue} {ClickCountToDeactivate}");
            DeactivateTutorialPopupAndResetValues();
        }
    }

    private void OnSpecialItemsPlacementDone(bool isPlacementInProgress)
    {
        if (!isPlacementInProgress)
        {
            ProceedForShowingTutorial();
        }
    }

    private void ProceedForShowingTutorial()
    {
        // This mode skips only the lesson of lit cells; the two checks below still run.
        if (!GameController.instance.IsZarvelMode())
        {
            CheckLevelTutorial();
        }

        if (TutorialSchedule.LevelAbilityMapping.TryGetValue(ActiveLevel, out var lesson))
        {
            // The ability's enum value is the index, so AbilityButtons must keep the order of
            // AbilityType.
            ShowLater(TutorialDelay, lesson.Tutorial, () => PointAtControl(AbilityButtons[(int)lesson.Ability], fromAbove: true));
        }

        if (ActiveLevel == GoalDetailsLevel)
        {
            ShowLater(GoalDetailsDelay, GoalDetailsTutorial, () => PointAtControl(RequirementsRT, fromAbove: false));
        }

        // Runs at once, before the delayed lessons, and in the game scene turns off the box's own
        // shade.
        TutMessageBox.SetAsPerActiveScene();
    }

    private void CheckLevelTutorial()
    {
        var key = GameController.instance.LevelNumberFromLevelJsonFile;
        if (LevelData is not { } data)
        {
            Log.Info("No Tutorial Data Found");
        }
        else if (!TutorialSchedule.LevelObjectiveMapping.TryGetValue(key, out var tutorial) || Save.IsTutorialSeen(tutorial))
        {
            Log.Info($"Tutorial seen for level : {key}");
        }
        else
        {
            // Blocks input for the length of the wait, so the board cannot be played before the
            // cells light up. A separate timer lifts the block, which therefore ends even if
            // ShowLater decides to show nothing.
            UserInputManager.instance.IsInputBlockedByOnGoingTutorial = true;
            ShowLater(TutorialDelay, tutorial, () => LightCells(data));
            this.After(TutorialDelay, () => UserInputManager.instance.IsInputBlockedByOnGoingTutorial = false);
        }
    }

    /// <summary>A player who has done the thing, or ended the level, during the wait needs no lesson.</summary>
    private void ShowLater(float seconds, int tutorial, Action show) => this.After(seconds, () =>
    {
        if (!Save.IsTutorialSeen(tutorial) && GameManagerAsync.instance.GameState is not (GameState.Success or GameState.Over))
        {
            // Must be set before show, because Say reads it to choose the text: 8 gives the key
            // "tutorial_8".
            contButtonActionIndex = tutorial;
            AbilityController.instance.CloseAbilitySelection();
            show();
        }
    });

    private void Say(bool hasContinueButton) => TutMessageBox.ShowTutorialBox(
        Strings.GetValueSpecifiToKeySpecificToChoosenLang(TutorialSchedule.TextKeyOf(contButtonActionIndex)),
        ButtonContinue,
        hasContinueButton);

    /// <summary>Any move changes the lit cells, so it ends their lesson, whatever number the level is played under.</summary>
    private void EndBlocksTutorial()
    {
        if (IsBlocksTutorial)
        {
            CompleteTutorial(contButtonActionIndex);
        }
    }

    private void ObjectiveCompleted(int tutorial)
    {
        // CompleteTutorial closes whatever lesson is on screen, not just the one it is given.
        // Without this check, each move on a level whose lesson was seen long ago would close
        // another lesson that is showing.
        if (!Save.IsTutorialSeen(tutorial))
        {
            CompleteTutorial(tutorial);
        }
    }

    private void CompleteTutorial(int tutorial)
    {
        Save.SetTutorialSeen(tutorial);
        TutMessageBox.Close();
        // Hides the overlay, which makes IsBlocksTutorial false, so a later EndBlocksTutorial does
        // nothing.
        ClearSpotlight();
        isPointing = false;
        // Gives the next lesson with a hand its full three taps.
        clickedValue = 0;
    }
}
