namespace Gumtrop.GameScene;

/// <summary>Holds its phase or wave for a while.</summary>
public sealed class DelayAction(float time) : GameActionBase
{
    protected override Task Action() => Pause(time);
}
