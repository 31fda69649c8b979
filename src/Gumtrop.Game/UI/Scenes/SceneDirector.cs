using Core.ScreenFlow.Signals;
using Gumtrop.Menu;
using Gumtrop.Online;

namespace Core.ScreenFlow.Managers;

/// <summary>Switches scenes behind the loading overlay, and announces the start and the end of each switch.</summary>
public static class SceneDirector
{
    /// <summary>The scene that is current, or on its way.</summary>
    public static string CurrentSceneName => Current.SceneName;

    public static bool IsSwitching => Current.IsSwitching;

    private static State Current => Host.State<State>();

    public static void LoadMainScene() => LoadSceneAsync(SceneName.SCENE_MAIN).Forget();

    public static void LoadGameScene()
    {
        NakamaController.instance?.CancelOnGoingAsyncTasks();
        LoadSceneAsync(SceneName.SCENE_GAME).Forget();
    }

    /// <summary>A request that arrives during a switch, as from a double click, is dropped.</summary>
    public static async Task LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var state = Current;
        if (state.IsSwitching)
        {
            Log.Info($"Not switching to {sceneName}: {state.SceneName} is still loading.");
            return;
        }

        var lastScene = state.SceneName;
        state.IsSwitching = true;
        try
        {
            ServiceLocatorLazy.Instance.Resolve<StartLoadingNewSceneSignal>().Dispatch(sceneName);
            state.SceneName = sceneName;
            LoadingScreen.instance?.ShowHideLoadingScreen(true);
            await PutOnStage(sceneName, mode);
        }
        catch
        {
            state.SceneName = Stage.SceneName;
            throw;
        }
        finally
        {
            state.IsSwitching = false;
            LoadingScreen.instance?.ShowHideLoadingScreen(false);
        }

        if (mode == LoadSceneMode.Single)
        {
            GameAssets.UnloadUnusedAssets(lastScene);
        }

        // The old scene's garbage is best collected now, and not in the middle of the first move.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        ServiceLocatorLazy.Instance.Resolve<FinishLoadingNewSceneSignal>().Dispatch(sceneName);
    }

    public static async Task UnloadSceneAsync(string sceneName)
    {
        await GameAssets.UnloadSceneAsync(sceneName);
        GameAssets.UnloadUnusedAssets(sceneName);
    }

    internal static async Task<Node> PutOnStage(string sceneName, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Additive)
        {
            return Stage.LoadBeside(sceneName);
        }

        await Stage.Load(sceneName);
        return Stage.Root;
    }

    private sealed class State
    {
        public string SceneName = Managers.SceneName.SCENE_SPLASH;
        public bool IsSwitching;
    }
}
