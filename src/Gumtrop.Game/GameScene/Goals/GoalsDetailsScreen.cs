namespace Gumtrop.GameScene;

/// <summary>Explains how each goal of the level is collected.</summary>
public sealed class GoalsDetailsScreen : LevelPanel
{
    public required IReadOnlyList<BlockDetailsUnit> BlockDetailUnits { get; init; }

    /// <param name="goalImages">The pictures of the top bar, in goal order.</param>
    /// <param name="isAiSide">Whether they are the opponent's goals in a duel.</param>
    public void ShowGoalDetailsScreen(IReadOnlyList<Image> goalImages, bool isAiSide)
    {
        RequirementsController.instance.GetRequirementTypesGeneralTypeCodes(out var playerSide, out var aiSide);
        var codes = isAiSide ? aiSide : playerSide;
        foreach (var (index, row) in BlockDetailUnits.Index())
        {
            row.Node.SetActive(false);
            if (index < codes.Count)
            {
                row.SetBlockDetailUnitData(GoalBlockDetails.Current.blockData[codes[index]].goalBlockDetailKey, goalImages[index].Sprite);
            }
        }

        foreach (var row in BlockDetailUnits)
        {
            row.CheckForSiblingsKeysAndSet(BlockDetailUnits);
        }

        Show();
    }

    public void Button_CloseGaolDetailsScreen() => Hide();
}
