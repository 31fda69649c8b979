/*
 * Hands out one shared ad manager, remembered in Host's state.
 */
namespace RodurOroviv.KelvoLibs.AdsManager.Core;

/// <summary>Chooses the one ad manager of this platform.</summary>
public static class AdManagerFactory
{
    public static AbstractAdManager GetAdManager()
    {
        var state = Host.State<State>();
        // A manager that has been destroyed is no longer alive and counts as absent, so the next
        // call fetches another instead of returning a dead one.
        if (state.Instance is not { IsAlive: true })
        {
            state.Instance = CreatePlatformSpecificAdManager();
        }

        return state.Instance;
    }

    private static AdManagerAdmobOnly CreatePlatformSpecificAdManager()
    {
        Log.Info("Setting AdManagerAdmobOnly as ad manager for Android platform");
        return AdManagerAdmobOnly.Instance;
    }

    private sealed class State
    {
        public AbstractAdManager? Instance { get; set; }
    }
}
