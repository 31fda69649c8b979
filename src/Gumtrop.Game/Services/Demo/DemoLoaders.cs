namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>Shows the loading dots for a while, and then another scene.</summary>
public abstract class DemoLoader(string nextScene, float seconds) : Component
{
    internal const int FrameRate = 60;

    protected override void OnFirstRun() => LoadAsync().Forget();

    private async Task LoadAsync()
    {
        Clock.TargetFrameRate = FrameRate;
        LoadingTextDotAnimationController.Init();
        await Delay(seconds);
        await Stage.Load(nextScene);
        Log.Info("Demo scene is loaded!");
    }
}

/// <summary>Leads to the ads demo.</summary>
public sealed class DemoGameManager() : DemoLoader(DemoLayout.AdsScene, seconds: 3);

/// <summary>Leads to the scene of the maker's library samples.</summary>
public sealed class KelvoSplashController() : DemoLoader(DemoLayout.LibraryScene, seconds: 0);
