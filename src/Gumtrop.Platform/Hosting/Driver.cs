using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Gumtrop.Platform.Hosting;

/// <summary>
/// The headless host: it runs the real scenes on a manual clock, in a throw-away profile, and acts as the player would.
/// An exception that the game did not catch is thrown from the frame in which it happened.
/// </summary>
public partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly DateTimeOffset FirstMorning = new(2030, 3, 5, 10, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly DirectoryInfo? throwAwayProfile;
    private readonly HostOptions options;
    private readonly Action<Host>? boot;

    /// <param name="boot">Starts the game, now and after each restart.</param>
    /// <param name="options">The clock is always the driver's own; the seed is 1 unless one is given.</param>
    public Driver(Action<Host>? boot = null, HostOptions? options = null)
    {
        options ??= new HostOptions();
        throwAwayProfile = options.DataDirectory is null ? Directory.CreateTempSubdirectory("gumtrop-") : null;
        this.boot = boot;
        this.options = options with
        {
            Time = WallClock,
            Seed = options.Seed ?? 1,
            DataDirectory = options.DataDirectory ?? throwAwayProfile!.FullName,
            SyncsToDisk = false,
        };
        Host = Start();
    }

    public Host Host { get; private set; }

    public ManualClock WallClock { get; } = new(FirstMorning);

    /// <summary>Every line logged, over all restarts.</summary>
    public IReadOnlyList<string> LogLines => [.. log.Select(entry => entry.ToString())];

    public IReadOnlyList<string> Errors => [.. log.Where(entry => entry.IsError).Select(entry => entry.ToString())];

    public List<Uri> OpenedLinks { get; } = [];

    public void Step(float seconds = FrameSeconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Host.Step(seconds);
        ThrowFault();
    }

    /// <summary>Lets time pass frame by frame.</summary>
    public void Run(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Lets a long time pass in one frame.</summary>
    public void Skip(TimeSpan time)
    {
        Step((float)time.TotalSeconds);
        Step();
    }

    /// <exception cref="TimeoutException">It did not happen within so many seconds of game time.</exception>
    public void RunUntil(Func<bool> happened, float seconds = 30)
    {
        for (var waited = 0f; !happened(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Still waiting after {seconds} s in \"{Stage.SceneName}\". {string.Join('\n', Errors)}");
            }

            Step();
        }
    }

    /// <summary>Runs frames until a task is done, and throws what it threw.</summary>
    public void Await(Task task, float seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>For what depends on another thread or a server: frames pass at about their real pace.</summary>
    public void RunInRealTimeUntil(Func<bool> happened, float seconds = 60)
    {
        for (var watch = Stopwatch.StartNew(); !happened(); Thread.Sleep(5))
        {
            if (watch.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException($"Still waiting after {seconds} real seconds. {string.Join('\n', Errors)}");
            }

            Step();
        }
    }

    /// <summary>Minimises the game, lets the wall clock run, and brings it back.</summary>
    /// <param name="away">How much real time passes.</param>
    /// <param name="clockSetBy">How far the player sets the device's clock meanwhile.</param>
    public void Minimise(TimeSpan away, TimeSpan clockSetBy = default)
    {
        Host.SetPaused(true);
        WallClock.AdjustTime(WallClock.GetUtcNow() + away);
        WallClock.SetBy(clockSetBy);
        Host.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game and starts it again on the same profile.</summary>
    /// <param name="away">How far the wall clock moves in between.</param>
    /// <param name="killed">Whether the process dies without a chance to save.</param>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (killed)
        {
            Host.Abandon();
        }

        Host.Dispose();
        ThrowFault();
        WallClock.AdjustTime(WallClock.GetUtcNow() + away);
        Host = Start();
    }

    public void Dispose()
    {
        Host.Dispose();
        throwAwayProfile?.Delete(recursive: true);
        GC.SuppressFinalize(this);
        ThrowFault();
    }

    /// <summary>For a test that makes a callback fail on purpose.</summary>
    public Exception? TakeFault() => faults.TryDequeue(out var fault) ? fault : null;

    private Host Start()
    {
        var host = new Host(options);
        host.Faulted += faults.Enqueue;
        host.Provide<ILinkOpener>(new LinkRecorder(OpenedLinks));
        Log.Written += log.Enqueue;
        DeviceInfo.Current.Language = CultureInfo.GetCultureInfo("en");
        boot?.Invoke(host);
        return host;
    }

    private void ThrowFault()
    {
        if (TakeFault() is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    private sealed class LinkRecorder(List<Uri> opened) : ILinkOpener
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
