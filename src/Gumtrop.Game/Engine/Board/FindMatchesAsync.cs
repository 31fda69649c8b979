/*
 * Searches the board by flood fill for touching blocks that go together, and deals the plain
 * blocks out anew. FindAllMatches stores the block groups and the booster groups in the game
 * manager; both searches take the old hints back, run FindGroups with their own joining rule, and
 * then mark what they found. Shuffle and CanShuffleIntoGroup both work on the cells of
 * ShuffledCells, so the check covers the very blocks that Shuffle would move.
 */
namespace Gumtrop.Engine;

/// <summary>Finds the groups that a tap could clear, and shuffles the board when there are none.</summary>
public static class FindMatchesAsync
{
    private static ShapesArray Board => GameManagerAsync.instance.Shapes;

    /// <summary>Renews the engine's groups of blocks and of boosters, and their hints.</summary>
    public static void FindAllMatches()
    {
        var game = GameManagerAsync.instance;
        game.AllMatches = FindBlockMatches();
        game.AllBoosterMatches = FindBoosterMatches();
    }

    public static List<List<BaseShapePresenter>> FindBlockMatches()
    {
        var boosters = BoosterController.instance;
        // The old hints go first, or a block whose group has since shrunk would keep the sprite of
        // the larger one.
        boosters.RevertChangedSprites();
        var groups = FindGroups((first, block) => block.IsColorBlock && block.Type == first.Type);
        foreach (var group in groups.Where(group => boosters.CheckCreateBooster(group.Count)))
        {
            boosters.ChangeSprites(group);
        }

        return groups;
    }

    public static List<List<BaseShapePresenter>> FindBoosterMatches()
    {
        var boosters = BoosterController.instance;
        boosters.RevertChangedSpriteBoosters();
        // The first block is ignored here, so boosters of different kinds and colours form one
        // group.
        var groups = FindGroups((_, block) => block.IsBooster);
        groups.ForEach(boosters.ChangeBoosterSprites);
        return groups;
    }

    /// <summary>Deals the plain, uncaged blocks out again over the cells that held them.</summary>
    public static void Shuffle()
    {
        var board = Board;
        // The cells are listed before any block is lifted, since an emptied cell would no longer
        // pass the test. Each block leaves the pool when it is dealt, so none is used twice and
        // the pool runs out with the last cell.
        var cells = ShuffledCells(board);
        var blocks = cells.ConvertAll(cell => board.GetShape4Shuffle(cell.Row, cell.Column)!);
        GameAnimationContext.CreateActionPhase(GameAnimPhase.Shuffle);
        foreach (var (row, column) in cells)
        {
            var index = Chance.Rules.Range(0, blocks.Count);
            board.SetShape(row, column, blocks[index]);
            blocks[index].MoveShape(row, column, ChangePositionType.Shuffle, GameAnimPhase.Shuffle, 0);
            blocks.RemoveAt(index);
        }
    }

    /// <summary>Whether any deal of the shuffled blocks has a group, so that shuffling again and again will end.</summary>
    public static bool CanShuffleIntoGroup()
    {
        var board = Board;
        var cells = ShuffledCells(board);
        var colors = cells.ConvertAll(cell => board.BlockAt(cell.Row, cell.Column)!.Type);
        // Fewer distinct colours than blocks means that two share one: red, blue, red gives 2 < 3.
        var hasPair = colors.Distinct().Count() < colors.Count;
        return cells.Exists(cell => CouldMatch(cell.Row + 1, cell.Column) || CouldMatch(cell.Row - 1, cell.Column)
            || CouldMatch(cell.Row, cell.Column + 1) || CouldMatch(cell.Row, cell.Column - 1));

        // A neighbour that is dealt out too can match if there is any pair. One that stays where
        // it is needs its own colour among the dealt blocks.
        bool CouldMatch(int row, int column) => board.HasFreePlainBlock(row, column)
            ? hasPair
            : board.FreeBlockAt(row, column) is { IsColorBlock: true } fixedBlock && colors.Contains(fixedBlock.Type);
    }

    private static List<(int Row, int Column)> ShuffledCells(ShapesArray board) =>
        [.. ShapesArray.AllCells.Where(cell => board.HasFreePlainBlock(cell.Row, cell.Column))];

    private static List<List<BaseShapePresenter>> FindGroups(Func<BaseShapePresenter, BaseShapePresenter, bool> joins)
    {
        var board = Board;
        var visited = new bool[GameConstants.Rows, GameConstants.Columns];
        List<List<BaseShapePresenter>> groups = [];
        List<BaseShapePresenter> group = [];
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            Grow(row, column);
            if (group.Count > 1)
            {
                // Stored as a copy, because the same list is cleared and filled again for the next
                // cell.
                groups.Add([.. group]);
            }

            group.Clear();
        }

        return groups;

        void Grow(int row, int column)
        {
            // FreeBlockAt has to come first: it gives null off the grid, where indexing visited
            // would throw. A block that does not join is left unvisited, so it can still start a
            // group of its own.
            if (board.FreeBlockAt(row, column) is not { } block
                || visited[row, column]
                || !joins(group is [var first, ..] ? first : block, block))
            {
                return;
            }

            visited[row, column] = true;
            group.Add(block);
            Grow(row, column + 1);
            Grow(row, column - 1);
            Grow(row + 1, column);
            Grow(row - 1, column);
        }
    }
}
