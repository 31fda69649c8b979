/*
 * Execute waits out any delay, runs the subclass's Action, then calls Finish, which invokes the
 * callbacks gathered by ContinueWith. The two steps are guarded separately, so an exception in
 * Action is reported and Finish still runs. A cancellation is not caught: it leaves Execute
 * through the awaited step.
 */
namespace Gumtrop.GameScene;

/// <summary>One recorded step of the show. It always finishes, so that a failure in it cannot stop what waits for it.</summary>
public abstract class GameActionBase : IGameAction
{
    private float delayTime;
    private Action? continueAction;

    public IGameAction ContinueWith(Action callback)
    {
        continueAction += callback;
        return this;
    }

    public IGameAction SetDelay(float time)
    {
        delayTime = time;
        return this;
    }

    public virtual async Task Execute()
    {
        await Guarded(async () =>
        {
            if (delayTime > 0)
            {
                await Pause(delayTime);
            }

            await Action();
        });
        await Guarded(() =>
        {
            Finish();
            return Task.CompletedTask;
        });
    }

    protected static Task Pause(float seconds) => GameAnimationContext.Pause(seconds);

    protected abstract Task Action();

    protected virtual void Finish()
    {
        // Cleared before the call, so a second Finish cannot invoke the same callbacks again.
        var callbacks = continueAction;
        continueAction = null;
        callbacks?.Invoke();
    }

    private static async Task Guarded(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Guard.Report(failure);
        }
    }
}
