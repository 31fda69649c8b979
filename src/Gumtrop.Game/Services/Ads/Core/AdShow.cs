namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>One showing of one ad. Its caller hears the first result and no other, whatever the network goes on to say.</summary>
internal sealed class AdShow<TResult>(Action<TResult>? callback)
{
    private Action<TResult>? waiting = callback;

    public void Finish(TResult result)
    {
        var caller = waiting;
        waiting = null;
        caller?.Invoke(result);
    }
}
