namespace RodurOroviv.KelvoLibs.Utilities;

/// <summary>
/// Hosts the routines of callers that have no node of their own. It ends with its scene, and its routines with it.
/// </summary>
public sealed partial class CoroutineManager : SingletonBehaviour<CoroutineManager>
{
    private static readonly WaitFixedStep s_waitForFixedUpdate = new();

    /// <summary>Made on first need; null once the game is quitting.</summary>
    public static CoroutineManager? Instance => Host.State<State>().IsQuitting ? null : instance ?? Stage.Root.Add(new CoroutineManager());

    protected override void OnQuit() => Host.State<State>().IsQuitting = true;

    private sealed class State
    {
        public bool IsQuitting;
    }
}
