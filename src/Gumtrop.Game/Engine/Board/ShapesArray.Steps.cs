/*
 * Lets special blocks spread, hide or change colour by themselves. SetPerMoveFlags sets five flags
 * together, hits during the move lower some of them, and RunPerMoveSteps acts on those still up.
 * The three growing kinds share FindGrowTarget: caramel and ivy take the place of a plain block
 * through GrowOver, while cotton candy is laid over it. RocketBoostersChangeDirection stands apart
 * from those steps and needs no flag.
 */
namespace Gumtrop.Engine;

// What the special blocks do by themselves at the end of a move.
public sealed partial class ShapesArray
{
    private const int GrowAttempts = 10;

    public bool CreateNewCaramel { get; set; }

    public bool CreateNewCottonCandy { get; set; }

    public bool IsHideWhackAMole { get; set; }

    public bool IsChangeTrickyClownsColor { get; set; }

    public bool CreateNewIvyBlock { get; set; }

    public void SetPerMoveFlags(bool value) =>
        CreateNewCaramel = CreateNewCottonCandy = IsHideWhackAMole = IsChangeTrickyClownsColor = CreateNewIvyBlock = value;

    public void RunPerMoveSteps()
    {
        GrowCaramel();
        GrowCottonCandy();
        HideWhackMole();
        ChangeTrickyClownToNextColor();
        HideBunnyInAHat();
        GrowIvyBlock();
    }

    public void GrowCaramel()
    {
        // The pattern does not match when no target was found, and the flag then stays up. After
        // growth it is lowered, so a second run adds nothing until the flags are set again.
        if (CreateNewCaramel && FindGrowTarget(caramels) is var (source, row, column))
        {
            GrowOver(row, column);
            GameManagerAsync.instance.GrowNewCaramel(source, row, column, BlockCodes.Caramel);
            CreateNewCaramel = false;
        }
    }

    public void GrowIvyBlock()
    {
        if (CreateNewIvyBlock && FindGrowTarget(ivyBlocks) is var (source, row, column))
        {
            GrowOver(row, column);
            GameManagerAsync.instance.GrowNewIvyBlock(source, row, column, BlockCodes.Ivy);
            CreateNewIvyBlock = false;
        }
    }

    public void GrowCottonCandy()
    {
        // The block beneath stays, so GrowOver is not used; cells that already carry candy are
        // ruled out instead. The candy is registered only if one was really created.
        if (CreateNewCottonCandy
            && FindGrowTarget(cottonCandies, taken: CCandies) is var (source, row, column)
            && GameManagerAsync.instance.GrowNewCottonCandy(
                source, row, column, GameConstants.CottonCandyCode, isKeepZPosPrefab: false, BoardSpace.OverlayZOffset) is { } candy)
        {
            PlaceCottonCandy(row, column, candy);
            CreateNewCottonCandy = false;
        }
    }

    public void RocketBoostersChangeDirection()
    {
        foreach (var rocket in rocketBoosters)
        {
            // Worked out before the data is swapped and then handed to the animation, so that both
            // turn the same way.
            var toHorizontal = rocket.BoosterType == BoosterType.VerticalRocket;
            var code = toHorizontal ? GameConstants.HorizontalBoosterCode : GameConstants.VerticalBoosterCode;
            rocket.ChangeStaticData(BlockDatabase.Current.GetData(code) ?? rocket.StaticData);
            GameAnimationContext.AppendActionToLatestPhase(
                GameAnimPhase.ChangeRocketDirection, () => new ChangeRocketDirectionAnimAction(rocket, toHorizontal));
        }
    }

    private (BaseShapePresenter Source, int Row, int Column)? FindGrowTarget(
        List<BaseShapePresenter> sources, BaseShapePresenter?[,]? taken = null)
    {
        for (var attempt = 0; attempt < GrowAttempts && sources.Count > 0; attempt++)
        {
            var source = sources[Chance.Rules.Range(0, sources.Count)];
            // A change of row cancels the change of column, so growth never goes diagonally. From
            // (3, 4), a roll of (4, 5) becomes (4, 4), while (3, 5) stands. With even rolls, up
            // and down each come 1 time in 3; left, right and the source's own cell each come 1 in
            // 9.
            var row = Chance.Rules.Range(source.Row - 1, source.Row + 2);
            var column = Chance.Rules.Range(source.Column - 1, source.Column + 2);
            if (row != source.Row)
            {
                column = source.Column;
            }

            if (HasFreePlainBlock(row, column) && taken?[row, column] is null)
            {
                return (source, row, column);
            }
        }

        // After ten misses nothing grows, even if a neighbour would have been free.
        return null;
    }

    /// <summary>
    /// Has to run before the new block is placed, as it destroys whatever the cell holds.
    /// FindGrowTarget has already made sure that a plain block is there.
    /// </summary>
    private void GrowOver(int row, int column)
    {
        var block = shapes[row, column]!;
        block.DontCheckRequirementWhenDestroy();
        block.DestroyShape(isCreatingBooster: false, GameAnimPhase.Destroy, 0);
    }
}
