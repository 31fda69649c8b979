namespace Gumtrop.GameScene;

/// <summary>Makes the view of a block that covers several cells, at their middle.</summary>
public sealed class CreateSpecialBlockWithPosAnimAction(BaseShapePresenter shapePresenter, int newRow, int newCol, Vector3 pos)
    : CreateBlockAction(shapePresenter, newRow, newCol)
{
    protected override Vector3 GetBlockPos(Vector3 templatePosition) => pos;
}
