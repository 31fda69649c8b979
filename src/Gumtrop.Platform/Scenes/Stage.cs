using System.Reflection;

namespace Gumtrop.Platform.Scenes;

/// <summary>The current scene, the objects that outlive it, and the way to the next one.</summary>
public static class Stage
{
    /// <summary>Raised with a scene's name when its objects are created and enabled, before their first run.</summary>
    public static event Action<string> SceneLoaded
    {
        add => Graph.SceneLoaded += value;
        remove => Graph.SceneLoaded -= value;
    }

    public static string SceneName => Graph.Root.Name;

    /// <summary>The root of the current scene. Whatever it owns ends at the next scene switch.</summary>
    public static Node Root => Graph.Root;

    /// <summary>The root of what lives as long as the game.</summary>
    public static Node Persistent => Graph.Persistent;

    public static IReadOnlyCollection<string> SceneNames => Host.State<Blueprints>().Scenes.Keys;

    private static SceneGraph Graph => Host.State<SceneGraph>();

    /// <summary>Registers every method of an assembly that is marked as a scene or a template.</summary>
    public static void Discover(Assembly assembly) => Host.State<Blueprints>().Discover(assembly);

    /// <summary>Finds an assembly's scenes and templates on the calling thread, for a host that discovers them later.</summary>
    public static void ScanAhead(Assembly assembly) => Blueprints.ScanAhead(assembly);

    public static void Register(string scene, Action<Node> build) => Host.State<Blueprints>().Scenes[scene] = build;

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static Task Load(string scene) => Graph.Request(scene);

    /// <summary>Replaces the current scene at once. Only for use between frames, as at start-up.</summary>
    public static void LoadNow(string scene) => Graph.Load(scene);

    /// <summary>Builds a scene inside the current one, which it ends with.</summary>
    public static Node LoadBeside(string scene)
    {
        var root = new Node(scene);
        Host.State<Blueprints>().Scene(scene)(root);
        return Root.Add(root);
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.GetInChildren<T>(includeInactive) ?? Persistent.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Root.GetAllInChildren<T>(includeInactive), .. Persistent.GetAllInChildren<T>(includeInactive)];

    /// <summary>The first active node with a name, or at a path that begins with that name.</summary>
    public static Node? Find(string path) => FindAll(path).FirstOrDefault();

    public static IEnumerable<Node> FindAll(string path)
    {
        var steps = path.Split('/', 2);
        return Graph.Nodes(includeInactive: false)
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .OfType<Node>();
    }
}
