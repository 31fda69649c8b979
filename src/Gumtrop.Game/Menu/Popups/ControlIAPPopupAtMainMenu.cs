using Core.ScreenFlow.BaseScreen.Presenter;
using Core.ScreenFlow.Signals;

namespace MainMenu;

/// <summary>Of the offers that want to greet the player in the main menu, opens only the one with the best priority.</summary>
public sealed class ControlIAPPopupAtMainMenu
{
    private const float OpeningDelay = 1;

    private (IScreenPresenter Screen, int Priority)? pending;

    public ControlIAPPopupAtMainMenu()
    {
        var services = ServiceLocatorLazy.Instance;
        services.Resolve<ShowIAPScreenAtMainMenuSignal>().AddListener(screenType => OnShowScreen(screenType).Forget());
        services.Resolve<FinishLoadingNewSceneSignal>().AddListener(OnFinishLoadingScene);

        // Every presenter is disposed when a scene starts to load, so one that came too late for its arrival is dropped.
        services.Resolve<StartLoadingNewSceneSignal>().AddListener(_ => pending = null);
    }

    private async Task OnShowScreen(Type screenType)
    {
        if (await ServiceLocatorLazy.Instance.Resolve<IScreenManager>().GetScreen(screenType) is not { } screen)
        {
            return;
        }

        if (!MiscParamDatabase.Current.ScreenPriority.TryGetValue(screenType.Name, out var priority))
        {
            screen.OpenView();
        }
        else if (pending is null || priority < pending.Value.Priority)
        {
            pending = (screen, priority);
        }
    }

    private void OnFinishLoadingScene(string sceneName)
    {
        if (sceneName == SceneName.SCENE_MAIN)
        {
            Stage.Root.After(OpeningDelay, OpenPending);
        }
    }

    private void OpenPending()
    {
        if (pending is { Screen: var screen })
        {
            pending = null;
            UIMainMenu.instance?.Greet(screen.OpenView);
        }
    }
}
