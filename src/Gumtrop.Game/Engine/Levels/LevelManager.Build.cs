using Gumtrop.Scripts;

namespace Gumtrop.Engine;

// Building the loaded level: its goals, its blocks and overlays, and the gift boosters picked for it at the end of the last one.
public sealed partial class LevelManager
{
    private Level built = new();

    public IReadOnlyList<int> NewBlockTypesList => built.NewBlockTypesList;

    public bool IsPositionAvailable(int row, int col) => built.CodeAt(row, col) != BlockCodes.Missing;

    /// <summary>The code that the cell started with.</summary>
    public int GetBlockTypeIndexAtRowCol(int row, int col) => built.CodeAt(row, col);

    public bool IsRowColShapeHasGivenIndex(int row, int col, int code) => ShapesArray.IsOnGrid(row, col) && built.CodeAt(row, col) == code;

    /// <summary>The lowest row that exists in a column; off the grid when none does.</summary>
    public int LowestRow(int column)
    {
        var row = 0;
        while (row < GameConstants.Rows && !IsPositionAvailable(row, column))
        {
            row++;
        }

        return row;
    }

    /// <returns>The moves that the level starts with.</returns>
    public int ReadLevelInfo_Normal()
    {
        var level = LoadedLevel ?? throw new InvalidOperationException("No level has been loaded.");
        var goals = RequirementsController.instance;
        goals.InitializeRequirementsArrays();
        AddGoals(level.Requirements, goals.AddRequirement);
        Build(level);
        return IsOverrideMovesFromAdditionalDetails
            ? LevelsAdditionalDetails.Current.MovesOf(level.Number, level.NumberOfMoves)
            : level.NumberOfMoves;
    }

    /// <returns>The moves that the two sides share.</returns>
    public int ReadLevelInfo_Zarvel()
    {
        var level = LoadedLevel_ZV ?? throw new InvalidOperationException("No duel level has been loaded.");
        var goals = RequirementsController.instance;
        goals.InitializeRequirementsArrays();
        AddGoals(level.Requirements, goals.AddRequirement_ZV_PlSide);
        AddGoals(level.Requirements_ZV, goals.AddRequirement_ZV_AiSide);
        Build(level);
        return level.NumberOfMoves;
    }

    private static void AddGoals(int[] requirements, Action<int, int> add)
    {
        foreach (var (code, amount) in Level.GoalsOf(requirements))
        {
            add(code, amount);
        }
    }

    private void Build(Level level)
    {
        built = level;
        BoardView.instance?.CreateBoard(level);
        var game = GameManagerAsync.instance;
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            // A cell that is already covered belongs to a larger block, and starts no other.
            if (game.Shapes.BlockAt(row, column) is null)
            {
                BuildBlock(game, row, column);
            }

            BuildOverlays(game, row, column);
        }

        for (var index = 0; index < UserSettings.StartBoosterKinds; index++)
        {
            PlaceStartBooster(game.Shapes, index);
        }
    }

    private void BuildBlock(GameManagerAsync game, int row, int column)
    {
        var code = built.CodeAt(row, column);
        if (code == BlockCodes.Missing)
        {
            game.Shapes.SetPlaceStatus(row, column, PlaceStatus.NotAvailable);
        }
        else if (Footprint.Of(code) != Footprint.OneCell && !(built is ZV_Level && BlockCodes.IsTeddyBear(code)))
        {
            BuildMultiCellBlock(game, row, column, code);
        }
        else if (code != BlockCodes.EmptyAtFirst && !BlockCodes.IsBasketMarker(code))
        {
            game.CreateShape(row, column, code, GameAnimPhase.CreateNewBlock, 0);
        }
    }

    private void BuildOverlays(GameManagerAsync game, int row, int column)
    {
        if (built.GetBubbleList()[column][row]
            && game.CreateOverlapBlock(row, column, GameConstants.BubbleCode, true, 0) is { } bubble)
        {
            game.Shapes.PlaceBubble(row, column, bubble);
        }

        if (built.GetCageList()[column][row] && Cover(GameConstants.CageCode) is { } cage)
        {
            game.Shapes.PlaceCage(row, column, cage);
        }

        if (built.GetCottonCandyList()[column][row] && Cover(GameConstants.CottonCandyCode) is { } candy)
        {
            game.Shapes.PlaceCottonCandy(row, column, candy);
        }

        BaseShapePresenter? Cover(int code) =>
            game.CreateOverlapBlock(row, column, code, isKeepZPosPrefab: false, BoardSpace.OverlayZOffset);
    }

    /// <summary>
    /// Puts a gift booster picked in the last level's panel on a cell that the level starts plain: 0 a rocket, 1 a bomb, 2 a tent.
    /// These picks and their stock are apart from those of the popup before a level, whose boosters arrive after the board.
    /// </summary>
    private void PlaceStartBooster(ShapesArray board, int index)
    {
        var state = GameController.instance;
        if (!state.IsStartBoosterSelected(index))
        {
            return;
        }

        // With no plain cell to take, the booster stays unspent. A lesson's cells keep what the lesson points at.
        var candidates = board.Blocks
            .Where(block => BlockCodes.IsPlain(built.CodeAt(block.Row, block.Column)) && !block.IsBooster)
            .Where(block => !TutorialManager.IsLessonCell(block.Row, block.Column))
            .ToList();
        if (candidates.Count > 0)
        {
            BoosterController.instance.ReplaceWithStartBooster(Chance.Rules.Pick(candidates), index);
            var settings = UserSettings.instance;
            settings.SetStartBoosterCount(index, settings.GetStartBoosterCount(index) - 1);
        }

        state.DeselectStartBooster(index);
    }
}
