namespace Gumtrop.GameScene;

/// <summary>Moves a block's view to a cell.</summary>
public sealed class MoveShapeAnimAction(BaseShapePresenter shapePresenter, int newRow, int newCol, ChangePositionType changeType)
    : BlockAnimActionBase(shapePresenter)
{
    protected override Task Action() => ShapePresenter.ChangePosition(newRow, newCol, changeType);
}
