using System.Collections;

namespace RodurOroviv.KelvoLibs.Utilities;

/// <summary>One action after a wait, as a routine that ends when its owner becomes inactive.</summary>
public static class WaitAndDoUtil
{
    public static Routine WaitAndDo(Component owner, float waitTime, Action action) =>
        Routine.Start(owner, After(new WaitSeconds(waitTime), action));

    public static Routine WaitAndDoRealtime(Component owner, float waitTime, Action action) =>
        Routine.Start(owner, After(new WaitSeconds(waitTime, Unscaled: true), action));

    private static IEnumerator After(WaitSeconds wait, Action action)
    {
        yield return wait;
        action();
    }
}
