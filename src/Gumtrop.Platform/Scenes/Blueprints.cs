using System.Collections.Concurrent;
using System.Reflection;

namespace Gumtrop.Platform.Scenes;

/// <summary>Marks <c>static void Build(Node root)</c> as the layout of a scene.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>
/// Marks a static method that builds a dormant node or component as the template of a key. One that serves several keys may
/// take the key as its argument.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys => keys;
}

/// <summary>The scenes and templates that a host knows by name.</summary>
internal sealed class Blueprints
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Assembly, Lazy<Blueprints>> Scanned = new();

    public Dictionary<string, Action<Node>> Scenes { get; } = [];

    public Dictionary<string, Template> Templates { get; } = [];

    public Action<Node> Scene(string name) =>
        Scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    /// <summary>Reading an assembly's attributes takes a while; a scan begun here, on any thread, is the one that hosts use.</summary>
    public static void ScanAhead(Assembly assembly) => _ = ScanOf(assembly);

    public void Discover(Assembly assembly)
    {
        var found = ScanOf(assembly);
        foreach (var (name, build) in found.Scenes)
        {
            Scenes[name] = build;
        }

        foreach (var (key, template) in found.Templates)
        {
            Templates[key] = template;
        }
    }

    private static Blueprints ScanOf(Assembly assembly) => Scanned.GetOrAdd(assembly, static assembly => new(() => Scan(assembly))).Value;

    private static Blueprints Scan(Assembly assembly)
    {
        var found = new Blueprints();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            foreach (var scene in method.GetCustomAttributes<SceneAttribute>())
            {
                found.Scenes.Add(scene.Name, method.CreateDelegate<Action<Node>>());
            }

            foreach (var key in method.GetCustomAttributes<TemplateAttribute>().SelectMany(template => template.Keys))
            {
                found.Templates.Add(key, new Template(key, BuilderOf(method, key)));
            }
        }

        return found;
    }

    private static Func<ISceneObject> BuilderOf(MethodInfo method, string key) => method.GetParameters().Length == 0
        ? method.CreateDelegate<Func<ISceneObject>>()
        : method.CreateDelegate<Func<ISceneObject>>(key);
}
