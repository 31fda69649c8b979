/*
 * Keeps the current scene's tree and the persistent tree, with queues for work that waits for a
 * set point of the frame: scene requests, first runs and destructions. Components enter through
 * Enlist, get their first run from RunFirstRuns, and only then take part in RunFrame and
 * RunEndOfFrame. The running list takes in only types that override a per-frame method, and it
 * loses entries in one place, the end of RunEndOfFrame. A scene switch builds the new tree dormant
 * and then wakes it as a whole.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gumtrop.Platform.Scenes;

/// <summary>The two trees on the stage, and the calls that the frame loop makes on their components.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// Static because the answer depends on the type alone, so reflection need not be repeated for
    /// each component.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> WantsFramesByType = new();

    private readonly Queue<Component> awaitingFirstRun = [];
    private readonly List<Component> running = [];
    private readonly Queue<ISceneObject> doomed = [];
    private readonly Queue<(string Name, TaskCompletionSource Done)> requestedScenes = [];

    public SceneGraph()
    {
        Persistent.BecomeStageRoot();
        Root.BecomeStageRoot();
    }

    public event Action<string>? SceneLoaded;

    public Node Persistent { get; } = new("Persistent");

    public Node Root { get; private set; } = new(string.Empty);

    public IEnumerable<Node> Nodes(bool includeInactive) =>
        Root.SelfAndDescendants(includeInactive).Concat(Persistent.SelfAndDescendants(includeInactive));

    public void Enlist(Component component)
    {
        // A component enlisted twice before its first run stands in the queue twice; RunFirstRuns
        // checks HasRun again and passes over the second entry.
        if (!component.HasRun)
        {
            awaitingFirstRun.Enqueue(component);
        }

        if (!component.IsListed && WantsFramesByType.GetOrAdd(component.GetType(), WantsFrames))
        {
            component.IsListed = true;
            running.Add(component);
        }
    }

    public void Doom(ISceneObject victim) => doomed.Enqueue(victim);

    public Task Request(string scene)
    {
        var done = new TaskCompletionSource();
        requestedScenes.Enqueue((scene, done));
        return done.Task;
    }

    public void LoadRequestedScene()
    {
        if (!requestedScenes.TryDequeue(out var request))
        {
            return;
        }

        // A failed load ends in the task of whoever asked for it and does not reach the caller of
        // this method.
        try
        {
            Load(request.Name);
        }
        catch (Exception exception)
        {
            request.Done.SetException(exception);
            return;
        }

        request.Done.SetResult();
    }

    public void Load(string scene)
    {
        // Looked up before anything is destroyed: if this throws, the current scene still stands.
        var build = Host.State<Blueprints>().Scene(scene);
        Root.DestroyNow();
        Camera.Main.Reset();
        Root = new Node(scene);
        build(Root);
        Root.BecomeStageRoot();
        Guard.Run(() => SceneLoaded?.Invoke(scene));
    }

    public void RunFirstRuns()
    {
        // A first run may enlist more components, and they get theirs in this same call. One that
        // is not running when its turn comes is dropped until it is enlisted again.
        while (awaitingFirstRun.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasRun: false })
            {
                component.RunFirst();
            }
        }
    }

    public void RunFrame()
    {
        // The count is read anew each round, because a component may enlist others during its
        // frame, which would make a foreach throw.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, HasRun: true } component)
            {
                component.RunFrame();
            }
        }
    }

    /// <summary>Includes what woke during this frame, so that a new layout is in order before it is first drawn.</summary>
    public void RunEndOfFrame()
    {
        RunFirstRuns();
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, HasRun: true } component)
            {
                component.RunEndOfFrame();
            }
        }

        // The assignment inside the test clears IsListed for exactly those it removes, so that
        // Enlist can add them again.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var victim))
        {
            // A doomed component leaves its node in place, while a doomed node takes all below it
            // along.
            if (victim is Component component)
            {
                component.DestroyNow();
                component.Node.Detach(component);
            }
            else
            {
                victim.Node.DestroyNow();
            }
        }
    }

    public void AnnouncePause(bool paused)
    {
        var components = RunningComponents();
        components.ForEach(component => component.TellFocus(!paused));
        components.ForEach(component => component.TellPause(paused));
    }

    public void Quit()
    {
        RunningComponents().ForEach(component => component.TellQuit());
        Root.DestroyNow();
        Persistent.DestroyNow();
    }

    // Most components are pictures and labels that do nothing per frame; a still scene should cost nothing.
    private static bool WantsFrames(Type type) => Overrides(type, "OnFrame") || Overrides(type, "OnEndOfFrame");

    /// <summary>
    /// A type that overrides nothing gets the method declared by Component. The names are plain
    /// strings: if one no longer matched, the null result would differ from Component too, and
    /// every type would be listed.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private List<Component> RunningComponents() =>
        [.. Persistent.GetAllInChildren<Component>().Concat(Root.GetAllInChildren<Component>()).Where(each => each.IsRunning)];
}
