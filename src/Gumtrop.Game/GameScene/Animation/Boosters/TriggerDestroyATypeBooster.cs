namespace Gumtrop.GameScene;

/// <summary>A tent winds up and shoots a star at every block of its colour.</summary>
public sealed class TriggerDestroyATypeBooster(BaseShapePresenter shapePresenter, List<Vector3> listTarget)
    : TriggerBoosterAction(shapePresenter)
{
    protected override async Task Fire(Vector2 position)
    {
        GameAnimationContext.PlaySound(GameSounds.useDestroyAType);
        BoosterEffects.Halo(position, GameConstants.DestroyATypeInitialDelay);
        await Pause(GameConstants.DestroyATypeInitialDelay);
        foreach (var target in listTarget)
        {
            BoosterEffects.Arrow(position, target, (ColoredTypes)ShapePresenter.Type);
        }
    }
}
