namespace Gumtrop.Platform.Hosting;

/// <summary>Keeps one failing callback from taking the frame with it. The failure is logged, and fails a test.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
        {
            Run(action, static action => action());
        }
    }

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Lets a task run on without awaiting it. Its failure is reported; its cancellation is not.</summary>
    public static void Forget(this Task task)
    {
        // Not async void: a test runner waits for those, and some tasks last as long as the game.
        _ = Watch();

        async Task Watch()
        {
            await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
            if (task.Exception is { } failure)
            {
                Report(failure.InnerException ?? failure);
            }
        }
    }

    public static void Report(Exception exception)
    {
        // Being cancelled is how work ends with its owner.
        if (exception is not OperationCanceledException)
        {
            Log.Error("Unhandled exception", exception);
            Host.CurrentOrNull?.ReportFault(exception);
        }
    }
}
