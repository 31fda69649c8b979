using Gumtrop.Platform.Audio;

namespace Gumtrop.Platform.Hosting;

/// <summary>
/// One run of the game: its frame loop and everything that would otherwise be static. The host that a thread creates is
/// that thread's <see cref="Current"/> one, and follows its awaits and tasks, so many games can share a process.
/// </summary>
public sealed class Host : IDisposable
{
    private static readonly AsyncLocal<Host?> Ambient = new();
    private static int slotCount;

    private readonly Lock gate = new();
    private readonly MainThread mainThread = new();
    private readonly Dictionary<Type, object> services = [];
    private readonly Stack<IDisposable> owned = [];
    private readonly Host? outerHost = Ambient.Value;
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private object?[] slots = new object?[256];

    /// <exception cref="DataDirectoryInUseException">Another copy of the game runs on the same data directory.</exception>
    public Host(HostOptions options)
    {
        Options = options;
        StartedAt = options.Time.GetTimestamp();
        if (DataDirectoryLock.Take(options.DataDirectory) is { } directoryLock)
        {
            owned.Push(directoryLock);
        }

        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>Raised for an exception that nothing caught; the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public static Host Current => Ambient.Value ?? throw new InvalidOperationException("No host is running on this thread.");

    public HostOptions Options { get; }

    /// <summary>The timestamp of the start, on <see cref="HostOptions.Time"/>.</summary>
    public long StartedAt { get; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    public bool IsDisposed { get; private set; }

    internal static Host? CurrentOrNull => Ambient.Value;

    /// <summary>
    /// The current host's one <typeparamref name="T"/>, made on first use and disposed with the host.
    /// This is where a static class keeps whatever changes.
    /// </summary>
    public static T State<T>()
        where T : class, new()
    {
        var host = Current;
        var slot = Slot<T>.Index;
        var slots = host.slots;
        return slot < slots.Length && slots[slot] is T state ? state : host.CreateState<T>(slot);
    }

    /// <summary>What the executable has provided for an interface, such as a vendor.</summary>
    public static T Service<T>()
        where T : class => FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public static T? FindService<T>()
        where T : class => Current.services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Offers a service to the game, and disposes it with the host.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        Own(service);
        return service;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        // A test runner swaps its own context in between a fixture's constructor and the test.
        SynchronizationContext.SetSynchronizationContext(mainThread);
        var graph = State<SceneGraph>();
        Clock.Advance(seconds);
        mainThread.Drain();
        graph.LoadRequestedScene();
        graph.RunFirstRuns();
        State<InputQueue>().BeginFrame();
        State<PointerRouter>().Route();
        graph.RunFrame();
        State<Scheduler>().Step();
        State<TweenPlayer>().Step();
        graph.RunEndOfFrame();
        graph.DestroyDoomed();
        Prefs.WriteIfAsked();
    }

    /// <summary>The game goes to the background or comes back: focus is lost before the pause and regained before the return.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        AudioOutput.Current.IsPaused = paused;
        State<SceneGraph>().AnnouncePause(paused);
        Prefs.WriteIfChanged();
    }

    /// <summary>Asks whoever runs the frame loop to end it.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Lets the game say its last words, saves, and clears all state.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        Ambient.Value = this;
        State<SceneGraph>().Quit();
        Prefs.WriteIfChanged();
        Abandon();
    }

    /// <summary>Ends the run as a killed process would: no quit calls, and only what was flushed is saved.</summary>
    public void Abandon()
    {
        IsDisposed = true;
        while (owned.TryPop(out var disposable))
        {
            disposable.Dispose();
        }

        Ambient.Value = outerHost is { IsDisposed: false } ? outerHost : null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    internal void ReportFault(Exception exception) => Faulted?.Invoke(exception);

    private T CreateState<T>(int slot)
        where T : class, new()
    {
        lock (gate)
        {
            if (slot < slots.Length && slots[slot] is T existing)
            {
                return existing;
            }

            var state = new T();
            if (slot >= slots.Length)
            {
                Array.Resize(ref slots, slot * 2);
            }

            slots[slot] = state;
            Own(state);
            return state;
        }
    }

    private void Own(object thing)
    {
        lock (gate)
        {
            if (thing is IDisposable disposable && !owned.Contains(disposable))
            {
                owned.Push(disposable);
            }
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
