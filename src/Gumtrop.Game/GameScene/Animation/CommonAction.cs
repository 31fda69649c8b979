namespace Gumtrop.GameScene;

/// <summary>Runs any piece of code in its turn.</summary>
public sealed class CommonAction(Func<Task>? task) : GameActionBase
{
    protected override Task Action() => task?.Invoke() ?? Task.CompletedTask;
}
