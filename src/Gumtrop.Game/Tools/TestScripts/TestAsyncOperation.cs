/*
 * Runs counts that nothing awaits, each holding the token of its own source, while the field keeps
 * only the newest source. After R, an older count that still runs is therefore out of reach of S.
 */
namespace Gumtrop.Tools;

/// <summary>Counts seconds in the log. S cancels the latest count, and R starts another beside it.</summary>
public sealed class TestAsyncOperation : Component
{
    private const int Counts = 10;

    private CancellationTokenSource? cancellationTokenSource;

    public async Task TestAsync(CancellationToken canToken)
    {
        for (var i = 0; i < Counts; i++)
        {
            // The wait does not take the token, so a cancelled count still finishes its second and
            // logs that number before it stops.
            await Delay(1, CancellationToken.None);
            Log.Info($"Async : {i}");
            if (canToken.IsCancellationRequested)
            {
                return;
            }
        }

        Log.Info("Async : Has been cancelled");
    }

    protected override void OnFirstRun() => StartCount();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.S))
        {
            cancellationTokenSource?.Cancel();
            cancellationTokenSource?.Dispose();
            // Cancelling a disposed source throws, so the field is emptied for the next press of
            // S.
            cancellationTokenSource = null;
            Log.Info("Async : Should be canceled");
        }

        if (Keyboard.WasPressed(Key.R))
        {
            StartCount();
            Log.Info("Async : Restarted Here");
        }
    }

    private void StartCount()
    {
        cancellationTokenSource = Own(new CancellationTokenSource());
        TestAsync(cancellationTokenSource.Token).Forget();
    }
}
