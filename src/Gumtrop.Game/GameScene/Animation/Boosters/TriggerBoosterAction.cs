namespace Gumtrop.GameScene;

/// <summary>
/// A single booster fires. It holds its phase until the first blow; what it sends over the board goes on by itself.
/// </summary>
public abstract class TriggerBoosterAction(BaseShapePresenter shapePresenter) : BlockAnimActionBase(shapePresenter)
{
    protected sealed override Task Action()
    {
        (View as Booster)?.UseBooster();
        return Fire(GameConstants.GetBoardPosition(ShapePresenter.Row, ShapePresenter.Column).AsVector2());
    }

    protected abstract Task Fire(Vector2 position);
}
