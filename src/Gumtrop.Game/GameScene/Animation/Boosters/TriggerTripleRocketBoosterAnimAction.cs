namespace Gumtrop.GameScene;

/// <summary>A rocket with a bomb: the cross of four rockets, each three cells wide.</summary>
public sealed class TriggerTripleRocketBoosterAnimAction(int row, int column) : TriggerCrossRocketBoosterAnimAction(row, column)
{
    protected override int Lanes => 3;
}
