/*
 * Turns a group of touching boosters into a single combo around the given cell. UseMultiBooster
 * counts the kinds, clears the boosters and picks one method by those counts. Rocket combos strike
 * along lanes through SweepCross, the big bomb through Blast, and several tents clear ring after
 * ring. One tent with another kind instead replaces the blocks of its colour with boosters and
 * uses them all. Each method also records the animation that goes with its blows, and blows
 * farther out along a lane or ring get longer delays.
 */
namespace Gumtrop.Engine;

// Touching boosters fire together as one of five combos.
public sealed partial class BoosterController
{
    /// <summary>Seconds from one ring of the destroy-all to the next.</summary>
    public const float RingDelay = 0.1f;

    private const GameAnimPhase ComboPhase = GameAnimPhase.TriggerMultipleBooster;

    public void UseMultiBooster(List<BaseShapePresenter> matchList, int row, int column)
    {
        // Kept as a list and not as a count, because the colour and cell of a single tent are
        // still needed after it is cleared.
        var tents = matchList.FindAll(booster => booster.BoosterType == BoosterType.DestroyAType);
        var bombs = matchList.Count(booster => booster.BoosterType == BoosterType.Bomb);
        var rockets = matchList.Count(booster => booster.BoosterType is BoosterType.HorizontalRocket or BoosterType.VerticalRocket);
        foreach (var booster in matchList)
        {
            Clear(booster.Row, booster.Column, 0, ComboPhase);
        }

        // Mixed groups go by rank. A tent, a bomb and two rockets give (1, 1, 2) and turn the
        // colour into bombs, as bombs win over rockets. The same group without the tent gives (0,
        // 1, 2) and becomes the triple rocket, however many bombs or rockets there are.
        switch (tents.Count, bombs, rockets)
        {
            case ( > 1, _, _):
                UseDodecahedron(row, column);
                break;
            case (1, > 0, _) or (1, _, > 0):
                UseMultiBombOrRocket(tents[0], isBomb: bombs > 0);
                break;
            case (0, > 0, > 0):
                UseTripleRocket(row, column);
                break;
            case (0, 0, > 1):
                UseHorizontalVerticalRocket(row, column);
                break;
            case (0, > 1, 0):
                UseBigBomb(row, column);
                break;
        }
    }

    private static void UseDodecahedron(int row, int column)
    {
        GameManagerAsync.Trace($"Trace : {nameof(UseDodecahedron)}");
        GameAnimationContext.AppendActionToLatestPhase(ComboPhase, () => new TriggerDestroyAllBoosterAnimAction(row, column));
        // Ring 1 is struck at the initial delay and ring 3 another 0.2 seconds later. The larger
        // of the two distances names the ring, so a cell two rows and one column away belongs to
        // ring 2.
        for (var ring = 1; ring < GameConstants.Rows; ring++)
        {
            // Only the rim: a second blow on an inner cell would kill the block that its cage has just saved.
            var rim =
                Square(row, column, ring).Where(cell => Math.Max(Math.Abs(cell.Row - row), Math.Abs(cell.Column - column)) == ring);
            foreach (var (r, c) in rim)
            {
                Clear(r, c, GameConstants.DodecahedronInitialDelay + RingDelay * (ring - 1), ComboPhase);
            }
        }
    }

    private void UseMultiBombOrRocket(BaseShapePresenter tent, bool isBomb)
    {
        GameManagerAsync.Trace($"Trace : {nameof(UseMultiBombOrRocket)}");
        var targets = FreeBlocksOfColor(tent.Type);
        var boosters = targets.ConvertAll(target =>
        {
            // The old block has to be cleared before SetShape fills its cell, or the blow would
            // fall on the new booster.
            Clear(target.Row, target.Column, 0, ComboPhase);
            var kind = isBomb ? BoosterType.Bomb : RandomRocket();
            var booster = CreateBooster(tent.GeneralTypeCode, kind, target.Row, target.Column, isAutoAnim: false, ComboPhase);
            booster.IsUsing = true;
            Board.SetShape(target.Row, target.Column, booster);
            return booster;
        });
        GameAnimationContext.AppendActionToLatestPhase(
            ComboPhase,
            () => new TriggerTentWithOtherBoosterComboAnimAction(
                GameConstants.GetBoardPosition(tent.Row, tent.Column), PositionsOf(targets)));
        // Fired in a second pass, when every target has been replaced and the animation is
        // recorded, so that no booster goes off while the others are still being placed.
        boosters.ForEach(booster => UseBooster(booster, 0));
    }

    private void UseTripleRocket(int row, int column)
    {
        GameManagerAsync.Trace($"Trace : {nameof(UseTripleRocket)}");
        RecordTrigger(() => new TriggerTripleRocketBoosterAnimAction(row, column));
        SweepCross(row, column, lanes: [0, -1, 1]);
    }

    private void UseHorizontalVerticalRocket(int row, int column)
    {
        GameManagerAsync.Trace($"Trace : {nameof(UseHorizontalVerticalRocket)}");
        RecordTrigger(() => new TriggerCrossRocketBoosterAnimAction(row, column));
        SweepCross(row, column, lanes: [0]);
    }

    private void UseBigBomb(int row, int column)
    {
        GameManagerAsync.Trace($"Trace : {nameof(UseBigBomb)}");
        RecordTrigger(() => new TriggerBigBombAnimAction(row, column));
        // Blast gets the queue to fill, and it is fired only when the whole blast has been dealt.
        List<Action> queue = [];
        Blast(row, column, radius: 2, GameConstants.BombInitialDelay, queue);
        FireQueued(queue);
    }

    /// <summary>
    /// Strikes outwards in four directions at once, one cell a step, with each lane running beside
    /// the centre line at its own offset. The triple rocket passes three lanes, the plain cross
    /// only the middle one.
    /// </summary>
    private void SweepCross(int row, int column, ReadOnlySpan<int> lanes)
    {
        List<Action> queue = [];
        ReadOnlySpan<(int, int)> directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        for (var step = 0; step < GameConstants.Columns; step++)
        {
            var arrival = GameConstants.RocketBoosterInitialDelay + RocketStepDelay * step;
            foreach (var (up, right) in directions)
            {
                foreach (var lane in lanes)
                {
                    // The lane shifts the cell sideways to the direction of flight. From (4, 3) at
                    // step 2 in lane -1, the upward arm strikes (6, 2) and the rightward arm (3,
                    // 5), both two step delays after the first blow. Cells beyond the edge are
                    // passed on too, so DestroyBlockByBooster must accept them.
                    DestroyBlockByBooster(
                        row + (up == 0 ? lane : up * step), column + (right == 0 ? lane : right * step), arrival, queue);
                }
            }
        }

        // Fired after all four arms have been dealt, so what waits in the queue follows the
        // complete cross.
        FireQueued(queue);
    }
}
