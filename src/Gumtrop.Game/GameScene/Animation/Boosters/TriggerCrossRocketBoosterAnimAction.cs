namespace Gumtrop.GameScene;

/// <summary>Rockets together: four of them fly out along the row and the column.</summary>
public class TriggerCrossRocketBoosterAnimAction(int row, int column) : GameActionBase
{
    /// <summary>How many cells wide each rocket's path is.</summary>
    protected virtual int Lanes => 1;

    protected override async Task Action()
    {
        GameAnimationContext.PlaySound(GameSounds.fuse);
        GameAnimationContext.PlaySound(GameSounds.Booster_Combo_RocketRocket);
        var position = GameConstants.GetBoardPosition(row, column).AsVector2();
        BoosterEffects.Halo(position, GameConstants.RocketBoosterInitialDelay);
        BoosterEffects.RocketPair(position, Vector2.UnitX, Lanes);
        BoosterEffects.RocketPair(position, Vector2.UnitY, Lanes);
        await Pause(GameConstants.RocketBoosterInitialDelay);
        BoardEffects.Explosion(position, cellsAcross: Lanes + 0.5f);
    }
}
