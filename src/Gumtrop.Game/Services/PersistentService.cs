namespace Gumtrop.Services;

/// <summary>A service that exists once and outlives the scene it was placed in.</summary>
public abstract class PersistentService<T> : SingletonBehaviour<T>
    where T : PersistentService<T>
{
    /// <summary>The one instance, which is made on a node of its own if no scene has brought it.</summary>
    protected static T GetOrCreate(Func<T> create) => instance ?? Stage.Persistent.Add(create());

    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance == this)
        {
            Node.KeepAcrossScenes();
            OnChosen();
        }
    }

    /// <summary>At creation, for the first instance only.</summary>
    protected virtual void OnChosen()
    {
    }
}
