namespace Gumtrop.GameScene;

/// <summary>Makes the view of a refill block above the board, out of sight until it falls in.</summary>
public sealed class CreateNewBlockAction(BaseShapePresenter shapePresenter, int newRow, int newCol)
    : CreateBlockAction(shapePresenter, newRow, newCol)
{
    protected override Vector3 GetBlockPos(Vector3 templatePosition) =>
        new(CellPosition.X, GameConstants.NewShapeYPosition, templatePosition.Z);
}
