namespace Gumtrop.GameScene;

/// <summary>The top bar of a normal level. Its goals open their explanations.</summary>
public sealed class Gumtrop_TopBarGamePlay : Component
{
    /// <summary>The goals' pictures, in goal order.</summary>
    public required IReadOnlyList<Image> Requirements { get; init; }

    public required GoalsDetailsScreen GoalDetailsScreen { get; init; }

    public void Button_GoalBlocksDetails()
    {
        GoalDetailsScreen.ShowGoalDetailsScreen(Requirements, isAiSide: false);
        if (GameController.instance.ActiveLevel == TutorialManager.GoalDetailsLevel)
        {
            TutorialManager.instance.DeactivateTutorialPopupAndResetValues();
        }
    }
}
