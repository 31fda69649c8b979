/*
 * Supplies debug buttons through reflection: DebugAction collects the public methods here that
 * have a Category and no parameters, and the panel groups them by that category. A method's name
 * is its button's text, and the order of declaration decides the order of buttons and of groups,
 * so renaming or moving a method changes the panel. The public methods are thin and pass their
 * values to private helpers, which reflection does not pick up. Results and failures are mostly
 * reported in the log.
 */
using KelvoApi.Core;
using KelvoApi.Progress;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Gumtrop.Tools;

/// <summary>The game's own actions in the debug panel, which lists them by their names, in this order.</summary>
internal sealed class DebugOptions
{
    /// <summary>
    /// These strings are both the titles and the grouping keys, so methods with the same one share
    /// a group even when declared far apart.
    /// </summary>
    private const string Ads = "Mediation Debugger";
    private const string Leagues = "Zarvel Type Selection";
    private const string Api = "Api Test";
    private const string Speed = "Game Speed";
    private const string Boxes = "Box Panels";

    [Category(Ads)]
    public void ShowMediationDebugger()
    {
        Host.Service<IMediationSdk>().ShowMediationDebugger();
        Log.Info("Should Show Mediation Debugger.");
    }

    /// <summary>
    /// The callback logs an error if there is one; a null error means success and leaves no trace.
    /// </summary>
    [Category(Ads)]
    public void RunAdInspector() => Host.Service<IMobileAds>().OpenAdInspector(static error =>
    {
        if (error is not null)
        {
            Log.Error(error);
        }
    });

    /// <summary>
    /// Changes nothing in spite of its name: it writes the current environment to the log.
    /// </summary>
    [Category("Sandbox Mode")]
    public void IsSandboxMode() => Log.Info($"Adjust Environment is : {UserSettings.instance.environment}");

    /// <summary>The menu's side buttons open the shared box popup; these reach each box's own panel.</summary>
    [Category(Boxes)]
    public void Open_ToyBox_Panel() => OpenBoxPanel(isCarnival: false);

    [Category(Boxes)]
    public void Open_CarnivalBox_Panel() => OpenBoxPanel(isCarnival: true);

    /// <summary>
    /// As the first method with this key, it places the leagues group ahead of the Api one; the
    /// other leagues, declared further down, join it there.
    /// </summary>
    [Category(Leagues)]
    public void Set_Bronze_LeagueType() => SetZarvelType(ZV_LeagueTypes.BronzeLeague);

    /// <summary>
    /// The task is dropped with Forget, which is why the helper catches and logs failures itself.
    /// </summary>
    [Category(Api)]
    public void Set_Level4Finished() => SendLevelCompleteEventToKelvoServer(4).Forget();

    [Category(Api)]
    public void Set_Level5Finished() => SendLevelCompleteEventToKelvoServer(5).Forget();

    [Category(Api)]
    public void Set_Level6Finished() => SendLevelCompleteEventToKelvoServer(6).Forget();

    [Category(Api)]
    public void Set_Level7Finished() => SendLevelCompleteEventToKelvoServer(7).Forget();

    [Category(Api)]
    public void Set_Level8Finished() => SendLevelCompleteEventToKelvoServer(8).Forget();

    [Category(Api)]
    public void Set_Level9Finished() => SendLevelCompleteEventToKelvoServer(9).Forget();

    /// <summary>
    /// Buttons follow declaration, not number, so this one stands between levels 9 and 10.
    /// </summary>
    [Category(Api)]
    public void Set_Level1Finished() => SendLevelCompleteEventToKelvoServer(1).Forget();

    [Category(Api)]
    public void Set_Level10Finished() => SendLevelCompleteEventToKelvoServer(10).Forget();

    [Category(Api)]
    public void Set_Level11Finished() => SendLevelCompleteEventToKelvoServer(11).Forget();

    [Category(Api)]
    public void Set_Level12Finished() => SendLevelCompleteEventToKelvoServer(12).Forget();

    [Category(Api)]
    public void Set_Level13Finished() => SendLevelCompleteEventToKelvoServer(13).Forget();

    [Category(Api)]
    public void Set_Level28Finished() => SendLevelCompleteEventToKelvoServer(28).Forget();

    [Category(Leagues)]
    public void Set_Silver_LeagueType() => SetZarvelType(ZV_LeagueTypes.SilverLeague);

    [Category(Leagues)]
    public void Set_Golden_LeagueType() => SetZarvelType(ZV_LeagueTypes.GoldLeague);

    [Category(Leagues)]
    public void Set_Platinum_LeagueType() => SetZarvelType(ZV_LeagueTypes.PlatinumLeague);

    /// <summary>
    /// The argument is the time scale itself: 0.25 runs the game at a quarter of its speed, and 1
    /// restores the normal pace.
    /// </summary>
    [Category(Speed)]
    public void Speed_Quarter() => SetGameSpeed(0.25f);

    [Category(Speed)]
    public void Speed_Half() => SetGameSpeed(0.5f);

    [Category(Speed)]
    public void Speed_Normal() => SetGameSpeed(1);

    [Category(Speed)]
    public void Speed_Double() => SetGameSpeed(2);

    [Category(Speed)]
    public void Speed_Fourfold() => SetGameSpeed(4);

    /// <summary>The dial sits on the debug panel, which lasts as long as the game.</summary>
    private static void SetGameSpeed(float timeScale)
    {
        // Needs the controller that DebugPanelLayout.Build attaches to the same canvas as the
        // panel; without one on the stage this throws.
        Stage.Find<TimeScaleController>()!.TimeScale = timeScale;
        Log.Info($"Game speed : x{timeScale}");
    }

    /// <summary>Does nothing outside the main menu.</summary>
    private static void OpenBoxPanel(bool isCarnival)
    {
        // Both checks are needed: the scene must be the main menu and its instance must exist,
        // since the boxes are reached through it.
        if (SceneDirector.CurrentSceneName == SceneName.SCENE_MAIN && UIMainMenu.instance is { } menu)
        {
            // The debug panel closes first, so that it does not stay open over the box. If the
            // menu has no such box, closing is all that happens.
            Stage.Find<DebugPanel>()?.Popup.Close();
            (isCarnival ? menu.CarnivalBox : menu.ToyBox)?.ButtonBox(isOpenByLTO: false);
        }
    }

    /// <summary>Does nothing outside the main menu.</summary>
    private static void SetZarvelType(ZV_LeagueTypes league) =>
        Stage.Find<Zarvel_MenuScreen>(includeInactive: true)?.Button_SetZarvelType((int)league);

    /// <summary>
    /// Uses the SDK's progress service if there is one. If the SDK instance or its service is null,
    /// a new ProgressService takes the call.
    /// </summary>
    private static async Task SendLevelCompleteEventToKelvoServer(int levelIndex)
    {
        try
        {
            // With no backend set, a service that is not logged in says so in the log.
            await (KelvoSdk.Instance?.LevelProgress ?? new ProgressService()).SendLevelCompleteEventAsync(levelIndex);
        }
        catch (Exception failure)
        {
            // Callers do not await the task, so the exception is logged in full here instead of
            // reaching them.
            Log.Error($"KelvoLevelApi exception : {failure}");
        }
    }
}
