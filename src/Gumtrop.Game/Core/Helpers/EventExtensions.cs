namespace Gumtrop.Core;

/// <summary>For events that the whole game depends on, where one listener's failure must not silence the others.</summary>
public static class EventExtensions
{
    public static void RaiseSafely<TListener>(this TListener? listeners, Action<TListener> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard.Run(listener, call);
        }
    }
}
