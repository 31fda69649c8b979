namespace Gumtrop.GameScene;

/// <summary>Makes the view of an overlay, in front of the block in its cell.</summary>
public sealed class CreateSpecialBlockWithZPosAnimAction(
    BaseShapePresenter shapePresenter, int newRow, int newCol, bool isKeepZPosPrefab, float zPosOffset)
    : CreateBlockAction(shapePresenter, newRow, newCol)
{
    protected override Vector3 GetBlockPos(Vector3 templatePosition) =>
        CellPosition with { Z = isKeepZPosPrefab ? templatePosition.Z : CellPosition.Z + zPosOffset };
}
