/*
 * Holds the rules for a single level and words each breach as a complaint that the caller can
 * prefix with the level's name. Errors adds the move count and star score to LayoutErrors, which
 * can also be used alone before a level is tuned. LayoutErrors works out the refill's colours once
 * and hands them to PieceErrors and GoalErrors. Every rule is a pair of condition and complaint,
 * and Broken keeps the complaints whose condition is false.
 */
namespace Gumtrop.Workbench;

/// <summary>What any one level must keep to, however it was made.</summary>
internal static class LevelRules
{
    public const int FewestMoves = 15;
    public const int MostMoves = 45;
    public const int FewestColors = 3;
    public const int MostColors = 5;

    private const int MostGoals = 4;
    private const int MostGoalsInADuel = 3;
    private const int FirstLevelWithPlayOptionBoosters = 16;
    private const int PlayOptionBoosterKinds = 3;
    private const int LastBoosterCode = 36;

    /// <summary>Whether two levels may follow each other.</summary>
    public static bool Differ(Level one, Level other) => one.ShapeKey() != other.ShapeKey() && one.GoalKey() != other.GoalKey();

    public static IEnumerable<string> Errors(Level level) => LayoutErrors(level).Concat(Broken(
        (level.NumberOfMoves is >= FewestMoves and <= MostMoves, $"it must have {FewestMoves} to {MostMoves} moves"),
        (level.LevelStarValue > 0, "it has no star score")));

    /// <summary>The errors that do not depend on tuning.</summary>
    public static IEnumerable<string> LayoutErrors(Level level)
    {
        // The set holds each plain colour of the refill once, however often the list repeats it to
        // make it likelier.
        var colors = level.NewBlockTypesList.Where(BlockCodes.IsPlain).ToHashSet();
        var isDuel = level is ZV_Level;
        // The conditions are computed when this is called, while the checks of pieces, goals and
        // debuts run as the result is read. Duels are exempt from the rules on pre-level boosters
        // and debuts.
        return Broken(
                (colors.Count is >= FewestColors and <= MostColors, $"the refill must hold {FewestColors} to {MostColors} colours"),
                (level.LargestGroup() > 1, "it opens without a group"),
                (isDuel || level.Number < FirstLevelWithPlayOptionBoosters || HasRoomForPlayOptionBoosters(level),
                    "there is no room for the pre-level boosters"),
                (!level.NewBlockTypesList.Any(BlockCodes.IsToy) || level.Kinds().All(kind => kind.Role != Role.Machine),
                    "a toy can drop onto a machine"))
            .Concat(level.Pieces().SelectMany(piece =>
                PieceErrors(level, piece, colors).Select(error => $"block {piece.Code} at {piece.Anchor} {error}")))
            .Concat(GoalErrors(level, colors))
            .Concat(level.Kinds().Where(kind => !isDuel && DrawnLevel.Debuts[kind.Name] > level.Number)
                .Select(kind => $"{kind.Name} comes before its debut"));
    }

    /// <summary>The complaints of the rules that do not hold.</summary>
    public static IEnumerable<string> Broken(params (bool Holds, string Complaint)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Complaint);

    private static IEnumerable<string> PieceErrors(Level level, Piece piece, HashSet<int> colors)
    {
        // A code without a kind can only be a cube or a booster. A cube must have a colour that
        // the refill also brings.
        if (Kind.Of(piece.Code) is not { } kind)
        {
            return Broken(
                (colors.Contains(piece.Code) || IsBooster(piece.Code), "is no cube of the refill and no kind that levels are built from"));
        }

        // An overlay is judged by its own rule and returns early. Finding its own code in the
        // board cell means that no other block lies under it.
        if (kind.Role == Role.Overlay)
        {
            return Broken(
                (level.Has(piece.Anchor) && level.CodeAt(piece.Anchor) != piece.Code, "is an overlay, and needs a block under it"));
        }

        var codes = Array.ConvertAll(piece.Cells, level.CodeAt);
        // Basket markers stand in cells of a wheel in place of its code, so they count as filled
        // there. For other kinds the list stays empty, and a marker in their cells is an error.
        var markers = codes.Where(code => kind.IsWheel && BlockCodes.IsBasketMarker(code)).ToList();
        // Looks under each cell of the piece's anchor row. Holes directly beneath are skipped up
        // to the first block, so an empty list means that only holes or the floor lie below.
        var below = piece.Cells.Where(cell => cell.Row == piece.Anchor.Row)
            .SelectMany(foot => foot.Below.SkipWhile(cell => !level.Has(cell)))
            .ToList();
        var isPrize = kind.Role == Role.Prize;
        // A machine needs that list empty, whereas a prize needs something below it, and no
        // machine there. A prize of several cells also may not have a hole further down; one of a
        // single cell may.
        return Broken(
            (codes.Count(code => code == piece.Code) + markers.Count == codes.Length, "does not fill its cells"),
            (markers.Count is 0 or FerrisWheelBlocksParentPresenter.BasketCount, "must have no basket markers or six"),
            (ColorsNeededBy(kind, piece.Code, markers).All(colors.Contains), "needs a colour that the refill lacks"),
            (kind.Role != Role.Machine || below.Count == 0, "never leaves, so it must stand on the floor"),
            (!isPrize || (below.Count > 0 && !below.Exists(cell => Kind.Of(level.CodeAt(cell))?.Role == Role.Machine)),
                "has no way down"),
            (!isPrize || codes.Length == 1 || below.TrueForAll(level.Has), "cannot fall past the hole below it"),
            (level is not ZV_Level || !BlockCodes.IsTeddyBear(piece.Code), "does not belong in a duel"));
    }

