/*
 * Stands a double-size bomb prop on the given cell, awaits a detonation five cells across, and
 * only then destroys the prop, which does not remove itself.
 */
namespace Gumtrop.GameScene;

/// <summary>Bombs together: one giant bomb swells and blows up.</summary>
public sealed class TriggerBigBombAnimAction(int row, int column) : GameActionBase
{
    protected override async Task Action()
    {
        var position = GameConstants.GetBoardPosition(row, column).AsVector2();
        var bomb = BoardEffects.Prop("blocks/bomb", position, size: 2);
        bomb.Play("02Aktif");
        BoosterEffects.Halo(position, GameConstants.BombInitialDelay);
        await BoosterEffects.Detonate(position, cellsAcross: 5);
        bomb.Node.Destroy();
    }
}
