using RodurOroviv.KelvoLibs.Utilities;

namespace Gumtrop.Services;

/// <summary>Vendors answer on threads of their own and may fail at any time; neither is allowed to reach the game.</summary>
internal static class VendorCalls
{
    /// <summary>A handler that does its work on the main thread.</summary>
    public static Action Posted(Action handler) => () => ThreadDispatcher.AddAction(handler);

    /// <inheritdoc cref="Posted(Action)"/>
    public static Action<T> Posted<T>(Action<T> handler) => value => ThreadDispatcher.AddAction(() => handler(value));

    public static void ThenOnMainThread<T>(this Task<T> task, Action<T> then)
    {
        Continue().LogFailure();

        async Task Continue() => Posted(then)(await task);
    }

    /// <summary>Lets a step run on by itself. Its failure only switches its own feature off.</summary>
    public static void LogFailure(this Task task)
    {
        Watch().Forget();

        async Task Watch()
        {
            await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
            if (task.Exception?.InnerException is { } failure)
            {
                Log.Warning($"A service step ended early: {failure.Message}");
            }
        }
    }

    /// <summary>Makes a call whose failure is logged under a message and goes no further.</summary>
    public static void Try(string failureMessage, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Error(failureMessage, exception);
        }
    }
}