    /// <summary>
    /// The first fitting arm counts. A colour-bound code carries its colour as the offset from its
    /// kind: base 200 and code 203 need colour 3. A wheel needs the colours of its markers, or
    /// every colour if it has none, so the arm with markers must stand first.
    /// </summary>
    private static IEnumerable<int> ColorsNeededBy(Kind kind, int code, List<int> markers) => kind switch
    {
        { IsColorBound: true } => [code - kind.Code],
        { IsWheel: true } when markers.Count > 0 => markers.Select(marker => marker - BlockCodes.FirstBasketMarker),
        { IsWheel: true } => Enumerable.Range(0, BlockCodes.ColorCount),
        { Name: "windmill" } => Enumerable.Range((int)ColoredTypes.Blue, WindmillPresenter.WingCount),
        _ => [],
    };

    private static IEnumerable<string> GoalErrors(Level level, HashSet<int> colors)
    {
        int[][] sides = level is ZV_Level duel ? [level.Requirements, duel.Requirements_ZV] : [level.Requirements];
        var most = sides.Length == 1 ? MostGoals : MostGoalsInADuel;
        var stock = level.Stock();
        // Goals met from the refill have no upper limit. Toys are left out although they can be in
        // the refill, so a goal for them must be covered by the level's stock.
        var endless = level.NewBlockTypesList.Where(code => !BlockCodes.IsToy(code)).ToHashSet();
        foreach (var machine in level.Kinds().Where(kind => kind.Role == Role.Machine))
        {
            // What a machine makes is endless too. The van has one goal code per colour, so with
            // the refill colours 0 and 2 the codes product + 0 and product + 2 are added.
            var product = machine.GoalFor(machine.Code);
            endless.UnionWith(machine.Code == BlockCodes.IceCreamVan ? colors.Select(color => product + color) : [product]);
        }

        // The amounts of both sides are added per code, because duellists draw on the same stock:
        // goals of 10 and 12 need 22. A code that the stock lacks counts as 0.
        return sides.SelectMany(Level.GoalsOf).GroupBy(goal => goal.Code, goal => goal.Amount)
            .Where(goal => !endless.Contains(goal.Key) && goal.Sum() > stock.GetValueOrDefault(goal.Key))
            .Select(goal => $"the goal {goal.Key} asks for {goal.Sum()}, and the level gives {stock.GetValueOrDefault(goal.Key)}")
            .Concat(Broken((
                sides.All(side => Level.GoalsOf(side).Count() is var count && count > 0 && count <= most),
                $"it must have 1 to {most} goals")));
    }

    private static bool IsBooster(int code) => code is >= GameConstants.VerticalBoosterCode and <= LastBoosterCode;

    /// <summary>
    /// Counts how many boosters could be placed on free cubes outside the tutorial's lit cells
    /// without touching another, even diagonally. It takes each cell that fits in turn, so the
    /// count can be reached but need not be the greatest possible.
    /// </summary>
    private static bool HasRoomForPlayOptionBoosters(Level level)
    {
        var lit = DrawnLevel.All.GetValueOrDefault(level.Number)?.LitCells ?? [];
        // Boosters already on the board go in first, so that new ones keep clear of them, and are
        // subtracted at the end: two present and five in all leave three, which is just enough.
        var taken = Cell.All.Where(cell => IsBooster(level.CodeAt(cell))).ToList();
        var boosters = taken.Count;
        foreach (var cell in Cell.All.Where(level.IsFreeCube).Except(lit))
        {
            if (taken.TrueForAll(other => Math.Abs(other.Row - cell.Row) > 1 || Math.Abs(other.Column - cell.Column) > 1))
            {
                taken.Add(cell);
            }
        }

        return taken.Count - boosters >= PlayOptionBoosterKinds;
    }
}
