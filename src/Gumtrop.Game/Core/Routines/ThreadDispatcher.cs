using System.Collections.Concurrent;

namespace RodurOroviv.KelvoLibs.Utilities;

/// <summary>The way from a worker thread to the game's state: actions posted here run on the main thread, in order.</summary>
public sealed class ThreadDispatcher : SingletonBehaviour<ThreadDispatcher>
{
    private static ConcurrentQueue<Action> Queue => Host.State<State>().Queue;

    /// <summary>Creates the pump. What was posted earlier has waited for it.</summary>
    public static void Init() => Stage.Persistent.Add(new ThreadDispatcher());

    public static void AddAction(Action action) => Queue.Enqueue(action);

    protected override void OnFrame()
    {
        while (Queue.TryDequeue(out var action))
        {
            action();
        }
    }

    private sealed class State
    {
        public ConcurrentQueue<Action> Queue { get; } = new();
    }
}
