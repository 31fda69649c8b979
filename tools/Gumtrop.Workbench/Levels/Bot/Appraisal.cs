/*
 * Scores a board for one side, so that possible moves can be compared by number. The constructor
 * does the work in order: it weighs the goals, finds the furthest crystal ball, then fills the
 * worth of each cell column by column. The Of methods only read those results, so an Appraisal
 * describes the board as it was when built and a changed board needs a new one.
 */
namespace Gumtrop.Workbench;

/// <summary>What each cell of a board is worth to one side at this moment, counted in wanted cubes.</summary>
internal sealed class Appraisal
{
    private const float Hit = 3;
    private const float RoomMade = 0.6f;
    private const float StepDown = 1.6f;
    private const float Stirring = 0.04f;
    private const float GiftToRival = -0.7f;
    private const float HoardingPenalty = 0.3f;
    private const float WorthOfAFullBoard = 25;

    private readonly ShapesArray board;
    /// <summary>
    /// Indexed by goal code: 1 for an open goal of this side, -0.7 for one only the rival has, 0
    /// for the rest.
    /// </summary>
    private readonly float[] wanted = new float[BlockCodes.Last + 1];
    private readonly float[,] worth = new float[GameConstants.Rows, GameConstants.Columns];
    /// <summary>
    /// For each column, the highest row where a cube still counts as close to a target, or -1 when
    /// there is none.
    /// </summary>
    private readonly int[] highestTarget = new int[GameConstants.Columns];
    private readonly ColoredTypes furthestBall;

    public Appraisal(ShapesArray board, IReadOnlyList<Goal> goals, IReadOnlyList<Goal> rivalGoals)
    {
        this.board = board;
        // The rival's goals go first, so that a code both sides want ends at 1 and not at -0.7.
        Want(rivalGoals, GiftToRival);
        Want(goals, 1);
        if (wanted[CrystalBallsPresenter.TargetCode] > 0)
        {
            furthestBall = board.Blocks.OfType<CrystalBallsPresenter>().Select(ball => ball.CrystalBallType).DefaultIfEmpty().Max();
        }

        Array.Fill(highestTarget, -1);
        var total = 0f;
        for (var column = 0; column < GameConstants.Columns; column++)
        {
            total += AppraiseColumn(column);
        }

        // The clamp comes before the division, so boosters can push the result below 0.35. A total
        // of 10 gives 10 / 25 = 0.4, and four free boosters divide that by 1 + 0.3 * 2, leaving
        // 0.25.
        Patience = Math.Clamp(total / WorthOfAFullBoard, 0.35f, 1)
            / (1 + HoardingPenalty * Math.Max(0, Bot.FreeBoosters(board).Count() - 2));
    }

    /// <summary>How much the future counts: less when little is left to do, or boosters are already piling up.</summary>
    public float Patience { get; }

    public float OfClearing(List<BaseShapePresenter> group)
    {
        var sum = 0f;
        List<BaseShapePresenter> touched = [];
        foreach (var cube in group)
        {
            // With nothing better to do, stirring the cubes around a target brings it new neighbours.
            sum += worth[cube.Row, cube.Column] + (cube.Row <= highestTarget[cube.Column] ? 3 * Stirring : Stirring);
            foreach (var (row, column) in Cell.Of(cube).Neighbours)
            {
                // Plain cubes beside the group are not hit by it, but a caged one is.
                if (board.BlockAt(row, column) is not { } block
                    || (block.IsColorBlock && !board.HasCage(row, column))
                    || touched.Contains(block))
                {
                    continue;
                }

                // A block next to several cubes of the group is counted once.
                touched.Add(block);
                sum += board.HasCage(row, column) || Reactions.HeedsGroup(block, (ColoredTypes)cube.Type) ? worth[row, column] : 0;
            }
        }

        return sum;
    }

    /// <summary>A block that covers several of the cells takes only one hit.</summary>
    public float OfStriking(IEnumerable<Cell> cells) =>
        cells.DistinctBy(cell => board.BlockAt(cell.Row, cell.Column)).Sum(cell => worth[cell.Row, cell.Column]);

    /// <summary>
    /// One counter walks both the row and the column, which relies on a square board.
    /// </summary>
    public float OfLinesThrough(int row, int column)
    {
        var sum = 0f;
        for (var step = 0; step < GameConstants.Rows; step++)
        {
            sum += worth[row, step] + worth[step, column];
        }

        return sum;
    }

    private void Want(IReadOnlyList<Goal> goals, float weight)
    {
        foreach (var goal in goals.Where(goal => goal.IsOpen))
        {
            wanted[goal.Code] = weight;
        }
    }

    private float AppraiseColumn(int column)
    {
        var (total, isUnderPrize) = (0f, false);
        // Goes from the top down, so that a wanted prize is met before the blocks under it. Each
        // of those gains StepDown, since clearing it lets the prize sink. Empty cells and prizes
        // keep a worth of 0.
        for (var row = GameConstants.Rows - 1; row >= 0; row--)
        {
            if (board.BlockAt(row, column) is not { } block)
            {
                continue;
            }

            if (Kind.Of(block.GeneralTypeCode)?.Role == Role.Prize)
            {
                isUnderPrize |= wanted[block.GeneralTypeCode] > 0;
                continue;
            }

            total += worth[row, column] = OfHitting(block, row, column) + (isUnderPrize ? StepDown : 0);
            if (worth[row, column] > 1)
            {
                // A target at row 4 of column 2 sets columns 1 to 3 to at least 5, so cubes there
                // up to one row above it earn the larger stirring bonus.
                for (var near = Math.Max(0, column - 1); near <= Math.Min(GameConstants.Columns - 1, column + 1); near++)
                {
                    highestTarget[near] = Math.Max(highestTarget[near], row + 1);
                }
            }
        }

        return total;
    }

    private float OfHitting(BaseShapePresenter block, int row, int column)
    {
        // A cage takes the hit for whatever is inside, so the block itself adds nothing: 0.6 + 3 =
        // 3.6 if cages are wanted, 0.6 if not.
        if (board.HasCage(row, column))
        {
            return RoomMade + Hit * wanted[GameConstants.CageCode];
        }

        var overlays = (board.Bubbles[row, column] is null ? 0 : wanted[GameConstants.BubbleCode])
            + (board.CCandies[row, column] is null ? 0 : wanted[GameConstants.CottonCandyCode]);
        var want = wanted[block.GeneralTypeCode];
        // An ordinary obstacle is worth 0.6 + 3 = 3.6 when this side wants it and 0.6 - 2.1 = -1.5
        // when only the rival does. Negative cases mark hits that set this side back: a bulb whose
        // state is already true, or a ball that is already as far as the furthest one.
        return Hit * overlays + block switch
        {
            { IsColorBlock: true } => want,
            { IsBooster: true } => 0,
            StarBulbPresenter bulb => want * (bulb.BulbState ? -Hit : Hit),
            CrystalBallsPresenter ball => ball.CrystalBallType < furthestBall ? Hit : -Hit,
            CritterPresenter { IsUp: true } => RoomMade + 2 * Hit * want,
            DynamitePresenter => Hit,
            ShootingDuckPresenter => 3 * Hit * want,
            IceCreamVan_ParentPresenter => Hit / 2,
            _ => Kind.Of(block.GeneralTypeCode) is { } kind
                ? (kind.Role == Role.Machine ? 0 : RoomMade) + Hit * wanted[kind.GoalFor(block.GeneralTypeCode)]
                : 0,
        };
    }
}
