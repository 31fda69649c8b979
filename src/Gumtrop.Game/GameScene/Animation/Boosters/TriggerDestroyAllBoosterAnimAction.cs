namespace Gumtrop.GameScene;

/// <summary>Tents together: a prism spins up and its shock wave sweeps the whole board.</summary>
public sealed class TriggerDestroyAllBoosterAnimAction(int row, int column) : GameActionBase
{
    protected override async Task Action()
    {
        var position = GameConstants.GetBoardPosition(row, column).AsVector2();
        var prism = BoardEffects.Prop("effects/prism", position);
        prism.Play("02Aktif");
        GameAnimationContext.PlaySound(GameSounds.useDodecahedron);
        await Pause(GameConstants.DodecahedronInitialDelay);
        prism.Node.Destroy();
        BoosterEffects.ShockWave(position);
    }
}
