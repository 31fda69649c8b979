/*
 * Times start-up by launching processes and watching what they report: BareWindow through its
 * standard output, the game through the scenes it reaches. Both measurements go through Median,
 * which repeats them one after another.
 */
using System.Diagnostics;
using System.Globalization;
using Core.ScreenFlow.Managers;

namespace Gumtrop.Workbench;

/// <summary>What takes a process of its own to measure. Each figure is the median of a few runs.</summary>
internal static class StartBench
{
    private const int Runs = 3;

    public static (double StartSeconds, double FrameMilliseconds) Floor() => Median(() =>
    {
        var watch = Stopwatch.StartNew();
        using var bare = Process.Start(GameProcess.StartInfo(typeof(BareWindow), "bench", "floor"))!;
        // Blocks until the child prints its first line, which ends the start-up time. The frame
        // time is whatever follows, read after the watch because tuple elements are evaluated left
        // to right.
        bare.StandardOutput.ReadLine();
        return (watch.Elapsed.TotalSeconds, double.Parse(bare.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture));
    });

    public static (double FirstFrameSeconds, double MenuSeconds) Game() => Median(() =>
    {
        var profile = Directory.CreateTempSubdirectory("gumtrop-");
        try
        {
            using var game = new GameProcess(profile.FullName);
            return (game.WaitForScene(SceneName.SCENE_SPLASH).TotalSeconds, game.WaitForScene(SceneName.SCENE_MAIN).TotalSeconds);
        }
        finally
        {
            // The game is disposed on leaving the try block, before its profile folder is deleted.
            profile.Delete(recursive: true);
        }
    });

    private static (double, double) Median(Func<(double First, double Second)> measure)
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => measure()).ToList();
        return (BenchCommand.Percentile(runs.Select(run => run.First), 50), BenchCommand.Percentile(runs.Select(run => run.Second), 50));
    }
}
