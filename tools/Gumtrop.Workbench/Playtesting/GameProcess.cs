using System.Diagnostics;
using Gumtrop.Desktop;

namespace Gumtrop.Workbench;

/// <summary>The real game in a process and a window of its own, watched through its log.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string log;
    private readonly Stopwatch running = Stopwatch.StartNew();

    public GameProcess(string dataDirectory, params string[] options)
        : this(dataDirectory, new Dictionary<string, string>(), options)
    {
    }

    /// <param name="environment">Variables to set for the game, beside those of this process.</param>
    public GameProcess(string dataDirectory, IReadOnlyDictionary<string, string> environment, params string[] options)
    {
        log = Path.Combine(dataDirectory, "game.log");
        Directory.CreateDirectory(dataDirectory);
        File.Delete(log);
        var start = StartInfo(["--data-dir", dataDirectory, "--size", "540x960", .. options]);
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public string Log
    {
        get
        {
            using var file = File.Exists(log) ? new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)) : null;
            return file?.ReadToEnd() ?? string.Empty;
        }
    }

    public static ProcessStartInfo StartInfo(params string[] arguments) => StartInfo(typeof(Composition), arguments);

    /// <summary>Runs the executable that a type is in, with a sound device that plays to nowhere.</summary>
    public static ProcessStartInfo StartInfo(Type inExecutable, params string[] arguments) =>
        new("dotnet", [inExecutable.Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["ALSOFT_DRIVERS"] = "null" },
        };

    /// <returns>The time from the start of the process to the first frame of the scene.</returns>
    public TimeSpan WaitForScene(string scene)
    {
        for (var waited = Stopwatch.StartNew(); !Log.Contains($"Showing {scene}"); Thread.Sleep(3))
        {
            if (Process.HasExited || waited.Elapsed > Patience)
            {
                Process.Kill();
                throw new TimeoutException($"The game did not show {scene}. {Process.StandardError.ReadToEnd()}\n{Log}");
            }
        }

        return running.Elapsed;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
