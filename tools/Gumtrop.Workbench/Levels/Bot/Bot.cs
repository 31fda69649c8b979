/*
 * Scores every possible tap by one yardstick, the worth in wanted cubes, and takes the highest.
 * Choose builds an Appraisal of the current board, lets JudgeGroup rate the colour groups and
 * JudgeBooster the free boosters, and adds a little chance to each rating. Making a booster adds
 * to a group's worth, while firing one costs part of its worth, and the appraisal's patience
 * scales both. No state is kept between calls.
 */
namespace Gumtrop.Workbench;

/// <summary>
/// Plays like an attentive person who does not plan ahead: it takes the tap that does most for the goals, makes boosters
/// where they are useful, and keeps them until they are worth firing.
/// </summary>
internal sealed class Bot : IPlayer
{
    private const float MakingFactor = 1.3f;
    private const float KeepingFactor = 0.7f;
    private const float ComboPromise = 4;
    private const float LinePromise = 0.08f;
    private const float Whim = 0.05f;

    public static IEnumerable<BaseShapePresenter> FreeBoosters(ShapesArray board) => ShapesArray.AllCells
        .Select(cell => board.FreeBlockAt(cell.Row, cell.Column))
        .Where(block => block is { IsBooster: true })!;

    public BaseShapePresenter? Choose(GameManagerAsync game, IReadOnlyList<Goal> goals, IReadOnlyList<Goal> rivalGoals, Dice whim)
    {
        var appraisal = new Appraisal(game.Shapes, goals, rivalGoals);
        var options = game.AllMatches.Select(group => JudgeGroup(group, game.Shapes, appraisal))
            .Concat(FreeBoosters(game.Shapes).Select(booster => JudgeBooster(booster, game, appraisal)));
        // With no options, DefaultIfEmpty supplies one default tuple whose Block is null, which
        // becomes the answer for a board without moves.
        return options.DefaultIfEmpty().MaxBy(option => option.Worth + whim.Value * Whim).Block;
    }

    /// <summary>What having a booster is worth, in wanted cubes.</summary>
    private static float WorthOf(string boosterName) => boosterName switch
    {
        nameof(BoosterType.DestroyAType) => 7,
        nameof(BoosterType.Bomb) => 5,
        _ => 4,
    };

    private static (BaseShapePresenter Block, float Worth) JudgeGroup(
        List<BaseShapePresenter> group, ShapesArray board, Appraisal appraisal)
    {
        var worth = appraisal.OfClearing(group);
        // A group too small for a booster is worth only what it clears, so any of its blocks will
        // do.
        if (MiscParamDatabase.Current.BoosterFor(group.Count) is not { } booster)
        {
            return (group[0], worth);
        }

        var site = group.MaxBy(Promise)!;
        // A bomb counts 5 * 1.3 = 6.5, and a site beside a free booster adds 4, which makes 10.5
        // before the lines through it and the patience.
        return (site, worth + (WorthOf(booster) * MakingFactor + Promise(site)) * appraisal.Patience);

        float Promise(BaseShapePresenter block) => LinePromise * appraisal.OfLinesThrough(block.Row, block.Column)
            + (Cell.Of(block).Neighbours.Any(cell => board.FreeBlockAt(cell.Row, cell.Column) is { IsBooster: true })
                ? ComboPromise
                : 0);
    }

    private static (BaseShapePresenter Block, float Worth) JudgeBooster(
        BaseShapePresenter booster, GameManagerAsync game, Appraisal appraisal)
    {
        var fired = game.AllBoosterMatches.Find(combo => combo.Contains(booster)) ?? [booster];
        // Only the dearest booster of a combo is charged: a bomb with a rocket costs 5 * 0.7 = 3.5
        // times the patience, not the sum of both. This favours combos.
        var cost = fired.Max(each => WorthOf(each.BoosterType.ToString())) * KeepingFactor * appraisal.Patience;
        return (booster, appraisal.OfStriking(BoosterReach.Of(game.Shapes, booster, fired)) - cost);
    }
}
