namespace Gumtrop.GameScene;

/// <summary>A rocket with a bomb: the cross of rockets, three lanes wide.</summary>
public sealed class TriggerTripleRocketBoosterAnimAction(int row, int column) : TriggerCrossRocketBoosterAnimAction(row, column)
{
    protected override int SideLanes => 1;
}
