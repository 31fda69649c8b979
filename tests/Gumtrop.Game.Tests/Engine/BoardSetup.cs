namespace Gumtrop.Game.Tests;

/// <summary>Everything about a test's level but its cells.</summary>
internal sealed record BoardSetup
{
    private const int SpareGroupCode = 55;

    private static readonly Dictionary<char, int> Codes = new()
    {
        ['Y'] = 0,
        ['B'] = 1,
        ['R'] = 2,
        ['G'] = 3,
        ['P'] = 4,
        ['O'] = 5,
        ['|'] = 28,
        ['-'] = 29,
        ['*'] = 30,
        ['x'] = 39,
        ['.'] = 49,
        ['#'] = 63,
    };

    /// <summary>Whether the board is on screen, with its views and animations but no interface.</summary>
    public bool WithViews { get; init; }

    public int Seed { get; init; } = 1;

    public int Moves { get; init; } = 50;

    public int ActiveLevel { get; init; } = 30;

    /// <summary>With no goals, the level cannot be won.</summary>
    public (int Code, int Amount)[] Goals { get; init; } = [];

    /// <summary>Makes the level a duel.</summary>
    public (int Code, int Amount)[] OpponentGoals { get; init; } = [];

    public int[] Refill { get; init; } = [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// Puts a pair that nothing moves or replaces into the far corner of a narrow board, so that the board is never shuffled
    /// or lost for want of a group.
    /// </summary>
    public bool HasSpareGroup { get; init; } = true;

    /// <summary>How a code is drawn: by its sign if it has one, else as its number in brackets.</summary>
    public static string SignOf(int code) =>
        Codes.ContainsValue(code) ? Codes.First(sign => sign.Value == code).Key.ToString() : $"[{code}]";

    /// <summary>
    /// Rows are given top first and lie in the grid's bottom left. A cell is a colour (Y B R G P O), a rocket (| or -), a bomb (*),
    /// a crate (#), empty (.), missing (x) or any block code, followed by any of +bubble, +cage and +candy.
    /// </summary>
    public Level ToLevel(params string[] rows)
    {
        var level = OpponentGoals.Length > 0 ? new ZV_Level { Requirements_ZV = RequirementsOf(OpponentGoals) } : new Level();
        (level.Requirements, level.NewBlockTypesList) = (RequirementsOf(Goals), Refill);
        (level.NumberOfMoves, level.LevelStarValue) = (Moves, 9000);
        var cells = rows.Reverse().Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        foreach (var (row, line) in cells.Index())
        {
            foreach (var (column, cell) in line.Index())
            {
                var parts = cell.Split('+');
                level.GetGridTypeList()[column][row] = int.TryParse(parts[0], out var code) ? code : Codes[parts[0].Single()];
                level.GetBubbleList()[column][row] = parts.Contains("bubble");
                level.GetCageList()[column][row] = parts.Contains("cage");
                level.GetCottonCandyList()[column][row] = parts.Contains("candy");
            }
        }

        if (HasSpareGroup && cells.Max(line => line.Length) < GameConstants.Columns - 1)
        {
            level.GetGridTypeList()[^1][^1] = level.GetGridTypeList()[^1][^2] = SpareGroupCode;
        }

        return level;
    }

    private static int[] RequirementsOf((int Code, int Amount)[] goals) =>
        [.. Enumerable.Range(0, BlockCodes.Last + 1).Select(code => goals.FirstOrDefault(goal => goal.Code == code).Amount)];
}
