namespace Gumtrop.GameScene;

/// <summary>A bomb's fuse burns down and it blows up.</summary>
public sealed class TriggerBombBoosterAnimAction(BaseShapePresenter shapePresenter) : TriggerBoosterAction(shapePresenter)
{
    protected override Task Fire(Vector2 position) => BoosterEffects.Detonate(position, cellsAcross: 3);
}
