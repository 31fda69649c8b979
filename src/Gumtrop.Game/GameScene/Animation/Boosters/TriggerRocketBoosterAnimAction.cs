namespace Gumtrop.GameScene;

/// <summary>A rocket splits, and its halves race off along its row or column.</summary>
public sealed class TriggerRocketBoosterAnimAction(BaseShapePresenter shapePresenter) : TriggerBoosterAction(shapePresenter)
{
    protected override Task Fire(Vector2 position)
    {
        GameAnimationContext.PlaySound(GameSounds.fuse);
        GameAnimationContext.PlaySound(GameSounds.useRocket);
        BoosterEffects.RocketPair(
            position, ShapePresenter.BoosterType == BoosterType.HorizontalRocket ? Vector2.UnitX : Vector2.UnitY);
        return Pause(GameConstants.RocketBoosterInitialDelay);
    }
}
