/*
 * Puts blocks that cover several cells on the board, all through CreateLarge, which builds the
 * presenter, gives it a footprint, records the animation that shows it and stores it in Shapes.
 * The caller's type decides what is built; the fixed block code passed beside it only selects the
 * footprint. When nothing can be built the helper returns null before it touches the board, and
 * only the chocolate fountain reports that.
 */
namespace Gumtrop.Engine;

// The blocks that cover several cells. Each grows upwards and to the right of the cell that is given.
public sealed partial class GameManagerAsync
{
    public void CreateShootingDuck(int row, int col, int type) => CreateLarge(row, col, type, BlockCodes.ShootingDuck);

    public void CreateHotdog(int row, int col, int type) => CreateLarge(row, col, type, BlockCodes.Hotdog);

    public void CreateHotAirBalloon(int row, int col, int type) => CreateLarge(row, col, type, BlockCodes.HotAirBalloon);

    public void CreateTeddyBearBig(int row, int col, int type) => CreateLarge(row, col, type, BlockCodes.FirstTeddyBear);

    public void CreateIceCreamVan(int row, int col, int type) => CreateLarge(row, col, type, BlockCodes.IceCreamVan);

    public void CreateChocolateFountain(int row, int col, int type)
    {
        if (CreateLarge(row, col, type, BlockCodes.ChocolateFountain) is null)
        {
            ReportUnknownType(type);
        }
    }

    /// <summary>
    /// The cast gives null when nothing was created or the presenter is of another class, and the
    /// colour details are then dropped.
    /// </summary>
    public void CreateFerrisWheel_Big(int row, int col, int type, IReadOnlyList<int> yBRGPO_ColorDetails) =>
        (CreateLarge(row, col, type, BlockCodes.FerrisWheelBig) as FerrisWheelBlocksParentPresenter)
            ?.SetData(isBig: true, yBRGPO_ColorDetails);

    public void CreateFerrisWheel_Small(int row, int col, int type, IReadOnlyList<int> yBRGPO_ColorDetails) =>
        (CreateLarge(row, col, type, BlockCodes.FerrisWheelSmall) as FerrisWheelBlocksParentPresenter)
            ?.SetData(isBig: false, yBRGPO_ColorDetails);

    private BaseShapePresenter? CreateLarge(int row, int col, int type, int shapedLike)
    {
        if (!BlockDatabase.Current.ContainsBlock(type) || BlockPresenterFactory.CreateShapePresenter(type) is not { } block)
        {
            return null;
        }

        var footprint = block.Footprint = Footprint.Of(shapedLike);
        // The block is stored under its own cell, not the given corner. With an OwnRow of 1 and an
        // OwnColumn of 0, a call for row 3, column 4 stores it at row 4, column 4.
        var (ownRow, ownColumn) = (row + footprint.OwnRow, col + footprint.OwnColumn);
        GameAnimationContext.AppendActionToLatestPhase(
            GameAnimPhase.CreateNewBlock,
            () => new CreateSpecialBlockWithPosAnimAction(block, ownRow, ownColumn, footprint.CenterAround(ownRow, ownColumn)));
        Shapes.SetShape(ownRow, ownColumn, block);
        return block;
    }
}
