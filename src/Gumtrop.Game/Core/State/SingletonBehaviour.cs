namespace Gumtrop.Core;

/// <summary>A component that exists once. The first one created wins; a later one removes itself and leaves its node.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    /// <summary>Null before the component is created and after it is destroyed: use <c>?.</c> where it may be absent.</summary>
    public static T instance => Host.State<Holder>().Instance!;

    /// <summary>An override calls this first.</summary>
    protected override void OnCreated()
    {
        if (instance is null)
        {
            Host.State<Holder>().Instance = (T)this;
        }
        else if (instance != this)
        {
            Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            Host.State<Holder>().Instance = null;
        }
    }

    private sealed class Holder
    {
        public T? Instance;
    }
}
