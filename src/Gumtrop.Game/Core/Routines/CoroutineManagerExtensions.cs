using System.Collections;

namespace RodurOroviv.KelvoLibs.Utilities;

/// <summary>Starts and stops routines that may have no owner.</summary>
public static class CoroutineManagerExtensions
{
    /// <summary>Runs on the shared host when the owner is missing or destroyed.</summary>
    public static Routine StartCoroutine(this IEnumerator routine, Component? owner = null)
    {
        var host = owner is { IsAlive: true } ? owner : CoroutineManager.Instance;
        return Routine.Start(host ?? throw new InvalidOperationException("No routine can start while the game is quitting."), routine);
    }

    public static void StopCoroutine(this Routine? routine) => routine?.Stop();
}
