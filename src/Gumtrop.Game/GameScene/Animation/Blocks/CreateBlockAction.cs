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
        if (!ShapePresenter.IsDestroyingView() && BlockTemplates.Build(ShapePresenter) is { } view)
        {
            view.Row = newRow;
            view.Column = newCol;
            var position = GetBlockPos(view.Node.WorldPoint);
            (view.Node.Position, view.Node.Z) = (position.AsVector2(), position.Z);
            view.FadeInAtTop();
            ShapePresenter.ShapeView = view;
            BoardView.instance.Node.Add(view);
            GameAnimationContext.PlaySound(ShapePresenter.StaticData.CreateSfx, SoundWait);
        }

        return Task.CompletedTask;
    }
}
