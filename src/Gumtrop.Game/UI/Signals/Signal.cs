/*
 * Calls listeners synchronously in a fixed order: the lasting ones, those added for a single
 * dispatch, then the base listeners held by SignalBase. The two classes differ only in whether a
 * value travels along.
 */
namespace Gumtrop.UI;

/// <summary>A signal without a payload.</summary>
public class Signal : SignalBase
{
    private Action? listeners;
    private Action? onceListeners;

    public void AddListener(Action listener) => AddUnique(ref listeners, listener);

    public void AddOnce(Action listener) => AddUnique(ref onceListeners, listener);

    /// <summary>
    /// Reaches lasting listeners only; one added with AddOnce goes after the next dispatch or
    /// through RemoveAllListeners.
    /// </summary>
    public void RemoveListener(Action listener) => listeners -= listener;

    public override void RemoveAllListeners()
    {
        listeners = null;
        onceListeners = null;
        base.RemoveAllListeners();
    }

    public void Dispatch()
    {
        listeners?.Invoke();
        onceListeners?.Invoke();
        onceListeners = null;
        DispatchToBaseListeners(null);
    }
}

/// <summary>A signal that carries one value.</summary>
public class Signal<T> : SignalBase
{
    private Action<T>? listeners;
    private Action<T>? onceListeners;

    public void AddListener(Action<T> listener) => AddUnique(ref listeners, listener);

    public void AddOnce(Action<T> listener) => AddUnique(ref onceListeners, listener);

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public override void RemoveAllListeners()
    {
        listeners = null;
        onceListeners = null;
        base.RemoveAllListeners();
    }

    public void Dispatch(T payload)
    {
        listeners?.Invoke(payload);
        onceListeners?.Invoke(payload);
        onceListeners = null;
        // Base listeners find the value at index 0 of a one-element array, whereas a signal
        // without a payload hands them null.
        DispatchToBaseListeners([payload]);
    }
}
