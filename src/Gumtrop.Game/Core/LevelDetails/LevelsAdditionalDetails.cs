namespace Gumtrop.Scripts;

/// <summary>What the table says about one level, beside its file.</summary>
public sealed record LevelAdditionDetailsData(int levelNumber, int oldMovesCount, int newMovesCount, LevelToughnessType toughnessType);

/// <summary>One move count of the plain list that the table can be rebuilt from.</summary>
public sealed record TestMovesCount(int movesCount);

/// <summary>
/// Revised move counts and toughness grades. Level n stands at position n, so the table begins with a padding row.
/// </summary>
public sealed class LevelsAdditionalDetails : BaseDatabase<LevelsAdditionalDetails>
{
    public List<LevelAdditionDetailsData> additionDetailsDatasList { get; init; } = [];

    public List<TestMovesCount> movesValue { get; init; } = [];

    /// <summary>The row at the level's position; null when the table does not reach that far.</summary>
    public LevelAdditionDetailsData? Find(int level) => level > 0 ? additionDetailsDatasList.ElementAtOrDefault(level) : null;

    public int MovesOf(int level, int movesInFile) => Find(level)?.newMovesCount ?? movesInFile;

    public LevelToughnessType ToughnessOf(int level) => Find(level)?.toughnessType ?? LevelToughnessType.Normal;

    /// <summary>
    /// An authoring step: rebuilds the rows from <see cref="movesValue"/>, from level 1, without the padding row.
    /// </summary>
    public void GetMoves()
    {
        additionDetailsDatasList.Clear();
        additionDetailsDatasList.AddRange(
            movesValue.Select((moves, index) => new LevelAdditionDetailsData(index + 1, 0, moves.movesCount, LevelToughnessType.Normal)));
    }
}
