namespace Gumtrop.Blocks;

/// <summary>The view of a block of several cells that is won at the bottom row, with a cheer all along its footprint.</summary>
public abstract class BigPrize(BaseShapePresenter presenter) : RigBlock(presenter)
{
    protected override void Burst()
    {
        foreach (var (row, column) in Presenter.Footprint.CellsAround(Row, Column))
        {
            BoardEffects.Sparkle(GameConstants.GetBoardPosition(row, column).AsVector2());
        }

        BoardEffects.Shatter(Node.Position, "effects/star");
    }
}
