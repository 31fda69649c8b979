namespace Gumtrop.UI;

/// <summary>Signals outlive scenes; a component's listeners must not.</summary>
public static class SignalExtensions
{
    /// <summary>Listens to a signal until the component is destroyed.</summary>
    public static void Listen<TSignal, TPayload>(this Component owner, Action<TPayload> listener)
        where TSignal : Signal<TPayload>
    {
        var signal = ServiceLocatorLazy.Instance.Resolve<TSignal>();
        signal.AddListener(listener);
        owner.Own(R3.Disposable.Create(() => signal.RemoveListener(listener)));
    }
}
