namespace Gumtrop.Platform.Scenes;

/// <summary>A recipe for a tree of nodes, found by key.</summary>
public sealed class Template(string key, Func<ISceneObject> build)
{
    public static IReadOnlyCollection<string> Keys => Host.State<Blueprints>().Templates.Keys;

    public string Key => key;

    public static void Register(string key, Func<ISceneObject> build) =>
        Host.State<Blueprints>().Templates[key] = new Template(key, build);

    public static Template? Find(string key) => Host.State<Blueprints>().Templates.GetValueOrDefault(key);

    /// <summary>A new tree that sleeps until it is added to the stage.</summary>
    public Node Build() => build().Node;

    /// <summary>A new tree under a parent, or else in the current scene. Its components are created at once.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Stage.Root).Add(Build());
}
