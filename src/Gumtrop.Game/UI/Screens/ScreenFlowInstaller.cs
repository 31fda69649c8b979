/*
 * Fills the service locator with the screen manager and the signal objects through which
 * presenters, the manager and the popup shade reach one another.
 */
using Core.ScreenFlow.Signals;

namespace Core.ScreenFlow.Managers;

/// <summary>Registers the screen manager and its signals at boot.</summary>
public sealed class ScreenFlowInstaller
{
    public void InstallBindings()
    {
        var locator = ServiceLocatorLazy.Instance;
        // Resolved before its signals are registered, which works because the manager looks them
        // up in OnFirstRun and not in OnCreated.
        locator.RegisterAndResolveSingleton<IScreenManager, ScreenManager>();
        locator.RegisterSingleton<StartLoadingNewSceneSignal>();
        locator.RegisterSingleton<FinishLoadingNewSceneSignal>();
        locator.RegisterSingleton<ScreenHideSignal>();
        locator.RegisterSingleton<ScreenShowSignal>();
        locator.RegisterSingleton<ManualInitScreenSignal>();
        locator.RegisterSingleton<ScreenSelfDestroyedSignal>();
        locator.RegisterSingleton<PopupShowedSignal>();
        locator.RegisterSingleton<PopupHiddenSignal>();
        locator.RegisterSingleton<PopupBlurBgShowedSignal>();
    }
}
