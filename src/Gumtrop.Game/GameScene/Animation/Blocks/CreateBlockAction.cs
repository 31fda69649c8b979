namespace Gumtrop.GameScene;

/// <summary>Makes a block's view in its cell.</summary>
public class CreateBlockAction(BaseShapePresenter shapePresenter, int newRow, int newCol) : BlockAnimActionBase(shapePresenter)
{
    private const float SoundWait = 0.1f;

    protected Vector3 CellPosition => GameConstants.GetBoardPosition(newRow, newCol);

    protected virtual Vector3 GetBlockPos(Vector3 templatePosition) => CellPosition;

    protected override Task Action()
    {
        // A later move may have ended the block before its turn to appear came.
        if (!ShapePresenter.IsDestroyingView() && BlockTemplates.Instantiate(ShapePresenter) is { } view)
        {
            view.Row = newRow;
            view.Column = newCol;
            view.Node.Position = GetBlockPos(view.Node.Position);
            ShapePresenter.ShapeView = view;
            GameAnimationContext.PlaySound(ShapePresenter.StaticData.CreateSfx, SoundWait);
        }

        return Task.CompletedTask;
    }
}
