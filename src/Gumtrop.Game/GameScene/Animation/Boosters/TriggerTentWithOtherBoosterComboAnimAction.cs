namespace Gumtrop.GameScene;

/// <summary>A tent with a bomb or a rocket: beams from the tent turn every block of its colour into that booster.</summary>
public sealed class TriggerTentWithOtherBoosterComboAnimAction(Vector3 startPos, List<Vector3> listTarget) : GameActionBase
{
    protected override Task Action()
    {
        BoosterEffects.Halo(startPos.AsVector2(), GameConstants.DestroyATypeInitialDelay);
        foreach (var target in listTarget)
        {
            BoosterEffects.Beam(startPos.AsVector2(), target.AsVector2());
            GameAnimationContext.PlaySound(GameSounds.createRemainingMoveBooster, 0.1f);
        }

        return Task.CompletedTask;
    }
}
