namespace Gumtrop.Tools;

/// <summary>Shows in the log in which order awaited steps run.</summary>
public sealed class AsyncTest : Component
{
    /// <summary>A longer chain, with waits in a row and side by side.</summary>
    [ContextMenu(nameof(Method1))]
    public async Task Method1()
    {
        Log.Info("1");
        await Method2();
        Log.Info("5");
        await Method3();
        Log.Info("9");
    }

    protected override void OnFirstRun() => TraceMethod_1().Forget();

    // These log as errors only to stand out.
    private async Task TraceMethod_1()
    {
        Log.Error("1");
        await TraceMethod_2();
        Log.Error("2");
    }

    private async Task<bool> TraceMethod_2()
    {
        await Delay(2);
        Log.Error("Waited for 2000 ms");
        return true;
    }

    private async Task Method2()
    {
        Log.Info("2");
        await Method4();
        await LongRunMethod();
        Log.Info("4");
        Log.Info("4.5");
    }

    private Task Method3() => LogASecondApart("6", "7", "8");

    private Task Method4() => LogASecondApart("2.1", "2.2", "2.3");

    private async Task LongRunMethod()
    {
        Log.Info("3");
        var both = Task.WhenAll(Delay(1), Delay(1));
        Log.Info("3.5");
        Log.Info("3.7");
        await both;
        Log.Info("3.8");
        Log.Info("3.9");
    }

    private async Task LogASecondApart(string first, params string[] others)
    {
        Log.Info(first);
        foreach (var line in others)
        {
            await Delay(1);
            Log.Info(line);
        }
    }
}
