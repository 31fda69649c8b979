namespace Gumtrop.GameScene;

/// <summary>Rockets together: four of them fly out along the row and the column.</summary>
public class TriggerCrossRocketBoosterAnimAction(int row, int column) : GameActionBase
{
    /// <summary>How many lanes beside the middle one have rockets too, on each side.</summary>
    protected virtual int SideLanes => 0;

    protected override async Task Action()
    {
        GameAnimationContext.PlaySound(GameSounds.fuse);
        GameAnimationContext.PlaySound(GameSounds.Booster_Combo_RocketRocket);
        var position = GameConstants.GetBoardPosition(row, column).AsVector2();
        BoosterEffects.Halo(position, GameConstants.RocketBoosterInitialDelay);
        for (var lane = -SideLanes; lane <= SideLanes; lane++)
        {
            BoosterEffects.RocketPair(position + lane * GameConstants.CellSize * Vector2.UnitY, Vector2.UnitX);
            BoosterEffects.RocketPair(position + lane * GameConstants.CellSize * Vector2.UnitX, Vector2.UnitY);
        }

        await Pause(GameConstants.RocketBoosterInitialDelay);
        BoardEffects.Explosion(position, cellsAcross: 2 * SideLanes + 1.5f);
    }
}
