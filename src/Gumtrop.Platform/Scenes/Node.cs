namespace Gumtrop.Platform.Scenes;

/// <summary>
/// An object of a scene: a named rectangle with children and components. A tree is built while it is dormant, and its
/// components wake when it is added to the stage.
/// </summary>
public sealed partial class Node(string name = "Node") : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isStageRoot;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Its components run only while all its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent is null or { isStageRoot: true } ? Name : $"{Parent.Path}/{Name}";

    Node ISceneObject.Node => this;

    /// <summary>Makes a node, or the node of a component, the last child. It keeps its local position.</summary>
    public T Add<T>(T child)
        where T : ISceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Adds an empty child.</summary>
    public Node Add(string name) => Add(new Node(name));

    /// <summary>Puts a component on this node.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var world = keepWorldPosition ? WorldPoint : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
        {
            WorldPoint = world;
        }

        if (parent is { IsAlive: false })
        {
            DestroyNow();
        }

        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node out of its scene, so that it lives as long as the game.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Persistent);

    /// <summary>Destroys the node and all below it at the end of the frame, or of the frame after a delay.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds > 0)
        {
            this.After(afterSeconds, () => Destroy());
        }
        else
        {
            Host.State<SceneGraph>().Doom(this);
        }
    }

    /// <summary>Hides all children at once and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>A dormant copy of how this tree looks right now, without its behaviour.</summary>
    public Node CloneLook()
    {
        var clone = new Node(Name) { IsActive = IsActive };
        clone.CopyGeometry(this);
        foreach (var component in components)
        {
            if (component.CloneLook() is { } copy)
            {
                copy.Enabled = component.Enabled;
                clone.Attach(copy);
            }
        }

        foreach (var child in children)
        {
            clone.Add(child.CloneLook());
        }

        return clone;
    }

    public override string ToString() => Path;

    internal void BecomeStageRoot()
    {
        isStageRoot = true;
        RefreshActivity();
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.DestroyNow();
        }

        MarkDead();
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void MarkDead()
    {
        IsAlive = false;
        children.ForEach(static child => child.MarkDead());
    }

    private bool ShouldBeActiveInScene() => IsActive && IsAlive && (isStageRoot || Parent is { IsActiveInScene: true });

    private void RefreshActivity()
    {
        if (ShouldBeActiveInScene() == IsActiveInScene)
        {
            return;
        }

        // The whole tree changes before the first component hears of it, so that none sees a half-woken scene.
        var affected = new List<Component>();
        SpreadActivity(affected);
        affected.ForEach(static component => component.RefreshLife());
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = ShouldBeActiveInScene();
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
