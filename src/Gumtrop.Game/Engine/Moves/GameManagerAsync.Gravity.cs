/*
 * Settles the board in rounds: blocks fall, gaps are refilled, collectable blocks in the lowest
 * cells are destroyed, and the score is added. TryRearrangeBoard repeats this until a round
 * collects nothing. The board is changed at once, while the movements are recorded in animation
 * phases to be shown later. Rows count upwards from the bottom. PrepareRefill must run before the
 * first refill, because the draw needs a list that is not empty.
 */
namespace Gumtrop.Engine;

// How the board settles after a move: falling, refilling, collecting at the bottom, scoring.
public sealed partial class GameManagerAsync
{
    private const float ToyChance = 0.2f;
    private const int PointsPerSquaredBlock = 25;

    /// <summary>
    /// Drawn from at random without removal, so a code listed twice comes up twice as often. Toys
    /// wait in the queue below and are used up once each, in order.
    /// </summary>
    private readonly List<int> instantiateList = [];
    private readonly Queue<int> instantiateToyList = [];

    public void TryRearrangeBoard()
    {
        bool hasCollected;
        do
        {
            Fall();
            Fill();
            hasCollected = CheckBottomRow();
            CalculatePoint();
        }
        while (hasCollected);
    }

    /// <summary>Whether something that no block passes stands strictly between the two rows.</summary>
    public bool LowerRowsHaveStableObject(int shapeRow, int column, int targetRow)
    {
        // Both ends are left out: from row 5 to row 2, rows 3 and 4 are checked.
        for (var row = targetRow + 1; row < shapeRow; row++)
        {
            // A cage counts only where there is a block in the cell.
            if (Shapes.BlockAt(row, column) is { } block
                && (Shapes.HasCage(row, column) || block.Type is ShapeType.Hotdog or ShapeType.TeddyBearBig || NeverFalls(block)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The row above the top serves as the upper end, so the check covers all rows over shapeRow.
    /// </summary>
    public bool UpperRowsHasStableObjects(int shapeRow, int column) => LowerRowsHaveStableObject(GameConstants.Rows, column, shapeRow);

    /// <summary>Whether any block stands strictly between the two rows.</summary>
    public bool IsLowerRowsOccupied(int shapeRow, int column, int targetRow)
    {
        for (var row = targetRow + 1; row < shapeRow; row++)
        {
            if (Shapes.BlockAt(row, column) is not null)
            {
                return true;
            }
        }

        return false;
    }

    public bool IsUpperShapeIsBigBear(IShape iShape) => Shapes.BlockAt(iShape.Row + 1, iShape.Column)?.Type == ShapeType.TeddyBearBig;

    private static bool IsCollectable(BaseShapePresenter block) =>
        block.Type is ShapeType.Toy or ShapeType.Hotdog or ShapeType.TeddyBearBig or ShapeType.HotAirBallon;

    /// <summary>
    /// Types up to Orange can fall whatever the list says; it is searched only for those after it.
    /// </summary>
    private static bool NeverFalls(BaseShapePresenter block) =>
        block.Type > ShapeType.Orange && GameConstants.StableShapes.Contains(block.Type);

    private void PrepareRefill(IReadOnlyList<int> codes)
    {
        instantiateList.Clear();
        instantiateToyList.Clear();
        foreach (var code in codes)
        {
            if (BlockCodes.IsToy(code))
            {
                instantiateToyList.Enqueue(code);
            }
            else
            {
                instantiateList.Add(code);
            }
        }

        // Also reached when a level lists only toys. Falling back to all the colours keeps
        // DrawRefillCode from indexing an empty list.
        if (instantiateList.Count == 0)
        {
            instantiateList.AddRange(Enumerable.Range(0, BlockCodes.ColorCount));
        }
    }

    private void Fall()
    {
        GameAnimationContext.CreateActionPhase(GameAnimPhase.FallBlocks);
        // A single pass relies on lower cells coming before higher ones in a column: a block that
        // falls leaves a gap, which must still be visited to be filled from above.
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            if (Shapes.GetPlaceStatus(row, column) == PlaceStatus.Empty
                && NextBlockAbove(row, column) is { } block
                && block.Column == column)
            {
                // The gap takes the block's bottom, not its own cell. For a gap in row 2 and an
                // OwnRow of 1, the new row is 3.
                var newRow = row + block.Footprint.OwnRow;
                if (CanFall(block, newRow))
                {
                    Shapes.MoveShape(block, newRow, column, ChangePositionType.Drop, GameAnimPhase.FallBlocks, 0);
                }
            }
        }
    }

    private BaseShapePresenter? NextBlockAbove(int row, int column)
    {
        for (var above = row + 1; above < GameConstants.Rows; above++)
        {
            if (Shapes.BlockAt(above, column) is { } block)
            {
                return block;
            }
        }

        return null;
    }

    // A block that covers several cells falls as one piece: nothing may stand in its way, and it needs a cell under every part.
    private bool CanFall(BaseShapePresenter block, int newRow)
    {
        if (NeverFalls(block) || newRow >= block.Row)
        {
            return false;
        }

        var distance = block.Row - newRow;
        var bottomRow = block.Row - block.Footprint.OwnRow;
        // Only the bottom row looks for blocks in the way, since higher parts would meet the block
        // itself. With its bottom in row 5 and a distance of 2, rows 3 and 4 must be free. Cages
        // and missing cells are checked for all the parts.
        foreach (var (row, column) in block.Footprint.CellsAround(block.Row, block.Column))
        {
            if (Shapes.HasCage(row, column)
                || Shapes.GetPlaceStatus(row - distance, column) == PlaceStatus.NotAvailable
                || (row == bottomRow && IsLowerRowsOccupied(row, column, row - distance - 1)))
            {
                return false;
            }
        }

        return true;
    }

    private void Fill()
    {
        GameAnimationContext.CreateActionPhase(GameAnimPhase.FallNewBlock);
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            // New blocks drop in from above, so a gap under something that no block passes stays
            // empty.
            if (Shapes.GetPlaceStatus(row, column) == PlaceStatus.Empty
                && !UpperRowsHasStableObjects(row, column)
                && BlockPresenterFactory.CreateShapePresenter(DrawRefillCode()) is { } block)
            {
                Shapes.SetShape(row, column, block);
                GameAnimationContext.AppendActionToLatestPhase(
                    GameAnimPhase.FallBlocks, () => new CreateNewBlockAction(block, row, column));
                block.MoveShape(row, column, ChangePositionType.Drop, GameAnimPhase.FallNewBlock, 0);
            }
        }
    }

    /// <summary>
    /// While toys wait, a refill has a one in five chance of being the next toy. A toy leaves the
    /// queue only when it is used.
    /// </summary>
    private int DrawRefillCode() => instantiateToyList.Count > 0 && Chance.Rules.Value < ToyChance
        ? instantiateToyList.Dequeue()
        : instantiateList[Chance.Rules.Range(0, instantiateList.Count)];

    private bool CheckBottomRow()
    {
        var hasCollected = false;
        for (var column = 0; column < GameConstants.Columns; column++)
        {
            // The lowest row is asked for column by column, as it need not be row 0.
            if (Shapes.BlockAt(LevelManager.instance.LowestRow(column), column) is not { } block || !IsCollectable(block))
            {
                continue;
            }

            if (!hasCollected)
            {
                // A phase of its own after the falls, so that what is collected is first seen to land.
                GameAnimationContext.CreateActionPhase(GameAnimPhase.Destroy)
                    ?.SetDelay(GameConstants.ChangePositionDropAnimationDuration);
            }

            block.DestroyShape(isCreatingBooster: false, GameAnimPhase.Destroy, 0);
            hasCollected = true;
        }

        return hasCollected;
    }

    private void CalculatePoint()
    {
        if (DestroyCount > 0)
        {
            // The count is squared to reward large groups: 3 blocks give 225 points and 4 give
            // 400.
            AddScore(PointsPerSquaredBlock * DestroyCount * DestroyCount);
        }

        // Cleared so that the next round does not score the same blocks again. The hand-over is
        // armed even when nothing was destroyed, and does nothing outside a duel.
        DestroyCount = 0;
        CheckAndInitiateTurn();
    }
}
