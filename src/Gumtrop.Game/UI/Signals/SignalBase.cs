namespace Gumtrop.UI;

/// <summary>
/// An event that lives as one object in the service locator. A listener is held once however often it is added,
/// and one that throws ends the dispatch. Base listeners hear any signal, with its payload as a list.
/// </summary>
public abstract class SignalBase
{
    private Action<SignalBase, object?[]?>? baseListeners;
    private Action<SignalBase, object?[]?>? onceBaseListeners;

    public void AddBaseListener(Action<SignalBase, object?[]?> listener) => AddUnique(ref baseListeners, listener);

    public void AddBaseOnce(Action<SignalBase, object?[]?> listener) => AddUnique(ref onceBaseListeners, listener);

    public void RemoveBaseListener(Action<SignalBase, object?[]?> listener) => baseListeners -= listener;

    public virtual void RemoveAllListeners()
    {
        baseListeners = null;
        onceBaseListeners = null;
    }

    protected static void AddUnique<TListener>(ref TListener? listeners, TListener listener)
        where TListener : Delegate
    {
        if (listeners is null || !listeners.GetInvocationList().Contains(listener))
        {
            listeners = (TListener)Delegate.Combine(listeners, listener);
        }
    }

    protected void DispatchToBaseListeners(object?[]? payload)
    {
        baseListeners?.Invoke(this, payload);
        onceBaseListeners?.Invoke(this, payload);
        onceBaseListeners = null;
    }
}
