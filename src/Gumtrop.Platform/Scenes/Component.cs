namespace Gumtrop.Platform.Scenes;

/// <summary>
/// A behaviour on a node. It is created and enabled as soon as its node is active on the stage, and has its first run on a
/// later step, when all its neighbours have been created too.
/// </summary>
public abstract class Component : ISceneObject
{
    private Node? node;
    private CancellationTokenSource? lifetime;
    private List<IDisposable>? owned;
    private bool isCreated;
    private bool isEnding;

    /// <summary>The node it was attached to. One that is placed before it is attached gets a node of its own.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).node!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsAlive ? (lifetime ??= new CancellationTokenSource()).Token : new CancellationToken(true);

    internal bool HasRun { get; private set; }

    /// <summary>Whether the frame loop already holds this component.</summary>
    internal bool IsListed { get; set; }

    protected bool IsAttached => node is not null;

    /// <summary>Removes the component at the end of the frame. Its node stays.</summary>
    public void Destroy() => Host.State<SceneGraph>().Doom(this);

    /// <summary>Ends a subscription when the component is destroyed.</summary>
    public T Own<T>(T subscription)
        where T : IDisposable
    {
        (owned ??= []).Add(subscription);
        return subscription;
    }

    internal void AttachTo(Node target)
    {
        node = node is null ? target : throw new InvalidOperationException($"{GetType().Name} already stands on {node}.");
        OnAttached();
        RefreshLife();
    }

    internal void RefreshLife()
    {
        if (!isCreated && !isEnding && node is { IsActiveInScene: true })
        {
            isCreated = true;
            Guard.Run(this, static self => self.OnCreated());
        }

        var shouldRun = isCreated && !isEnding && Enabled && node is { IsActiveInScene: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.State<SceneGraph>().Enlist(this);
            Guard.Run(this, static self => self.OnEnabled());
        }
        else
        {
            Guard.Run(this, static self => self.OnDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        RefreshLife();
        if (isCreated)
        {
            Guard.Run(this, static self => self.OnDestroyed());
        }

        IsAlive = false;
        owned?.ForEach(static subscription => Guard.Run(subscription.Dispose));
        Guard.Run(lifetime, static source => source?.Cancel());
    }

    internal void RunFirst()
    {
        HasRun = true;
        Guard.Run(this, static self => self.OnFirstRun());
    }

    internal void RunFrame() => Guard.Run(this, static self => self.OnFrame());

    internal void RunEndOfFrame() => Guard.Run(this, static self => self.OnEndOfFrame());

    internal void TellPause(bool paused) => Guard.Run(() => OnPause(paused));

    internal void TellFocus(bool focused) => Guard.Run(() => OnFocus(focused));

    internal void TellQuit() => Guard.Run(OnQuit);

    /// <summary>A copy for <see cref="Node.CloneLook"/>; only what is seen has one.</summary>
    internal virtual Component? CloneLook() => null;

    /// <summary>Waits in game time. The wait is cancelled when the component is destroyed.</summary>
    protected Task Delay(float seconds, CancellationToken cancel = default) => Wait.Seconds(seconds, this, cancel: cancel);

    /// <summary>The component has got its node, which may still be dormant.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Once, when the node is first active on the stage.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnFirstRun()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame call, delay and tween of this frame.</summary>
    protected virtual void OnEndOfFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }
}
