namespace Gumtrop.GameScene;

/// <summary>Shows a hit that a block's rule has counted.</summary>
public sealed class HitBlockAnimAction(BaseShapePresenter shapePresenter, bool directHit, ShapeType st, params object[] param)
    : BlockAnimActionBase(shapePresenter)
{
    protected override Task Action() => View?.HitView(directHit, st, param) ?? Task.CompletedTask;
}
