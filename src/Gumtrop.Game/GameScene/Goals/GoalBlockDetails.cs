namespace Gumtrop.GameScene;

/// <summary>The explanation of each kind of goal: one entry for every block code, in code order.</summary>
public sealed class GoalBlockDetails : BaseDatabase<GoalBlockDetails>
{
    public List<BlockData> blockData { get; init; } = [];

    public sealed record BlockData(int generalTypeCode, string goalBlockDetailKey);
}
